/*
 * Runs the screen that follows a run. Show counts the run, picks the adverts, dresses the screen
 * and calls AnimatedShow, which slides both panels in and starts the tally. The buttons lead on
 * through LeaveFor or HomeButtonOnClick, both of which end the game before another menu opens.
 * OnFirstFrame wires the buttons and records the resting positions that the slides aim for.
 */
namespace Fendlewick.Game;

/// <summary>The screen at the end of every run. This file holds its showing and the ways on from it.</summary>
public sealed partial class MenuDeath : IMenu
{
    private static readonly string[] Cheers =
        ["That was fun!", "Again!", "I'm so fast!", "So awesome!", "Loved It!", "That hurt!"];

    public Label DeathText = null!;
    public Image briselPortait = null!;
    public List<Sprite> portraitSprites = [];
    public SceneObject MainPanelParent = null!;
    public SceneObject ButtonPanel = null!;
    public Button PlayButton = null!;
    public Button CharactersButton = null!;
    public Button ShopButton = null!;
    public Button HomeButton = null!;
    public SceneObject Rate1 = null!;
    public SceneObject videoWatchedObject = null!;

    private Vector3 origMainPanelPos;
    private Vector3 origButtonPanelPos;

    public override void Show()
    {
        // Both counters go up before ChooseAdverts tests them, so the first end counts as 1.
        SaveData.TotalRuns++;
        GameCount++;
        ChooseAdverts();
        base.Show();

        // A character without a portrait in the list gives null here and keeps the picture already
        // shown.
        briselPortait.Sprite = portraitSprites.ElementAtOrDefault(SaveData.CurrentCharacter) ?? briselPortait.Sprite;
        DeathText.Text = Cheers[Dice.Range(0, Cheers.Length)];
        AnimatedShow();
    }

    public override void Hide()
    {
        // A tally left counting would tick on over the next screen, and mark the next run as seen.
        StopAllRoutines();
        GameAudioController.StopScoreTally();
        // StopAllRoutines has also stopped the routines that would have lifted the curtain and the
        // blocker, so they are taken away by hand.
        CloseInterstitial();
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (KLConsentForm.showing) return;
        var feedbackPrompt = Rate1.Get<Rate1>()!.rate2.SceneObject;

        // Each press closes one thing, in this order, and only a press that finds nothing open
        // goes home.
        if (fullScreenHouseAd.IsActiveInScene) CloseAd();
        else if (videoWatchedObject.IsActive) videoWatchedObject.SetActive(false);
        else if (Rate1.IsActive) Rate1.SetActive(false);
        else if (feedbackPrompt.IsActive) feedbackPrompt.SetActive(false);
        else HomeButtonOnClick();
    }

    public void PlayButtonOnClick()
    {
        AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
        // Clears the finished run's data, then leaves as the characters button does, so Play also
        // passes through the character choice.
        TempData.ResetData();
        CharactersButton_OnClick();
    }

    public void CharactersButton_OnClick() => LeaveFor(Menus.DisplayCharacterSelect);

    public void ShopButtonOnClick() => LeaveFor(Menus.DisplayShopMenu);

    public void HomeButtonOnClick()
    {
        Menus.EndGame();
        Menus.ClearToMainMenu();
    }

    public void ResetTransformsForAnimation()
    {
        // Set from the recorded position, not moved from the present one, so a slide that was cut
        // short leaves no drift.
        MainPanelParent.Transform.LocalPosition = origMainPanelPos + RightOffset;
        ButtonPanel.Transform.LocalPosition = origButtonPanelPos + DownOffset;
    }

    public void AnimatedShow()
    {
        ResetTransformsForAnimation();
        SlideTo(MainPanelParent, origMainPanelPos);
        SlideTo(ButtonPanel, origButtonPanelPos);
        ShowResults();
    }

    protected override void OnFirstFrame()
    {
        PlayButton.Clicked += PlayButtonOnClick;
        CharactersButton.Clicked += CharactersButton_OnClick;
        ShopButton.Clicked += ShopButtonOnClick;
        HomeButton.Clicked += HomeButtonOnClick;
        fullScreenAdCloseButton.Clicked += CloseAd;
        (origMainPanelPos, origButtonPanelPos) = (MainPanelParent.Transform.LocalPosition, ButtonPanel.Transform.LocalPosition);
    }

    private static void LeaveFor(Action displayNext)
    {
        Menus.EndGame();
        // This screen comes off the menu stack before the next one is displayed, so the next does
        // not open on top of it.
        Menus.PopMenu();
        displayNext();
    }
}
