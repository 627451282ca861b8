/*
 * Tests the page of other games from its JSON feed to its tiles, with a loopback server in place
 * of the real one. Each test scripts the feed, starts the game, which fetches without being asked,
 * and waits for the page or the log to show the outcome. The same start also decides whether
 * reward videos may be offered, so several tests check that trouble with this feed does not hold
 * those up. The cache file outlives a launch, and a good one makes a new request needless.
 */
using System.Text.Json;
using Fendlewick.Game;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

public sealed class MoreGamesTests : IDisposable
{
    private const string FeedPath = "/ad/71.json";

    private readonly LoopbackServer server = new LoopbackServer().On("/good.png", BadAnswers.Picture());
    private readonly TestApp app;

    public MoreGamesTests() => app = TestApp.WithSettings(new { MoreGamesFeed = server.Url() });

    private static SorrelbyMoreGamesManager Page => NMenuManager.Manager.m_MoreGames;

    private string CacheFile => Path.Combine(app.FeedFolder, "moreGames.json");

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_slow_feed_fills_the_grid_with_the_other_games_and_a_tile_opens_the_store()
    {
        // Four slots give three tiles, because the game's own package is left out. The id "../c"
        // would put its picture outside the cache folder if it were used as a path, which the last
        // assertion rules out.
        server.On(
            FeedPath, Answer.Text(Feed("a", PluginInterface.GetPackageName(), "b", "../c")).After(TimeSpan.FromSeconds(0.3)));
        app.LoadGame().SlideToAge(8).Tap("Continue").UntilAnswered(() => csTorvash.isOnline);
        app.Tap("More games").Tap("First game");

        var places = Page.adParent.Children.Select(tile => ((UiRect)tile).AnchoredPosition);
        // Two columns at -300 and 300 are filled row by row, and each row lies 600 below the one
        // before.
        Assert.Equal([new(-300, 1200), new(300, 1200), new(-300, 600)], places);
        Assert.Equal("market://details?id=a", TestApp.LastLink);
        Assert.True(app.HasLogged("Page_View More_Games=0") && app.HasLogged("MoreGames Clicked=a"));
        Assert.Empty(Directory.GetFiles(app.DataFolder, "*.png"));
    }

    [Theory]
    [InlineData(Reachability.LocalAreaNetwork)]
    [InlineData(Reachability.NotReachable)]
    public void A_restart_builds_the_page_from_the_cache_and_asks_for_nothing(Reachability network)
    {
        server.On(FeedPath, Answer.Text(Feed("a", "b")));
        app.LoadGame().UntilAnswered(() => Page.adverts is [{ image: not null }, { image: not null }]);
        // Counted once both pictures are in, so any request made after the restart shows up as a
        // difference.
        var asked = server.Requests.Count;

        app.Device.Reachability = network;
        app.Launch();
        app.LoadGame().Seconds(4);

        Assert.Equal(2, Page.adverts.Count(advert => advert.image is not null));
        Assert.Equal((2, asked), (Page.adParent.Children.Count, server.Requests.Count));
        // Without a network the house advert feed, which is separate from this page, still logs
        // its own failure.
        if (network == Reachability.NotReachable) app.ExpectError("Xml Download Error");
    }

    [Theory]
    [MemberData(nameof(BadAnswers.Kinds), MemberType = typeof(BadAnswers))]
    public void A_bad_answer_leaves_the_page_empty_and_is_not_cached_but_costs_no_video(string kind)
    {
        server.Spoil(FeedPath, kind, Feed("a"));
        app.OpenGame();
        app.UntilAnswered(() => app.Errors.Any());
        app.Until(() => VideoRewardHelper.MayOfferVideo);

        var error = Assert.Single(app.Errors).Text;
        // Only two kinds have a wording to check. An empty string is contained in every text, so
        // for the others it is enough that exactly one error was logged.
        Assert.Contains(kind switch { "redirected away" => "redirected to", "500" => "HTTP 500", _ => "" }, error);
        app.ExpectError("JSON Source was empty");
        Assert.Empty(Page.adverts);
        Assert.False(File.Exists(CacheFile));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("hanging")]
    [InlineData("no slots")]
    public void A_picture_that_cannot_be_had_costs_its_tile_and_neither_the_others_nor_the_videos(string trouble)
    {
        server.On("/broken.png", trouble == "hanging" ? Answer.Never : Answer.Status(404));
        server.On(FeedPath, Answer.Text(trouble == "no slots" ? Feed() : Feed("broken", "a", "b")));

        // An adult who has answered the consent form, whom the built-in lookup places inside the area.
        app.OpenGame();
        // A broken picture must not keep the feed from settling, so the wait asks for the settled
        // state together with the number of pictures that can be had: two, or none without slots.
        app.UntilAnswered(() =>
            Page.IsFeedSettled && Page.adverts.Count(advert => advert.image is not null) == (trouble == "no slots" ? 0 : 2));
        app.Until(() => VideoRewardHelper.MayOfferVideo);
        Assert.True(csTorvash.isOnline && KLConsentForm.isInEEAOrUnknown);
        if (trouble != "missing") return;

        // Asked at once, then after 5, 10 and 20 s, and not again within the minute.
        for (var second = 0; second < 60; second++)
        {
            app.Seconds(1);
            // The game's seconds pass faster than real ones, so this pause lets the server answer
            // before the next. The waits add up to requests at about 0, 5, 15 and 35 s, all within
            // the loop.
            Thread.Sleep(30);
        }
        Assert.Equal(4, server.Requests.Count(request => request.Path == "/broken.png"));
    }

    [Fact]
    public void A_spoilt_cache_is_replaced_by_a_download()
    {
        Directory.CreateDirectory(app.FeedFolder);
        // This is valid JSON with an unusable slot, so parsing alone does not reveal that the
        // cache is spoilt.
        File.WriteAllText(CacheFile, """{"slots":[null]}""");
        server.On(FeedPath, Answer.Text(Feed("a")));
        app.LoadGame().UntilAnswered(() => csTorvash.isOnline);

        Assert.Equal(Feed("a"), File.ReadAllText(CacheFile));
    }

    private static string PictureOf(string package) => package == "broken" ? "broken" : "good";

    /// <summary>
    /// Each package name also serves as the slot id, and only "broken" gets a picture address of
    /// its own.
    /// </summary>
    private string Feed(params string[] packages) => JsonSerializer.Serialize(new
    {
        slots = packages.Select(
            package => new { slotid = package, adurl = package, imgurl = server.Url($"/{PictureOf(package)}.png"), active = true }),
    });
}
