using Fendlewick.Game;

namespace Fendlewick.Tests;

/// <summary>A new player's first sitting, played with the mouse and the keys on the game's own levels.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    private static NMenuManager Menus => NMenuManager.Manager;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_new_player_gets_from_the_first_start_to_a_second_run_and_finds_everything_after_a_restart()
    {
        app.LoadGame().SlideToAge(9).Tap("Continue");
        Assert.Equal(["More games", "Settings", "Play"], TestApp.ReachableButtons().Select(button => button.SceneObject.Name));

        app.Tap("Play").Until(FollowTutorial, maxSeconds: 180);
        app.Until(() => TestApp.Shows("Great! Let's Keep Running!"));
        app.Until(Menus.IsMenuResActive, maxSeconds: 180);
        app.Tap("Save me free").Until(() => !TestApp.Runner.IsDead);

        // The rating prompt comes between the next crash and its offer.
        app.Tap("Close", maxSeconds: 180).DeclineOffer().Until(() => TempData.HasSeenDeathScreenThisRun);
        Assert.True(TempData.CoinsCollectedOnRun > 0 && SaveData.Coins >= TempData.CoinsCollectedOnRun);
        Assert.Equal((5, true), (SaveData.Gems, TestApp.Shows("New best!")));

        SaveData.Coins += 100_000;
        app.Tap("Shop").Tap("Buy magnet").TurnWheel(Screen.Size / 2, -4).Tap("Buy rainbow").Tap("Buy headstart");
        app.Tap("Characters").Tap("Hopper").Tap("Buy or select").Tap("Close");
        app.Tap("Run").Until(() => TempData.DistanceThisRun > 0);
        Assert.Equal((1, 1, 1, 1), (SaveData.Magnet, SaveData.Helmet, SaveData.SuperBoost, SaveData.CurrentCharacter));

        app.Tap("Pause").Seconds(0.5f);
        for (var slot = 1; slot <= 3 && Mission.CurrentRank == 1; slot++)
        {
            if (TestApp.CanTap($"Skip mission {slot}")) app.Tap($"Skip mission {slot}");
        }
        while (DailyTaskManager.SpawningLetters) DailyTaskManager.Manager.AwardLetter();
        app.Tap("Home").Tap("Yes").Until(() => TestApp.CanTap("Play"));
        Assert.Equal((2, 1), (Mission.CurrentRank, DailyTaskManager.Manager.CurrentDay));

        var progress = Progress();
        app.Press(Key.Escape).Tap("Yes").Quit();
        app.Launch();
        app.LoadGame();
        Assert.Equal(progress, Progress());
        Assert.True(TestApp.CanTap("Shop"));
    }

    private static object Progress() => new
    {
        Balances = (SaveData.Coins, SaveData.Gems, SaveData.BestScore, SaveData.TotalRuns),
        Wares = (SaveData.Magnet, SaveData.Helmet, SaveData.SuperBoost),
        Characters = (SaveData.CharacterTwoUnlocked, SaveData.CurrentCharacter),
        Rank = (Mission.CurrentRank, Mission.CurrentMultiplier),
        Slots = (Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC),
        Missions = string.Join(' ', Mission.MissionList.Select(mission => (mission.Progress, mission.IsComplete))),
        Word = (DailyTaskManager.Manager.m_CurrentWord, DailyTaskManager.Manager.CurrentDay, DailyTaskManager.SpawningLetters),
    };

    // Presses the key that the prompt shows; with none shown, steers for the next coin.
    private bool FollowTutorial()
    {
        Assert.False(TestApp.Runner.IsDead, $"The runner died on \"{TempData.PlayerCurrentCell?.TileDefinition?.Name}\".");
        var overlay = Menus.m_MenuPlay;
        if (overlay.tutorialKeys.IsActiveInScene) app.Press(Enum.Parse<Key>(overlay.tutorialLetterKey.Text));
        else if (overlay.tapClip.IsActiveInScene) app.Press(Key.Space);
        else if (NextCoinOffset() is var offset and (< -1 or > 1)) app.Press(offset < 0 ? Key.Left : Key.Right).Seconds(0.3f);
        return SaveData.CompletedTutorial;
    }

    private static float NextCoinOffset() => (TempData.PlayerCurrentCell?.m_Coins ?? [])
        .Select(coin => coin.Transform.Position - TestApp.Feet)
        .Where(offset => offset.Z > 0)
        .OrderBy(offset => offset.Z)
        .FirstOrDefault().X;
}
