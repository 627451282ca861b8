namespace Fendlewick.Game;

// Starting, pausing and ending a run, and passing its news on to the overlay.
public sealed partial class NMenuManager
{
    public static void LoadGameData()
    {
        TempData.LoadSavedData();
        TempData.OptionSensitivity = SaveData.Sensitivity;
        TempData.OptionSoundVolume = SaveData.Sound;
        TempData.OptionMusicVolume = SaveData.Music;
    }

    public void PlayGame()
    {
        LoadGameData();
        csTorvash.Instance.StartNewGame();
        DisplayPlayMenu();
    }

    public void EndGame()
    {
        csTorvash.Instance.EndGame();
        TempData.GameState = GameState.MainMenu;
    }

    public override void DisplayPlayMenu()
    {
        TempData.IsPaused = false;
        PushMenu(m_MenuPlay);
    }

    public override void DisplayPauseMenu()
    {
        StopPowerUpLoops();
        TempData.IsPaused = true;
        PushMenu(m_MenuPause);
    }

    public void SetPlayResumeCountdown() => m_MenuPlay.StartRoutine(m_MenuPlay.WaitForPauseResume());

    /// <summary>Going home from the pause menu slides it away but leaves it active.</summary>
    public void CheckAndHidePause()
    {
        if (m_MenuPause.Panel.IsActiveInScene) m_MenuPause.Hide();
    }

    public bool IsMenuResActive() => m_MenuResurrection.Panel.IsActiveInScene;

    public void SendNotification(string title, string message) => m_MenuPlay.ShowNotification(title, message);
    public void SendLetterNotification() => m_MenuPlay.DisplayLetterNotification();
    public void UpdateCoinDisplay() => m_MenuPlay.UpdateCoinDisplay();
    public void OnHideStartingConsumables() => m_MenuPlay.ShowPause();

    /// <summary>The overlay comes back by itself, so a revive leaves the manager nothing to do.</summary>
    public void OnResurrectionUsed() { }

    internal static void StopPowerUpLoops()
    {
        GameAudioController.StopHeadStart();
        GameAudioController.StopMagnet();
        GameAudioController.StopShield();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && TempData.GameState == GameState.Playing && !TempData.IsPaused && !IsMenuResActive()) DisplayPauseMenu();
    }
}
