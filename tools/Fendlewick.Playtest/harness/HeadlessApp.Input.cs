namespace Fendlewick.Playtest;

// The player's hands. Everything goes in as the events that a window would send; positions are screen pixels, y upward.
public partial class HeadlessApp
{
    /// <summary>The buttons that a tap would reach at this moment.</summary>
    public static List<Button> ReachableButtons() => Scenes.FindAll<Button>().FindAll(IsReachable);

    public static bool CanTap(string name) => ReachableButtons().Exists(button => button.SceneObject.Name == name);

    /// <summary>Whether a label with exactly this text is active.</summary>
    public static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);

    /// <summary>Taps the button of that name, once it has come to rest where a finger can reach it.</summary>
    public HeadlessApp Tap(string name, float maxSeconds = 5) =>
        Tap(() => Scenes.FindAll<Button>().Find(each => each.SceneObject.Name == name && IsReachable(each)), name, maxSeconds);

    public HeadlessApp Tap(Button button, float maxSeconds = 5) => Tap(() => button, button.SceneObject.Name, maxSeconds);

    public HeadlessApp TapAt(Vector2 position) => Drag(position, position, frames: 0);

    public HeadlessApp Drag(Vector2 from, Vector2 to, int frames = 4, MouseButton button = MouseButton.Left)
    {
        var (start, end) = (Screen.ToWindow(from), Screen.ToWindow(to));
        Send(new InputEvent.MouseMoved(start), new InputEvent.MouseButtonChanged(button, true, start));
        for (var i = 1; i <= frames; i++) Send(new InputEvent.MouseMoved(Vector2.Lerp(start, end, (float)i / frames)));
        return Send(new InputEvent.MouseButtonChanged(button, false, end));
    }

    public HeadlessApp TurnWheel(Vector2 position, float notches) =>
        Send(new InputEvent.MouseMoved(Screen.ToWindow(position)), new InputEvent.WheelTurned(notches));

    /// <summary>Presses the keys together in one frame, and lets go in the next.</summary>
    public HeadlessApp Press(params Key[] keys)
    {
        Send([.. keys.Select(key => new InputEvent.KeyChanged(key, true))]);
        return Send([.. keys.Select(key => new InputEvent.KeyChanged(key, false))]);
    }

    public HeadlessApp Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Posts the events and runs one frame.</summary>
    public HeadlessApp Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events) Input.Post(inputEvent);
        Frames();
        return this;
    }

    private static bool IsReachable(Button button) => ReachablePoint(button) is not null;

    private HeadlessApp Tap(Func<Button?> find, string name, float maxSeconds)
    {
        Vector2? before = null;
        for (var frame = 0; frame <= maxSeconds * FrameRate; frame++)
        {
            var point = find() is { } button ? ReachablePoint(button) : null;
            if (point is not null && point == before) return TapAt(point.Value);
            before = point;
            Frames();
        }
        var reachable = string.Join(", ", ReachableButtons().Select(button => button.SceneObject.Name));
        throw Failure($"No button \"{name}\" came within reach. These are: {reachable}.");
    }

    public static Vector2? ReachablePoint(Button button)
    {
        var area = button.UiRect.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        if (!button.IsLive || area.Width < 1 || area.Height < 1) return null;

        // A button as large as the screen may have others over its middle.
        foreach (var height in (ReadOnlySpan<float>)[0.5f, 0.3f, 0.7f])
        {
            var point = area.Min + area.Size * new Vector2(0.5f, height);
            if (Canvas.HitTest(point)?.SceneObject.GetInParents<Control>() == button) return point;
        }
        return null;
    }
}
