/*
 * Gives this menu its own type while keeping IMenu's empty behaviour.
 */
namespace Fendlewick.Game;

public sealed class MenuFreeCoinGem : IMenu;
