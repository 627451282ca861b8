/*
 * Runs the banner, interstitial and rewarded adverts against a test network that can fail or go
 * offline. Tests create the adverts through CreateAdverts, show or close them, and then look at
 * the screen, at readiness and at how many adverts remain undestroyed. Times are those of the
 * simulated game, as returned by Until.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class AdvertManagerTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    private static PluginInterface.SorrelbyAdManager Manager => PluginInterface.AdsInstance;

    private static int BannersOnScreen => Scenes.FindAll<Button>().Count(button => button.SceneObject.Name == "Install");

    public void Dispose() => app.Dispose();

    [Fact]
    public void There_is_never_more_than_one_banner_and_hiding_it_leaves_none()
    {
        CreateAdverts();
        Assert.Equal(0, BannersOnScreen);

        Manager.Banner.Show(BannerPosition.Bottom);
        // Creating again while the banner shows must keep it showing without leaving a second one
        // on screen.
        CreateAdverts();
        Assert.Equal((1, true), (BannersOnScreen, Manager.Banner.isShowing));

        Manager.Banner.Hide();
        Assert.Equal(0, BannersOnScreen);
    }

    [Fact]
    public void Adverts_made_anew_release_those_they_replace()
    {
        for (var i = 0; i < 3; i++) CreateAdverts();
        Manager.Interstitial.Show();
        app.Tap("Close advert").Seconds(3);

        // Three rounds and the replacement of the closed interstitial made more adverts than this;
        // one of each kind may remain.
        Assert.Equal(3, TestApp.Adverts.Undestroyed);
        Assert.True(Manager.Interstitial.IsReady() && Manager.Rewarded.IsReady());
    }

    [Fact]
    public void An_interstitial_suspends_the_game_and_is_replaced_once_the_network_allows()
    {
        CreateAdverts();
        Manager.Interstitial.Show();
        app.Frames(2);
        Assert.True(Application.IsSuspended);

        // The network goes before the advert is closed, so no replacement can load. The seven
        // seconds are then counted from its return, and the five spent offline do not shorten
        // them.
        app.Device.Reachability = Reachability.NotReachable;
        app.Tap("Close advert").Seconds(5);
        Assert.False(Application.IsSuspended || Manager.Interstitial.IsReady());

        app.Device.Reachability = Reachability.CarrierDataNetwork;
        Assert.InRange(app.Until(Manager.Interstitial.IsReady), 6.9f, 7.2f);
    }

    [Fact]
    public void Adverts_that_fail_to_load_before_there_is_a_menu_are_loaded_again_later()
    {
        TestApp.Adverts.FailsToLoad = true;
        CreateAdverts();
        Manager.Interstitial.Show();
        Manager.Banner.Show(BannerPosition.Bottom);
        TestApp.Adverts.FailsToLoad = false;

        Assert.InRange(app.Until(Manager.Interstitial.IsReady), 6.9f, 7.1f);
        Assert.True(Manager.Rewarded.IsReady());
        // The request made while loading failed is not carried out later: the banner stays hidden
        // though the other adverts have recovered.
        Assert.False(Manager.Banner.isShowing);
    }

    private void CreateAdverts()
    {
        Manager.Create();
        // A few frames let the loads be answered before a test looks at the result.
        app.Frames(3);
    }
}
