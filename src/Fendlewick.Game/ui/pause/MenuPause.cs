/*
 * Holds a run while its menu is open and gives three ways out: resume, settings or the main menu.
 * Show sets the state to Pause and silences the sounds, and each way out passes its follow-up
 * action to Leave. Resume goes back to the run by way of a countdown, while AbandonRun clears its
 * data and kills the player found in OnFirstFrame.
 */
namespace Fendlewick.Game;

/// <summary>The menu of a paused run: the missions, the word of the day, and the ways back in or out.</summary>
public sealed partial class MenuPause : SlidingMenu
{
    public Button ResumeButton = null!;
    public Button HomeButton = null!;
    public Button SettingsButton = null!;
    public MissionPanel missionPanel = null!;
    public Label wordBack = null!;
    public Label wordFront = null!;
    public SceneObject wordComplete = null!;

    private GamePlayer m_PlayerObject = null!;

    public override void Show()
    {
        base.Show();
        // The way home stays hidden until the tutorial has been completed.
        HomeButton.SceneObject.SetActive(SaveData.CompletedTutorial);
        TempData.GameState = GameState.Pause;
        AudioManager.Manager.PauseAll();
        csTorvash.Instance.PauseObstacleAudio(true);
        missionPanel.Show();
        ConstructWord();
    }

    public override void OnBackButtonPressed()
    {
        if (!KLConsentForm.showing) BackButtonOnClick();
    }

    public override void BackButtonOnClick() => Leave(Resume);

    public void SettingsButtonOnClick() => Leave(Menus.DisplaySettingsMenu);

    public void MainMenuButtonOnClick()
    {
        // A press during a slide is dropped, so the question does not come up over a moving menu.
        if (m_Animating) return;
        KLMsgBox.Show("Main Menu", "return to the title screen?", KLMsgBoxType.YES_NO, response =>
        {
            // The P key can resume the run from under the question.
            if (response == KLMsgBoxResponse.YES && IsPanelShowing()) Leave(AbandonRun);
        });
    }

    public override void AnimatedShow()
    {
        ResetTransformsForAnimation();
        // Follows the reset because it adds to the position: without a fresh start, each showing
        // would add another banner shift.
        bottomPanel!.Transform.LocalPosition += Menus.BannerAdj;
        SlidePanels(Direction.Left, Direction.Up);
    }

    public override IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        // This method is not an iterator itself, so the slides start on the call, not when the
        // returned routine takes its first step.
        SlidePanels(Direction.Right, Direction.Down);
        return SlideOut(finishAction);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ResumeButton.Clicked += BackButtonOnClick;
        HomeButton.Clicked += MainMenuButtonOnClick;
        SettingsButton.Clicked += SettingsButtonOnClick;
        m_PlayerObject = Scenes.Find<GamePlayer>()!;
    }

    private static void Resume()
    {
        Menus.PopMenu();
        Log.Info($"SetPlayResumeCountdown{TempData.IsPaused}");
        // Checked after the menu is popped: the countdown is only for a run that is still paused
        // then.
        if (TempData.IsPaused) Menus.SetPlayResumeCountdown();
        // A shield with time left gets its sound played again, whether or not there is a
        // countdown.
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
        // The finished mark and the word take turns: while letters are spawning the word shows,
        // otherwise the mark does. The texts are set in both cases.
        wordComplete.SetActive(!DailyTaskManager.SpawningLetters);
        wordBack.SceneObject.SetActive(DailyTaskManager.SpawningLetters);
        (wordBack.Text, wordFront.Text) = (task.m_CurrentWord.ToUpperInvariant(), task.GetCurrentProgress().ToUpperInvariant());
    }

    private void SlidePanels(Direction main, Direction bottom)
    {
        StartRoutine(LerpPanels(mainPanel, main));
        StartRoutine(LerpPanels(bottomPanel!, bottom));
    }
}
