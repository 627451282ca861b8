/*
 * Builds the page that tells players what a gift box can hold: a card with the jackpot, above a
 * list of the lesser prizes. Two such lists are built, one for Germany and one for elsewhere, and
 * handed to the menu as isGermany and notGermany; nothing here chooses between them. Each prize
 * passes through Entry to become a plate, the plates go in twos through Pair, and List stacks the
 * rows.
 */
namespace Fendlewick.Content;

internal static class PrizeListScreen
{
    public static UiRect Build()
    {
        // The out arguments below fill this one object, and since arguments are evaluated before
        // the call, Page receives it with them set.
        var menu = new MenuPrizes { showTopBar = true };
        return Ui.Page("Prize list", menu,
            Ui.PageCard("Prizes",
                Ui.Paragraph("Every gift box holds one of these!"),
                Ui.Row(
                    Ui.Showcase(Ui.Icon(Icons.Jackpot, 130), 170),
                    Ui.Column(Ui.Outlined("JACKPOT", TextSize.Huge).Tinted(Theme.Gold), Ui.Text(Prize.Jackpot.Name))
                        .Spaced(0).Flex())
                .On(Sprites.Well).Unfitted(Axis.Horizontal).Padded(new Insets(Ui.Gap)).Flex(),
                List("Prizes elsewhere",
                    (Prize.BigCoins, Icons.CoinsMany), (Prize.SmallCoins, Icons.CoinsFew),
                    (Prize.Gem, Icons.Gem), (Prize.TokenOne, Icons.TokenOne),
                    (Prize.Shield, Icons.Shield), (Prize.TokenTwo, Icons.TokenTwo),
                    (Prize.HeadStart, Icons.HeadStart), (Prize.TokenThree, Icons.TokenThree))
                .Bind(out menu.notGermany),
                List("Prizes in Germany",
                    (Prize.BigCoins, Icons.CoinsMany), (Prize.SmallCoins, Icons.CoinsFew),
                    (Prize.Gem, Icons.Gem), (Prize.TokenOne, Icons.TokenOne),
                    (Prize.Shield, Icons.Shield), (Prize.TwoShields, Icons.Shield),
                    (Prize.HeadStart, Icons.HeadStart), (Prize.TwoHeadStarts, Icons.HeadStart))
                .Bind(out menu.isGermany))
            .High(852).Bind(out menu.mainPanel),
            Ui.BottomRow(Ui.TextButton("Back", out menu.Back, Icons.Back).Sized(280, 100)).Bind(out menu.bottomPanel));
    }

    /// <summary>
    /// Keeps the order in which the prizes are given: eight of them make four rows of two. An odd
    /// number would leave the last plate alone in its row.
    /// </summary>
    private static UiRect List(string name, params (Prize Prize, Sprite Icon)[] prizes) =>
        Ui.Column([.. prizes.Select(Entry).Chunk(2).Select(Pair)]).Named(name).Spaced(Ui.Gap / 2);

    private static UiRect Pair(UiRect[] entries) => Ui.Row(entries).Spaced(Ui.Gap / 2).Unfitted(Axis.Horizontal);

    private static UiRect Entry((Prize Prize, Sprite Icon) entry) => Ui.Plate("Prize",
        Ui.Icon(entry.Icon, 84),
        Ui.Text(entry.Prize.Name, TextSize.Small).Wrapped().High(72).Aligned(Anchor.Left).Flex()).Spaced(0.75f * Ui.Gap).Flex();
}
