/*
 * Signature for handlers that take one double and return nothing.
 */
namespace Fendlewick.Game.KLUtils.Events;

public delegate void DoubleValueEvent(double value);
