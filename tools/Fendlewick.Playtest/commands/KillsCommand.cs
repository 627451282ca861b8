using System.CommandLine;
using System.Diagnostics;
using Fendlewick.Desktop;

namespace Fendlewick.Playtest;

/// <summary>
/// Kills a process that does nothing but save, again and again, and checks the store after each death. Every other time a
/// folder stands where the store's new text would be written, so that only its copy can be replaced.
/// </summary>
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

    /// <summary>
    /// How often the store was unreadable, mixed two saves, was older than the last finished flush, or said anything but
    /// that the store itself could not be written.
    /// </summary>
    public static int CountLosses(int kills)
    {
        using var app = new HeadlessApp();
        var obstacle = Path.Combine(app.DataFolder, Preferences.FileName + ".new");
        return Enumerable.Range(0, kills).Count(kill =>
        {
            var isBlocked = kill % 2 == 1;
            if (isBlocked)
            {
                // A kill may have left a half-written sibling there.
                File.Delete(obstacle);
                Directory.CreateDirectory(obstacle);
            }
            var flushed = KillWhileSaving(app.DataFolder);
            app.Logs.Clear();
            app.Launch();
            var stored = Preferences.GetInt(Counter);
            var isLost = app.Logs.Exists(entry => !isBlocked || !IsAboutTheObstacle(entry))
                || stored < flushed || stored > flushed + 1
                || Enumerable.Range(0, Fillers).Any(i => Preferences.GetInt($"{Counter} {i}") != stored);

            // With the way clear again, the next start writes the store from its copy.
            if (isBlocked)
            {
                Directory.Delete(obstacle);
                app.Launch();
            }
            return isLost;
        });
    }

    private static bool IsAboutTheObstacle(LogEntry entry) =>
        entry.Text.Contains("could not be saved in " + Preferences.FileName + ":") || entry.Text.Contains("last good copy");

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
