/*
 * Has the track played by machine to see whether it can be survived and how well it pays. The
 * first two tests give segments to FairnessCheck, trial by trial; the others start seeded runs
 * through Running, each in an app of its own. Diary plays a ten-minute run inside its constructor
 * and keeps figures that outlive the app.
 */
using Fendlewick.Game;
using Fendlewick.Playtest;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Tests;

public sealed class FairnessTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void Every_segment_can_be_run_at_every_speed_from_every_lane()
    {
        using var app = TestApp.InGame();

        // The frame rates take turns here; the fairness command plays each of them.
        var trials = Trial.All.Chunk(3).Select((rates, i) => rates[(i + i / 3) % 3]).ToList();

        // Chunks 0, 1 and 2 give their entries 0, 1 and 2, but chunks 3, 4 and 5 give 1, 2 and 0,
        // because i / 3 adds a step after each three. Without it, a chunk's place in its group of
        // three would fix its entry.
        Assert.Empty(new FairnessCheck(app).Failures(TrackSegment.Loaded(), trials));
    }

    [Theory]
    [InlineData(ZKObstacleType.POST_BOX, false)]
    [InlineData(ZKObstacleType.BARRICADE, true)]
    [InlineData(ZKObstacleType.SIGN_DUCK, true)]
    public void A_wall_across_all_lanes_fails_the_check_unless_it_has_a_way_past(ZKObstacleType type, bool isFair)
    {
        using var app = TestApp.InGame();
        var row = Tiles.With(Tiles.Obstacle(type, lane: -1), Tiles.Obstacle(type), Tiles.Obstacle(type, lane: 1));
        var segment = new TrackSegment("Wall", enCellSubTheme.City1, [row]);

        // Play gives null when the trial is survived, so a fair wall must give null in each trial
        // and an unfair one in none.
        Assert.All(Trial.All, trial => Assert.Equal(isFair, new FairnessCheck(app).Play(segment, trial) is null));
    }

    [Fact]
    public void A_runner_that_never_swipes_dies_within_a_minute() => Assert.All(Enumerable.Range(1, 10), seed =>
    {
        using var app = Running(seed);
        app.Until(() => Runner.IsDead, maxSeconds: 60);
    });

    [Fact]
    [Trait("Category", "Slow")]
    public void The_end_of_a_head_start_can_be_survived() => Assert.All(Enumerable.Range(1, 24), seed =>
    {
        // Seeds 1, 2 and 3 give levels 2, 3 and 1, so the 24 seeds try each level eight times.
        using var app = Running(seed);
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1 + seed % 3, true);

        new Autoplayer(app).Play(maxSeconds: 35);

        Assert.Equal(PlayerState.Running, Runner.currentPlayerState);
    });

    [Fact]
    [Trait("Category", "Slow")]
    public void The_autoplayer_survives_ten_minutes_and_is_rewarded_at_a_good_pace()
    {
        // ToList plays the runs once, here. Left lazy, each check below would play them again.
        var runs = Enumerable.Range(1, 20).Select(seed => new Diary(seed)).ToList();

        Assert.All(runs, run =>
        {
            Assert.Null(run.Death);
            Assert.InRange(run.ShortestSwipeGap, Autoplayer.SecondsBetweenSwipes - 0.001f, float.MaxValue);
            // FirstSprint stays at 600 if no sprint came, which fails this range.
            Assert.InRange(run.FirstSprint, 45, 75);
            Assert.InRange(run.Areas.Count, 3, 5);
        });
        Assert.InRange(runs.Average(run => Diary.Seconds / run.PowerUps), 18, 40);
        Assert.InRange(runs.Average(run => Diary.Seconds / run.Slides), 15, 40);
        Assert.InRange(runs.Average(run => run.WordDone), 100, 360);
    }

    private static TestApp Running(int seed)
    {
        var app = new TestApp { Seed = seed };
        app.Launch();
        app.OpenGame();
        app.StartRun();
        return app;
    }

    /// <summary>What happened in one long run. Times are seconds from its start.</summary>
    private sealed class Diary
    {
        public const float Seconds = 600;

        private bool wasOnSlide;

        public Diary(int seed)
        {
            using var app = Running(seed);
            // With float.MinValue as the last swipe, the first gap comes out huge and does not
            // count as the shortest.
            var (start, lastSwipe) = (Time.SinceStart, float.MinValue);
            var letters = DailyTaskManager.Manager.m_CurrentWord.Length;
            InputManager.Instance.TouchSwipe += (_, _) =>
                (ShortestSwipeGap, lastSwipe) = (Math.Min(ShortestSwipeGap, Time.SinceStart - lastSwipe), Time.SinceStart);

            new Autoplayer(app).Play(Seconds, until: () => Note(Time.SinceStart - start));

            // The pick-up count includes letters, so the word's length, read before the run, comes
            // off: 30 with a six-letter word leaves 24.
            PowerUps = TempData.PowerupsCollected - letters;
            Death = Runner.IsDead ? $"Seed {seed} died on \"{TempData.PlayerCurrentCell!.TileName}\"." : null;
        }

        public string? Death { get; }
        public int PowerUps { get; }
        public int Slides { get; private set; }
        public float ShortestSwipeGap { get; private set; } = float.MaxValue;
        public float FirstSprint { get; private set; } = Seconds;
        public float WordDone { get; private set; } = Seconds;
        public HashSet<enCellSubTheme> Areas { get; } = [];

        /// <summary>
        /// Serves as the run's stop condition, to be called as it goes on; the constant false keeps
        /// it from ending the run.
        /// </summary>
        private bool Note(float now)
        {
            if (TempData.CoinSprintEnabled) FirstSprint = Math.Min(FirstSprint, now);
            if (!DailyTaskManager.SpawningLetters) WordDone = Math.Min(WordDone, now);
            // Counts only the step onto a slide, however many calls the ride lasts.
            if (Runner.onSlide && !wasOnSlide) Slides++;
            wasOnSlide = Runner.onSlide;
            Areas.Add(TempData.CurrentSubTheme);
            return false;
        }
    }
}
