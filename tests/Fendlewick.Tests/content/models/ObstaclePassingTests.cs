/*
 * Lays obstacles on a track, presses at most one key at a chosen distance and judges how the
 * runner comes through. Each test calls Open first, because Speed depends on the pace it sets.
 * Play then does one whole run and can be repeated in the same app, since it ends the run before.
 * Distances are measured from Front, the line where the first obstacle begins unless it is set
 * back.
 */
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.Playtest;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Tests;

/// <summary>The real runner against every obstacle, slowly, at top speed, and at top speed on a slow machine.</summary>
public sealed class ObstaclePassingTests : IDisposable
{
    // Obstacles are laid so that their fronts are here, a little way into the first tile.
    private const float FrontInTile = -15;
    /// <summary>
    /// The same line measured along the track, while FrontInTile is measured from the tile's
    /// centre.
    /// </summary>
    private static readonly float Front = Tiles.Centre() + FrontInTile;

    private readonly TestApp app = TestApp.Empty();
    private bool isFast;

    public static TheoryData<bool, int> Paces => new() { { false, 60 }, { true, 60 }, { true, 30 } };

    /// <summary>
    /// In units a second, so 0.35f * Speed is the ground covered in 0.35 seconds.
    /// </summary>
    private float Speed => GameConstants.CellSpacing * (isFast ? GameConstants.MaxSpeed : GameConstants.MinSpeed);

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Paces))]
    public void Each_obstacle_is_passed_by_the_move_that_its_shape_asks_for_and_by_no_other(bool fast, int frameRate)
    {
        Open(fast, frameRate);

        Assert.All(ObstacleModels.Table, kind =>
        {
            // Kept in the order of the moves below, since Equal compares them in turn. An empty
            // list means that no move within the lane survives, as with a body that has to be gone
            // around.
            Key?[] expected = kind.Body.Passing switch
            {
                Passing.Jump => [Key.Up],
                Passing.Slide => [Key.Down],
                Passing.RunOn => [null, Key.Up, Key.Down],
                Passing.FromAbove when kind.Body.Height == ObstacleModels.BlueHeight => [Key.Up],
                _ => [],
            };
            Key?[] moves = [null, Key.Up, Key.Down];
            Assert.Equal(expected, moves.Where(move => Play([Lay(kind.Type)], kind.Body.Length, move).Survived));
        });
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void The_moment_of_a_jump_matters_little(bool fast, int frameRate)
    {
        Open(fast, frameRate);
        ZKObstacleType[] types = [BARRICADE, BIRD_NEST, RAMP_BLUE_LONG_PLATFORM, SIGN_DUCK, POST_BOX, RAMP_PINK_LONG_PLATFORM];

        foreach (var type in types)
        {
            var body = ObstacleModels.Kind(type).Body;
            // The value serves both as the seconds before the obstacle at which the key is pressed
            // and as the distance the obstacle is set back. It goes from 0.25 to 0.25 + 0.011 * 29
            // = 0.569. Adding it to the key's position keeps the lead time right for the moved
            // front.
            Assert.All(Enumerable.Range(0, 30).Select(i => 0.25f + 0.011f * i), early =>
            {
                // Moving the obstacle too varies where in a frame it is met.
                var jump = Play([Lay(type, from: early)], body.Length, Key.Up, at: early - early * Speed);
                Assert.True(jump.Survived == body.Height < 1, $"{type}: {jump}");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void An_obstacle_leaves_the_next_lane_free_and_a_long_one_throws_back_a_swerve(bool fast, int frameRate)
    {
        Open(fast, frameRate);

        // A wider body would reach into the next lane, where the runner is.
        Assert.All(ObstacleModels.Table.Where(kind => kind.Body.Width <= ObstacleBody.Lane), kind =>
        {
            var beside = Play([Lay(kind.Type, lane: 1)], kind.Body.Length);
            Assert.True(beside is { Survived: true, Stumbled: false });
            // Leaves only this kind; those without a deck of at least 10 are not tried with a
            // swerve.
            if (kind.Body.Deck is not { Length: >= 10 } deck) return;

            // The swerve comes 1.5 before the end of the rise, but not before the front: a rise of
            // 1 gives 0, not -0.5.
            var swerve = Play([Lay(kind.Type, lane: 1)], deck.Length, Key.Right, at: Math.Max(deck.Rise - 1.5f, 0));
            Assert.True(swerve is { Survived: true, Stumbled: true });
            Assert.Equal(0, Feet.X, 0.01f);
        });
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void Pieces_laid_end_to_end_carry_the_runner_and_let_it_cross_between_them(bool fast, int frameRate)
    {
        Open(fast, frameRate);
        ZKObstacleType[][] chains =
        [
            [RAMP_BLUE_SMALL_UP, RAMP_BLUE_LONG_PLATFORM, RAMP_BLUE_LONG_PLATFORM, RAMP_BLUE_SMALL_DOWN],
            [RAMP_BLUE_LONG_UP, RAMP_BLUE_LONG_PLATFORM, RAMP_BLUE_LONG_DOWN],
            [RAMP_PINK_SMALL_UP, RAMP_PINK_LONG_PLATFORM, RAMP_PINK_LONG_PLATFORM, RAMP_PINK_SMALL_DOWN],
            [RAMP_PINK_LONG_UP, RAMP_PINK_LONG_PLATFORM, RAMP_PINK_LONG_DOWN],
        ];

        foreach (var chain in chains)
        {
            // Both lanes hold the same chain, and the runner crosses at four distances, so that it
            // changes lanes on different pieces.
            Assert.All(new[] { 0.5f, 3, 8, 14 }, at =>
            {
                var run = Play([.. Chain(chain, lane: 0), .. Chain(chain, lane: 1)], 30, Key.Right, at);
                Assert.True(run is { Survived: true, Stumbled: false }, $"{chain[0]}: {run}");
                // The peak must match the deck's height, so the runner got up there and was not
                // thrown higher.
                Assert.Equal(ObstacleModels.Kind(chain[0]).Body.Height, run.Peak, 0.01f);
            });
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void The_rides_do_what_they_promise(bool fast, int frameRate)
    {
        Open(fast, frameRate);

        // Whether a frame ends just before the ramp's lip or just behind it must not matter.
        Assert.All(Enumerable.Range(0, 8), i =>
        {
            // The ramp moves by up to 0.35 while the ponds stay put, so the flight has to clear
            // both from each position.
            var flight = Play([Lay(RAMP, from: 0.05f * i), Lay(POND, from: 8), Lay(POND, from: 12)], 16);
            Assert.True(flight is { Survived: true, Peak: > 2.2f });
        });
        Assert.True(Play([Lay(SLIDE), Lay(POND, from: 19)], 23) is { Survived: true, Slid: true, Peak: > 2.2f });
        Assert.True(Play([Lay(TUNNEL)], 4).WasInPipe);
        // The jump starts on the blue deck, 0.35 seconds before the pink one begins at 20.
        Assert.True(Play([Lay(RAMP_BLUE_LONG_UP), Lay(RAMP_BLUE_LONG_PLATFORM, from: 10), Lay(RAMP_PINK_LONG_PLATFORM, from: 20)],
            30, Key.Up, at: 20 - 0.35f * Speed).Survived);
    }

    /// <summary>
    /// An obstacle is placed by its middle, so half its length is added. With length 4 and from 8
    /// the middle is at -15 + 8 + 2 = -5, and the front at -7.
    /// </summary>
    private static ZKObstacleDefinition Lay(ZKObstacleType type, int lane = 0, float from = 0) =>
        Tiles.Obstacle(type, lane, FrontInTile + from + ObstacleModels.Kind(type).Body.Length / 2);

    /// <summary>
    /// Each piece starts where those before it end: lengths 5 and 10 put the third at 15.
    /// </summary>
    private static IEnumerable<ZKObstacleDefinition> Chain(ZKObstacleType[] pieces, int lane) =>
        pieces.Select((type, i) => Lay(type, lane, from: pieces[..i].Sum(before => ObstacleModels.Kind(before).Body.Length)));

    private void Open(bool fast, int frameRate)
    {
        (isFast, app.FrameRate) = (fast, frameRate);
        app.OpenGame();
    }

    /// <param name="at">How far beyond the front the key is pressed; by default, in good time before it.</param>
    private Outcome Play(ZKObstacleDefinition[] obstacles, float length, Key? move = null, float? at = null)
    {
        // After an earlier call a run is still open, and it has to be ended before a new track is
        // laid. The first call finds the main menu and skips this.
        if (TempData.GameState != GameState.MainMenu)
        {
            Runner.KillPlayer(forceDeath: true);
            NMenuManager.Manager.EndGame();
        }
        app.LayTrack(enCellSubTheme.City1, Tiles.With(obstacles));
        app.StartRun();
        // Set once the run has started, so that top speed is there at once and need not be waited
        // for.
        Runner.timeRunning = isFast ? GameConstants.TimeTillMaxSpeed : 0;

        // Watching starts only after this stretch, so a stumble before the key press is not
        // recorded.
        app.RunTo(Front + (at ?? -0.35f * Speed));
        if (move is { } key) app.Press(key);

        var outcome = new Outcome();
        app.Until(() =>
        {
            // Survival is taken afresh each time, while a stumble, a slide or a pipe stays
            // recorded once seen, and the peak only grows.
            outcome = new(
                !Runner.IsDead, outcome.Stumbled || Runner.m_Stumble > 0, outcome.Slid || Runner.playerMovement.IsSliding,
                outcome.WasInPipe || Runner.inPipe, Math.Max(outcome.Peak, Feet.Y));
            // Going on for 3 beyond the end lets a crash at the far edge still count.
            return Runner.IsDead || Feet.Z > Front + length + 3;
        });
        return outcome;
    }

    private readonly record struct Outcome(bool Survived, bool Stumbled, bool Slid, bool WasInPipe, float Peak);
}
