namespace Fendlewick.Engine;

/// <summary>
/// This frame's touches, keys and mouse. The left mouse button is also a finger. No press is dropped: an event that would
/// undo another of the same frame, like the release of a quick click, waits for the next frame with all that follow it.
/// </summary>
public static class Input
{
    private const int MouseFinger = 0;

    private static readonly Queue<InputEvent> Pending = [];
    private static readonly Switches<Key> Keys = new();
    private static readonly Switches<MouseButton> Buttons = new();
    private static readonly HashSet<Key> Repeats = [];
    private static TouchTracker fingers = new();

    public static IReadOnlyList<Touch> Touches => fingers.Touches;

    /// <summary>Pixels from the screen's bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the focus; only then does the host deliver <see cref="TypedText"/>.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Hands the engine an event, for the next frame. Finger ids other than the mouse's start at 1.</summary>
    public static void Post(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>Control or Command, whichever the keyboard has.</summary>
    public static bool IsCommandHeld =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    public static bool IsHeld(Key key) => Keys.IsHeld(key);

    public static bool WentDown(Key key) => Keys.WentDown(key);

    public static bool WentDownOrRepeated(Key key) => WentDown(key) || Repeats.Contains(key);

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld(button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown(button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp(button);

    internal static void Reset()
    {
        Pending.Clear();
        Keys.Clear();
        Buttons.Clear();
        fingers = new TouchTracker();
        MousePosition = -Vector2.One;
        WantsText = false;
    }

    /// <summary>Lets go of everything, since the releases will go to whichever window has the focus now.</summary>
    internal static void ReleaseAll() => Post(new FocusLost());

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Repeats.Clear();
        fingers.BeginFrame();
        (Wheel, TypedText) = (0, "");

        while (Pending.TryPeek(out var next) && TryApply(next)) Pending.Dequeue();
    }

    private static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            // A field applies a frame's keys before its text, so a key that came after the text has to wait.
            case InputEvent.KeyChanged { IsDown: true } or InputEvent.KeyRepeated when TypedText.Length > 0:
                return false;
            case InputEvent.KeyChanged key:
                return Keys.TrySet(key.Key, key.IsDown);
            case InputEvent.KeyRepeated repeat:
                Repeats.Add(repeat.Key);
                break;
            case InputEvent.FingerChanged finger:
                return fingers.TryApply(finger.FingerId, finger.Phase, Screen.FromWindow(finger.Position));
            case InputEvent.MouseMoved move:
                return TryMoveMouse(TouchPhase.Moved, move.Position);
            case InputEvent.MouseButtonChanged { Button: MouseButton.Left } left:
                var phase = left.IsDown ? TouchPhase.Began : TouchPhase.Ended;
                return TryMoveMouse(phase, left.Position) && Buttons.TrySet(left.Button, left.IsDown);
            case InputEvent.MouseButtonChanged other:
                return Buttons.TrySet(other.Button, other.IsDown);
            case FocusLost:
                return TryReleaseAll();
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Amount;
                break;
            case InputEvent.TextTyped typed:
                TypedText += typed.Text;
                break;
        }
        return true;
    }

    private static bool TryReleaseAll()
    {
        if (Keys.HasChanged || Buttons.HasChanged || !fingers.TryCancelAll()) return false;
        Keys.Clear();
        Buttons.Clear();
        return true;
    }

    private static bool TryMoveMouse(TouchPhase phase, Vector2 windowPixel)
    {
        var position = Screen.FromWindow(windowPixel);
        if (!fingers.TryApply(MouseFinger, phase, position)) return false;
        MousePosition = position;
        return true;
    }

    private sealed record FocusLost : InputEvent;
}
