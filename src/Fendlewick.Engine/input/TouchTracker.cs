/*
 * Keeps the touches that Input exposes, fed from its queue of events. BeginFrame has to run before
 * a frame's events, so that a finished touch is seen for one frame and then dropped. When TryApply
 * or TryCancelAll returns false, nothing has changed and Input keeps the event for the next frame.
 */
namespace Fendlewick.Engine;

/// <summary>Turns finger events into one <see cref="Touch"/> a finger and frame.</summary>
internal sealed class TouchTracker
{
    private const float MultiTapSeconds = 0.35f;
    private const float MultiTapReach = 0.05f;

    private readonly List<Touch> touches = [];
    private Touch lastEnded;
    /// <summary>
    /// Starts out of reach of MultiTapSeconds, so the first touch counts as one tap.
    /// </summary>
    private float secondsSinceEnd = float.MaxValue;

    public IReadOnlyList<Touch> Touches => touches;

    public void BeginFrame()
    {
        secondsSinceEnd += Time.UnscaledDeltaTime;
        touches.RemoveAll(touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    /// <summary>False when the finger began or ended in this frame, which must be seen before anything else it does.</summary>
    public bool TryApply(int fingerId, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(fingerId);
        if (index < 0)
        {
            // Without a touch to change, other phases are used up unheeded, such as mouse moves
            // with no button down.
            if (phase == TouchPhase.Began) touches.Add(new Touch(fingerId, position, Vector2.Zero, CountTaps(position), phase));
            return true;
        }

        var touch = touches[index];
        if (touch.IsOver || touch.Phase == TouchPhase.Began) return false;
        if (phase == TouchPhase.Began) return true;

        // Several moves in a frame add up: from 10 to 14 to 17 gives a Delta of 7.
        touches[index] = touch with { Phase = phase, Position = position, Delta = touch.Delta + position - touch.Position };
        // A cancelled touch is not recorded, so it never counts towards a multiple tap.
        if (phase == TouchPhase.Ended) (lastEnded, secondsSinceEnd) = (touches[index], 0);
        return true;
    }

    /// <summary>False when a finger began in this frame.</summary>
    public bool TryCancelAll()
    {
        if (touches.Exists(touch => touch.Phase == TouchPhase.Began)) return false;
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsOver) touches[i] = touches[i] with { Phase = TouchPhase.Cancelled };
        }
        return true;
    }

    private int IndexOf(int fingerId)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != fingerId) index--;
        return index;
    }

    /// <summary>
    /// On a screen 1000 pixels high, a touch within 50 pixels and 0.35 seconds of a single tap's
    /// end counts 2.
    /// </summary>
    private int CountTaps(Vector2 position) =>
        secondsSinceEnd <= MultiTapSeconds && Vector2.Distance(position, lastEnded.Position) <= MultiTapReach * Screen.Height
            ? lastEnded.TapCount + 1
            : 1;
}
