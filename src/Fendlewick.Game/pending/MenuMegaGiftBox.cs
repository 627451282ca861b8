/*
 * Derives straight from IMenu, so it has no BoxHolder as MenuGiftBox does.
 */
namespace Fendlewick.Game;

public sealed class MenuMegaGiftBox : IMenu;
