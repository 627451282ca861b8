/*
 * Keeps the list of editor windows and gives each its frame, dragging, closing and placement.
 * GetWindow finds a window by type or makes it, and the constructor adds it to m_Windows.
 * DrawAllWindows draws the open ones, with the place in the list as the window's number for Gui.
 * Closing only clears m_IsOpen, so a hidden window keeps its state for the next Open, until
 * DestroyAllWindows empties the list.
 */
namespace Fendlewick.Game.RunEdit;

/// <summary>
/// A floating window of the editor. There is one of each type, made when it is first asked for; closing only hides it.
/// </summary>
public abstract partial class BaseWindow
{
    public const float CloseButtonWidth = 20;
    public const float CloseButtonHeight = 20;

    private const float DragStripHeight = 28;
    private const float CloseButtonMargin = 5;
    private const float LeastVisible = 10;

    /// <summary>
    /// Read when the window is made, so REMain.Instance has to be set before the first GetWindow.
    /// </summary>
    protected readonly REMain m_MainInstance = REMain.Instance!;
    protected Vector2 m_ScrollVector;

    private static readonly List<BaseWindow> m_Windows = [];

    private readonly string m_WindowName;
    private readonly Rect m_DragAreaRect;
    private readonly Action<int> drawWindow;
    private Rect m_CloseButtonRect;

    protected BaseWindow(string title, Rect rect)
    {
        (m_WindowName, m_WindowRect, drawWindow) = (title, rect, _DrawWindow);
        UpdateCloseButtonRect();
        // The strip ends where the close button begins, so UpdateCloseButtonRect has to run first.
        // A window 400 wide has its button at 400 - 20 - 5 = 375, and the strip covers 0 to 375.
        m_DragAreaRect = new Rect(0, 0, m_CloseButtonRect.X, DragStripHeight);
        AddWindowToList(this);
    }

    public Rect m_WindowRect { get; private set; }

    public bool m_IsOpen { get; private set; }

    private static GuiStyle CloseStyle => field ??= Gui.Skin.Button with { Font = Font.Bold, FontSize = 11, Padding = default };

    public static T GetWindow<T>() where T : BaseWindow, new() => m_Windows.OfType<T>().FirstOrDefault() ?? new T();

    public static void DrawAllWindows()
    {
        // An index loop, because drawing a window may make another one and so lengthen the list,
        // which would cause a foreach to throw.
        for (var i = 0; i < m_Windows.Count; i++) m_Windows[i]._DrawFrame(i);
    }

    public static void ReportResolutionChange() => m_Windows.ForEach(window => window.OnScreenSizeChanged());

    public static void ReportRefreshRequired() => m_Windows.ForEach(window => window.OnRequiresRefresh());

    public static void DestroyAllWindows() => m_Windows.Clear();

    /// <summary>Shows the window over the others, and pulls it back if it was left off the screen.</summary>
    public virtual void Open()
    {
        m_IsOpen = true;
        Gui.BringToFront(m_Windows.IndexOf(this));
        var (x, y, width, height) = m_WindowRect;
        // A window partly off the left edge is left alone: at width 400, an x of -350 stays and
        // -401 becomes 0. On a screen 1000 wide, an x of 990 or more becomes 600.
        if (x < -width) x = 0;
        if (x >= Gui.Size.X - LeastVisible) x = Gui.Size.X - width;
        // The top edge is stricter, since the strip to drag the window by lies there.
        if (y < 0) y = 0;
        if (y >= Gui.Size.Y - LeastVisible) y = Gui.Size.Y - height;
        m_WindowRect = m_WindowRect with { X = x, Y = y };
    }

    public void _Close() => REMain.Defer(_ => m_IsOpen = false);

    public void _DrawFrame(int index)
    {
        if (m_IsOpen) m_WindowRect = Gui.Window(index, m_WindowRect, m_DragAreaRect, m_WindowName, drawWindow);
    }

    public virtual void OnScreenSizeChanged() { }

    public virtual void OnRequiresRefresh() { }

    protected static Rect BesideToolbox(float width, float height) =>
        new(RESettings.ToolboxWidth, Gui.Size.Y - height, width, height);

    protected static Rect Centred(float width, float height) =>
        new(Vector2.Truncate(Gui.Size / 2) - new Vector2(width, height) / 2, new Vector2(width, height));

    protected virtual void _DrawWindow(int index)
    {
        if (Gui.Button(REUtility.Add(m_CloseButtonRect, m_WindowRect.Min), "X", CloseStyle)) _Close();
        Gui.Space(8);
    }

    private static void AddWindowToList(BaseWindow window) => m_Windows.Add(window);

    private void UpdateCloseButtonRect() => m_CloseButtonRect = new Rect(
        m_WindowRect.Width - CloseButtonWidth - CloseButtonMargin, CloseButtonMargin, CloseButtonWidth, CloseButtonHeight);
}
