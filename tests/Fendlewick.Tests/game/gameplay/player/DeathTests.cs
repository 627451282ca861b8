/*
 * Follows runs through crashes, revives, the results screen and pauses. A test lays a short track
 * from tiles, lets the runner hit an obstacle or calls KillPlayer, and steps the app until the
 * state it waits for appears. It then reads TempData for the current run and SaveData for what is
 * kept. Launching the same app again stands for a power cut, since what SaveData shows afterwards
 * must come from disk.
 */
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;
using static Fendlewick.Playtest.Tiles;

namespace Fendlewick.Tests;

public class DeathTests
{
    [Fact]
    public void A_run_goes_from_a_crash_through_a_revive_to_results_that_outlast_a_power_cut()
    {
        using var app = TestApp.Running(WithCoins(CoinRow(0, 0, 4)), With(Obstacle(TREE, z: 5)));
        app.Until(() => Runner.IsDead);
        Assert.Equal(25 + 25 + 15, TempData.DistanceThisRun);
        // Until returns the seconds it waited, so this pins the delay between the crash and the
        // offer at about 1.6 seconds.
        Assert.Equal(1.6f, app.Until(() => Runner.m_IsInResurrectionMenu), 0.04f);

        app.CrashAndRevive();
        Assert.Equal(4.4f, Feet.Z, 0.5f);
        app.RunTo(Centre() + 1);
        // Without this the rating prompt would come up in place of the offer, as it does after the
        // first revive.
        PluginInterface.NativeInstance.hasRated = true;
        Runner.KillPlayer(forceDeath: false);
        app.Tap("No thanks").Until(() => TempData.GameState == GameState.Death);

        // The best score is stored as a whole number. It is read here because the launch below
        // starts the app afresh.
        var score = (float)Math.Floor(TempData.ScoreThisRun);
        app.Launch();
        // The distance goes on counting across the revive: 65 at the first crash plus 38 more
        // makes 103.
        Assert.Equal((4, 65 + 25 + 13, score), (SaveData.Coins, SaveData.FurthestDistance, SaveData.BestScore));
    }

    [Fact]
    public void The_coins_of_a_run_are_on_disk_while_its_gift_box_still_waits()
    {
        using var app = TestApp.Running();
        (TempData.CoinsCollectedOnRun, SaveData.UnopenedBoxes) = (40, 1);
        // No frame runs between this call and the launch, so the coins must be written at once and
        // not when the box is opened.
        Runner.SendToDeathMenu();

        app.Launch();
        Assert.Equal(40, SaveData.Coins);
    }

    [Fact]
    public void An_obstacle_that_was_smashed_is_solid_again_in_the_next_run()
    {
        var bar = With(Obstacle(SIGN_DUCK));
        using var app = TestApp.Running(bar);
        app.Until(() => Runner.IsDead);
        // The model is kept to show below that the next run reuses the same object; a smashed
        // state left on it would let the runner pass through.
        var model = TempData.PlayerCurrentCell!.m_ObstacleList[0].ObjectMesh;
        app.Tap("No thanks").Tap("Play again", maxSeconds: 20).Until(() => TempData.GameState != GameState.Death);

        app.LayTrack(enCellSubTheme.City1, bar);
        Assert.Same(model, csTorvash.Instance.m_cells[1].m_ObstacleList[0].ObjectMesh);
        app.StartRun();

        // Dying again shows that the bar is solid.
        app.Until(() => Runner.IsDead, maxSeconds: 5);
    }

    [Fact]
    public void A_revived_runner_meets_nothing_at_the_place_of_its_death()
    {
        var wall = With(Obstacle(TREE));
        using var app = TestApp.Running(frameRate: 144, KLTile.StraightEmpty, KLTile.StraightEmpty, wall);
        app.Until(() => Runner.IsDead);

        // The revive's track has this tile in the very same place.
        ZKSegmentManager.Segments[SegmentSpawnLoc.City] = [new() { Definitions = [wall] }];
        // The list was replaced by hand, so the flag is cleared to have it sorted again before the
        // revive draws from it.
        ZKSegmentManager.HasSortedLists = false;
        app.CrashAndRevive();

        app.RunTo(Centre(1));
    }

    /// <summary>
    /// A tree at 0 puts the revive in the middle of the cell, one at -12 near its start. In the
    /// second case most of the cell still lies ahead and a new death brings the offer again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-12, false)]
    public void A_second_death_in_the_cell_of_a_revive_is_free_unless_the_revive_came_early_in_it(float z, bool isFree)
    {
        using var app = TestApp.Running(With(Obstacle(TREE, z: z)));
        app.CrashAndRevive();
        PluginInterface.NativeInstance.hasRated = true;
        app.Seconds(0.1f);

        Runner.KillPlayer(forceDeath: false);
        // This is longer than the 1.6 seconds the offer takes to open, so by now either the runner
        // is up again or the offer shows.
        app.Seconds(2.3f);

        Assert.Equal((isFree, !isFree), (!Runner.IsDead, Runner.m_IsInResurrectionMenu));
    }

    [Fact]
    public void The_rating_prompt_comes_before_the_offer_after_the_first_revive_ever()
    {
        using var app = TestApp.Running(With(Obstacle(TREE)));
        app.CrashAndRevive();
        app.RunTo(Centre());

        Runner.KillPlayer(forceDeath: false);
        app.Seconds(2);

        Assert.Equal((true, false), (Runner.Rate1.SceneObject.IsActive, Runner.m_IsInResurrectionMenu));
    }

    /// <summary>
    /// Tiles are 25 long, so the tree stands at roughly 85 after two empty tiles and 135 after
    /// four, on either side of the limit of 100.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Only_a_crash_in_the_first_hundred_metres_counts_as_early(int emptyTiles, bool isEarly)
    {
        using var app = TestApp.Running([.. Enumerable.Repeat(KLTile.StraightEmpty, emptyTiles), With(Obstacle(TREE))]);
        var mission = TestApp.Watch(MissionType.DieBefore100);

        app.Until(() => Runner.IsDead);

        Assert.Equal(isEarly, mission.Progress > 0);
    }

    [Fact]
    public void The_boxes_are_stacked_over_the_run_end_screen_and_a_second_mega_box_waits()
    {
        using var app = TestApp.Running(With(Obstacle(TREE)));
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (2, 2);

        app.Tap("No thanks", maxSeconds: 10).Until(() => TempData.GameState == GameState.Death);

        // The stack lists the top menu first: one mega box, then both ordinary boxes, then the
        // results. Opening one mega box leaves one of the two for later.
        Assert.Equal(
            [typeof(MenuMegaGiftBox), typeof(MenuGiftBox), typeof(MenuGiftBox), typeof(MenuDeath)],
            NMenuManager.Manager.MenuStack.Take(4).Select(menu => menu.GetType()));
        Assert.Equal((0, 1), (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_head_start_stores_nothing_and_leaves_the_next_run_its_normal_speed()
    {
        using var app = TestApp.Running(WithCoins(CoinRow(0, 0, 4)));
        var earlyCrashes = TestApp.Watch(MissionType.DieBefore100);
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);
        app.Seconds(5);

        app.Tap("Pause").Tap("Home").Seconds(1);
        app.StartRun();
        app.Frames();

        // The runner has passed the coins by now, yet leaving through Home banks neither coins nor
        // distance and does not count as an early crash.
        Assert.Equal((0, 0, 0), (SaveData.Coins, SaveData.TotalDistance, earlyCrashes.Progress));
        Assert.Equal(GameConstants.MinSpeed, TempData.PlayerRunSpeed, 0.001f);
    }

    [Fact]
    public void A_pause_holds_the_runner_and_its_clips()
    {
        using var app = TestApp.Running();
        app.Press(Key.Up).Press(Key.Escape);
        // The pause falls in the middle of a jump, when the height, the clip and the score would
        // all be changing.
        var clip = Runner.PlayerTransform.SceneObject.Get<ClipPlayer>()![PlayerAnimation.JUMP1];
        var before = (Feet, clip.Time, TempData.ScoreThisRun);

        // A swipe during the pause must be dropped and not saved up, hence X is still 0 after
        // resuming.
        app.Press(Key.Left).Seconds(2);
        Assert.Equal(before, (Feet, clip.Time, TempData.ScoreThisRun));

        app.Tap("Resume").RunTo(20);
        Assert.Equal((0, false), (Feet.X, clip.IsPlaying));
    }

    [Fact]
    public void A_crash_in_the_air_ends_on_the_ground()
    {
        using var app = TestApp.Running(With(Obstacle(TREE)));
        // Jumping this late makes the runner meet the tree while it is high up, as the height
        // check after the crash confirms.
        app.RunTo(Centre() - 5.5f);

        app.Press(Key.Up).Until(() => Runner.IsDead);
        Assert.True(Feet.Y > 0.8f);
        app.Seconds(0.5f);

        Assert.Equal(0, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void A_move_asked_for_just_before_a_crash_is_not_made_after_the_revive(Key move)
    {
        using var app = TestApp.Running(With(Obstacle(TREE)));
        if (move == Key.Up)
        {
            // On the way down, a jump waits for the landing.
            app.RunTo(Centre() - 7.5f);
            app.Press(Key.Up).Until(() => Runner.playerMovement.m_PlayerJumpVelocity < 0);
        }
        else
        {
            app.RunTo(Centre() - 3);
        }
        // The crash must follow within the time that a requested move stays valid. Otherwise the
        // request would simply run out and the test would prove nothing about the revive.
        app.Press(move).Until(() => Runner.IsDead, maxSeconds: GameConstants.ActionMaxTimeAllowed);

        app.CrashAndRevive();
        var (peak, hasSlid) = (0f, false);
        // Watches a full second after the revive, frame by frame, since a leftover jump or slide
        // could begin in any of them.
        for (var frame = 0; frame < app.FrameRate; frame++, app.Frames())
        {
            (peak, hasSlid) = (Math.Max(peak, Feet.Y), hasSlid || Runner.playerMovement.IsSliding);
        }

        Assert.Equal((0, false), (MathF.Round(peak, 2), hasSlid));
    }

    [Fact]
    public void A_death_rocket_carries_the_runner_on_where_the_device_is_tilted_before_it_dies()
    {
        using var app = TestApp.Running(With(Obstacle(TREE)), With(Obstacle(TREE)));
        (TempData.ShouldDeathRocket, Application.Device.Acceleration) = (true, Vector3.Right);

        app.Until(() => Runner.m_IsInResurrectionMenu, maxSeconds: 20);

        // The rocket flies over the second tree, which stands at Centre(1), and sets the offer
        // back until it is spent.
        Assert.InRange(Feet.Z, Centre(3), Centre(5));
        Assert.Equal(GameConstants.TiltRange, Feet.X, 0.05f);
    }
}
