/*
 * Checks the track as a whole: how areas join, whether cells, models and coins are given back,
 * what a frame allocates, what handing out a coin costs and how moving obstacles behave. The tests
 * act on the shared track and its pools while the app runs. The helpers at the end compare what
 * the cells hold with what the pools count as in use, and look for released cells that are still
 * referenced.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;
using static Fendlewick.Playtest.Tiles;

namespace Fendlewick.Tests;

public class TrackTests
{
    private const int HandOuts = 5000;

    private static csTorvash Track => csTorvash.Instance;

    [Fact]
    public void The_track_leads_through_all_four_areas_and_every_transition_joins_its_neighbours()
    {
        using var app = TestApp.Running(frameRate: 30);
        HashSet<enCellSubTheme> visited = [];

        app.Until(() =>
        {
            if (TempData.PlayerCurrentCell is not { CellType: enCellType.AreaTransition } cell) return false;
            Assert.Equal(cell.ToTheme, cell.NeighbourN!.CellSubTheme);
            Assert.Contains($"to_{cell.ToTheme}", cell.CellModel!.name);
            Assert.NotEqual(cell.CellSubTheme, cell.ToTheme);
            // Add is true only for a destination not seen before, so the wait ends on reaching the
            // transition to the fourth. The checks above it run at each look at a transition cell.
            return visited.Add(cell.ToTheme) && visited.Count == 4;
        }, maxSeconds: 1200);
    }

    [Fact]
    public void Nothing_is_lost_to_the_pools_or_kept_alive_however_a_run_goes()
    {
        var crate = Obstacle(BENCH, lane: 1);
        crate.CoinLocations = [Vector3.Up];
        var busy = With(crate, Obstacle(TREE, lane: -1));
        busy.CoinLocations = [.. CoinRow(0, -10, 6), .. CoinRow(1, 4, 3)];
        busy.Powerups = [new(), new() { Position = Vector3.Left * 1.5f }];

        using var app = TestApp.Running(frameRate: 30);
        foreach (var area in new[] { SegmentSpawnLoc.City, SegmentSpawnLoc.City2, SegmentSpawnLoc.Park, SegmentSpawnLoc.Park2 })
        {
            ZKSegmentManager.Segments[area] = [new() { Definitions = [busy] }];
        }
        ZKSegmentManager.HasSortedLists = false;
        (SaveData.Gems, PluginInterface.NativeInstance.hasRated) = (1000, true);

        // Weak references let the test follow the cells without keeping them alive itself.
        List<WeakReference> cells = [];
        for (var run = 0; run < 3; run++)
        {
            Play(70);
            TempData.CoinSprint = TempData.CoinSprintValue;
            // Play runs one second more than it is given, so the three runs crash 1, 10 and 19
            // seconds after the sprint falls due: near its start, well into it, and after its 13
            // seconds.
            Play(run * 9);
            Runner.KillPlayer(forceDeath: false);
            app.CrashAndRevive();
            Play(50);
            AssertOnlyLiveCellsAreKept(cells);
            Track.RunAgain();
        }

        void Play(int seconds)
        {
            for (var second = 0; second <= seconds; second++)
            {
                app.Seconds(1);
                AssertEverythingIsOnACellOrFree();
                Remember(cells);
            }
        }
    }

    [Fact]
    public void A_model_that_arrives_after_its_cell_was_released_is_free()
    {
        using var app = TestApp.InGame();
        app.LayTrack(enCellSubTheme.City1);
        var cell = Track.m_cells[1];

        for (var i = 0; i < 20; i++) PoolingManager.Create(Track.Obstacles[HOOP]!, false, "late", cell, Obstacle(HOOP));
        // The cells are recreated before a frame has passed, so the models requested above arrive
        // for a cell that is gone. The Contains check makes sure that they did arrive.
        Track.RecreateCells();
        app.Frames(2);

        Assert.Contains(PoolingManager.Manager.Objects, managed => managed.name == "late");
        AssertEverythingIsOnACellOrFree();
    }

    [Fact]
    public void A_steady_frame_allocates_next_to_nothing()
    {
        var tile = With(Obstacle(TREE, lane: 1), Obstacle(BENCH, lane: -1));
        tile.CoinLocations = [.. CoinRow(0, -10, 10)];
        using var app = TestApp.Running([.. Enumerable.Repeat(tile, 12)]);
        // Fifteen seconds of running come first, so that the cost of starting up and filling the
        // pools stays out of the count.
        app.Seconds(15);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Frames(900);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 900, 0, 256);
    }

    // A cost can only be timed. The margin is wide: while each hand-out copied the parked coins, handing out from among
    // 200,000 took six times as long.
    [Fact]
    public void Handing_out_a_coin_takes_as_long_however_many_are_parked()
    {
        using var app = TestApp.InGame();
        var coins = Track.m_CoinManager;
        coins.CreateCoins(HandOuts);
        // The fastest of several rounds is kept, because an interruption can only make a round
        // slower. Min runs the rounds at once, before the 200,000 coins are added.
        var fromFew = Enumerable.Range(0, 10).Min(_ => HandOutAndBack());
        coins.CreateCoins(200_000);
        // Making them leaves a collection due, which would otherwise run in the background beside the timing.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var fromMany = Enumerable.Range(0, 3).Min(_ => HandOutAndBack());

        Assert.InRange(fromMany, 0, 2 * fromFew);

        double HandOutAndBack()
        {
            var (handed, clock) = (new Coin[HandOuts], Stopwatch.StartNew());
            for (var i = 0; i < HandOuts; i++) handed[i] = coins.SpawnCoin(Vector3.Zero);
            // The clock is read before the coins go back, so only handing out is timed. Returning
            // them parks the same number for the next round.
            var milliseconds = clock.Elapsed.TotalMilliseconds;
            foreach (var coin in handed) coins.DestroyCoin(coin);
            return milliseconds;
        }
    }

    /// <summary>
    /// The nodes lie at heights 0, 1 and 3. At speed 2, Loop covers 4 units in 2 seconds: 3 up,
    /// then 1 back towards the first node, giving 2. PingPong covers 5.5 in 2.75 seconds: 3 up and
    /// 2.5 down, giving 0.5; after 7 units it is on its way up again at 1. Once has stopped at 3.
    /// </summary>
    [Theory]
    [InlineData(ObstacleWrapMode.Once, 2, 1.2f)]
    [InlineData(ObstacleWrapMode.Once, 9, 3)]
    [InlineData(ObstacleWrapMode.Loop, 2, 2)]
    [InlineData(ObstacleWrapMode.PingPong, 2.75f, 0.5f)]
    [InlineData(ObstacleWrapMode.PingPong, 3.5f, 1)]
    public void An_obstacle_travels_along_its_nodes_until_the_runner_dies(ObstacleWrapMode mode, float seconds, float height)
    {
        using var app = TestApp.Running();
        var cell = Track.m_cells[4];
        PoolingManager.Create(Track.Obstacles[HOOP]!, false, null, cell, new ZKObstacleDefinition
        {
            PositionNodes = [Vector3.Zero, Vector3.Up, Vector3.Up * 3],
            NodeWrapMode = mode,
            MovementSpeed = 2,
            MovementActivationDistance = 1000,
        });
        // Create does not put the obstacle on the cell at once, and timing may start only when it
        // is there.
        app.Until(() => cell.m_ObstacleList.Count > 0);

        app.Seconds(seconds);
        Runner.KillPlayer(forceDeath: false);
        // A dead runner must stop the obstacle, so this extra second may not change its height.
        app.Seconds(1);

        Assert.Equal(height, cell.m_ObstacleList[0].Position.Y, 0.1f);
    }

    [Fact]
    public void An_obstacle_that_fails_costs_only_itself()
    {
        using var app = TestApp.Running();
        var (failing, later) = (Track.m_cells[3], Track.m_cells[4]);
        // One position node with two rotation nodes and Loop makes this obstacle fail. It stands 6
        // units aside, clear of the lanes, so the runner does not hit it.
        PoolingManager.Create(Track.Obstacles[HOOP]!, false, null, failing, new ZKObstacleDefinition
        {
            PositionNodes = [Vector3.Right * 6],
            RotationNodes = [Vector3.Zero, Vector3.Up * 90],
            NodeWrapMode = ObstacleWrapMode.Loop,
            RotationActivationDistance = 1000,
        });
        PoolingManager.Create(Track.Obstacles[HOOP]!, false, null, later, new ZKObstacleDefinition
        {
            PositionNodes = [Vector3.Right * 6, Vector3.Right * 6 + Vector3.Up],
            MovementSpeed = 10,
            MovementActivationDistance = 1000,
        });

        app.Seconds(2);
        Assert.Equal(1, later.m_ObstacleList[0].Position.Y);
        app.Seconds(40);

        // Forty seconds pass and the error is logged once, so the failing obstacle is not tried
        // again each frame. The distance and cell count below show that the track went on being
        // laid.
        Assert.Single(app.Errors, error => error.Text.Contains("Wrap mode not set correctly for obstacle (Brisel_Hoop)"));
        app.ExpectError("Wrap mode not set correctly");
        Assert.InRange(TempData.DistanceThisRun, 12 * GameConstants.DistancePerTile, float.MaxValue);
        Assert.InRange(Track.m_cells.Count, GameConstants.MaxCells, int.MaxValue);
    }

    /// <summary>
    /// Requires that the active pooled models are exactly those the cells hold, and likewise for
    /// coins. Either a leak or an early release breaks the match.
    /// </summary>
    private static void AssertEverythingIsOnACellOrFree()
    {
        var held = Track.m_cells.SelectMany(cell => cell.m_ObstacleList.Select(obstacle => obstacle.ObjectMesh)
            .Concat(cell.PowerUps.Select(powerUp => powerUp.mesh)).Append(cell.CellModel))
            .OfType<KLManagedSceneObject>().ToList();
        // A model held in two places would vanish in the set comparison below, so duplicates are
        // ruled out first.
        Assert.Equal(held.Count, held.Distinct().Count());
        Assert.Equal([.. held], PoolingManager.Manager.Objects.Where(managed => managed.activeInScene).ToHashSet());

        var (coins, onCells) = (Track.m_CoinManager, Track.m_cells.SelectMany(cell => cell.m_Coins).ToList());
        Assert.Equal([.. onCells], coins.Coins.Concat(coins.SpecialCoins).ToHashSet());
        // Coins on cells and parked coins together must make up all that exist in the scenes, so
        // none can be lost between the lists.
        Assert.Equal(
            onCells.Count + coins.InactiveCoins.Count + coins.InactiveSpecialCoins.Count, Scenes.FindAll<Coin>(true).Count);
    }

    // Kept out of line, so that no cell lingers in a local of the test.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Remember(List<WeakReference> cells) =>
        cells.AddRange([.. Track.m_cells.Except(cells.Select(cell => cell.Target)).Select(cell => new WeakReference(cell))]);

    private static void AssertOnlyLiveCellsAreKept(List<WeakReference> cells)
    {
        GC.Collect();
        // Cells still on the track are not released and do not count. One released cell may still
        // be referenced; a second means that something holds on to them.
        Assert.InRange(cells.Count(cell => cell.Target is stCell { IsReleased: true }), 0, 1);
    }
}
