/*
 * Builds the shop page: a gift box offer, then a scrolling list with sections for upgrades,
 * boosters and free rewards. Build makes one menu object and passes its fields down as out
 * arguments, so that the helpers fill in the panels and buttons while the tree is put together.
 * Upgrade and Booster both lay out their row through Ware and Price, then attach the panel that
 * holds its widgets; a Video row has no panel and gives its button straight to the menu. The
 * sections share one marker, listTop, as the limit for their headings.
 */
namespace Fendlewick.Content;

/// <summary>One scrolling list of wares, whose headings stay in view while their rows pass beneath.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Must hold the taller of a row's columns: at the right, an upgrade has pips of 28 and a price
    /// of 68, which makes 96 before the gap between them.
    /// </summary>
    private const float RowHeight = 132;
    /// <summary>
    /// Shared by the gift box button, the prices and the Watch buttons, so that they are equally
    /// wide. It also has to hold an upgrade's five pips: 5 * 28 plus four gaps of 1 makes 144.
    /// </summary>
    private const float PriceWidth = 148;
    /// <summary>
    /// Serves both as the heading's height and as the padding above a section's rows. The two must
    /// agree, or the heading would cover the first row or leave a gap.
    /// </summary>
    private const float HeadingHeight = 46;

    public static UiRect Build()
    {
        var menu = new MenuShop { showTopBar = true };
        // A box without size that marks the top of the list. Each section's heading refers to this
        // same object, and it gets its place in the tree only when the list takes it through
        // Holding.
        var listTop = Ui.Box("Heading limit", 0, 0).Pin(Anchor.Top);
        return Ui.Page("Shop menu", menu,
            Ui.PageCard("Shop",
                GiftBox(menu),
                Ui.ScrollList("Wares",
                    Section("Upgrades", listTop,
                        Upgrade("magnet", out menu.powerUp1),
                        Upgrade("double jump", out menu.powerUp2),
                        Upgrade("score boost", out menu.powerUp3),
                        Upgrade("coin boost", out menu.powerUp4)),
                    Section("Boosters", listTop, Booster("rainbow", out menu.booster1), Booster("headstart", out menu.booster2)),
                    Section("Free", listTop,
                        Video("Free coins", Icons.CoinsSome, $"{VideoRewardHelper.CoinReward} coins", out menu.freeCoinsButton),
                        Video("Free gem", Icons.Gem, "1 gem", out menu.freeGemButton)))
                .Holding(listTop).Flex())
            .High(852).Bind(out menu.mainPanel),
            Ui.BottomRow(
                Ui.TileButton("Home", Icons.Home, out menu.Back),
                Ui.TileButton("Characters", Icons.Characters, out menu.Characters),
                Ui.TileButton("Free", Icons.Video, out menu.FreeCoins, ButtonColour.Green))
            .Bind(out menu.bottomPanel));
    }

    /// <summary>
    /// Sets two of the menu's buttons, PrizeViewBtn and PrizeBuyBtn. The price is turned into text
    /// here, when the page is built.
    /// </summary>
    private static UiRect GiftBox(MenuShop menu) => Ui.Row(
            Ui.Showcase(Ui.Icon(Icons.GiftBox, 96).With(new IdleMotion { Rock = 5 }), 120),
            Ui.Column(
                Ui.Text("Gift Box").Aligned(Anchor.Left),
                Ui.TextButton("Prizes", out menu.PrizeViewBtn, Icons.Info).Sized(190, 64))
            .Spaced(Ui.Gap / 4).Aligned(Anchor.Left).Flex(),
            Ui.PriceButton("Buy gift box", Icons.Coin, $"{SaveData.GiftBoxCost}", out menu.PrizeBuyBtn, out _).Wide(PriceWidth))
        .Named("Gift box offer").On(Sprites.Well).Unfitted(Axis.Horizontal).Padded(new Insets(Ui.Gap, 0.75f * Ui.Gap));

    // The heading comes last, so that it is drawn over its rows.
    private static UiRect Section(string name, UiRect listTop, params UiRect[] rows)
    {
        // The width is 0 because the anchors, set to the top left and top right corners, stretch
        // the heading across the section.
        var heading = Ui.Box("Heading", 0, HeadingHeight,
                Ui.Text(name).Tinted(Theme.Violet).Pin(Anchor.Left, new Vector2(Ui.Gap / 2, 2)))
            .With(new Image { Color = Theme.Cream }).With(new ShopBannerHeadLimit { yLimit = listTop }).Floating(Anchor.Top);
        (heading.AnchorMin, heading.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        // The top padding keeps room for the floating heading. With four rows, a section has 46
        // for the heading and 4 * 132 = 528 for the rows, before the gaps.
        return Ui.Column([.. rows, heading]).Named(name).Spaced(Ui.Gap / 2).Padded(new Insets(0, HeadingHeight, 0, 0));
    }

    /// <summary>
    /// The panel must exist before its fields can be passed on as out arguments, so it is created
    /// first and attached to the finished row last. It is given the sprites of all four upgrades
    /// whichever row it serves; the name only names the row and its buy button.
    /// </summary>
    private static UiRect Upgrade(string name, out ShopPowerUpPanel row)
    {
        // The panel and the pips below share this array. It is still empty when the panel receives
        // it, and is filled in place later.
        var bars = new Image[5];
        row = new ShopPowerUpPanel
        {
            bars = bars,
            magnetSprite = Icons.Magnet,
            springSprite = Icons.DoubleJump,
            x2Sprite = Icons.DoubleScore,
            coinSprite = Icons.CoinSprint,
        };
        // Select is lazy: no pip exists, and bars holds only nulls, until the spread in the call
        // to Ware runs through the sequence. It must be run through just once, since a second pass
        // would create new pictures and put them in bars in place of those on screen. Each entry
        // is the lit picture, which lies on its unlit one.
        var pips = bars.Select((_, i) =>
            Ui.Picture(Sprites.PipOff, 28, 20).Holding(Ui.Picture(Sprites.PipOn, 28, 20).Bind(out bars[i])));

        // The button covers the word until the last level takes it away.
        var price = Ui.Box("Price", PriceWidth, 68,
            Ui.Text("MAX").Tinted(Theme.DarkGreen).Moved(0, 4),
            Price($"Buy {name}", out row.buyBtn, out row.costTxt, out row.coin));
        // Spreading the pips here creates them and fills bars[0] to bars[4], before the panel is
        // attached.
        return Ware(name, out row.icon, out row.title, out row.description, Ui.Row([.. pips]).Spaced(1).High(28), price)
            .With(row);
    }

    /// <summary>
    /// Works like Upgrade, but shows an amount where the pips would be, and keeps no reference to
    /// the price's coin. The panel gets both booster sprites whichever row it serves.
    /// </summary>
    private static UiRect Booster(string name, out ShopBoosterPanel row)
    {
        row = new ShopBoosterPanel { shieldSprite = Icons.Shield, boosterSprite = Icons.HeadStart };
        return Ware(name, out row.icon, out row.title, out row.description,
            Ui.Caption("").Tinted(Theme.DarkBlue).Bind(out row.amountTxt),
            Price($"Buy {name}", out row.buyBtn, out row.costTxt, out _)).With(row);
    }

    /// <summary>
    /// The name serves for both the plate and its button. The reward is finished text, fixed when
    /// the row is built.
    /// </summary>
    private static UiRect Video(string name, Sprite icon, string reward, out Button button) => Ui.Plate(name,
        Ui.Icon(icon, 80),
        Ui.Column(Ui.Text(reward).Aligned(Anchor.Left), Ui.Caption("for watching a video").Aligned(Anchor.Left)).Spaced(0).Flex(),
        Ui.Button(name, ButtonColour.Green, out button, Ui.Icon(Icons.Video, 36), Ui.Outlined("Watch", TextSize.Small))
            .Sized(PriceWidth, 68)).Spaced(0.75f * Ui.Gap);

    /// <summary>
    /// The layout that upgrades and boosters have in common. Icon, title and description start out
    /// empty and are handed back, for the caller's panel to hold; owned is what stands above the
    /// price.
    /// </summary>
    private static UiRect Ware(string name, out Image icon, out Label title, out Label description, UiRect owned, UiRect price)
    {
        var ware = Ui.Plate(name,
            Ui.Icon(null, 76).Bind(out icon),
            Ui.Column(
                Ui.Text("").Aligned(Anchor.Left).Bind(out title),
                Ui.Paragraph("", TextSize.Small).Tinted(Theme.SoftInk).Aligned(Anchor.TopLeft).High(56).Bind(out description))
            .Spaced(0).Flex(),
            Ui.Column(owned, price).Spaced(Ui.Gap / 4).Wide(PriceWidth));

        // The size at which the longest fits, so that none has to shrink below the others.
        description.FontSize = 20;
        // The height is the same for each ware, however long its description.
        return ware.High(RowHeight).Spaced(0.75f * Ui.Gap);
    }

    /// <summary>
    /// Replaces the button's usual 220 by 88 with the size of the price column; 68 is still above
    /// the 58 that a button's face needs. The amount starts empty, and its label is handed back
    /// with the coin and the button.
    /// </summary>
    private static UiRect Price(string name, out Button button, out Label cost, out Image coin) =>
        Ui.Button(name, ButtonColour.Orange, out button,
                Ui.Icon(Icons.Coin, 34).Bind(out coin), Ui.Outlined("").Flex().Bind(out cost))
            .Sized(PriceWidth, 68).Spaced(0);
}
