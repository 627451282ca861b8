namespace Fendlewick.Game;

/// <summary>A touch that may yet become a swipe. Positions are screen pixels.</summary>
public sealed class Swipe
{
    public enum SwipeDirection { Up, Down, Left, Right, None }

    /// <summary>In world units, two units in front of the camera: about a twentieth of the screen's height.</summary>
    public const float minSwipeDistance = 0.08f;

    public Vector2 swipeStart;
    public Vector2 swipeEnd;
    public float swipeStartTime;
    public float swipeEndTime;

    /// <summary>The direction of the longer side of a movement; upright when they are equal.</summary>
    public static SwipeDirection DirectionOf(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y)
        ? movement.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
        : movement.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
}
