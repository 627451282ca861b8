/*
 * Builds the page of other games around an empty grid, with two tile templates from which the page
 * can fill it. The grid is laid out in units of its own and shrunk by GridScale, so sizes inside
 * it are in grid units, and sizes outside it must be multiplied by that scale.
 */
namespace Fendlewick.Content;

/// <summary>The page of the publisher's other games, whose grid the feed fills.</summary>
internal static class MoreGamesScreen
{
    // The page lays its grid out in units of its own, larger than the canvas's.
    private const float GridScale = 0.42f;
    /// <summary>
    /// In grid units: on the canvas a tile measures 568 * 0.42, or about 239.
    /// </summary>
    private const float TileSize = 568;
    private const float ScrollBarRoom = 0.75f * Ui.Gap;

    public static UiRect Build()
    {
        // The two templates differ only in the "New!" flag, which the first tile carries.
        var page = new SorrelbyMoreGamesManager
        {
            FirstTile = Template.Widget("First game", tile => Tile(tile).Holding(NewFlag())),
            Tile = Template.Widget("Game", tile => Tile(tile)),
        };

        // Still in grid units. The offset below multiplies it by GridScale, because the grid's own
        // position is measured in its parent's units.
        var topEdge = SorrelbyMoreGamesManager.GridTop - SorrelbyMoreGamesManager.RowPitch / 2;
        var grid = UiRect.Create("Grid").Pin(Anchor.Top, new Vector2(ScrollBarRoom / 2, -topEdge * GridScale));
        grid.LocalScale = new Vector3(GridScale);
        page.adParent = grid;
        page.ScrollContent = UiRect.Create("Rows").Holding(grid);

        return Ui.Page("More games", page,
            Ui.Card("More games card",
                Ui.Title("More games"),
                Ui.Caption("From the makers of Fendlewick"),
                Ui.ScrollList("Games", page.ScrollContent).High(3 * SorrelbyMoreGamesManager.RowPitch * GridScale + 1),
                Ui.CloseButton(out page.Back)));
    }

    private static UiRect Tile(UiRect tile) => tile.Sized(TileSize, TileSize)
        .With(new Image { Sprite = Icons.MoreGames, KeepsAspect = true }).With(new Button())
        .With(new SorrelbyMoreGamesRenderer());

    /// <summary>
    /// Lies inside a tile, and so inside the shrunken grid. Its scale of 1 / 0.42, about 2.38,
    /// cancels the grid's, so that the flag appears at its full canvas size.
    /// </summary>
    private static UiRect NewFlag()
    {
        var flag = Ui.Row(Ui.Outlined("New!", TextSize.Small)).On(Sprites.RedButton).Sized(92, 58)
            .Padded(new Insets(0, 0, 0, 10));
        flag.LocalScale = new Vector3(1 / GridScale);
        return flag.Pin(Anchor.BottomLeft, new Vector2(Ui.Gap));
    }
}
