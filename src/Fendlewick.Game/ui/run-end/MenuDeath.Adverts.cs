/*
 * Picks the advert for a run's end and handles the covers that go with it. MenuDeath.Show raises
 * the counters and then calls ChooseAdverts, which goes to ShowInterstitial or ShowHouseAd and
 * sets the house tiles to match. An interstitial brings a blocker and a curtain that remove
 * themselves after a delay, or sooner through CloseInterstitial. showBanner and showTopBar carry
 * the choice on to the bars.
 */
namespace Fendlewick.Game;

// Which advert goes with a run's end: an interstitial, or on every fourth the full-screen house advert.
public sealed partial class MenuDeath
{
    private const int HouseAdInterval = 4;
    private const int DiagnosedRun = 3;
    private const float CurtainTime = 2;

    public SceneObject fullScreenHouseAd = null!;
    public Button fullScreenAdCloseButton = null!;
    public SceneObject houseAdOneOnline = null!, houseAdOneOffline = null!;
    public SceneObject houseAdTwoOnline = null!, houseAdTwoOffline = null!;
    public SceneObject houseAdThreeOnline = null!, houseAdThreeOffline = null!;
    public SceneObject houseAdFourOnline = null!, houseAdFourOffline = null!;
    public SceneObject screenBlock = null!;
    public SceneObject preInter = null!;

    /// <summary>Run ends since the scene was loaded.</summary>
    public int GameCount { get; private set; }

    /// <summary>
    /// Being online is not enough: the house adverts must have been downloaded too.
    /// </summary>
    private static bool HasHouseAds => InternetConnectionHandler.HasInternet && PluginInterface.HouseAdInstance.downloaded;

    public void CloseAd()
    {
        fullScreenHouseAd.SetActive(false);
        // ShowHouseAd switched the bar off under the full-screen advert, so the flag goes back on
        // before the bar is reset.
        showTopBar = true;
        ResetTopBar();
    }

    /// <summary>Takes away the curtain and the input blocker.</summary>
    public void CloseInterstitial()
    {
        preInter.SetActive(false);
        screenBlock.SetActive(false);
    }

    public IEnumerator<Wait> DisableScreenBlock(float delay)
    {
        yield return Wait.Seconds(delay);
        screenBlock.SetActive(false);
    }

    public IEnumerator<Wait> ShowPreAd()
    {
        preInter.SetActive(true);
        yield return Wait.Seconds(CurtainTime);
        preInter.SetActive(false);
    }

    private static void LogAdvertState()
    {
        Report("Internet", Application.Device.Reachability);
        Report("Picked Consent", PrivacyChoices.HasPickedConsent ? 1 : 0);
        Report("IsInEEA", KLConsentForm.isInEEAOrUnknown);
        Report("downloadedLocation", KLConsentForm.downloadedEEALocation);
        Report("isOnline", csTorvash.isOnline);
        Report("Consent Showing", Menus.m_ConsentForm.IsPanelShowing());

        static void Report(string name, object value) => Log.Info($"MenuDeath: 3 Runs: {name} = {value}");
    }

    private void ChooseAdverts()
    {
        showTopBar = true;
        // TotalRuns is kept in the save while GameCount starts again with the scene: after two
        // saved runs and a restart, the first end lands here with a GameCount of 1.
        if (SaveData.TotalRuns == DiagnosedRun)
        {
            LogAdvertState();
            ShowInterstitial();
            if (!PluginInterface.NativeInstance.hasRated) Rate1.SetActive(false);
        }
        else if (GameCount % HouseAdInterval != 0)
        {
            // Show has already raised GameCount, so ends 1, 2 and 3 come here, 4 goes to the house
            // advert, and 5 comes here again.
            ShowInterstitial();
        }
        else
        {
            ShowHouseAd();
        }

        // The two calls take opposite conditions, so each tile shows either its online or its
        // offline face.
        SetActive(HasHouseAds, houseAdOneOnline, houseAdTwoOnline, houseAdThreeOnline, houseAdFourOnline);
        SetActive(!HasHouseAds, houseAdOneOffline, houseAdTwoOffline, houseAdThreeOffline, houseAdFourOffline);

        static void SetActive(bool active, params ReadOnlySpan<SceneObject> tiles)
        {
            foreach (var tile in tiles) tile.SetActive(active);
        }
    }

    private void ShowInterstitial()
    {
        screenBlock.SetActive(true);
        // Scheduled before the early returns below, so input comes back after two seconds even
        // when no interstitial is asked for.
        StartRoutine(DisableScreenBlock(CurtainTime));
        if (!KLConsentForm.downloadedEEALocation) return;
        // Being offline alone does not stop the advert here; it takes the consent form on screen
        // as well.
        if (!InternetConnectionHandler.HasInternet && Menus.m_ConsentForm.IsPanelShowing()) return;

        StartRoutine(ShowPreAd());
        PluginInterface.AdsInstance.Interstitial.Show();
    }

    /// <summary>
    /// Without house adverts the full-screen one stays shut and the top bar stays on, but the
    /// banner is off either way.
    /// </summary>
    private void ShowHouseAd()
    {
        (showBanner, showTopBar) = (false, !HasHouseAds);
        Rate1.SetActive(false);
        fullScreenHouseAd.SetActive(HasHouseAds);
    }
}
