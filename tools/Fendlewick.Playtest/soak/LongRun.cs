using System.Diagnostics;
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>
/// One run held for a long time, as a player who never loses would hold it: the autoplayer steers, and nothing kills the
/// runner. Every few minutes it measures how evenly the runner and the camera move from frame to frame, which is all that a
/// world drifting far from the origin would spoil.
/// </summary>
public sealed class LongRun(HeadlessApp app)
{
    private const int MeasuredFrames = 600;

    private readonly Autoplayer autoplayer = new(app);

    public List<Stretch> Stretches { get; } = [];

    /// <summary>How often the world was brought back to the origin.</summary>
    public int Recentrings { get; private set; }

    /// <summary>The farthest that the runner stood from the origin.</summary>
    public float FarthestFromOrigin { get; private set; }

    /// <summary>The frames in which the runner did not move forward, once it had left the start.</summary>
    public int StandingFrames { get; private set; }

    public void Play(float minutes, float measureEvery)
    {
        app.Launch();
        app.OpenGame();
        var track = csTorvash.Instance;
        track.IsInvincible = true;
        var moved = 0d;
        track.Recentred += offset => (moved, Recentrings) = (moved + offset.Z, Recentrings + 1);
        app.StartRun();

        // A stretch is measured from every mark on, the last from the end of the time asked for.
        var (every, frames) = ((int)(measureEvery * 60 * app.FrameRate), (int)(minutes * 60 * app.FrameRate));
        var (nextMeasure, lastMeasure) = (every, frames);
        var (lastRunner, lastCamera) = (Where(HeadlessApp.Feet.Z), Where(Camera.Main!.Transform.Position.Z));
        var (lastCell, lastProgress, entered) = (TempData.PlayerCurrentCell, TempData.PlayerTimer, true);
        List<double> runnerSteps = [], cameraSteps = [];
        var clock = Stopwatch.StartNew();
        for (var frame = 1; nextMeasure <= lastMeasure; frame++)
        {
            autoplayer.Act();
            app.Frames();
            if (HeadlessApp.Runner.IsDead) throw new SoakException($"The runner died after {frame / 60f / app.FrameRate:F1} minutes.");

            var (runner, camera) = (Where(HeadlessApp.Feet.Z), Where(Camera.Main!.Transform.Position.Z));
            FarthestFromOrigin = Math.Max(FarthestFromOrigin, Math.Abs(HeadlessApp.Feet.Z));
            if (runner <= lastRunner && HeadlessApp.Feet.Z > GameConstants.StartPosZ) StandingFrames++;

            // Within one cell the runner goes as far as its progress through the cell says; what differs is rounding. The frame
            // after it enters a cell is left out, since the progress past the end of the last one is dropped then.
            var (progress, inOneCell) = ((double)TempData.PlayerTimer - lastProgress, TempData.PlayerCurrentCell == lastCell);
            if (frame >= nextMeasure && inOneCell && !entered && progress > 0 && lastRunner > GameConstants.StartPosZ)
            {
                var step = progress * GameConstants.CellSpacing;
                runnerSteps.Add((runner - lastRunner) / step);
                cameraSteps.Add((camera - lastCamera) / step);
                if (runnerSteps.Count == MeasuredFrames)
                {
                    var minute = nextMeasure / 60f / app.FrameRate;
                    Stretches.Add(new(minute, runner, Spread(runnerSteps), Spread(cameraSteps), clock.Elapsed));
                    (nextMeasure, runnerSteps, cameraSteps) = (nextMeasure + every, [], []);
                }
            }
            (lastRunner, lastCamera) = (runner, camera);
            (lastCell, lastProgress, entered) = (TempData.PlayerCurrentCell, TempData.PlayerTimer, !inOneCell);
        }

        // Where a place would be had the world never been moved, so that a move counts as no step.
        double Where(float z) => z - moved;
    }

    /// <summary>The widest difference between two steps, each as a share of the step that it should have been.</summary>
    private static float Spread(List<double> steps) => (float)(steps.Max() - steps.Min());

    /// <param name="Minutes">Game time when the stretch began.</param>
    /// <param name="Distance">How far the runner had come, in units, as if the world had never been moved.</param>
    public sealed record Stretch(float Minutes, double Distance, float RunnerSpread, float CameraSpread, TimeSpan Taken)
    {
        public override string ToString() => FormattableString.Invariant(
            $"{Minutes,7:F1} min  z {Distance,9:F0}  runner {RunnerSpread,7:P2}  camera {CameraSpread,7:P2}  ({Taken.TotalSeconds:F0} s)");
    }
}
