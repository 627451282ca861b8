/*
 * Plays the loaded track segments in trials and reports the failures. The process that is started
 * by hand splits the segments among copies of itself, gathers their output and sets the exit code.
 * A copy is known by its hidden share option; it plays its part and prints one failure per line,
 * which is how results travel back.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Fendlewick.Playtest;

internal static class FairnessCommand
{
    public static Command Create()
    {
        Option<string?> only = new("--only") { Description = "Play only the segments whose names hold this" };
        Option<int> jobs = new("--jobs")
        {
            Description = "How many processes share the work",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Option<int?> share = new("--share") { Hidden = true };

        var command = new Command("fairness", "Plays every segment at each speed, lane and frame rate.") { only, jobs, share };
        // At least one job, since the split divides by this number.
        command.SetAction(given => Run(given.GetValue(only) ?? "", Math.Max(given.GetValue(jobs), 1), given.GetValue(share)));
        return command;
    }

    // A process holds one game at a time, so each share of the segments goes to a copy of this one.
    private static int Run(string only, int jobs, int? share)
    {
        using var app = new HeadlessApp();
        app.Launch();
        app.OpenGame();
        var segments = TrackSegment.Loaded().FindAll(segment => segment.Name.Contains(only));
        if (share is not null)
        {
            // With 3 jobs, share 1 plays segments 1, 4 and 7. The index is taken after the name
            // filter, so workers need the same filter and job count.
            Play(app, segments.Where((_, index) => index % jobs == share)).ForEach(Console.WriteLine);
            // Failures travel as text, so another code means that the worker itself broke down.
            return 0;
        }

        // ToList starts all the workers at once; left lazy, each would start only after the one
        // before had finished.
        var workers = Enumerable.Range(0, Math.Min(jobs, segments.Count)).Select(i => StartWorker(only, jobs, i)).ToList();
        var failures = workers.SelectMany(FailuresOf).ToList();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"segments {segments.Count}");
        Console.WriteLine($"failures {failures.Count}");
        // A filter that matches no segment also counts as failure.
        return failures.Count == 0 && segments.Count > 0 ? 0 : 1;
    }

    private static List<string> Play(HeadlessApp app, IEnumerable<TrackSegment> segments)
    {
        var check = new FairnessCheck(app);
        var failures = check.Failures(segments, Trial.All);
        // Line breaks are flattened because the parent takes each line as one failure.
        return [.. failures, .. app.Errors.Select(error => $"Logged: {error.Text.ReplaceLineEndings(" ")}").Distinct()];
    }

    private static Process StartWorker(string only, int jobs, int share)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(FairnessCommand).Assembly.GetName().Name!);
        string[] arguments = ["fairness", "--only", only, "--jobs", Text(jobs), "--share", Text(share)];
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

        static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] FailuresOf(Process worker)
    {
        using (worker)
        {
            // Read to the end before waiting, or a worker with a full pipe would never exit.
            var lines = worker.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            worker.WaitForExit();
            return worker.ExitCode == 0 ? lines : [.. lines, $"A share of the check ended with code {worker.ExitCode}."];
        }
    }
}
