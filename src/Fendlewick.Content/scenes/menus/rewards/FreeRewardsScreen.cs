/*
 * Builds two unconnected trees, each around its own menu: a page offering a video for coins or for
 * a gem, and a panel with a button for free gems. Offer makes both video plates and hands its
 * button back through an out argument. The first builder returns the tree alone.
 */
namespace Fendlewick.Content;

/// <summary>The two screens that give coins or gems away.</summary>
internal static class FreeRewardsScreen
{
    public static UiRect Build()
    {
        var menu = new MenuFreeCoinGem { showTopBar = true };
        // The coin amount follows VideoRewardHelper.CoinReward, but the gem's "+1" is plain text
        // and must be edited by hand if that reward changes.
        return Ui.Page("Free rewards menu", menu,
            Ui.PageCard("Free Rewards",
                Ui.Paragraph("Watch a video, earn a reward!"),
                Offer("Watch for coins", Icons.CoinsMany, $"+{VideoRewardHelper.CoinReward}", "Coins", out menu.WatchVideoCoin),
                Offer("Watch for a gem", Icons.Gem, "+1", "Gem", out menu.WatchVideoGem))
            .High(852).Bind(out menu.mainPanel),
            Ui.BottomRow(
                Ui.TileButton("Back", Icons.Back, out menu.Home),
                Ui.TileButton("Characters", Icons.Characters, out menu.Characters),
                Ui.TileButton("Shop", Icons.Shop, out menu.Shop, ButtonColour.Orange))
            .Bind(out menu.bottomPanel));
    }

    /// <summary>Nothing shows this one yet.</summary>
    public static UiRect BuildGemsPanel()
    {
        // The handler is created with the menu so that the same object can be attached to the
        // button below; the Button itself is not kept.
        var menu = new MenuFreeGemsInfoPanel { showTopBar = true, GetFreeGemsButton = new ButtonEventHandler() };
        return Ui.Page("Free gems panel", menu,
            Ui.Card("Free gems card",
                Ui.Title("Free Gems"),
                Ui.Showcase(Ui.Icon(Icons.Gems, 200), 280),
                Ui.Paragraph("Gems put you back on your feet after a crash."),
                Ui.GoButton($"Get {MenuFreeGemsInfoPanel.Gift} gems", out _).Wide(300).With(menu.GetFreeGemsButton))
            .Bind(out menu.ScaleParent));
    }

    /// <summary>
    /// The name goes to both the plate and its button, which replaces the button's "Watch" name but
    /// not its text.
    /// </summary>
    private static UiRect Offer(string name, Sprite icon, string amount, string currency, out Button button) => Ui.Plate(name,
        Ui.Showcase(Ui.Icon(icon, 170).With(new IdleMotion { Swell = 0.03f }), 250),
        Ui.Column(
            Ui.Column(Ui.Outlined(amount, TextSize.Huge).Tinted(Theme.Gold), Ui.Text(currency, TextSize.Heading)).Spaced(0),
            Ui.GoButton("Watch", out button, Icons.Video).Named(name))
        .Flex()).Flex();
}
