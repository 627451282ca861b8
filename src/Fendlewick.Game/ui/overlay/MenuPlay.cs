/*
 * Shows the figures of a run and drives the rest of the overlay. Show clears old notices and
 * refreshes everything once; OnFrame then renews the meters, power bars and tutorial while the
 * panel is up. Coins and multiplier are not part of that and change only when their own update
 * methods are called. OnFirstFrame finds the player and records the resting positions that
 * PauseButtonOnClick and OnBannerPlaced rely on.
 */
namespace Fendlewick.Game;

/// <summary>The overlay of a run. This file holds its figures and its pause button.</summary>
public sealed partial class MenuPlay : IMenu
{
    private const int PauseButtonDistance = 20;

    public Label ScoreText = null!;
    public Label CoinText = null!;
    public Label ScoreMultiplierText = null!;
    public Button PauseButton = null!;
    public Image staminaBar = null!;
    public SceneObject shields = null!;
    public Label shieldTxt = null!;

    private GamePlayer m_PlayerObject = null!;
    private Vector3 boostStart;
    private Vector3 powerBarStart;

    /// <summary>
    /// Found through the first bar, so powerBars must hold at least one bar whose object has a
    /// parent.
    /// </summary>
    private Transform PowerBarHolder => powerBars[0].barObject.Transform.Parent!;

    public override void Show()
    {
        base.Show();
        Menus.m_MenuGiftBox.BoxHolder.SetActive(false);
        ResetNotifications();
        OfferHeadStart();
        UpdateCoinDisplay();
        UpdateMultiplier();
        UpdateMeters();
        if (TempData.GameState == GameState.Playing) ShowPauseOnceUnderWay();
        ResumeCountdownLabel.SceneObject.SetActive(false);
    }

    public override void OnBackButtonPressed()
    {
        if (!KLConsentForm.showing) PauseButtonOnClick();
    }

    public void PauseButtonOnClick()
    {
        // OnFrame calls this on each frame that a dialog is up; once MenuPause.Show has set the
        // state to Pause, the repeats end here.
        if (TempData.GameState != GameState.Playing || m_PlayerObject.currentPlayerState == PlayerState.Dead) return;
        Log.Info("Pausing...");
        Menus.DisplayPauseMenu();
    }

    public void UpdateCoinDisplay() => CoinText.SetNumber(TempData.CoinsCollectedOnRun, "N0");

    public void UpdateMultiplier()
    {
        ScoreMultiplierText.SceneObject.SetActive(TempData.ScoreMultiplier > 1);
        ScoreMultiplierText.SetNumber(TempData.ScoreMultiplier, prefix: "X");
    }

    public void ShowPause() => PauseButton.SceneObject.SetActive(true);

    public void HidePauseButton() => PauseButton.SceneObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        PauseButton.Clicked += PauseButtonOnClick;
        SuperBoostButton.Clicked += SuperBoostButtonOnClick;
        m_PlayerObject = Scenes.Find<GamePlayer>()!;
        (boostStart, powerBarStart) = (SuperBoostButton.Transform.LocalPosition, PowerBarHolder.LocalPosition);
    }

    protected override void OnFrame()
    {
        if (!IsPanelShowing()) return;
        WithdrawUnusedHeadStart();
        UpdateMeters();
        ReportCombinedPowerUps();
        if (KLMsgBox.IsShowingDialog()) PauseButtonOnClick();
        UpdateTutorial();
    }

    protected override void OnBannerPlaced()
    {
        Log.Info(FormattableString.Invariant($"AD ICON END: {csTorvash.PaddedBannerHeight}"));
        // Added to the recorded start, not to the present position, so placing the banner again
        // does not shift things twice.
        SuperBoostButton.Transform.LocalPosition = boostStart + Menus.BannerAdj;
        PowerBarHolder.LocalPosition = powerBarStart + Menus.BannerAdj;
    }

    private void ShowPauseOnceUnderWay()
    {
        // Below 20 the button is left as it is, not hidden.
        if (TempData.DistanceThisRun >= PauseButtonDistance) ShowPause();
    }

    private void UpdateMeters()
    {
        ScoreText.SetNumber(TempData.ScoreThisRun, "N0");
        // The bar has two uses: during a sprint it shows the sprint time against the length for
        // the current CoinBoost level, otherwise the progress towards a sprint. The cast keeps
        // that division fractional, so 15 of 60 fills a quarter.
        staminaBar.FillAmount = TempData.CoinSprintEnabled
            ? TempData.CoinSprintTime / SaveData.CoinBoostTimes[SaveData.CoinBoost]
            : (float)TempData.CoinSprint / TempData.CoinSprintValue;
        UpdateShieldCounter();
        UpdatePowerBars();
    }

    private void UpdateShieldCounter()
    {
        var coolDown = TempData.InvincibilityCooldown;
        // Blinks twice in each unit of the cooldown: 2.6 leaves 0.6 and hides the shields, 2.4
        // leaves 0.4 and shows them. The test for more than 0 keeps them steady when there is no
        // cooldown, as a remainder of 0 would count as blinked out.
        var isBlinkedOut = coolDown > 0 && coolDown % 1 is < 0.25f or (> 0.5f and < 0.75f);
        shields.SetActive(SaveData.Helmet > 0 && !isBlinkedOut);
        shieldTxt.SetNumber(SaveData.Helmet);
    }
}
