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
        // A run that is left in the middle of a revive never gets to take the flash away.
        ResurrectionWhiteBack.SetActive(false);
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
        if (!hasFocus) PauseRun();
    }

    // A countdown or a slide that was under way when the player left must not set the runner off with nobody watching.
    protected override void OnAfterFrame()
    {
        if (!Application.HasFocus) PauseRun();
    }

    private void PauseRun()
    {
        if (TempData.GameState != GameState.Playing || TempData.IsPaused) return;

        // Both of these already wait for the player, and the prompt would open the offer on top of the pause menu.
        if (!IsMenuResActive() && !csTorvash.Instance.m_GamePlayer.Rate1.SceneObject.IsActive) DisplayPauseMenu();
    }
}
