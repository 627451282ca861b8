/*
 * Plays through the two places where house adverts appear on screen, the full-screen poster and
 * the tiles at the end of a run, by tapping them as a player would and comparing the store link
 * that opens.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class HouseAdScreenTests
{
    [Fact]
    public void The_full_screen_advert_goes_round_three_posters_and_each_opens_its_own_game()
    {
        using var app = TestApp.Empty();
        app.OpenGame();
        var advert = Scenes.Find<FullScreenHouseAd>(includeInactive: true)!;

        List<(Sprite, string)> seen = [];
        // Three posters need a fourth round to show that the cycle starts again: the fourth pair
        // must equal the first.
        for (var i = 0; i < 4; i++)
        {
            advert.houseAdObject.SetActive(true);
            app.Tap("Poster").Tap("Close link").Tap(advert.closeButton);
            seen.Add((advert.quadMaterial.Sprite!, TestApp.LastLink!));
        }

        var games = Application.Service<IPublisher>().Promotions.Select(game => (game.Poster, Publisher.StoreLink(game.Package)));
        Assert.Equal((3, seen[0]), (seen.Distinct().Count(), seen[3]));
        // Poster and link are compared as a pair, so a poster that opens another promotion's game
        // fails.
        Assert.All(seen, shown => Assert.Contains(shown, games));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_the_run_end_shows_the_cached_adverts_or_else_the_packaged_ones(bool wasOnlineOnce)
    {
        using var app = TestApp.Empty();
        if (wasOnlineOnce)
        {
            app.OpenGame();
            // Gives the feed and its pictures time to reach the cache before the network goes.
            app.Seconds(3);
        }
        app.Device.Reachability = Reachability.NotReachable;
        app.Launch();
        app.OpenGame();
        NMenuManager.Manager.DisplayLevelEndMenu();
        app.Seconds(4);
        app.Tap("Offline advert tile");

        Assert.StartsWith("market://details?id=example.sorrelby.", TestApp.LastLink);
        // Both sources open links with the same beginning, so the log line tells a cached advert
        // from a packaged one.
        Assert.Equal(wasOnlineOnce, app.HasLogged("HouseAd Clicked=end-"));
        // The fixture fails on any other error: with nothing cached, the feed does not add that its text is empty.
        app.ExpectError("Xml Download Error");
    }
}
