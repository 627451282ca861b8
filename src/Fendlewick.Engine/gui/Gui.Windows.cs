namespace Fendlewick.Engine;

// Floating windows. They are drawn as the pass ends, over everything else, the one touched last on top.
public static partial class Gui
{
    private static readonly List<int> WindowOrder = [];
    private static readonly Dictionary<int, (Rect Rect, string Title, Action<int> Body)> OpenWindows = [];
    private static (int Id, Vector2 Grip)? draggedWindow;

    /// <summary>Shows a window in this pass, and returns where it is once the user has dragged it.</summary>
    /// <param name="dragStrip">From the window's top left.</param>
    /// <param name="body">Draws the contents; it is given the id.</param>
    public static Rect Window(int id, Rect rect, Rect dragStrip, string title, Action<int> body)
    {
        var isPressed = Input.WentDown(MouseButton.Left) && pressedPanel == id;
        if (isPressed || !WindowOrder.Contains(id)) BringToFront(id);
        if (isPressed && dragStrip.Contains(MousePosition - rect.Min)) draggedWindow = (id, MousePosition - rect.Min);
        if (draggedWindow is var (dragged, grip) && dragged == id)
        {
            rect = new Rect(Vector2.Round(MousePosition - grip), rect.Size);
        }
        OpenWindows[id] = (rect, title, body);
        return rect;
    }

    public static void BringToFront(int id)
    {
        WindowOrder.Remove(id);
        WindowOrder.Add(id);
    }

    private static void DrawWindows()
    {
        for (var i = 0; i < WindowOrder.Count; i++)
        {
            var id = WindowOrder[i];
            if (OpenWindows.Remove(id, out var window)) DrawWindow(id, window.Rect, window.Title, window.Body);
        }
        if (!Input.IsHeld(MouseButton.Left)) draggedWindow = null;
    }

    private static void DrawWindow(int id, Rect rect, string title, Action<int> body)
    {
        var style = Skin.Window;
        BeginLayout();
        Color = Color.White;
        Fill(Inset(rect, new Insets(-3, -1, -3, -5)), Color.Black.WithAlpha(0.25f), style.Radius + 3);
        using var area = BeginArea(rect, style, id);
        Label(new Rect(rect.X + style.Padding.Left, rect.Y + 1, rect.Width / 2, style.Padding.Top), title, Skin.Title);
        try
        {
            body(id);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
