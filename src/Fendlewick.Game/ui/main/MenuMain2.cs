/*
 * Runs the title screen: it shows the player's current character, opens the other menus and sells
 * shields for coins. Show builds the model if there is none, and the inherited Hide destroys it,
 * so coming back after a Hide builds it afresh from the saved character. OnFirstFrame connects
 * each button to its handler, and the handlers mostly pass the request to the menu manager. The
 * shield window is a plain object switched on and off here, not a menu of its own.
 */
namespace Fendlewick.Game;

/// <summary>The main menu, at the bottom of the stack, with its window that sells one shield.</summary>
public sealed partial class MenuMain2 : TitleMenu
{
    private const float ModelScale = 3;

    public Button Daily = null!;
    public Button Characters = null!;
    public Button Shop = null!;
    public Button moreGamesButton = null!;
    public Button shieldBtn = null!;
    public Label shieldTxt = null!;
    public SceneObject shieldWindow = null!;
    public Button closeShieldBtn = null!;
    public Button buyShieldBtn = null!;
    public BriselTitleCharacterManager CharacterBikeManager = null!;

    private Vector3 origBottomPanelPos;

    private bool createdCharacter => CharacterModel.Exists();

    public override void Show()
    {
        Log.Info("DEBUG | MAIN SHOW");
        // A second Show without a Hide between them keeps the model already standing there.
        if (!createdCharacter) CreateCharacterModels();
        StartCameraTransition();
        base.Show();
        Menus.CheckAndHidePause();
        // These four buttons stay hidden until the tutorial is done, and are checked again at each
        // Show.
        foreach (var button in (ReadOnlySpan<Button>)[Daily, Characters, Shop, shieldBtn])
        {
            button.SceneObject.SetActive(SaveData.CompletedTutorial);
        }
    }

    public override void Hide()
    {
        Log.Info("DEBUG | MAIN HIDE");
        base.Hide();
    }

    public override void StartCameraTransition() =>
        csTorvash.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.ZKR2_MAINMENU, true);

    /// <summary>
    /// CreateModel loads the character if needed, clearing the loaded ones first. It can return
    /// null, and then the scaling is skipped.
    /// </summary>
    public void CreateCharacterModels() =>
        CreateModel(CharacterBikeManager.GetCharacter(SaveData.CurrentCharacter, 0), CharacterBikeManager.ClearCharacters)
            ?.Transform.LocalScale = new Vector3(ModelScale);

    public void TapToPlayOnClick()
    {
        // Taps are ignored while the menu is sliding out.
        if (m_Animating) return;
        DestroyModel();
        Menus.PlayGame();
    }

    public void SettingsButtonOnClick() => Menus.DisplaySettingsMenu();
    public void DailyButtonOnClick() => Menus.DisplayMissionsMenu();
    public void CharactersButtonOnClick() => Menus.DisplayCharacterSelect();
    public void ShopButtonOnClick() => Menus.DisplayShopMenu();
    public void ShieldClick() => shieldWindow.SetActive(true);
    public void CloseShieldClick() => shieldWindow.SetActive(false);

    public void BuyShieldClick()
    {
        // A balance equal to the price is enough. With less, nothing changes and the window stays
        // open.
        if (SaveData.Coins < SaveData.RainbowShieldPrice) return;
        SaveData.Helmet++;
        SaveData.Coins -= SaveData.RainbowShieldPrice;
        // Saved after both changes, so the shield and its payment are written together.
        SaveData.SaveAll();
        CloseShieldClick();
    }

    public void MoreGamesOnClick()
    {
        // Being offline has its own message. The other conditions, such as an empty advert list,
        // share the general one.
        if (!InternetConnectionHandler.HasInternet)
        {
            KLMsgBox.Show("You Are Offline", "Please connect your device to the internet to continue");
        }
        else if (Menus.m_MoreGames.adverts.Count > 0 && csTorvash.isOnline && KLConsentForm.downloadedEEALocation)
        {
            Menus.DisplayMoreGames();
        }
        else
        {
            KLMsgBox.Show("Failed", "Currently Unavailable. Please try again later.");
        }
    }

    protected override void OnFirstFrame()
    {
        TapToPlay.Clicked += TapToPlayOnClick;
        Settings.Clicked += SettingsButtonOnClick;
        Daily.Clicked += DailyButtonOnClick;
        Characters.Clicked += CharactersButtonOnClick;
        Shop.Clicked += ShopButtonOnClick;
        shieldBtn.Clicked += ShieldClick;
        closeShieldBtn.Clicked += CloseShieldClick;
        buyShieldBtn.Clicked += BuyShieldClick;
        moreGamesButton.Clicked += MoreGamesOnClick;
        // The rest position that the slides of this panel are measured from.
        origBottomPanelPos = Panel.Transform.LocalPosition;
    }

    /// <summary>
    /// Read anew each frame, so a purchase shows without any call to refresh the label.
    /// </summary>
    protected override void OnFrame() => shieldTxt.SetNumber(SaveData.Helmet);
}
