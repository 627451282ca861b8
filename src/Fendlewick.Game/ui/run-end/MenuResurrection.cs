namespace Fendlewick.Game;

/// <summary>The offer to revive after a crash. This file holds what is offered and the countdown to the end of the run.</summary>
public sealed partial class MenuResurrection : IMenu
{
    public const float TIME_ALLOWED = 3;

    private const float EmptiestRing = 0.0001f;

    public Button ButtonSaveMe = null!;
    public Button ButtonSaveMeBig = null!;
    public Button ButtonWatchVid = null!;
    public Button ButtonVideoBig = null!;
    public Button ButtonBuyLastChar = null!;
    public Button SpeedUp = null!;
    public Label GemsCostTextFront = null!;
    public Label GemsCostTextFront2 = null!;
    public Label CurrentGems = null!;
    public SceneObject ScaleParent = null!;
    public Image timer = null!;
    public SceneObject adBlocker = null!;

    private int resurrectionCost = 1;
    private float timeInCountdown;
    private bool watchingVideo;

    /// <summary>The offer is open and undecided: only the first way out of it acts.</summary>
    private bool m_Showing;

    private static GamePlayer Runner => csTorvash.Instance.m_GamePlayer;

    /// <summary>A player who has gone to another window is not there to decide, and no pause menu opens over the offer.</summary>
    private bool IsCountdownHeld =>
        !Application.HasFocus || KLMsgBox.IsShowingDialog() || watchingVideo || Menus.m_BuyLastChar.IsPanelShowing();

    public override void Show()
    {
        base.Show();
        GameAudioController.PlaySaveMeCountdown();
        NMenuManager.StopPowerUpLoops();
        KLConsentForm.RefreshIsGermany();

        m_Showing = true;
        LayOutOffer(isFree: !SaveData.CompletedResTutorial, sellsForGems: !KLConsentForm.isGermany);

        // The countdown of the last offer may still be running.
        StopAllRoutines();
        StartRoutine(AnimatedShow());
    }

    public override void OnBackButtonPressed()
    {
        // The key that dismisses "No Video Available" must not give up the revive as well.
        if (!KLConsentForm.showing && !KLMsgBox.IsShowingDialog() && SaveData.CompletedResTutorial) BackButtonOnClick();
    }

    public void BackButtonOnClick()
    {
        if (!m_Showing || watchingVideo || m_Animating) return;
        CloseOffer();
        StopAllRoutines();
        GameAudioController.PlayMenuBack();
        Runner.SendToDeathMenu();
    }

    public void SpeedPressed() => BackButtonOnClick();

    public void BuyLastChar() => Menus.DisplayMenuBuyLastChar();

    protected override void OnFirstFrame()
    {
        ButtonSaveMe.Clicked += ButtonSaveMeOnClick;
        ButtonSaveMeBig.Clicked += ButtonSaveMeOnClick;
        ButtonWatchVid.Clicked += WatchVidPressed;
        ButtonVideoBig.Clicked += WatchVidPressed;
        ButtonBuyLastChar.Clicked += BuyLastChar;
        SpeedUp.Clicked += SpeedPressed;
    }

    // The pop-up can spend gems while the offer is open.
    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (m_Showing) CurrentGems.SetNumber(SaveData.Gems);
    }

    private void LayOutOffer(bool isFree, bool sellsForGems)
    {
        resurrectionCost = isFree ? 0 : int.CreateSaturating(Math.Pow(2, TempData.BoughtResurrectionsThisRun));
        foreach (var price in (ReadOnlySpan<Label>)[GemsCostTextFront, GemsCostTextFront2])
        {
            price.SetNumber(resurrectionCost, "N0");
            price.SceneObject.SetActive(!isFree);
        }

        timer.FillAmount = 1;
        timer.Transform.Parent!.SceneObject.SetActive(!isFree);
        ButtonSaveMeBig.SceneObject.SetActive(isFree);
        ButtonSaveMe.SceneObject.SetActive(!isFree && sellsForGems);
        ButtonSaveMe.Interactable = SaveData.Gems >= resurrectionCost;
        ButtonWatchVid.SceneObject.SetActive(!isFree);
        ButtonBuyLastChar.SceneObject.SetActive(!isFree && !sellsForGems);
        if (isFree || !sellsForGems) ButtonVideoBig.SceneObject.SetActive(false);
        if (!isFree && !sellsForGems) ButtonSaveMe.Enabled = false;
    }

    private void CloseOffer()
    {
        m_Showing = false;
        GameAudioController.StopSaveMeCountdown();
    }

    private IEnumerator<Wait> AnimatedShow()
    {
        m_Animating = true;
        PopIn.Begin(ScaleParent);
        yield return Wait.Seconds(PopIn.Duration);
        if (SaveData.CompletedResTutorial) StartRoutine(CountdownMenu());
        m_Animating = false;
    }

    private IEnumerator<Wait> CountdownMenu()
    {
        timeInCountdown = 0;
        while (timeInCountdown < TIME_ALLOWED || IsCountdownHeld)
        {
            if (!IsCountdownHeld) timeInCountdown += Time.DeltaTime;
            timer.FillAmount = Math.Max(1 - timeInCountdown / TIME_ALLOWED, EmptiestRing);
            yield return GameConstants.waitForEndOfFrame;
        }
        BackButtonOnClick();
    }
}
