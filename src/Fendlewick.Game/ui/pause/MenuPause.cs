namespace Fendlewick.Game;

/// <summary>The menu of a paused run: the missions, the word of the day, and the ways back in or out.</summary>
public sealed class MenuPause : IMenu
{
    public Button ResumeButton = null!;
    public Button HomeButton = null!;
    public Button SettingsButton = null!;
    public SceneObject mainPanel = null!;
    public SceneObject bottomPanel = null!;
    public MissionPanel missionPanel = null!;
    public Label wordBack = null!;
    public Label wordFront = null!;
    public SceneObject wordComplete = null!;

    private GamePlayer m_PlayerObject = null!;
    private Vector3 origMainPanelPos;
    private Vector3 origBottomPanelPos;

    public override void Show()
    {
        base.Show();
        HomeButton.SceneObject.SetActive(SaveData.CompletedTutorial);
        TempData.GameState = GameState.Pause;
        AudioManager.Manager.PauseAll();
        csTorvash.Instance.PauseObstacleAudio(true);
        AnimatedShow();
        missionPanel.Show();
        ConstructWord();
    }

    public override void OnBackButtonPressed()
    {
        if (!KLConsentForm.showing) BackButtonOnClick();
    }

    public void BackButtonOnClick() => Leave(Resume);

    public void SettingsButtonOnClick() => Leave(Menus.DisplaySettingsMenu);

    public void MainMenuButtonOnClick()
    {
        if (m_Animating) return;
        KLMsgBox.Show("Main Menu", "return to the title screen?", KLMsgBoxType.YES_NO, response =>
        {
            // The P key can resume the run from under the question.
            if (response == KLMsgBoxResponse.YES && IsPanelShowing()) Leave(AbandonRun);
        });
    }

    /// <summary>Resumes at the end of the frame. Nothing starts it yet.</summary>
    public IEnumerator<Wait> HideMe()
    {
        yield return GameConstants.waitForEndOfFrame;
        BackButtonOnClick();
    }

    protected override void OnFirstFrame()
    {
        ResumeButton.Clicked += BackButtonOnClick;
        HomeButton.Clicked += MainMenuButtonOnClick;
        SettingsButton.Clicked += SettingsButtonOnClick;
        m_PlayerObject = Scenes.Find<GamePlayer>()!;
        (origMainPanelPos, origBottomPanelPos) = (mainPanel.Transform.LocalPosition, bottomPanel.Transform.LocalPosition);
    }

    private static void Resume()
    {
        Menus.PopMenu();
        Log.Info($"SetPlayResumeCountdown{TempData.IsPaused}");
        if (TempData.IsPaused) Menus.SetPlayResumeCountdown();
        if (TempData.InvincibilityTimeRemaining > 0) GameAudioController.PlayShield();
    }

    private void AbandonRun()
    {
        // Only a resume would release the sounds that the pause is holding.
        AudioManager.Manager.StopAll();
        TempData.ResetData();
        m_PlayerObject.KillPlayer(forceDeath: true);
        Menus.EndGame();
        Menus.DisplayMainMenu();
    }

    private void ConstructWord()
    {
        var task = DailyTaskManager.Manager;
        wordComplete.SetActive(!DailyTaskManager.SpawningLetters);
        wordBack.SceneObject.SetActive(DailyTaskManager.SpawningLetters);
        (wordBack.Text, wordFront.Text) = (task.m_CurrentWord.ToUpperInvariant(), task.GetCurrentProgress().ToUpperInvariant());
    }

    private void Leave(Action finishAction)
    {
        if (!m_Animating) StartRoutine(AnimatedHide(finishAction));
    }

    private void ResetTransformsForAnimation()
    {
        mainPanel.Transform.LocalPosition = origMainPanelPos + RightOffset;
        bottomPanel.Transform.LocalPosition = origBottomPanelPos + Menus.BannerAdj + DownOffset;
    }

    private void AnimatedShow()
    {
        ResetTransformsForAnimation();
        SlidePanels(Direction.Left, Direction.Up);
    }

    private IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        SlidePanels(Direction.Right, Direction.Down);
        return SlideOut(finishAction);
    }

    private void SlidePanels(Direction main, Direction bottom)
    {
        StartRoutine(LerpPanels(mainPanel, main));
        StartRoutine(LerpPanels(bottomPanel, bottom));
    }
}
