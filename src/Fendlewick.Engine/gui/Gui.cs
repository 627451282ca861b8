namespace Fendlewick.Engine;

/// <summary>
/// The immediate GUI, for tools: a GUI hook describes it anew in each frame, and every control is drawn and answered in that
/// one call. Its units are pixels of a 96 DPI screen, from the top left. This part runs the pass and routes the mouse.
/// </summary>
public static partial class Gui
{
    private const int NoPanel = int.MinValue;

    private static readonly List<(int Id, Rect Rect)> Panels = [];
    private static int hoveredPanel, pressedPanel;
    private static Vector2 pressPosition;

    public static GuiSkin Skin { get; set; } = new();

    /// <summary>Tints the text that is drawn from here on.</summary>
    public static Color Color { get; set; }

    /// <summary>Whether the user has worked a control so far in this pass.</summary>
    public static bool Changed { get; set; }

    public static float Scale => Math.Max(Application.Device.Dpi / 96, 1);

    public static Vector2 Size => Screen.Size / Scale;

    public static Vector2 MousePosition => new Vector2(Input.MousePosition.X, Screen.Height - Input.MousePosition.Y) / Scale;

    /// <summary>Whether a styled area or a window, as last drawn, lies under the mouse.</summary>
    public static bool IsMouseOverPanel => PanelAt(MousePosition) != NoPanel;

    /// <summary>While set, it is given everything that is drawn, so that a script can find its way around.</summary>
    public static List<GuiItem>? Survey { get; set; }

    /// <summary>A click belongs to the GUI when it falls on a panel, or only serves to leave a field.</summary>
    internal static bool TakesClick => IsMouseOverPanel || FocusedControl is not null;

    /// <summary>Identifies the topmost panel at the position.</summary>
    public static int PanelAt(Vector2 position)
    {
        for (var i = Panels.Count - 1; i >= 0; i--)
        {
            if (Panels[i].Rect.Contains(position)) return Panels[i].Id;
        }
        return NoPanel;
    }

    /// <summary>Whether the mouse is on a part of the rectangle that is neither scrolled away nor covered by a window.</summary>
    public static bool IsHovered(Rect rect) => hoveredPanel == group.Panel && rect.Intersect(group.Clip).Contains(MousePosition);

    internal static void Reset()
    {
        Panels.Clear();
        WindowOrder.Clear();
        ContentHeights.Clear();
        (Skin, Survey, FocusedControl, draggedWindow) = (new GuiSkin(), null, null, null);
    }

    internal static void BeginPass()
    {
        hoveredPanel = PanelAt(MousePosition);
        if (Input.WentDown(MouseButton.Left)) (pressedPanel, pressPosition) = (hoveredPanel, MousePosition);
        Panels.Clear();
        (Color, Changed) = (Color.White, false);
        BeginLayout();
        BeginFocus();
    }

    internal static void EndPass()
    {
        DrawWindows();
        EndFocus();
    }

    // Controls need no ids: the one that holds the mouse is the one under the place where the button went down.
    private static bool WasPressed(Rect rect) =>
        pressedPanel == group.Panel && rect.Intersect(group.Clip).Contains(pressPosition);

    private static bool IsHeld(Rect rect) => Input.IsHeld(MouseButton.Left) && WasPressed(rect);

    private static bool IsClicked(Rect rect)
    {
        var isClicked = Input.WentUp(MouseButton.Left) && WasPressed(rect) && IsHovered(rect);
        Changed |= isClicked;
        return isClicked;
    }

    private static void Note(GuiItemKind kind, ReadOnlySpan<char> text, Rect rect) =>
        Survey?.Add(new GuiItem(kind, text.ToString(), rect, group.Clip, group.Panel, Color));
}
