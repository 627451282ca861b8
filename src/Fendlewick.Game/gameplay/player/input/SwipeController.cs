namespace Fendlewick.Game;

/// <summary>Follows the first touch: one swipe as soon as it has moved far enough, otherwise a tap when it ends.</summary>
public sealed class SwipeController
{
    private const float doubleTapTime = 0.3f;
    private const float MeasuringDepth = 2;

    private Swipe? currentSwipe;
    private float tapTime;

    /// <summary>Raises taps and double taps itself, and returns this frame's swipe.</summary>
    public Swipe.SwipeDirection HandleControls(InputManager input)
    {
        if (Input.Touches is not [var touch, ..]) return Swipe.SwipeDirection.None;

        var now = Time.SinceStart;
        if (touch.Phase == TouchPhase.Began) currentSwipe = new Swipe { swipeStart = touch.Position, swipeStartTime = now };
        if (touch.Phase is TouchPhase.Began or TouchPhase.Stationary) return Swipe.SwipeDirection.None;
        if (currentSwipe is not { } swipe) return Swipe.SwipeDirection.None;

        (swipe.swipeEnd, swipe.swipeEndTime) = (touch.Position, now);
        if (LengthOf(swipe) >= Swipe.minSwipeDistance)
        {
            currentSwipe = null;
            return Swipe.DirectionOf(swipe.swipeEnd - swipe.swipeStart);
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            input.OnTouchTap(touch);
            if (now < tapTime + doubleTapTime) input.OnTouchDoubleTap(touch);
            tapTime = now;
        }
        return Swipe.SwipeDirection.None;
    }

    private static float LengthOf(Swipe swipe) => Camera.Main is { } camera
        ? (camera.ScreenToWorld(swipe.swipeEnd, MeasuringDepth) - camera.ScreenToWorld(swipe.swipeStart, MeasuringDepth)).Length()
        : 0;
}
