/*
 * Pairs a power-up's type with its optional mesh; Release leaves both as they are.
 */
namespace Fendlewick.Game;

public sealed class PowerUpObject { public KLManagedSceneObject? mesh; public PowerUpType type; public void Release() { } }
