/*
 * Adds a box holder to IMenu's panel; both are null until assigned.
 */
namespace Fendlewick.Game;

public sealed class MenuGiftBox : IMenu { public SceneObject BoxHolder = null!; }
