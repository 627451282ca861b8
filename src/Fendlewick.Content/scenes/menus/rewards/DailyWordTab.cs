/*
 * Builds the daily word tab and the DailyTaskPanel that goes with it, attaching the panel to the
 * finished column and handing it back to the caller. The upper well holds both the word and its
 * completion notice, bound to separate fields. Below it stand five day cards, the next reward and
 * the time left. CoinDay and Day write their controls into tab objects that the panel already
 * owns, so those must exist once the panel is constructed.
 */
namespace Fendlewick.Content;

/// <summary>Today's word over the five days of the streak.</summary>
internal static class DailyWordTab
{
    /// <summary>
    /// Indexed by day from 0 to 4, so its order is that of the cards; the fifth day shows the mega
    /// box.
    /// </summary>
    private static readonly Sprite[] DayIcons = [Icons.Coin, Icons.CoinsFew, Icons.CoinsSome, Icons.CoinsMany, Icons.MegaBox];
    private static readonly Color TodaysGlow = Color.Hex(0xFFEDA8);

    public static UiRect Build(out DailyTaskPanel panel)
    {
        // The panel comes first because the day cards below read its tab objects. The fifth day
        // calls Day directly and drops the icon and name, as it has no DayTab to keep them in.
        panel = new DailyTaskPanel { boxSprite = Icons.MegaBox };
        return Ui.Column(
            Ui.Well(Word(panel).Bind(out panel.lettersHold), WordDone().Bind(out panel.tommorow)).Flex(),
            Ui.Row(
                CoinDay(0, panel.Day1, panel.DayTab1),
                CoinDay(1, panel.Day2, panel.DayTab2),
                CoinDay(2, panel.Day3, panel.DayTab3),
                CoinDay(3, panel.Day4, panel.DayTab4),
                Day(4, panel.Day5, Ui.Outlined("MEGA", TextSize.Small).Tinted(Theme.Gold), out _, out _))
            .Spaced(Ui.Gap / 2),
            Ui.Plate("Next reward",
                Ui.Text("").Bind(out panel.RewardTitleText),
                Ui.Icon(null, 72).Bind(out panel.nextReward),
                Ui.Outlined("", TextSize.Heading).Tinted(Theme.Gold).Bind(out panel.prizeText))
            .High(108),
            Ui.Row(
                Ui.Icon(Icons.Clock),
                Ui.Text("New word in").Tinted(Theme.SoftInk),
                Ui.Text("").Wide(140).Aligned(Anchor.Left).Bind(out panel.TimeRemainingLabel))
            .Spaced(0.75f * Ui.Gap))
        .Named("Daily word tab").With(panel);
    }

    private static UiRect Word(DailyTaskPanel panel)
    {
        // Back and front labels show the same word, so size, outline and drop must match for the
        // two to line up. Change one of these settings on both.
        var word = Ui.Word(out panel.wordBack, out panel.LettersLabel).High(130);
        panel.wordBack.FontSize = panel.LettersLabel.FontSize = 96;
        panel.LettersLabel.UiRect.High(130);

        // Until its first letter is found the word is all there is to look at, so it is not as pale here as elsewhere.
        (panel.wordBack.Color, panel.wordBack.OutlineColor) = (Color.White, Theme.SoftInk);
        (panel.wordBack.Outline, panel.wordBack.Drop) = (panel.LettersLabel.Outline, panel.LettersLabel.Drop);
        return Ui.Column(Ui.Row(word), Ui.Caption("Collect the letters as you run")).Spaced(0);
    }

    private static UiRect WordDone() => Ui.Column(
        Ui.Icon(Icons.TickBadge, 88),
        Ui.Text("Word complete!", TextSize.Heading).Tinted(Theme.DarkGreen),
        Ui.Caption("Come back tomorrow for the next one")).Spaced(Ui.Gap / 4);

    /// <summary>
    /// The coin amount is read from DailyTaskManager.Rewards when the card is built, for days 0 to
    /// 3, so that list needs at least four entries. A later change to it would not reach the label
    /// by itself.
    /// </summary>
    private static UiRect CoinDay(int day, DailyTaskPanel.RewardTab tab, DailyTaskPanel.DayTab parts)
    {
        var reward = Ui.Row(
            Ui.Icon(Icons.Coin, 22).Bind(out parts.coin),
            Ui.Outlined($"{DailyTaskManager.Rewards[day]}", TextSize.Small).Bind(out parts.prizeText)).Spaced(Ui.Gap / 4);
        return Day(day, tab, reward, out parts.icon, out parts.dayText).Bind(out parts.back);
    }

    private static UiRect Day(int day, DailyTaskPanel.RewardTab tab, UiRect reward, out Image icon, out Label name)
    {
        // Day is zero-based, so 0 names the card "Day 1". The today mark, the icon and the done
        // mark are all created here, and none is hidden.
        var card = Ui.Box($"Day {day + 1}", 102, 168,
            Ui.Group("Today").On(Sprites.DayToday).With(new ButtonFlash { flashColour = TodaysGlow, flashSpeed = 1 })
                .Bind(out tab.TodayMark),
            Ui.Icon(DayIcons[day], 72).Bind(out icon),
            Ui.Group("Done", Ui.Icon(Icons.TickBadge, 64)).On(Sprites.DayDone).Bind(out tab.DoneMark),
            Ui.Outlined("", TextSize.Small).Wide(84).Pin(Anchor.Top, new Vector2(0, -6)).Bind(out name),
            reward.Pin(Anchor.Bottom, new Vector2(0, Ui.Gap)));
        // The label exists once the box above has been built. It goes into the tab as well as the
        // out argument, so the fifth day keeps its label although its caller discards the name.
        tab.TabDayLabel = name;
        return card.On(Sprites.DayToCome).Bind(out tab.ParentObject);
    }
}
