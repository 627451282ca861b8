/*
 * Times a cold start of the game, then plays two runs of the same length, one drawn in an
 * offscreen window and one without, and prints a name and a number per line. The undrawn run gives
 * the cost of the logic, the drawn one the frames, allocations and drawing load.
 */
using System.CommandLine;
using System.Diagnostics;
using Fendlewick.Desktop;

namespace Fendlewick.Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        Option<double> minutes = new("--minutes") { Description = "Game time to play", DefaultValueFactory = _ => 5 };
        var command = new Command("bench", "Measures the start, the logic and the frames of a run at 540x960.") { minutes };
        command.SetAction(given => Run(given.GetValue(minutes)));
        return command;
    }

    private static void Run(double minutes)
    {
        var start = Benchmark.TimeStart();
        using var window = GameWindow.OpenOffscreen((540, 960));
        var drawn = Benchmark.Play(minutes, window);
        // Read before the undrawn run, because the peak covers the whole life of the process.
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;
        var undrawn = Benchmark.Play(minutes, window: null);

        Print("logic_ms_median", undrawn.Percentile(0.5));
        Print("logic_ms_p99", undrawn.Percentile(0.99));
        Print("alloc_bytes_per_frame", drawn.AllocatedBytes / drawn.Count);
        Print("frame_ms_median", drawn.Percentile(0.5));
        Print("frame_ms_p99", drawn.Percentile(0.99));
        Print("frame_ms_max", drawn.Percentile(1));
        Print("triangles_max", drawn.MostTriangles);
        Print("draw_calls_max", drawn.MostDrawCalls);
        Print("start_ms", (int)start.TotalMilliseconds);
        Print("memory_mb", peakMemory >> 20);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot; 1.23456 prints as 1.235.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
