using System.CommandLine;
using System.Diagnostics;
using Fendlewick.Desktop;

namespace Fendlewick.Playtest;

/// <summary>Kills a process that does nothing but save, again and again, and checks the store after each death.</summary>
public static class KillsCommand
{
    private const string Counter = "Saves";
    private const int Fillers = 300;

    public static Command Create()
    {
        Option<int> count = new("--count") { DefaultValueFactory = _ => 100 };
        Option<string?> victim = new("--save-for-ever") { Hidden = true };

        var command = new Command("kills", "Kills the game at random as it saves, and checks what is left.") { count, victim };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } folder) SaveForEver(folder);
            var losses = CountLosses(given.GetValue(count));
            Console.WriteLine($"kills {given.GetValue(count)}\nlosses {losses}");
            return losses == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>How often the store was unreadable, mixed two saves, or was older than the last finished flush.</summary>
    public static int CountLosses(int kills)
    {
        using var app = new HeadlessApp();
        return Enumerable.Range(0, kills).Count(_ =>
        {
            var flushed = KillWhileSaving(app.DataFolder);
            app.Logs.Clear();
            app.Launch();
            var stored = Preferences.GetInt(Counter);
            return app.Logs.Count > 0 || stored < flushed || stored > flushed + 1
                || Enumerable.Range(0, Fillers).Any(i => Preferences.GetInt($"{Counter} {i}") != stored);
        });
    }

    private static int KillWhileSaving(string folder)
    {
        string[] arguments = [typeof(KillsCommand).Assembly.Location, "kills", "--save-for-ever", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(30));
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private static void SaveForEver(string folder)
    {
        Application.Launch(Composition.CreateHost(folder), new AssetCatalog());
        for (var saves = Preferences.GetInt(Counter) + 1; ; saves++)
        {
            Preferences.SetInt(Counter, saves);
            for (var i = 0; i < Fillers; i++) Preferences.SetInt($"{Counter} {i}", saves);
            Preferences.Flush();
            Console.WriteLine(saves);
        }
    }
}
