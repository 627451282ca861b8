/*
 * Gates the first start behind an age slider and passes the answer on to the stored privacy
 * choices, the adverts and the menus. OnFirstFrame shows the panel only while no age is stored.
 * Continue stores the age and then takes the child's or the older player's path, both of which end
 * in the main menu.
 */
namespace Fendlewick.Game;

/// <summary>Asks the player's age on the first start, and on every start opens the main menu.</summary>
public sealed class AgeVerificationMenu : IMenu
{
    public const int OldestAge = 65;
    /// <summary>
    /// Passed to AgeOr as the fallback, so that a missing age can be told from a stored 0.
    /// </summary>
    private const int NoAge = -1;

    public SceneObject mainPanel = null!;
    public Slider ageSlider = null!;
    public Label ageText = null!;
    public Button continueBtn = null!;
    public Button TOSButton = null!;
    public Button PrivacyButton = null!;
    public int age;

    public override void OnBackButtonPressed() => BackButtonOnClick();

    /// <summary>There is no way back from the age gate.</summary>
    public void BackButtonOnClick() { }

    public void TermsClick() => Publisher.Open(Publisher.TermsPage);

    public void PrivacyClick() => Publisher.Open(Publisher.FamilyPrivacyPage);

    public void SliderValueChanged(float value)
    {
        continueBtn.SceneObject.SetActive(true);
        // Halves go to the even number: 12.5 becomes 12, a child, while 13.5 becomes 14.
        age = (int)MathF.Round(value, MidpointRounding.ToEven);
        ageText.SetNumber(age, suffix: age == OldestAge ? "+" : "");
    }

    public void Continue()
    {
        mainPanel.SetActive(false);
        // Must come before the branch: StoreAge switches personalised adverts off, and would undo
        // what the older player's path allows. For a child it also marks consent as settled, so
        // the consent form is not opened later. At 12 a player counts as a child, at 13 no longer.
        PrivacyChoices.StoreAge(age);
        if (age < PrivacyChoices.AgeOfConsent) ContinueAsChild();
        else ContinueAsOlderPlayer();
        Preferences.Flush();
    }

    protected override void OnFirstFrame()
    {
        if (PrivacyChoices.AgeOr(NoAge) == NoAge) mainPanel.SetActive(true);
        else NMenuManager.Manager.DisplayMainMenu();

        ageSlider.Max = OldestAge;
        TOSButton.Clicked += TermsClick;
        PrivacyButton.Clicked += PrivacyClick;
        continueBtn.Clicked += Continue;
        // Hidden until SliderValueChanged shows it, so that the initial age of 0 cannot be
        // confirmed by a player who has not touched the slider.
        continueBtn.SceneObject.SetActive(false);
    }

    private void ContinueAsChild()
    {
        Log.Info("GDPR | UNDER 13");
        Log.Info($"GoogleAds | AGE = {age} | {PrivacyChoices.Summary}");
        NMenuManager.Manager.HideConsentForm();
        NMenuManager.Manager.DisplayMainMenu();
        PluginInterface.AdsInstance.Create();
    }

    private static void ContinueAsOlderPlayer()
    {
        // Offline, no adverts are created here; KLConsentForm does that once its location lookup
        // is answered.
        if (!InternetConnectionHandler.HasInternet)
        {
            Log.Info("GDPR | NO CONNECTION | OVER 12");
            NMenuManager.Manager.HideConsentForm();
        }
        else if (KLConsentForm.isInEEAOrUnknown)
        {
            Log.Info("GDPR | CONNECTION AND IN EU | OVER 12");
            PluginInterface.AdsInstance.Create();
            NMenuManager.Manager.DisplayConsentForm();
        }
        else
        {
            // A lookup that has not answered yet may still place the player inside the area.
            Log.Info("GDPR | VPN OR OUTSIDE EU | OVER 12");
            // True only after the service has answered, and in this branch that answer was
            // "outside". Without an answer adverts start unpersonalised.
            PrivacyChoices.AllowsPersonalisedAds = KLConsentForm.downloadedEEALocation;
            PluginInterface.AdsInstance.Create();
            NMenuManager.Manager.HideConsentForm();
        }
        Log.Info("GoogleAds | " + PrivacyChoices.Summary);
        NMenuManager.Manager.DisplayMainMenu();
    }
}
