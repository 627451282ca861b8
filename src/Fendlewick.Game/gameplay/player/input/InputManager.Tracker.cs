/*
 * Turns the first finger's movement into swipes, double taps and touch events. TrackTouches feeds
 * that touch to Track, which sums its movement until DetectSwipe finds a direction, queues it and
 * stops tracking, so one stroke gives at most one swipe. The queue is then emptied into
 * OnTouchSwipe in the same call. Lifting the finger resets the sum for the next stroke.
 */
using static Fendlewick.Game.Swipe;

namespace Fendlewick.Game;

// The other recogniser, which sums a finger's movement in pixels and queues its swipes.
public partial class InputManager
{
    private const float DefaultXSwipeDelta = 30;
    private const float DefaultYSwipeDelta = 20;
    private const int ReferenceHeight = 960;
    private const float DoubleTapPause = 0.5f;

    public float MinXSwipeDelta = 20;
    public float MinYSwipeDelta = 20;

    private readonly Queue<SwipeDirection> m_SwipeQueue = [];
    /// <summary>
    /// The sum of movement since the stroke began, not a place on the screen.
    /// </summary>
    private Vector2 m_PositionTrack;
    private bool m_Tracking = true;
    private bool m_HasDoubleTapped;
    private float m_DoubleTapCountdown;

    public event TouchBeginEventHandler? TouchBegin;
    public event TouchMovedEventHandler? TouchMoved;
    public event TouchEndedEventHandler? TouchEnded;

    public virtual void OnTouchBegin(Touch touch) => TouchBegin?.Invoke(this, touch);

    public virtual void OnTouchMoved(Touch touch) => TouchMoved?.Invoke(this, touch);

    public virtual void OnTouchEnded(Touch touch) => TouchEnded?.Invoke(this, touch);

    /// <summary>
    /// None means either an empty queue or a queued None, so it cannot tell the two apart;
    /// SwipeDataAvailable counts both kinds of entry.
    /// </summary>
    public SwipeDirection GetSwipeData() => m_SwipeQueue.TryDequeue(out var swipe) ? swipe : SwipeDirection.None;

    public int SwipeDataAvailable() => m_SwipeQueue.Count;

    public void ClearSwipeData() => m_SwipeQueue.Clear();

    public void ResetTracking() => (m_PositionTrack, m_Tracking) = (Vector2.Zero, true);

    /// <summary>Whether there has been a double tap since this was last asked.</summary>
    public bool HasDoubleTapped()
    {
        var hasDoubleTapped = m_HasDoubleTapped;
        // Asking clears the flag, so of two callers only the first learns of a double tap.
        m_HasDoubleTapped = false;
        return hasDoubleTapped;
    }

    public SwipeDirection DetectSwipe(Vector2 movement)
    {
        // Fractions are dropped first, and the longer axis alone decides, with a tie going to Y.
        // At the starting limits of 20, (25.9, -12.3) becomes (25, -12) and counts, while (20.9,
        // 3) becomes (20, 3) and does not, as the limit itself is too short.
        var whole = Vector2.Truncate(movement);
        var size = Vector2.Abs(whole);
        var isLongEnough = size.X > size.Y ? size.X > MinXSwipeDelta : size.Y > MinYSwipeDelta;
        return isLongEnough ? DirectionOf(whole) : SwipeDirection.None;
    }

    protected override void OnFirstFrame()
    {
        // From this height up both limits stay at 20; shorter screens scale them from 30 across
        // and 20 along the height.
        if (Screen.Height >= ReferenceHeight) return;
        MinXSwipeDelta = DrawingSettings.HeightMultiplier * DefaultXSwipeDelta;
        MinYSwipeDelta = DrawingSettings.HeightMultiplier * DefaultYSwipeDelta;
    }

    private void TrackTouches()
    {
        if (m_DoubleTapCountdown > 0) m_DoubleTapCountdown -= Time.DeltaTime;
        // Later fingers are ignored, and without a touch only the countdown and the queue are
        // handled.
        if (Input.Touches is [var first, ..]) Track(first);
        while (GetSwipeData() is var swipe and not SwipeDirection.None) OnTouchSwipe(swipe);
    }

    private void Track(Touch touch)
    {
        // The touch keeps its tap count over many frames, so without the pause one double tap
        // would be reported on each of them.
        if (m_DoubleTapCountdown <= 0 && touch.TapCount > 1)
        {
            (m_HasDoubleTapped, m_DoubleTapCountdown) = (true, DoubleTapPause);
            OnTouchDoubleTap(touch);
        }

        if (touch.Phase == TouchPhase.Began)
        {
            OnTouchBegin(touch);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            OnTouchMoved(touch);
            // After a swipe is found the rest of the stroke still raises TouchMoved but can add no
            // second swipe.
            if (!m_Tracking) return;
            m_PositionTrack += touch.Delta;
            var swipe = DetectSwipe(m_PositionTrack);
            m_Tracking = swipe == SwipeDirection.None;
            if (!m_Tracking) m_SwipeQueue.Enqueue(swipe);
        }
        else if (touch.IsOver)
        {
            OnTouchEnded(touch);
            // A plain tap queues None here, which the loop in TrackTouches takes out and stops at.
            if (m_Tracking) m_SwipeQueue.Enqueue(DetectSwipe(m_PositionTrack));
            ResetTracking();
        }
    }
}
