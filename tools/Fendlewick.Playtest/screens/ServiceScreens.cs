/*
 * Walks one app through the first questions, the adverts, the prompts and the house adverts, then
 * loads the web scene in a second. The steps share the first app and each goes on from where the
 * last one left it, so FirstStart has to answer the questions before the others open their menus.
 * After lets game time pass and returns the app, which fits a wait into the call that saves a
 * picture.
 */
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Playtest;

/// <summary>The questions of a first start, the adverts, the prompts and the web start.</summary>
internal sealed class ServiceScreens : ScreenSet
{
    public override string Name => "services";

    public override void Take(Album album)
    {
        album.SaveSheet("posters", [.. SampleGame.All.Select(game => game.Poster.GetTexture())], columns: 6);
        using (var app = album.Launch())
        {
            FirstStart(album, app);
            Adverts(album, app);
            Prompts(album, app);
            HouseAdverts(album, app);
        }

        using var web = album.Launch();
        web.LoadScene("Web");
        // The time limit ends the wait even if the text never shows, so there is a picture either
        // way.
        web.Until(() => HeadlessApp.Shows("Loading...") || Time.SinceStart > 7);
        album.Save("web", web);
    }

    private static void FirstStart(Album album, HeadlessApp app)
    {
        album.Save("age-gate", app.LoadGame());
        album.Save("age-chosen", app.SlideToAge(65));
        // The tap is an argument of After, so it happens first, then the wait, then the picture.
        album.Save("link", After(0.5f, app.Tap("Privacy policy")));
        album.Save("consent", After(1, app.Tap("Close link").Tap("Continue")));
        app.Tap("No, thanks").Until(() => csTorvash.isOnline);
    }

    private static void Adverts(Album album, HeadlessApp app)
    {
        NMenuManager.Manager.DisplaySettingsMenu();
        album.Save("banner", After(1, app));
        album.Save("store-link", After(0.5f, app.Tap("Install")));
        app.Tap("Close link").Tap("Close").Seconds(1);

        VideoRewardHelper.Instance.WatchVideoCoins();
        album.Save("video", After(2, app));
        // Waits add up: this is 2 + 4 = 6 seconds after the video was asked for.
        album.Save("reward", After(4, app));
        app.Tap("Close");
    }

    private static void Prompts(Album album, HeadlessApp app)
    {
        var prompt = Scenes.Find<Rate1>(includeInactive: true)!;
        prompt.Open(null);
        album.Save("rating", After(0.5f, app));
        album.Save("rating-chosen", app.Tap("4 stars"));
        prompt.Close();
        // The first prompt is closed before its second part opens, so that only one is in the
        // picture.
        prompt.rate2.Open(null);
        album.Save("feedback", After(0.5f, app));
        app.Tap("Not now");
    }

    private static void HouseAdverts(Album album, HeadlessApp app)
    {
        NMenuManager.Manager.DisplayMoreGames();
        album.Save("more-games", After(0.5f, app));
        app.Tap("Close");

        NMenuManager.Manager.DisplayLevelEndMenu();
        album.Save("interstitial", After(1, app));
        album.Save("tiles", After(6, app));
        NMenuManager.Manager.m_MenuDeath.fullScreenHouseAd.SetActive(true);
        album.Save("house-advert", After(0.5f, app));
    }

    private static HeadlessApp After(float seconds, HeadlessApp app)
    {
        app.Seconds(seconds);
        return app;
    }
}
