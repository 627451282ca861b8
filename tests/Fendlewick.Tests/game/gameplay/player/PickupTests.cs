/*
 * Plays short, purpose-built tracks in a headless game and checks what coins, magnets, shields,
 * head starts, letters and coin sprints do to a run. A test lays its tiles, starts the app, steers
 * it with RunTo, Press and Tap, and reads the outcome from TempData, SaveData and Runner. Those
 * values and the track are shared statics, so a test creates its own TestApp and disposes of it at
 * the end. Until returns the seconds that passed before its condition held, which is how durations
 * are measured.
 */
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;
using static Fendlewick.Playtest.Tiles;

namespace Fendlewick.Tests;

public class PickupTests
{
    /// <summary>
    /// At the start of a run m_cells[0] lies before the laid tiles, so laid tile n, counted from
    /// zero, is m_cells[n + 1].
    /// </summary>
    private static stCell FirstTile => csTorvash.Instance.m_cells[1];

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Only_the_coins_in_the_runners_lane_are_collected_until_the_magnet_brings_the_rest(int frameRate)
    {
        // Each tile holds five coins in the runner's lane and five beside it. The first tile
        // yields 5, the second adds ten with the magnet, making 15, and the side row already
        // passed may add up to five more.
        var tile = WithCoins([.. CoinRow(0, -10, 5), .. CoinRow(1, -10, 5)]);
        using var app = TestApp.Running(frameRate, tile, tile);

        app.RunTo(Centre() + 1);
        Assert.Equal(5, TempData.CoinsCollectedOnRun);

        app.PickUp(PowerUpType.Magnet);
        var helmet = Runner.PlayerTransform.SceneObject.GetInChildren<MagnetController>()!.MagnetHelmet!;
        Assert.Equal(10, app.Until(() => !helmet.IsActive), 0.05f);
        Assert.InRange(TempData.CoinsCollectedOnRun, 15, 20);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_magnet_pulls_ten_units_a_second_at_any_frame_rate(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        app.PickUp(PowerUpType.Magnet);
        var coin = csTorvash.Instance.m_CoinManager.SpawnCoin(Feet + new Vector3(9, 1, 9));
        TempData.PlayerCurrentCell!.m_Coins.Add(coin);
        var start = coin.Position;

        // Whole frames are counted, so the expected distance follows the rounded number: 30 / 4 is
        // 7 frames, which gives 2.33 units and not 2.5.
        var frames = frameRate / 4;
        app.Frames(frames);

        Assert.Equal(10f * frames / frameRate, Vector3.Distance(start, coin.Position), 0.1f);
    }

    [Fact]
    public void The_magnet_plucks_coins_off_an_obstacle()
    {
        var bench = Obstacle(BENCH, lane: 1, z: 10);
        // The coin belongs to a bench one lane aside, so a runner who never changes lane gets it
        // only through the magnet.
        bench.CoinLocations = [Vector3.Up];
        using var app = TestApp.Running();
        app.PickUp(PowerUpType.Magnet);
        PoolingManager.Create(csTorvash.Instance.Obstacles[BENCH]!, false, null, FirstTile, bench);

        app.RunTo(Centre() + 15);

        Assert.Equal(1, TempData.CoinsCollectedOnRun);
    }

    [Fact]
    public void A_jump_follows_an_arc_of_coins()
    {
        var tile = new KLTile { Type = enCellType.Run, CoinCurves = [new() { MinCoins = 6, MaxCoins = 6 }] };
        using var app = TestApp.Running(tile);
        app.RunTo(Centre() - 1);

        app.Press(Key.Up).RunTo(Centre() + 12);

        Assert.Equal(6, TempData.CoinsCollectedOnRun);
    }

    /// <summary>
    /// Between speeds 0.3 and 0.55 the count goes from min to max; halfway lies 5.5, expected as 6.
    /// An arc of several coins starts 7.5 units before the middle, while a lone coin lies in the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3, 8, 3)]
    [InlineData(0.425f, 3, 8, 6)]
    [InlineData(0.55f, 3, 8, 8)]
    [InlineData(0.3f, 1, 1, 1)]
    public void An_arc_grows_with_the_speed_and_lies_evenly_about_its_middle(float speed, int min, int max, int count)
    {
        using var app = TestApp.InGame();
        var cell = new stCell(Vector3.Zero, enCellDir.North, enCellType.Run, null);
        TempData.PlayerRunSpeed = speed;

        CoinCurveGenerator.GenerateCurve(
            Vector3.Zero, 10, cell, csTorvash.Instance.m_CoinManager, min, max, CoinCurveGenerator.JumpType.SPRING, true, 1);

        Assert.Equal(count, cell.m_Coins.Count);
        Assert.Equal(0, cell.m_Coins.Average(coin => coin.Position.Z), 0.15f);
        Assert.Equal(count == 1 ? 0 : -7.5f, cell.m_Coins[0].Position.Z, 0.15f);
    }

    [Fact]
    public void Double_score_doubles_the_points_for_ten_seconds()
    {
        using var app = TestApp.Running();
        app.PickUp(PowerUpType.ScoreMultiplier);
        Assert.Equal(200, PointsPerCell(), 1f);

        // PointsPerCell has already used up one of the ten seconds.
        Assert.Equal(9, app.Until(() => TempData.ScoreMultiplier == 1), 0.05f);
        Assert.Equal(100, PointsPerCell(), 1f);

        // Dividing one second's points by the run speed takes the runner's pace out of the figure,
        // so calls made at different speeds can be compared.
        float PointsPerCell()
        {
            var before = TempData.ScoreThisRun;
            app.Seconds(1);
            return (float)(TempData.ScoreThisRun - before) / TempData.PlayerRunSpeed;
        }
    }

    [Fact]
    public void A_letter_counts_towards_the_daily_word()
    {
        using var app = TestApp.Running();
        DailyTaskManager.Manager.SpawnLetter(FirstTile, FirstTile.CellPosition);
        // This letter lies one lane aside and must not count, so the index has to end at 1.
        DailyTaskManager.Manager.SpawnLetter(FirstTile, FirstTile.CellPosition + new Vector3(1.5f, 0, 0));
        app.RunTo(Centre() - 3);

        app.Press(Key.Up).RunTo(Centre() + 5);

        Assert.Equal(1, DailyTaskManager.Manager.m_WordLetterIndex);
    }

    [Fact]
    public void A_shield_costs_one_lasts_thirty_seconds_and_cools_down_for_five()
    {
        using var app = TestApp.Running(With(Obstacle(TREE)));
        SaveData.Helmet = 3;

        // The double tap spends one shield, and the Space straight after it must not spend
        // another: 3 becomes 2.
        app.TapAt(Screen.Size / 2).TapAt(Screen.Size / 2).Press(Key.Space);
        Assert.Equal((2, 0.9f), (SaveData.Helmet, Runner.rainbowMaterial.GetFloat(Material.AlphaName)));

        Assert.Equal(30, app.Until(() => TempData.InvincibilityTimeRemaining <= 0, maxSeconds: 31), 0.1f);
        // At 4.8 seconds the press is refused and the count stays at 2. The further 0.3 makes 5.1,
        // past the cool-down, so the next press spends a shield.
        app.Seconds(4.8f);
        app.Press(Key.Space).Seconds(0.3f);
        Assert.Equal((2, 0), (SaveData.Helmet, Runner.rainbowMaterial.GetFloat(Material.AlphaName)));

        app.Press(Key.Space);
        Assert.Equal(1, SaveData.Helmet);
    }

    [Fact]
    public void A_shield_does_not_float()
    {
        using var app = TestApp.Running(With(Obstacle(POND)));
        SaveData.Helmet = 1;

        app.Press(Key.Space).Until(() => Runner.IsDead);

        Assert.True(TempData.InvincibilityTimeRemaining > 0);
    }

    [Fact]
    public void A_slide_further_up_the_lane_does_not_pull_a_shielded_jump_down_into_a_pond()
    {
        using var app = TestApp.Running(With(Obstacle(POND)), With(Obstacle(SLIDE)));
        SaveData.Helmet = 1;
        app.Press(Key.Space).RunTo(Centre() - 5);

        app.Press(Key.Up).RunTo(Centre() + 10);

        // A slide begun over the pond would end this wait at once, on the first tile. It has to
        // begin within five units of the second tile's centre.
        app.Until(() => Runner.playerMovement.IsSliding);
        Assert.Equal(Centre(1), Feet.Z, 5f);
    }

    [Fact]
    public void A_double_click_on_the_main_menu_spends_no_shield()
    {
        using var app = TestApp.Running();
        SaveData.Helmet = 1;

        app.Tap("Pause").Tap("Home").TapAt(Screen.Size / 2).TapAt(Screen.Size / 2);

        Assert.Equal(1, SaveData.Helmet);
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 20)]
    [InlineData(3, 25)]
    public void A_head_start_carries_the_runner_through_obstacles_and_over_water(int presses, float seconds)
    {
        using var app = TestApp.InGame();
        SaveData.SuperBoost = 5;
        app.LayTrack(enCellSubTheme.City1, KLTile.StraightEmpty, With(Obstacle(TREE), Obstacle(POND, z: 10)));
        app.StartRun();

        app.Tap("Head Start").Until(() => Runner.currentPlayerState == PlayerState.SuperBoost);
        var start = Time.SinceStart;
        // The first press came before the loop, so 3 presses mean two taps here. The clock is
        // already running, so their pauses belong to the total.
        for (var press = 1; press < presses; press++) app.Tap("Head Start").Seconds(0.4f);
        app.Press(Key.Up).Seconds(6);
        Assert.InRange(Runner.boostMult, 4.2f, 5);
        app.Until(() => Runner.currentPlayerState != PlayerState.SuperBoost, maxSeconds: 30);

        Assert.Equal(seconds, Time.SinceStart - start, 0.1f);
        Assert.Equal((PlayerState.Running, 5 - presses), (Runner.currentPlayerState, SaveData.SuperBoost));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Three_head_starts_take_every_power_up_in_their_lane_at_any_frame_rate(int frameRate)
    {
        var lane = Enumerable.Range(0, 32).Select(_ => Named("Lane")).ToArray();
        using var app = TestApp.InGame(frameRate);
        SaveData.SuperBoost = 3;
        app.LayTrack(enCellSubTheme.City1, lane);
        app.StartRun();
        var (model, laid) = (csTorvash.Instance.GetPowerupSceneObject(PowerUpType.DoubleJump)!, new HashSet<stCell>());

        app.Tap("Head Start").Seconds(0.4f);
        app.Tap("Head Start").Seconds(0.4f);
        // The condition also does work: cells appear while the runner moves, and it lays five
        // power-ups on a cell when it first sees it. laid.Add returns false for a cell already
        // served, which prevents a second set.
        app.Tap("Head Start").Until(() =>
        {
            foreach (var cell in csTorvash.Instance.m_cells)
            {
                if (cell.TileName != "Lane" || !laid.Add(cell)) continue;
                foreach (var z in (ReadOnlySpan<float>)[-19.5f, -10, -2, 6, 19.5f])
                {
                    PoolingManager.Create(model, cell.CellPosition + new Vector3(0, 0.5f, z), Quaternion.Identity, cell,
                        PowerUpType.DoubleJump, null);
                }
            }
            // The lane tiles are numbered 0 to 31, so Centre(32) lies beyond the last of them, and
            // 32 times 5 makes 160 pickups.
            return Feet.Z > Centre(lane.Length);
        }, maxSeconds: 60);

        Assert.Equal(5 * lane.Length, TempData.PowerupsCollected);
    }

    [Fact]
    public void Two_head_starts_that_arrive_as_one_request_both_count()
    {
        using var app = TestApp.Running();

        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (2, true);
        // The state is still Running until the request is taken up, so without this frame the wait
        // below would end at once.
        app.Frames();

        Assert.Equal(20, app.Until(() => Runner.currentPlayerState == PlayerState.Running, maxSeconds: 30), 0.1f);
    }

    [Fact]
    public void A_coin_sprint_clears_the_track_beyond_the_wall_lays_rings_and_then_rebuilds_it()
    {
        // This single coin takes CoinSprint from the 199 set below to 200, which starts the
        // sprint.
        var modelless = WithCoins(CoinRow(0, 0, 1));
        modelless.Type = enCellType.CoinBurst;
        using var app = TestApp.Running(modelless, With(Obstacle(TREE, lane: 1)), With(Obstacle(TREE)));
        var (track, before, beyond) = (csTorvash.Instance, csTorvash.Instance.m_cells[2], csTorvash.Instance.m_cells[3]);
        TempData.CoinSprint = 199;

        app.Until(() => TempData.CoinSprintEnabled);
        // The wall stands near the far end of the second tile, so the tree there survives while
        // the third tile loses its own.
        Assert.Equal(Centre() + 59.985f, track.RainbowObject.Transform.Position.Z, 0.001f);
        app.Seconds(0.6f);
        Assert.Equal((1, 0), (before.m_ObstacleList.Count, beyond.m_ObstacleList.Count));

        ZKSegmentManager.Segments[SegmentSpawnLoc.City] = [new() { Definitions = [Named("After the sprint")] }];
        ZKSegmentManager.HasSortedLists = false;
        TempData.MagnetTimeRemaining = 30;
        // The sprint lasts 13 seconds, and 0.6 of them have already passed.
        Assert.Equal(13 - 0.6f, app.Until(() => !TempData.CoinSprintEnabled), 0.05f);

        Assert.Equal((0, 500), (TempData.CoinSprint, TempData.CoinSprintValue));
        Assert.Same(TempData.PlayerCurrentCell, track.m_cells[0]);
        Assert.Equal("After the sprint", track.m_cells[3].TileName);
        Assert.False(track.RainbowObject.SceneObject.IsActive);
        app.Seconds(5);
        // The coin that started the sprint and twelve rings of six make 73.
        Assert.Equal(1 + 12 * 6, TempData.CoinsCollectedOnRun);
    }

    [Fact]
    public void A_wall_that_is_still_rising_when_its_run_ends_leaves_the_next_track_alone()
    {
        using var app = TestApp.Running();
        TempData.CoinSprint = TempData.CoinSprintValue;
        app.Until(() => TempData.CoinSprintEnabled);
        Runner.KillPlayer(forceDeath: true);
        NMenuManager.Manager.EndGame();

        app.LayTrack(enCellSubTheme.City1, KLTile.StraightEmpty, With(Obstacle(TREE)));
        // This waits longer than the 0.6 seconds after which a sprint has cleared its track, so a
        // leftover clearing would show.
        app.Seconds(1);

        Assert.Single(csTorvash.Instance.m_cells[2].m_ObstacleList);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_ring_turns_sixty_degrees_a_second_at_any_frame_rate(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        var cell = csTorvash.Instance.m_cells[3];
        var ring = new CoinCircleGenerator();
        ring.OnStart(cell, csTorvash.Instance.m_CoinManager, 5, cell.CellPosition + Vector3.Up);
        cell.m_CoinCircles.Add(ring);
        // OnStart adds the ring's coins at the end of the cell's list. This one is expected to
        // start at angle zero, so half a second at sixty degrees a second brings it to 30.
        var first = cell.m_Coins[^5];

        app.Seconds(0.5f);

        var spoke = first.Position - ring.GetRingPos();
        Assert.Equal(30, MathF.Atan2(spoke.Y, spoke.X) * 180 / MathF.PI, 1f);
    }

    [Fact]
    public void A_ring_closes_on_the_runner_and_pays_all_six_coins()
    {
        using var app = TestApp.Running();
        var ring = new CoinCircleGenerator();
        ring.OnStart(FirstTile, csTorvash.Instance.m_CoinManager, 5, FirstTile.CellPosition + Vector3.Up * 0.7f);
        FirstTile.m_CoinCircles.Add(ring);

        app.RunTo(Centre() + 3);

        // Ring coins count towards the run but not towards the next sprint, so CoinSprint stays at
        // 0.
        Assert.Equal((6, 0), (TempData.CoinsCollectedOnRun, TempData.CoinSprint));
    }
}
