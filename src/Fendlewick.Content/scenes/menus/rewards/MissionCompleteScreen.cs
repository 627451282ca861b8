/*
 * Builds the mission results card around a MissionCompleteMenu, whose row objects must already
 * exist when it is constructed. Each Slot lays a current row and its successor over the same
 * space, and Rank and Mission store the controls in the row objects they are given.
 */
namespace Fendlewick.Content;

/// <summary>The rank over three missions, each with a second row to take its place. Nothing shows it yet.</summary>
internal static class MissionCompleteScreen
{
    public static UiRect Build()
    {
        var menu = new MissionCompleteMenu();
        // Zip pairs the rows by index and stops at the shorter list, so a row without a partner
        // gets no slot.
        var missions = menu.Rows.Zip(menu.NextRows, (row, next) => Slot(160, Mission(row), Mission(next)));
        return Ui.Page("Mission complete menu", menu,
            Ui.Card("Missions", [Ui.Title("Mission Complete"), Slot(190, Rank(menu.Rank), Rank(menu.NextRank)), .. missions])
                .Bind(out menu.mainPanel));
    }

    private static UiRect Slot(float height, UiRect row, UiRect next) =>
        Ui.Group("Slot", row.Filling(), next.Filling()).High(height);

    private static UiRect Rank(MissionCompleteMenu.RankRow row)
    {
        // The length of row.Stars sets the number of stars; the spread below runs this query once
        // and fills the slots.
        var stars = row.Stars.Select((_, i) =>
            Ui.Icon(Icons.StarEmpty, 88).Holding(Ui.Icon(Icons.Star, 88).Bind(out row.Stars[i])));
        return Ui.Well(Ui.Text("", TextSize.Heading).Bind(out row.Name), Ui.Row([.. stars])).Bind(out row.ParentObject);
    }

    private static UiRect Mission(MissionCompleteMenu.MissionRow row) => Ui.Plate("Mission",
        Ui.Column(
            Ui.Paragraph("").Aligned(Anchor.Left).Bind(out row.Description),
            Ui.Caption("").Aligned(Anchor.Left).Bind(out row.Progress))
        .Spaced(Ui.Gap / 4).Flex(),
        Ui.Icon(Icons.StarEmpty, 88).Holding(Ui.Icon(Icons.Star, 88).Bind(out row.Star))).Bind(out row.ParentObject);
}
