namespace Fendlewick.Game;

/// <summary>Asks, over the main menu, for consent to personalised adverts. It lies beside the menu stack, never on it.</summary>
public sealed partial class KLConsentForm : IMenu
{
    /// <summary>While it is set, every menu ignores the back key.</summary>
    public static bool showing;

    public SceneObject? AdIcon;
    public UiRect? Banner;
    public Button YesButton = null!;
    public Button NoButton = null!;

    private bool consentOpen;

    /// <summary>The house-ad feed last placed the player in Germany, which has prizes and offers of its own.</summary>
    public static bool isGermany
    {
        get => Preferences.GetInt("isGermany") > 0;
        set => Preferences.SetInt("isGermany", value ? 1 : 0);
    }

    /// <summary>Sets <see cref="isGermany"/> from the country that the house-ad feed reported, and returns it.</summary>
    public static bool RefreshIsGermany() => isGermany = PluginInterface.HouseAdInstance.m_CountryCode == "DE";

    public override void Show()
    {
        PluginInterface.AdsInstance.Banner.Hide();
        Banner?.SceneObject.SetActive(false);
        AdIcon?.SetActive(false);
        Panel.SetActive(true);
        showing = true;
    }

    public override void Hide()
    {
        showing = false;
        Panel.SetActive(false);
    }

    public void ShowConsentForm()
    {
        if (!PrivacyChoices.HasPickedConsent && isInEEAOrUnknown) NMenuManager.Manager.DisplayConsentForm();
    }

    public void YesOnClick() => Answer(allowed: true);

    public void NoOnClick() => Answer(allowed: false);

    protected override void OnCreate()
    {
        StartRoutine(PeriodicallyTryGettingEEALocation());
        StartRoutine(DisplayConsentForm());
    }

    protected override void OnFirstFrame()
    {
        YesButton.Clicked += YesOnClick;
        NoButton.Clicked += NoOnClick;
        consentOpen = false;
    }

    protected override void OnFrame() => OpenWhenDue();

    private static void Answer(bool allowed)
    {
        (PrivacyChoices.AllowsPersonalisedAds, PrivacyChoices.HasPickedConsent) = (allowed, true);
        Preferences.Flush();
        Log.Info(allowed ? "GDPR | CONSENT YES CLICKED" : "GDPR | CONSENT NO CLICKED");
        PluginInterface.AdsInstance.Create();
        PluginInterface.AdsInstance.Banner.Hide();
        NMenuManager.Manager.HideConsentForm();
        Log.Info("GoogleAds | " + PrivacyChoices.Summary);
    }

    private IEnumerator<Wait> DisplayConsentForm()
    {
        while (!PrivacyChoices.HasPickedConsent)
        {
            OpenWhenDue();
            yield return GameConstants.waitForPoint7Seconds;
        }
    }

    private void OpenWhenDue()
    {
        var isDue = !consentOpen && isInEEAOrUnknown && PrivacyChoices.IsAgeSet && PrivacyChoices.IsConsentUndecided;
        var isGoodMoment = InternetConnectionHandler.HasInternet && TempData.GameState == GameState.MainMenu;
        if (!isDue || !isGoodMoment || !NMenuManager.Manager.Exists()) return;

        consentOpen = true;
        Log.Info("GDPR | CONSENT UPDATE CALLED");
        NMenuManager.Manager.DisplayConsentForm();
    }
}
