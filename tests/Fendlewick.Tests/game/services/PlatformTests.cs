/*
 * Covers the services between the game and its device: stored keys, the store, network changes,
 * reminders, the advert carousel and the web start. The tests share nothing but a fresh app each,
 * and move its clock, network or window focus by hand. Time passes only as they ask for it, so the
 * waits are chosen to fall between the steps of the code under test.
 */
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    private static NotificationSchedule Schedule => Application.Service<NotificationSchedule>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Missing_keys_and_an_unset_store_handle_are_harmless()
    {
        Assert.Equal("", PluginInterface.GetKey("HouseAds/Nothing/Here"));
        Assert.Null(PluginInterface.GetArray("HouseAds/Nothing"));
        // A missing entry gives null, but one that exists and is not an array throws.
        Assert.Throws<InvalidCastException>(() => PluginInterface.GetArray("HouseAds"));

        PluginInterface.NativeInstance.OpenStoreToApp("other");
        PluginInterface.NativeInstance.OpenStoreToRate();
        Assert.True(PluginInterface.NativeInstance.hasRated);
    }

    [Fact]
    public void Only_a_change_of_network_that_lasts_over_a_check_is_reported()
    {
        List<Reachability> changes = [];
        InternetConnectionHandler.AddListener(changes.Add);
        app.Device.Reachability = Reachability.NotReachable;
        // This outage is too short to be confirmed by a second check, so only the carrier network,
        // which lasts, reaches the listener.
        app.Seconds(4);
        app.Device.Reachability = Reachability.CarrierDataNetwork;
        app.Seconds(12);

        Assert.Equal([Reachability.CarrierDataNetwork], changes);
    }

    [Fact]
    public void Leaving_schedules_eight_reminders_and_the_next_start_cancels_them()
    {
        app.LoadGame();
        app.Clock.Now = new DateTime(2025, 1, 31, 23, 59, 0);
        // Leaving twice must still give eight reminders, not sixteen.
        foreach (var focused in new[] { false, true, false }) Application.SetWindowFocus(focused);

        app.Launch();
        var thatMorning = new DateTime(2025, 1, 31, 8, 45, 0);
        // Days count from 8:45 on the day of leaving, so leaving at 23:59 on 31 January puts the
        // first on 1 February and the last, 30 days on, on 2 March.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 30], Schedule.Notifications.Select(sent => (sent.FireTime - thatMorning).TotalDays));
        Assert.Equal((7, "Monthly"), (Schedule.Notifications[^1].Id, Schedule.Notifications[^1].Channel));
        Assert.NotNull(Assets.Load<Sprite>(Schedule.Notifications[0].SmallIcon!));

        // Launching alone keeps the reminders, as the assertions above rely on. Loading the game
        // cancels them but leaves the channels.
        app.LoadGame();
        Assert.Empty(Schedule.Notifications);
        Assert.Equal(["Daily", "ThreeDaily", "Monthly", "Weekly"], Schedule.Channels.Select(channel => channel.Id));
    }

    [Fact]
    public void The_carousel_slides_to_its_last_tile_and_back()
    {
        var holder = new SceneObject("Holder").Transform;
        for (var i = 0; i < 3; i++) _ = new SceneObject("Tile", holder);
        new SceneObject("Carousel").Add(new HouseAdCarousel { adHolder = holder });
        app.Seconds(2);

        // Three tiles at 16 apart give the offsets 0, 16 and 32. Every eight seconds brings one
        // step, and the direction turns at either end.
        foreach (var expected in new[] { 16f, 32, 16, 0, 16 })
        {
            app.Seconds(8);
            Assert.Equal(new Vector3(0, expected, 0), holder.LocalPosition);
        }
    }

    [Fact]
    public void The_web_start_fills_its_bar_and_leads_into_the_game()
    {
        app.LoadScene("Web");
        app.Seconds(4.05f);
        // The bar is about half full after four seconds, with a little room for the length of a
        // frame.
        Assert.InRange(Scenes.Find<LoadWebGame>()!.loadingBar.FillAmount, 0.48f, 0.52f);

        app.Until(() => TestApp.Shows("How old are you?"));
    }
}
