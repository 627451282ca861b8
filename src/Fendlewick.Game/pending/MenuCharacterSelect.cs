/*
 * Adds nothing to IMenu, so showing and hiding it have no effect.
 */
namespace Fendlewick.Game;

public sealed class MenuCharacterSelect : IMenu;
