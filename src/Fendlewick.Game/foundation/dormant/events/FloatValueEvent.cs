/*
 * Signature for handlers that take one float and return nothing.
 */
namespace Fendlewick.Game.KLUtils.Events;

public delegate void FloatValueEvent(float value);
