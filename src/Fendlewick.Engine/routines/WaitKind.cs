/*
 * Tells what a Wait waits for; NextFrame must stay first, since Wait.NextFrame is the default
 * value.
 */
namespace Fendlewick.Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Operation,
}
