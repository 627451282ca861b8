/*
 * Runs the character screen from showing to leaving. Show puts the saved character under view, and
 * OnFirstFrame binds the buttons. The back, play and gift box exits go through LeaveWithPreview,
 * which removes the model before the next menu takes over. The panel's resting place is worked out
 * again whenever the banner is placed.
 */
namespace Fendlewick.Game;

/// <summary>Where characters are looked at, bought and chosen. This part looks after the ways in and out.</summary>
public sealed partial class MenuCharacterSelect : SlidingMenu
{
    public Button buyBtn = null!, buyBriselBtn = null!, EquipButton = null!, BackButton = null!;
    public SceneObject unlockBriselPanel = null!;
    public Button closeUnlockBriselPanel = null!;

    /// <summary>The rating prompt, which a purchase brings up until it has been answered.</summary>
    public Rate1 Rate1 = null!;

    /// <summary>
    /// False for two seconds after a gift box is sold, so that quick presses buy only one.
    /// </summary>
    private bool canBuyGiftBox = true;
    private Vector3 bottomPanelHome;

    public override void Show()
    {
        base.Show();
        GameAudioController.PlayMainMusic();
        prevCharSelected = SaveData.CurrentCharacter;
        MakeCharacter(SaveData.CurrentCharacter, TempData.CurrentCharacterCostume);
        RefreshTicks();
        StartCameraTransition();
        KLConsentForm.RefreshIsGermany();
    }

    public override void StartCameraTransition() =>
        csTorvash.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.MAIN_MENU_FIRST_PLAY, true);

    public override void OnBackButtonPressed()
    {
        // One press closes one layer: nothing while the consent form shows, then the first rating
        // prompt, then the second, and only then the menu.
        if (KLConsentForm.showing) return;
        if (Rate1.SceneObject.IsActive) Rate1.SceneObject.SetActive(false);
        else if (Rate1.rate2.SceneObject.IsActive) Rate1.rate2.SceneObject.SetActive(false);
        else base.OnBackButtonPressed();
    }

    public override void BackButtonOnClick()
    {
        CharacterBikeManager.DestroyAll();
        LeaveWithPreview(Menus.ClearToMainMenu);
    }

    /// <summary>
    /// Saves no choice, so a character that is merely under view does not become the current one.
    /// </summary>
    public void EquipOnPress() => LeaveWithPreview(() =>
    {
        Menus.PopMenu();
        Menus.PlayGame();
    });

    /// <summary>Buys a gift box.</summary>
    public void BuyBriselBtnClick()
    {
        // The sale must be the last test: the short circuit keeps a blocked press from paying.
        if (!canBuyGiftBox || m_Animating || !Till.TrySellGiftBox()) return;
        LeaveWithPreview(() =>
        {
            CloseUnlockBriselPanelClick();
            Menus.DisplayGiftBoxMenu();
        });
        canBuyGiftBox = false;
        StartRoutine(ReactivateGiftBuyButton());
    }

    public void CloseUnlockBriselPanelClick() => unlockBriselPanel.SetActive(false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BindPortraits();
        BackButton.Clicked += BackButtonOnClick;
        EquipButton.Clicked += EquipOnPress;
        buyBtn.Clicked += BuyClick;
        buyBriselBtn.Clicked += BuyBriselBtnClick;
        closeUnlockBriselPanel.Clicked += CloseUnlockBriselPanelClick;
        // Kept without the banner's share, as the base for every later placement.
        bottomPanelHome = origBottomPanelPos;
        origBottomPanelPos += Menus.BannerAdj;
    }

    // The banner has no size until it has loaded, which may be long after the first frame.
    protected override void OnBannerPlaced()
    {
        // Starts from the home position instead of adding to the last result, so an offset of 50
        // placed twice gives 50, not 100.
        origBottomPanelPos = bottomPanelHome + Menus.BannerAdj;
        // During an animation only the stored position changes.
        if (!m_Animating) SlideTo(bottomPanel!, origBottomPanelPos);
    }

    /// <summary>
    /// Combined delegates run in order, so the preview goes first.
    /// </summary>
    private void LeaveWithPreview(Action finishAction) => Leave(DestroyPreview + finishAction);

    private IEnumerator<Wait> ReactivateGiftBuyButton()
    {
        yield return GameConstants.waitFor2Seconds;
        canBuyGiftBox = true;
    }
}
