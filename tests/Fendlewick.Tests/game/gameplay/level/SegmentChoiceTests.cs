/*
 * Checks which segment ZKSegmentManager picks for the next stretch of track. Each drawing test
 * fills the static Segments lists by hand, sets the speed, theme or timer that the choice depends
 * on, and calls Draw, which returns the names of the tiles added.
 */
using Fendlewick.Game;
using static Fendlewick.Game.ZKSegmentManager;
using static Fendlewick.Playtest.Tiles;

namespace Fendlewick.Tests;

public class SegmentChoiceTests
{
    /// <summary>
    /// "slow" covers 0 to 0.45 and "fast" 0.5 to 0.6. A speed in the gap, such as 0.46, goes to
    /// "fast"; 0.7 lies past both windows and gets the first in the list.
    /// </summary>
    [Theory]
    [InlineData(0.45f, "slow")]
    [InlineData(0.46f, "fast")]
    [InlineData(0.6f, "fast")]
    [InlineData(0.7f, "slow")]
    [InlineData(0.9f, "slow")]
    public void The_speed_chooses_the_segment_and_an_empty_bucket_falls_back_on_the_first(float speed, string expected)
    {
        using var app = TestApp.Empty();
        Segments[SegmentSpawnLoc.Park] = [Segment("slow", 0, 0.45f), Segment("fast", 0.5f, 0.6f)];
        TempData.PlayerRunSpeed = speed;

        Assert.Equal([expected], Draw(20).Distinct());
    }

    [Fact]
    public void A_transition_is_drawn_once_when_it_is_due()
    {
        using var app = TestApp.Empty();
        (Segments[SegmentSpawnLoc.Park], Segments[SegmentSpawnLoc.FromPark]) = ([Segment("park")], [Segment("gate")]);
        // Reaching the interval exactly is enough to make the transition due.
        timeSinceTransition = TimeBetweenTransitions;

        Assert.Equal(["gate", "park"], Draw(2));
    }

    [Fact]
    public void A_locked_or_missing_segment_leaves_an_empty_straight()
    {
        using var app = TestApp.InGame();
        EditorReset();
        (HasSortedLists, TempData.CurrentSubTheme) = (false, enCellSubTheme.Park1);
        Segments[SegmentSpawnLoc.Park] = [Segment("rare")];
        Segments[SegmentSpawnLoc.Park][0].TimeUntilNextAllowed = 2;

        // Drawing "rare" locks it for two seconds, so the second draw in the same call finds
        // nothing to use.
        Assert.Equal(["rare", "Straight empty"], Draw(2));
        app.Seconds(2.1f);
        Assert.Equal(["rare"], Draw(1));

        TempData.CurrentSubTheme = enCellSubTheme.City2;
        Assert.Equal(["Straight empty"], Draw(1));
        Assert.True(app.HasLogged("no segment for City2"));
    }

    [Fact]
    public void A_lock_ends_with_the_scene_that_counts_it_down()
    {
        using var app = TestApp.InGame();
        var segment = Segment("rare");
        // The countdown is a routine of the menu manager and dies with its scene, long before the
        // 100 seconds are up; the segment must not stay locked for good.
        NMenuManager.Manager.StartRoutine(segment.LockSegmentForTime(100));
        Assert.False(segment.CanUseSegment);

        Scenes.Load(LoadGame.GameScene);
        app.Frames(3);

        Assert.True(segment.CanUseSegment);
    }

    private static ZKSegment Segment(string name, float from = 0, float to = 0) =>
        new() { Definitions = [Named(name)], MinSpawnDistance = from, MaxSpawnDistance = to };

    /// <summary>
    /// The list is cleared first, so the result holds just this call's tiles, one for each segment.
    /// </summary>
    private static List<string> Draw(int count)
    {
        TempData.TileSpawnList.Clear();
        AddSegments(count);
        return TempData.TileSpawnList.ConvertAll(tile => tile.Name);
    }
}
