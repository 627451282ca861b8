/*
 * Launches the game for a soak and relaunches it later, comparing the player's possessions before
 * and after each relaunch. Begin prepares the data folder and the dice before the first launch.
 * Restart and CutPower both go through Start and end in CheckKept, which throws on a difference.
 */
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Playtest;

// Starting and restarting, which must not cost the player anything.
public sealed partial class Soak
{
    private void Begin()
    {
        if (app.Seed % 3 == 0) File.WriteAllText(Path.Combine(app.DataFolder, Settings.FileName), """{ "Country": "DE" }""");

        // Each start would otherwise roll the same dice again.
        app.AdjustHost = host => host with { Chance = new Random(chance.Next()) };
        if (app.Seed % 2 == 0)
        {
            app.Launch();
            (SaveData.CompletedTutorial, SaveData.Coins) = (true, 5000);
            SaveData.SaveCoins();
            app.Quit();
        }
        Start();
    }

    private void Start()
    {
        LeaveScene();
        app.Launch();
        Scenes.Load(GameContent.FirstScene);
        if (!Pass(10, () => IsInGame)) throw Failure("The game did not load.");
    }

    private void Restart()
    {
        var before = Possessions.All();
        app.Quit();
        Start();
        CheckKept(before, "a restart");
    }

    /// <summary>
    /// Without a Quit, only the permanent possessions are expected to survive.
    /// </summary>
    private void CutPower()
    {
        var before = Possessions.Permanent();
        Start();
        CheckKept(before, "a power cut");
    }

    private void CheckKept(Dictionary<string, int> before, string over)
    {
        var after = Possessions.All();
        // Key and value are compared together, so a rise from 3 to 5 fails just as a loss does.
        var changes = string.Join(", ", before.Except(after).Select(had => $"{had.Key} from {had.Value} to {after[had.Key]}"));
        if (changes != "") throw Failure($"Progress changed over {over}: {changes}.");
    }
}
