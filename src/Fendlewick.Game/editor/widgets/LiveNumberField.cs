namespace Fendlewick.Game;

/// <summary>
/// A bare number field whose every keystroke counts at once. Out of focus, it shows the value that it is given.
/// </summary>
internal sealed class LiveNumberField
{
    private readonly string name = REGUIFloatWidget.NextControlName();
    private string text = "";
    private float? shown;

    /// <summary>Returns the number that has just been typed, or else the value as it was.</summary>
    public float Draw(float value, float width)
    {
        if (Gui.FocusedControl != name && shown != value) (text, shown) = (REGUIFloatWidget.Format(value), value);

        var typed = Gui.TextField(name, text, width);
        if (typed == text) return value;

        (text, shown) = (typed, null);
        return REUtility.JSONParsing.TryParse(typed, out var number) ? number : value;
    }
}
