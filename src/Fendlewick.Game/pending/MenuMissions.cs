/*
 * Takes its panel and its empty Show and Hide from IMenu.
 */
namespace Fendlewick.Game;

public sealed class MenuMissions : IMenu;
