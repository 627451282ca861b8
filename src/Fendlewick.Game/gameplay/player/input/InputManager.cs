/*
 * Polls for gestures once a frame and raises an event for each one found. OnFrame first follows
 * the touches, through TrackTouches or SwipeController, and then reads the keys whichever of the
 * two was chosen, so one frame can raise several swipes. SwipeController calls OnTouchTap and
 * OnTouchDoubleTap itself, but hands its swipe back for OnFrame to raise.
 */
using static Fendlewick.Game.Swipe;

namespace Fendlewick.Game;

/// <summary>Turns touches, the mouse and the keys into swipes, taps and double taps.</summary>
public partial class InputManager : Component
{
    public static InputManager Instance = null!;

    private static readonly (Key Arrow, Key Letter, SwipeDirection Direction)[] SwipeKeys =
    [
        (Key.Left, Key.A, SwipeDirection.Left),
        (Key.Right, Key.D, SwipeDirection.Right),
        (Key.Up, Key.W, SwipeDirection.Up),
        (Key.Down, Key.S, SwipeDirection.Down),
    ];

    /// <summary>Chooses the pixel tracker over the <see cref="SwipeController"/>.</summary>
    public bool useSwipeMethod1;

    private readonly SwipeController swipeController = new();

    public event TouchSwipeEventHandler? TouchSwipe;
    public event TouchTapEventHandler? TouchTap;
    public event TouchDoubleTapEventHandler? TouchDoubleTap;

    public virtual void OnTouchSwipe(SwipeDirection direction) => TouchSwipe?.Invoke(this, direction);

    public virtual void OnTouchTap(Touch touch) => TouchTap?.Invoke(this, touch);

    public virtual void OnTouchDoubleTap(Touch touch) => TouchDoubleTap?.Invoke(this, touch);

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (useSwipeMethod1) TrackTouches();
        else if (swipeController.HandleControls(this) is var swipe and not SwipeDirection.None) OnTouchSwipe(swipe);

        foreach (var (arrow, letter, direction) in SwipeKeys)
        {
            if (Input.WentDown(arrow) || Input.WentDown(letter)) OnTouchSwipe(direction);
        }
        // The space bar raises a double tap alone, while SwipeController raises a tap just before
        // each double tap, so a listener that needs both gets only the second from the keyboard.
        if (Input.WentDown(Key.Space)) OnTouchDoubleTap(new Touch { TapCount = 2, Phase = TouchPhase.Ended });
    }

    protected override void OnDestroy() => Instance = null!;
}
