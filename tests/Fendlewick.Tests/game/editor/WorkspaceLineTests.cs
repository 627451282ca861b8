/*
 * Checks that an obstacle's path and the grid follow a tile that was moved down its segment's
 * list, by reading the vertices of the recorded draw list.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class WorkspaceLineTests() : EditorTest(draws: true)
{
    [Fact]
    public void An_obstacles_path_and_grid_are_drawn_on_its_tile_wherever_that_stands()
    {
        Open("Two");
        var tile = Open("One");
        Segment("One").MoveTileDownList(tile);
        App.Click("Obstacle: BENCH").Seconds(1);
        Assert.Empty(LineEnds(RESettings.LineObstaclePositionColor));

        tile.data.Obstacles[0].EndPosition = new Vector3(1.5f, 0, -5);
        App.Frames();

        Assert.Equal([new(80, 0, 45), new(81, 0, 35)], LineEnds(RESettings.LineObstaclePositionColor));
        var grid = LineEnds(RESettings.GridColor);
        Assert.Equal((2 * 2 * 27, new Vector3(60, 0, 20)), (grid.Length, grid[0]));
    }

    /// <summary>
    /// Picks line vertices by packed colour and rounds them to whole units, so fractional offsets
    /// do not matter.
    /// </summary>
    private static Vector3[] LineEnds(Color color) =>
        [.. Drawing.List.LineVertices.Where(end => end.Rgba == color.Pack()).Select(end => Vector3.Round(end.Position))];
}
