namespace Fendlewick.Game.RunEdit;

/// <summary>Asks for a name that no other tile, or no other segment, has. Enter does what its button does.</summary>
public abstract class NameDialog(string title, string verb)
    : BaseWindow(title, Centred(RESettings.DialogWidth, RESettings.DialogHeight))
{
    /// <summary>More would not be read in any list, and a server may have its own limit.</summary>
    public const int MaxNameLength = 64;

    public const string NameInUse = "Name already in use.";
    public const string BlankName = "A name needs more than spaces.";

    private string name = "";
    private bool m_IsConflicting;
    private bool isBlankRefused;

    protected abstract bool NamesTile { get; }

    protected abstract string ProposedName { get; }

    private string ControlName => GetType().Name;

    public override void Open()
    {
        (name, m_IsConflicting, isBlankRefused) = (Bounded(ProposedName), false, false);
        base.Open();
        Gui.FocusControl(ControlName);
    }

    public void RunDuplicateCheck(string segmentName) => m_IsConflicting = NamesTile
        ? m_MainInstance.IsTileNameTaken(segmentName)
        : m_MainInstance.IsSegmentNameTaken(segmentName);

    protected abstract void Confirm(string name);

    protected override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        var isEntered = Gui.FocusedControl == ControlName && Input.WentDown(Key.Enter);
        if (Change.Store(ref name, Bounded(Gui.TextField(ControlName, name))))
        {
            RunDuplicateCheck(name);
            isBlankRefused = false;
        }
        Gui.Space(20);

        // The warning's line is kept free, so that the button stays where it is.
        Gui.Color = RESettings.ErrorColor;
        REUtility.Label(m_IsConflicting ? NameInUse : isBlankRefused ? BlankName : "");
        Gui.Color = Color.White;
        if (!Gui.Button(verb) && !isEntered) return;

        RunDuplicateCheck(name);
        isBlankRefused = !m_IsConflicting && string.IsNullOrWhiteSpace(name);
        if (m_IsConflicting || isBlankRefused)
        {
            Gui.FocusControl(ControlName);
            return;
        }
        Confirm(name);
        _Close();
    }

    private static string Bounded(string text)
    {
        if (text.Length <= MaxNameLength) return text;

        var length = char.IsLowSurrogate(text[MaxNameLength]) ? MaxNameLength - 1 : MaxNameLength;
        return text[..length];
    }
}
