/*
 * Plays the game headlessly for a given time from a given seed, in one of two ways: Run drives a
 * Soak, and RunOnce a LongRun. Both turn a SoakException into its message on the error stream and
 * exit code 1, and print their figures only when play reaches its end. Other exceptions pass
 * through.
 */
using System.CommandLine;

namespace Fendlewick.Playtest;

internal static class SoakCommand
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "How much game time to play", DefaultValueFactory = _ => 10 };
        Option<int> seed = new("--seed") { Description = "The same seed plays the same game", DefaultValueFactory = _ => 1 };
        Option<bool> oneRun = new("--one-run")
        {
            Description = "Holds one run for the whole time instead, and measures how evenly the runner and the camera move",
        };
        var command = new Command("soak", "Plays the whole game as a mischievous player would, until something breaks.")
        {
            minutes,
            seed,
            oneRun,
        };
        command.SetAction(given => given.GetValue(oneRun)
            ? RunOnce(given.GetValue(minutes), given.GetValue(seed))
            : Run(given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    private static int RunOnce(float minutes, int seed)
    {
        // The seed is set before LongRun receives the app, and the app is disposed on either
        // return.
        using var app = new HeadlessApp { Seed = seed };
        var run = new LongRun(app);
        try
        {
            // A thirtieth of the time, but no less than 1: 60 minutes give 2, while the default 10
            // would give a third, so 1 is used.
            run.Play(minutes, measureEvery: Math.Max(1, minutes / 30));
        }
        catch (SoakException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        foreach (var stretch in run.Stretches) Console.WriteLine(stretch);
        Console.WriteLine(FormattableString.Invariant(
            $"Brought back to the origin {run.Recentrings} times; the runner stood at most {run.FarthestFromOrigin:F0} from it."));
        Console.WriteLine($"Frames in which the runner did not move forward: {run.StandingFrames}.");
        return 0;
    }

    private static int Run(float minutes, int seed)
    {
        using var app = new HeadlessApp { Seed = seed };
        var soak = new Soak(app);
        try
        {
            soak.Play(minutes);
        }
        catch (SoakException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        Console.WriteLine($"Seed {seed} passed {minutes} minutes.\n{soak.Diary.Summary}\n{soak.Growth}");
        return 0;
    }
}
