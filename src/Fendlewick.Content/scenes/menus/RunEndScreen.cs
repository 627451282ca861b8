/*
 * Builds the page shown after a run and hands back both the tree and its MenuDeath, so the caller
 * can go on working with the menu. The upper column stacks portrait, results and house adverts,
 * and the lower one holds the buttons. Results and HouseAdScreens.Tiles receive the same menu.
 * Scores and totals start as "0" and the title starts empty, with their labels bound to menu
 * fields for later writing.
 */
namespace Fendlewick.Content;

/// <summary>The runner's portrait over the results of the run, the house adverts, and the four ways on.</summary>
internal static class RunEndScreen
{
    public static UiRect Build(out MenuDeath menu)
    {
        // The menu has to be assigned before the tree is built, because the out arguments below
        // write into its fields. The spread gives it a collection of its own with the portraits in
        // the order of Portraits.All; the portrait icon itself starts with no sprite.
        menu = new MenuDeath { showTopBar = true, portraitSprites = [.. Portraits.All] };
        return Ui.Page("Run end", menu,
            Ui.Column(
                Ui.Showcase(Ui.Icon(null, 216).Moved(0, -6).Bind(out menu.briselPortait), 420).High(200),
                Results(menu),
                HouseAdScreens.Tiles(menu))
            .Wide(Ui.CardWidth).Spaced(Ui.Gap / 2).Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight))
            .Bind(out menu.MainPanelParent),
            Ui.Column(
                Ui.Button("Play again", ButtonColour.Green, out menu.PlayButton,
                    Ui.Icon(Icons.Play, 60), Ui.Outlined("Play again", TextSize.Heading))
                .Sized(452, 104).Holding(Curtain().Hidden().Bind(out menu.preInter)),
                Ui.Row(
                    Ui.TileButton("Home", Icons.Home, out menu.HomeButton),
                    Ui.TileButton("Characters", Icons.Characters, out menu.CharactersButton),
                    Ui.TileButton("Shop", Icons.Shop, out menu.ShopButton, ButtonColour.Orange)))
            .Wide(Ui.Width).Pin(Anchor.Bottom, new Vector2(0, Ui.Gap)).Bind(out menu.ButtonPanel),
            Ui.Blocker().Hidden().Bind(out menu.screenBlock));
    }

    private static UiRect Results(MenuDeath menu) => Ui.Card("Results",
        Ui.Title("").Bind(out menu.DeathText),
        Ui.Well(
            Ui.Caption("Score"),
            Ui.Outlined("0", TextSize.Huge).Tinted(Theme.Gold).Bind(out menu.ScoreValue),
            NewBest().Floating(Anchor.Top, new Vector2(0, Ui.Gap / 2)).Bind(out menu.newBestBadge))
        .Spaced(Ui.Gap / 4),
        Ui.Row(Total("Distance", Icons.Distance, out menu.DistanceValue), Total("Coins", Icons.Coin, out menu.CoinsValue)));

    /// <summary>
    /// The name serves as both the plate's name and its caption. Flex on the plate lets the two
    /// totals share the row.
    /// </summary>
    private static UiRect Total(string name, Sprite icon, out Label value) => Ui.Plate(name,
            Ui.Icon(icon, 56),
            Ui.Column(Ui.Caption(name).Aligned(Anchor.Left), Ui.Text("0").Aligned(Anchor.Left).Bind(out value)).Spaced(0).Flex())
        .Spaced(Ui.Gap / 2).Flex();

    /// <summary>
    /// Box and inner row are both given 180 by 58, so change the two sizes together.
    /// </summary>
    private static UiRect NewBest() => Ui.Box("New best", 180, 58,
        Ui.Row(Ui.Icon(Icons.Trophy, 40), Ui.Outlined("New best!", TextSize.Small)).On(Sprites.RedButton).Sized(180, 58)
            .Spaced(Ui.Gap / 4).Padded(new Insets(0, 0, 0, 10)).With(new IdleMotion { Swell = 0.04f }));

    // It covers only the first of the buttons, which are blocked meanwhile, and leaves the tally in view.
    private static UiRect Curtain() =>
        Ui.Row(Ui.Icon(Sprites.Spinner, 56).With(new IdleMotion { Spin = 300 }), Ui.Text("One moment..."))
            .Named("Curtain").On(Sprites.QuietButton).Filling().Padded(new Insets(0, 0, 0, 10));
}
