/*
 * Plays through the menus in three sessions and saves a picture of each screen on the way. Play
 * gives every script a newly launched application and a callback that steps some seconds and then
 * saves. Within a script, state carries over from tap to tap, so the order of steps is the order
 * in which a player could reach the screens. Saved values are set before the game loads, while
 * those of a run are overwritten once it is under way.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>The menus around a run: as a new player meets them, and with the longest texts and numbers.</summary>
internal sealed class MenuPictures : ScreenSet
{
    /// <summary>
    /// Nine digits wide, and still far enough below the int limit of 2,147,483,647 that even its
    /// double fits.
    /// </summary>
    private const int Huge = 987_654_321;

    public override string Name => "menus";

    /// <summary>
    /// Read anew at each use, because every launch resets the game's statics. A field here would
    /// keep the manager of the first session.
    /// </summary>
    private static NMenuManager Menus => NMenuManager.Manager;

    public override void Take(Album album)
    {
        Play(album, NewPlayer);
        Play(album, Veteran);
        Play(album, Offline);
    }

    /// <summary>
    /// The application is disposed when the script ends, so that the next one can launch.
    /// </summary>
    private static void Play(Album album, Action<HeadlessApp, Action<string, float>> script)
    {
        using var app = album.Launch();
        script(app, (name, seconds) =>
        {
            app.Seconds(seconds);
            album.Save(name, app);
        });
    }

    private static void NewPlayer(HeadlessApp app, Action<string, float> shoot)
    {
        app.LoadGame().SlideToAge(9).Tap("Continue");
        shoot("new-main", 1);
        app.Press(Key.Escape);
        shoot("new-quit", 0.5f);
        // The arrow appears at a moment that depends on the run, so this waits for it instead of
        // counting seconds, and fails after 20 s without it.
        app.Tap("No").Tap("Play").Until(() => Menus.m_MenuPlay.tutArrow.SceneObject.IsActiveInScene);
        shoot("new-tutorial", 0.3f);
        app.Press(Key.Escape);
        shoot("new-pause", 0.5f);
        app.Tap("Resume");
        shoot("new-countdown", 0.9f);
        // Resume starts a countdown during which the game is still paused, and the crash needs a
        // moving runner.
        app.Until(() => !TempData.IsPaused);
        app.CrashIntoOffer();
        // Zero seconds step no frame, so this shows the offer just as CrashIntoOffer left it.
        shoot("new-offer", 0);
        app.DeclineOffer();
        shoot("new-run-end-curtain", 1);
        // Counted from the picture before, so about 5 s after the offer was declined.
        shoot("new-run-end", 4);
    }

    private static void Veteran(HeadlessApp app, Action<string, float> shoot)
    {
        // The age and the save must be in place before LoadGame. With an age stored, this script
        // has no slider to move, unlike NewPlayer.
        PrivacyChoices.StoreAge(9);
        (SaveData.CompletedTutorial, SaveData.CompletedResTutorial, SaveData.CurrentCharacter) = (true, true, 4);
        (SaveData.Coins, SaveData.Gems, SaveData.Helmet, SaveData.SuperBoost) = (Huge, Huge, 999, 3);
        app.LoadGame();
        shoot("main", 1);
        app.Tap("Shields");
        shoot("shield", 0.5f);
        app.Tap("Close").Tap("Settings");
        shoot("settings", 0.5f);

        app.Tap("Close").Tap("Play").Seconds(1);
        DailyTaskManager.Manager.AwardLetter();
        app.Tap("Head Start");
        shoot("head-start", 0.4f);
        (TempData.ScoreThisRun, TempData.CoinsCollectedOnRun) = (Huge, 123_456);
        (TempData.MagnetTimeRemaining, TempData.DoubleJumpTimeRemaining, TempData.ScoreMultiplierTimeRemaining) = (9, 7, 12);
        // The four timers all exceed the 5 s that pass before the overlay picture, the shortest
        // being 7.
        TempData.InvincibilityTimeRemaining = 25;
        // The coins were written straight into TempData, so the display has to be told.
        Menus.UpdateCoinDisplay();
        // Searches every mission, so the notification is tried with the longest description there
        // is, by number of characters.
        var longest = Mission.MissionList.Select(Mission.GenerateDescriptionFromMission).MaxBy(text => text.Length)!;
        Menus.SendNotification("Mission Complete", longest);
        shoot("overlay", 5);
        app.Tap("Pause");
        shoot("pause", 0.5f);

        app.Tap("Resume").Until(() => !TempData.IsPaused);
        app.CrashIntoOffer();
        shoot("offer", 1);
        PluginInterface.HouseAdInstance.m_CountryCode = "DE";
        // The offer is already open, so it is shown again after the change of country.
        Menus.m_MenuResurrection.Show();
        shoot("offer-germany", 1);
        app.Tap("Meet the Princess");
        shoot("last-character", 0.5f);
        // Set while the run is still waiting on the offer, so that the run's end, which follows
        // the refusal, reports it.
        TempData.DistanceThisRun = Huge;
        app.Tap("Close").DeclineOffer();
        shoot("run-end", 5);

        app.Tap("Home");
        Menus.PushMenu(Menus.m_MenuMain);
        shoot("older-title", 1);
    }

    // With no network there is no banner, and the feed's complaints are to be expected.
    private static void Offline(HeadlessApp app, Action<string, float> shoot)
    {
        // The network must be gone before the game opens and starts asking for its feed.
        app.Device.Reachability = Reachability.NotReachable;
        (SaveData.Coins, SaveData.Gems, SaveData.Helmet, SaveData.SuperBoost) = (Huge, Huge, Huge, Huge);
        SaveData.TokenOne = Huge;
        app.OpenGame();
        // Saving a picture prints the errors logged so far. Waiting for this complaint first lets
        // the next line remove it, together with all else that mentions XML in any case, and
        // leaves other errors to be reported.
        app.Until(() => app.Logs.Exists(entry => entry.Text.Contains("XML source was empty")));
        app.Logs.RemoveAll(entry => entry.Text.Contains("xml", StringComparison.OrdinalIgnoreCase));
        shoot("offline-main", 1);
        app.Tap("Missions");
        shoot("offline-missions", 0.5f);
        app.Tap("Home").Tap("Shop").Seconds(0.5f);
        app.TurnWheel(Screen.Size / 2, -20);
        shoot("offline-shop", 1);
        app.Tap("Characters").Tap("Jack");
        shoot("offline-characters", 0.5f);
        app.Tap("Run").Until(() => TempData.DistanceThisRun > 0);
        (TempData.ScoreThisRun, TempData.MagnetTimeRemaining) = (Huge, 9);
        Menus.m_MenuPlay.ScoreMultiplierText.SceneObject.SetActive(true);
        // Written straight to the control, so the picture follows after only 0.1 s, which is 6
        // frames.
        Menus.m_MenuPlay.ScoreMultiplierText.Text = "X40";
        shoot("offline-overlay", 0.1f);
        app.Press(Key.Escape);
        shoot("offline-pause", 0.5f);
        app.Tap("Settings");
        shoot("offline-settings", 1);
        app.Tap("Close").Tap("Resume").Until(() => !TempData.IsPaused);
        app.CrashIntoOffer().DeclineOffer();
        shoot("offline-run-end", 5);
    }
}
