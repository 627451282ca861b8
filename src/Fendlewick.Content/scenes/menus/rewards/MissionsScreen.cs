/*
 * Builds the missions page, with one card that holds the mission rows and the daily word tab. Rows
 * is also used by PauseScreen, so changes to it show in both places. It creates the MissionPanel,
 * fills its fields and those of its MissionTabs, and attaches it to the finished column. The daily
 * word side comes from DailyWordTab.Build, which returns its panel in the same way.
 */
namespace Fendlewick.Content;

internal static class MissionsScreen
{
    public static UiRect Build()
    {
        var menu = new MenuMissions
        {
            showTopBar = true,
            showBanner = true,
            clickedBtn = Sprites.TabIdle,
            unclickedBtn = Sprites.TabActive,
        };
        // The starting state is set in two places that must agree: the Missions tab has the active
        // face and its rows are visible, while the Daily Word tab has the idle face and its
        // content is hidden.
        return Ui.Page("Missions menu", menu,
            Ui.Group("Tabs",
                Ui.Row(
                    Tab("Missions", Icons.Missions, Sprites.TabActive, out menu.Missions, out menu.MissionBtn),
                    Tab("Daily Word", Icons.DailyWord, Sprites.TabIdle, out menu.DailyTask, out menu.DailyTaskBtn))
                .Spaced(Ui.Gap / 2).Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight - Ui.Gap)),
                Ui.Card("Tab card",
                    Rows(out menu.missionPanel, rowHeight: 168).Bind(out menu.MissionTab),
                    DailyWordTab.Build(out menu.dailyTaskPanel).Flex().Hidden().Bind(out menu.DailyTaskTab))
                .Sized(Ui.PageCardWidth, 728).Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight - 88)))
            .Bind(out menu.mainPanel),
            Ui.Group("Bottom",
                Ui.BottomRow(Ui.TextButton("Home", out menu.Back, Icons.Home).Wide(280)).Bind(out menu.lowerHolder))
            .Bind(out menu.bottomPanel),
            Ui.BannerBacking(menu));
    }

    /// <summary>The multiplier over the three active missions, for a card.</summary>
    public static UiRect Rows(out MissionPanel panel, float rowHeight = 128)
    {
        // The panel's constructor must supply MissionTabs, as their number decides how many rows
        // are made.
        panel = new MissionPanel();
        // Badge and multiplier scale with the row height: at the default 128 the badge is about 92
        // and its label about 42 wide, at 168 about 121 and 55.
        var header = Ui.Row(
            Ui.Icon(Icons.RankBadge, rowHeight * 0.72f).Holding(
                Ui.Outlined("").Wide(rowHeight * 0.33f).Moved(0, rowHeight * 0.06f).Bind(out panel.CurrentMultiplier)),
            Ui.Column(
                Ui.Row(
                    Ui.Text("").Bind(out panel.MissionSetText),
                    Ui.Text("").Tinted(Theme.DarkGreen).Bind(out panel.ProgressToNext))
                .Spaced(Ui.Gap / 2).Unfitted(Axis.Horizontal).Aligned(Anchor.Left),
                Ui.Caption("Finish a set to raise your multiplier").Aligned(Anchor.Left))
            .Spaced(0).Flex()).Unfitted(Axis.Horizontal);
        // Slot counts from 0, so the first button is named "Skip mission 1". The query runs once,
        // when the spread below expands it, and that is when the row objects receive their
        // controls.
        var rows = panel.MissionTabs.Select((row, slot) =>
            Ui.Group("Slot", Row(row, $"Skip mission {slot + 1}")).High(rowHeight));
        return Ui.Column([header, .. rows]).Named("Mission rows").Spaced(Ui.Gap / 2).With(panel);
    }

    /// <summary>
    /// The image bound here is the tab's face, so the caller can swap its sprite later. The button
    /// is created in the call that attaches it.
    /// </summary>
    private static UiRect Tab(string text, Sprite icon, Sprite face, out Button button, out Image image) =>
        Ui.Row(Ui.Icon(icon, 48), Ui.Outlined(text)).Named(text).On(face).Bind(out image).With(button = new Button())
            .Sized(272, 84).Spaced(Ui.Gap / 2).Padded(new Insets(0, 0, 0, Ui.Gap / 2));

    /// <summary>
    /// Tick and skip button occupy the same 128 by 92 box and both start visible, each with its own
    /// field in the row object. The plate fills the slot group, so the height passed to Rows
    /// governs the row. The skip price starts empty.
    /// </summary>
    private static UiRect Row(MissionTabObject row, string skipName) => Ui.Plate("Mission",
        Ui.Column(
            Ui.Paragraph("").Aligned(Anchor.Left).Flex().Bind(out row.Description),
            Ui.Bar(Theme.Green, out row.progressBar, 34)
                .Holding(Ui.Outlined("", TextSize.Small).Filling(new Insets(Ui.Gap, 0)).Bind(out row.Progress))
                .Bind(out row.ProgressHolder))
        .Spaced(Ui.Gap / 2).Unfitted(Axis.Vertical).Flex(),
        Ui.Box("Outcome", 128, 92,
            Ui.Icon(Icons.TickBadge, 80).Bind(out row.completeTick),
            Ui.Button(skipName, ButtonColour.Orange, out row.SkipMissionButton,
                Ui.Column(
                    Ui.Outlined("Skip", TextSize.Small),
                    Ui.Row(Ui.Icon(Icons.Coin, 28), Ui.Outlined("", TextSize.Small).Bind(out row.costTxt)).Spaced(Ui.Gap / 4))
                .Spaced(0).Flex())
            .Sized(128, 92)))
        .Stretched().Filling().Bind(out row.ParentObject);
}
