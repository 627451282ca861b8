using System.Diagnostics;
using static SDL.SDL3;

namespace Fendlewick.Desktop;

/// <summary>Measures the frames, and holds them to the display's rate where vertical sync does not.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const double Jitter = 0.1;

    // Some drivers promise vertical sync and do not wait. A wait a little shorter than theirs catches those and hinders no other.
    private const double ShareWithSync = 0.8;

    private long frameStart = Stopwatch.GetTimestamp();

    private double Elapsed => Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    /// <summary>Waits for the next frame, and returns the seconds since the last one began.</summary>
    public float NextFrame()
    {
        var period = 1.0 / Math.Min(Application.TargetFrameRate ?? float.MaxValue, window.RefreshRate);
        var early = period * (window.HasVerticalSync ? ShareWithSync : 1) - Elapsed;
        if (early > 0) SDL_DelayNS((ulong)(early * 1e9));

        var seconds = Elapsed;
        frameStart = Stopwatch.GetTimestamp();
        // The display shows frames at an even pace, however unevenly the process wakes up.
        return (float)(Math.Abs(seconds - period) < period * Jitter ? period : seconds);
    }
}
