using Fendlewick.Game;
using Fendlewick.Playtest;

namespace Fendlewick.Tests;

/// <summary>A player past the tutorial, at the main menu, with dice that a test can load.</summary>
public abstract class RewardsTest : IDisposable
{
    private readonly LoadedDice dice = new();

    protected RewardsTest()
    {
        App = new TestApp { AdjustHost = host => host with { Chance = dice } };
        Start();
    }

    protected TestApp App { get; }

    protected static NMenuManager Menus => NMenuManager.Manager;
    protected static IMenu Top => Menus.MenuStack.Peek();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void MoveToGermany() => PluginInterface.HouseAdInstance.m_CountryCode = "DE";

    /// <summary>Puts the mission of that row of the table into the first slot.</summary>
    protected static Mission Activate(int row)
    {
        SaveData.SetIntSecure("CurrentMissionA", row);
        Mission.UpdateCurrentMissionSet();
        return Mission.MissionList[row];
    }

    /// <summary>Decides what the next box holds.</summary>
    protected void Rig(int ticket, int choice = 0)
    {
        dice.Rolls.Enqueue(ticket);
        dice.Rolls.Enqueue(choice);
    }

    protected void Restart(TimeSpan away = default)
    {
        App.Quit();
        App.Clock.Now += away;
        Start();
    }

    /// <summary>Starts again with only what had reached the disk.</summary>
    protected void Crash() => Start();

    /// <summary>Taps the button, and then goes on tapping the place where it was.</summary>
    protected void Hammer(string name, int taps = 8)
    {
        App.Until(() => TestApp.CanTap(name));
        App.Seconds(0.5f);
        var place = TestApp.ReachableButtons().Single(button => button.SceneObject.Name == name).UiRect.ScreenRect.Center;
        for (var i = 0; i < taps; i++) App.TapAt(place);
    }

    protected void Escape() => App.Press(Key.Escape).Seconds(1);

    private void Start()
    {
        App.Launch();
        App.OpenGame();
        App.Until(() => TestApp.CanTap("Play"));
    }
}
