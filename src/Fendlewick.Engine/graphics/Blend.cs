/*
 * Names the ways a Material can blend; the zero value, Opaque, is the default.
 */
namespace Fendlewick.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
