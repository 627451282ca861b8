/*
 * Says what a touch did this frame; Ended and Cancelled finish it.
 */
namespace Fendlewick.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
