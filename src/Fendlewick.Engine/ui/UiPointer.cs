/*
 * Turns touches, or the mouse position without one, into Hovered, Pressed and calls on the pressed
 * control. Dispatch updates Hovered before Follow runs, because Follow takes both a new press and
 * the release check from it. One finger is followed from its Began touch until that touch is over.
 */
namespace Fendlewick.Engine;

/// <summary>Hands the first finger, and the mouse's hover and wheel, to the control under them.</summary>
internal static class UiPointer
{
    // As a share of the screen's height: a press that strays this far in a list scrolls it instead of clicking.
    private const float DragThreshold = 0.012f;

    private static int? finger;
    private static Vector2 pressPosition;

    public static Control? Hovered { get; private set; }
    public static Control? Pressed { get; private set; }

    public static void Reset() => (finger, Hovered, Pressed) = (null, null, null);

    /// <summary>Returns whether a widget lies under the pointer.</summary>
    public static bool Dispatch()
    {
        var touch = FollowedTouch();
        var hit = Canvas.HitTest(touch?.Position ?? Input.MousePosition);
        Hovered = hit?.SceneObject.GetInParents<Control>() is { IsLive: true } control ? control : null;
        if (Pressed is { IsLive: false }) Pressed = null;

        try
        {
            if (Input.Wheel != 0) hit?.SceneObject.GetInParents<ScrollList>()?.Turn(Input.Wheel);
            if (touch is { } followed) Follow(followed);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        return hit is not null;
    }

    /// <summary>
    /// With no finger followed, only a touch that has just begun qualifies, so one still held down
    /// after Reset is ignored.
    /// </summary>
    private static Touch? FollowedTouch()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (finger is null ? touch.Phase == TouchPhase.Began : touch.FingerId == finger) return touch;
        }
        return null;
    }

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (finger, pressPosition, Pressed) = (touch.FingerId, touch.Position, Hovered);
            if (Pressed is { Interactable: true }) Pressed.OnPress(touch.Position);
            return;
        }

        // A list that can move takes the press over from a button, which then gets no OnRelease.
        // Pressing the list at the old position makes the drag below scroll the whole distance
        // strayed, over 12 pixels on a screen 1000 high.
        if (Pressed is Button && Vector2.Distance(touch.Position, pressPosition) > DragThreshold * Screen.Height
            && Pressed.SceneObject.GetInParents<ScrollList>() is { Travel: > 0 } list)
        {
            Pressed = list;
            list.OnPress(pressPosition);
        }

        var held = Pressed is { Interactable: true } ? Pressed : null;
        // Cleared before the callbacks, so a handler that throws on the last touch cannot leave
        // the finger or the press held.
        if (touch.IsOver) (finger, Pressed) = (null, null);
        held?.OnDrag(touch.Position);
        if (touch.IsOver) held?.OnRelease(isInside: touch.Phase == TouchPhase.Ended && Hovered == held);
    }
}
