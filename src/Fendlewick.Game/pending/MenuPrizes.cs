/*
 * Overrides none of IMenu's hooks, so the back button does nothing here.
 */
namespace Fendlewick.Game;

public sealed class MenuPrizes : IMenu;
