using System.Diagnostics;
using Fendlewick.Content;
using Fendlewick.Desktop;
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>Measures the real game while the autoplayer plays it.</summary>
internal static class Benchmark
{
    // The first seconds pay for compiling the code that a run uses.
    private const int WarmUpFrames = 180;

    /// <summary>Plays with sound and, if given a window, draws and finishes every frame in it.</summary>
    public static FrameLog Play(double minutes, GameWindow? window)
    {
        using var app = new HeadlessApp
        {
            AdjustHost = host => host with { Renderer = window?.Renderer, Audio = new Sink(), UsesThreads = true },
        };
        GameContent.WarmUp();
        app.Launch();
        app.OpenGame();
        app.StartRun();

        var (player, frames) = (new Autoplayer(app), (int)(minutes * 60 * app.FrameRate));
        var log = new FrameLog(frames);
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            player.Act();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            app.Frames();
            window?.Renderer.Finish();
            if (frame >= 0) log.Add(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (TempData.GameState != GameState.Playing || HeadlessApp.Runner.IsDead)
            {
                throw new InvalidOperationException($"The run ended after {frame / app.FrameRate} s.");
            }
        }
        return log;
    }

    /// <summary>Starts the real executable on an empty data folder, and times it until it has drawn its first menu.</summary>
    public static TimeSpan TimeStart()
    {
        var folder = Directory.CreateTempSubdirectory("fendlewick-");
        var program = typeof(Composition).Assembly.Location;
        string[] arguments = [program, "--data-dir", folder.FullName, "--size", "540x960", "--verbose"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while ((game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start."))
            != FrameLoop.SceneShown(LoadGame.GameScene))
        {
        }
        watch.Stop();

        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return watch.Elapsed;
    }

    private sealed class Sink : IAudioOutput
    {
        public int FramesWanted => AudioClip.SampleRate / 60;

        public void Write(ReadOnlySpan<float> samples) { }
    }
}
