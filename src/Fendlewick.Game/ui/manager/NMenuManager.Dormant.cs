/*
 * Holds manager operations for saving options, spending gems, and restarting or resuming a run.
 * They work on the shared SaveData and TempData, and use the same menu stack as the rest of the
 * class. The spending method reports its outcome as a PurchaseResult, so callers must check it
 * before handing anything over.
 */
namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class NMenuManager
{
    public static void SaveGameData()
    {
        // Copies the options into SaveData only; SaveAll is not called here.
        SaveData.Sensitivity = TempData.OptionSensitivity;
        SaveData.Sound = TempData.OptionSoundVolume;
        SaveData.Music = TempData.OptionMusicVolume;
    }

    public PurchaseResult CanSpendGemAmountAndPurchase(int amount)
    {
        // A refusal leaves the balance untouched, and an exact balance is accepted.
        if (SaveData.Gems < amount) return PurchaseResult.NO_CURRENCY;

        SaveData.Gems -= amount;
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HAS_ENOUGH_GEMS;
    }

    public void RestartGame()
    {
        LoadGameData();
        csTorvash.Instance.RunAgain();
    }

    public void ResumeGame()
    {
        // Outside a pause, PopMenu would remove some other menu.
        if (!TempData.IsPaused) return;
        PopMenu();
        SetPlayResumeCountdown();
    }

    public IEnumerator<Wait> ShowMenuAfterSeconds(IMenu menu, float time)
    {
        yield return Wait.Seconds(time);
        ShowMenu(menu);
    }

    public KLConsentForm GetConsentForm() => m_ConsentForm;
    public SorrelbyMoreGamesManager GetMoreGames() => m_MoreGames;

    public void UpdateMultiplyerDisplay() => m_MenuPlay.UpdateMultiplier();
    public void OnDeathOccurred() => m_MenuPlay.HidePauseButton();
    public void AlertToMoreCoinsScreen() => DisplayMoreCoinsMenu();

    // The game sells no coins, and has neither a social network nor dynamic adverts.
    public override void DisplayMoreCoinsMenu() { }
    public void CheckForFacebookConnection() { }
    public void OnShowDynamicAdvert() { }
    public void OnDestroyDynamicAdvert() { }
}
