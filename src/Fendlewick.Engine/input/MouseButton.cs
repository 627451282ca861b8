/*
 * Tells buttons apart in input events; Left also drives a touch.
 */
namespace Fendlewick.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
