/*
 * Notes in the diary each screen and event as it begins to show. Frame calls NoteSights after each
 * step, which compares the present screen and the tests in Sights with what it kept from the frame
 * before. Each new sight also raises sightChanges, which Dawdle and RunWell watch so that a wait
 * can end just as something changes.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

// The screens and events that are counted, to show how much of the game a soak has reached.
public sealed partial class Soak
{
    /// <summary>
    /// The tests run only while IsInGame holds, so they may use the menus and the runner freely.
    /// That is also why a null TopMenu means an empty menu stack in the age gate test.
    /// </summary>
    private static readonly (string Name, Func<bool> IsOn)[] Sights =
    [
        ("age gate", () => TopMenu is null && !Application.IsQuitRequested),
        ("consent form", () => KLConsentForm.showing),
        ("message box", KLMsgBox.IsShowingDialog),
        ("advert or link", () => Application.IsSuspended),
        ("house advert", () => Menus.m_MenuDeath.fullScreenHouseAd.IsActiveInScene),
        ("video reward", () => Menus.m_MenuDeath.videoWatchedObject.IsActive),
        ("rating prompt", () => HeadlessApp.Runner.Rate1.SceneObject.IsActive),
        ("Princess pop-up", () => Menus.m_BuyLastChar.IsPanelShowing()),
        ("test run", () => REMain.IsInTestingMode),
        ("tutorial", () => TopMenu is MenuPlay && !SaveData.CompletedTutorial),
        ("end of the tutorial", () => TempData.ShowEndTutorial),
        ("camera swing", () => TempData.InCutscene),
        ("countdown", () => Menus.m_MenuPlay.ResumeCountdownLabel.SceneObject.IsActiveInScene),
        ("notice", () => Menus.m_MenuPlay.currentlyShowingNotification),
        ("head start", () => TempData.SuperBoostTime > 0),
        ("coin sprint", () => TempData.CoinSprintEnabled),
        ("shield", () => TempData.InvincibilityTimeRemaining > 0),
        ("magnet", () => TempData.MagnetTimeRemaining > 0),
        ("double jump", () => TempData.DoubleJumpTimeRemaining > 0),
        ("double score", () => TempData.ScoreMultiplierTimeRemaining > 0),
        ("daily word done", () => !DailyTaskManager.SpawningLetters),
        ("area change", () => TempData.PlayerCurrentCell?.CellType == enCellType.AreaTransition),
        ("crash", () => TempData.GameState is GameState.Playing or GameState.Pause && HeadlessApp.Runner.IsDead),
        ("water", () => TempData.GameState is GameState.Playing or GameState.Pause && HeadlessApp.Runner.IsInWater),
        ("revive", () => Menus.ResurrectionWhiteBack.IsActive),
    ];

    /// <summary>
    /// The answers from the frame before, index for index with Sights.
    /// </summary>
    private readonly bool[] sightsOn = new bool[Sights.Length];
    private string screen = "";
    /// <summary>
    /// Only ever grows; a waiter keeps a copy and looks for a difference.
    /// </summary>
    private int sightChanges;

    private void NoteSights()
    {
        var showing = TopMenu?.GetType().Name ?? Scenes.CurrentName;
        if (showing != screen) NoteSight(screen = showing);

        for (var i = 0; i < Sights.Length; i++)
        {
            var isOn = IsInGame && Sights[i].IsOn();
            if (isOn && !sightsOn[i]) NoteSight(Sights[i].Name);
            // Stored when false as well, so that a sight can count again after it ends: off, on,
            // on, off, on makes two notes.
            sightsOn[i] = isOn;
        }
    }

    private void NoteSight(string name)
    {
        Note(Diary.Saw, name);
        sightChanges++;
    }
}
