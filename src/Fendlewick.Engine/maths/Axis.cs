/*
 * Tells horizontal from vertical; an unset value is Horizontal.
 */
namespace Fendlewick.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
