using System.CommandLine;

namespace Fendlewick.Playtest;

internal static class SoakCommand
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "How much game time to play", DefaultValueFactory = _ => 10 };
        Option<int> seed = new("--seed") { Description = "The same seed plays the same game", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Plays the whole game as a mischievous player would, until something breaks.")
        {
            minutes,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed)));
        return command;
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
