/*
 * Relies wholly on IMenu, whose Panel must be assigned before use.
 */
namespace Fendlewick.Game;

public sealed class MenuShop : IMenu;
