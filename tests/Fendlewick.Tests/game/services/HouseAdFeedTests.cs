/*
 * Drives the house advert feed end to end: a loopback server hands out scripted XML and pictures,
 * the game fetches them through its manager, and the assertions look at the advert list, the cache
 * folder, the tiles and the log. A test typically builds its XML with Feed and Ad and puts it
 * through Download, which returns once the fetch has ended, well or badly. Pictures arrive after
 * that, so they need a wait of their own. Launching again within a test keeps the cache folder,
 * which is how the cached path is reached.
 */
using Fendlewick.Game;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

public sealed class HouseAdFeedTests : IDisposable
{
    private readonly LoopbackServer server = new LoopbackServer().On("/good.png", BadAnswers.Picture());
    private readonly TestApp app;

    /// <summary>
    /// The game appends "true" to this address, which is why the tests script /feed/true.
    /// </summary>
    public HouseAdFeedTests() => app = TestApp.WithSettings(new { HouseAdFeed = server.Url("/feed/") });

    /// <summary>
    /// Looked up at each use, so that a test which launches again does not hold on to an earlier
    /// manager.
    /// </summary>
    private static PluginInterface.KLHouseAdManager Manager => PluginInterface.HouseAdInstance;

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_feed_gives_its_country_and_adverts_which_a_tile_shows_after_a_restart_with_no_network()
    {
        Download(Answer.Text(Feed(Ad("end1", time: 42))).WithHeader("IP_COUNTRY", "DE"));
        app.UntilAnswered(() => Manager.m_AdvertList[0].image is not null);
        Assert.Equal((true, "DE"), (Manager.downloaded, Manager.m_CountryCode));
        // A cached picture is named by slot id and then update time: "end1" and 42 give
        // end142.png.
        Assert.True(File.Exists(Path.Combine(app.FeedFolder, "end142.png")));

        app.Device.Reachability = Reachability.NotReachable;
        app.Launch();
        Manager.GetXMLFromServer(force: false);
        app.Frames();
        var tile = Tile("end");

        Assert.Equal(new Vector2(32), tile.SceneObject.Get<Image>()!.Sprite!.Size);
        // Still false after the restart, so the tile's picture can only have come from the cache.
        Assert.False(Manager.downloaded);
    }

    [Theory]
    [MemberData(nameof(BadAnswers.Kinds), MemberType = typeof(BadAnswers))]
    public void A_bad_answer_leaves_the_cache_and_the_adverts_as_they_were(string kind)
    {
        var good = Feed(Ad("end1", active: false));
        Download(Answer.Text(good));
        // After this launch the list has to be rebuilt from the cache file, so the assertions
        // below cover both the file and what is read from it.
        app.Launch();
        // The spoilt answer is made from a feed that names end2, so accepting any of it would show
        // in the list or in the file.
        server.Spoil("/feed/true", kind, Feed(Ad("end2", active: false)));
        Download();

        app.ExpectError("Xml Download Error");
        Assert.False(Manager.downloaded);
        Assert.Equal("end1", Assert.Single(Manager.m_AdvertList).slotId);
        Assert.Equal(good, File.ReadAllText(Path.Combine(app.FeedFolder, "advertCache.xml")));
    }

    [Fact]
    public void A_download_that_fails_with_nothing_cached_logs_one_error_that_says_why()
    {
        server.On("/feed/true", Answer.Status(500));
        Download();

        var error = Assert.Single(app.Errors).Text;
        Assert.True(error.StartsWith("Xml Download Error(") && error.EndsWith("/true): HTTP 500 InternalServerError"), error);
        // The error has been checked in full, and the fixture would otherwise count it as
        // unexpected.
        app.Logs.Clear();
    }

    [Theory]
    [InlineData(58, false)]
    [InlineData(60, true)]
    public void The_feed_is_due_again_after_an_hour_even_if_the_language_has_changed(int minutes, bool isDue)
    {
        // Only the download runs under the foreign culture. The check below runs outside it, so a
        // time saved as culture-dependent text would be misread there.
        using (CultureScope.Foreign()) Download(Answer.Text(Feed()));
        app.Clock.Now += TimeSpan.FromMinutes(minutes);
        app.Logs.Clear();
        Manager.GetXMLFromServer(force: false);
        app.Seconds(3);

        Assert.Equal(isDue, app.HasLogged("GetUrlForCurrentPlatform"));
    }

    [Fact]
    public void Frames_go_on_while_a_slow_server_is_answering()
    {
        using var release = new ManualResetEventSlim();
        // The answer is held on the server's side until the test releases it. If a frame waited
        // for it, the release would never come, the server would give up after 20 s with a 500,
        // and the last wait would fail instead of hanging.
        server.On("/feed/true", _ => release.Wait(20_000) ? Answer.Text(Feed()) : Answer.Status(500));
        Manager.GetXMLFromServer(force: true);
        app.UntilAnswered(() => server.Requests.Count == 1);
        app.Seconds(5);

        Assert.False(Manager.downloaded);
        release.Set();
        app.UntilAnswered(() => Manager.downloaded);
    }

    /// <summary>
    /// The cases are XML cut off in the middle, an update time that is not a number, and
    /// well-formed XML that brings its own document type and entity.
    /// </summary>
    [Theory]
    [InlineData("<ads><ad slotid='a'/><ad")]
    [InlineData("<ads><ad slotid='a' updatetime='soon'/></ads>")]
    [InlineData("<!DOCTYPE ads [<!ENTITY e 'x'>]><ads><ad slotid='&e;'/></ads>")]
    public void A_cache_that_does_not_parse_counts_as_absent(string cached)
    {
        Directory.CreateDirectory(app.FeedFolder);
        File.WriteAllText(Path.Combine(app.FeedFolder, "advertCache.xml"), cached);
        // No frame runs between this call and the assertions, so the cache is read within the call
        // itself.
        Manager.GetXMLFromServer(force: true);

        Assert.Empty(Manager.m_AdvertList);
        Assert.True(app.HasLogged("XML Cache Not Found"));
    }

    [Theory]
    [InlineData(21, 21, true)]
    [InlineData(20, 40, false)]
    public void A_cached_picture_is_read_in_the_background_and_fetched_again_if_too_small(int width, int height, bool isUsed)
    {
        Directory.CreateDirectory(app.FeedFolder);
        File.WriteAllText(Path.Combine(app.FeedFolder, "advertCache.xml"), Feed(Ad("end")));
        // The name is slot "end" plus Ad's default update time 1. The server's feed repeats the
        // same advert with the same time, so the advert held below is not replaced while its
        // picture loads.
        File.WriteAllBytes(Path.Combine(app.FeedFolder, "end1.png"), BadAnswers.Picture(width, height).Body);
        server.On("/feed/true", Answer.Text(Feed(Ad("end"))));
        app.AdjustHost = host => host with { UsesThreads = true };
        app.Launch();

        Manager.GetXMLFromServer(force: true);
        var advert = Assert.Single(Manager.m_AdvertList);
        Assert.Null(advert.image);

        app.UntilAnswered(() => advert.image is not null);
        // 21 means that the cached file was used. 32 is the width of /good.png, so the 20 by 40
        // file was passed over although only its width is too small.
        Assert.Equal(isUsed ? width : 32, advert.image!.Width);
        if (!isUsed) app.ExpectError("Error loading image");
    }

    [Fact]
    public void A_feed_cannot_write_outside_the_cache_or_add_to_a_store_link()
    {
        // The first slot id climbs out of the cache folder. The second is an absolute path, for
        // which Path.Combine would drop the folder before it. The package reads a&b=c once the XML
        // is parsed, and must reach the link as a single escaped value.
        Download(Answer.Text(Feed(Ad("../end", package: "a&amp;b=c"), Ad(Path.Combine(app.DataFolder, "rooted")))));
        // TrueForAll also holds for an empty list, so this wait relies on Download having filled
        // the list first.
        app.UntilAnswered(() => Manager.m_AdvertList.TrueForAll(advert => advert.image is not null));
        Tile("../end").Click();

        Assert.Empty(Directory.GetFiles(app.DataFolder, "*.png"));
        Assert.Equal(2, Directory.GetFiles(app.FeedFolder, "*.png").Length);
        Assert.Equal("market://details?id=a%26b%3Dc", TestApp.LastLink);
    }

    [Fact]
    public void Bad_pictures_are_refused_and_retried_later_without_holding_up_the_others()
    {
        var local = Path.Combine(app.DataFolder, "local.png");
        File.WriteAllBytes(local, BadAnswers.Picture().Body);
        // Each address is bad in its own way: too many pixels, not a picture, a valid picture
        // followed by 3 MiB of zeros, too narrow, or never answered. The local file is a valid
        // picture, refused for its file address alone. /gone.png has no answer scripted yet.
        server.On("/vast.png", BadAnswers.Picture(2000, 2000)).On("/text.png", Answer.Text("hello"))
            .On("/heavy.png", Answer.Bytes([.. BadAnswers.Picture().Body, .. new byte[3 << 20]]))
            .On("/tiny.png", BadAnswers.Picture(20, 40)).On("/hung.png", Answer.Never);
        string[] addresses = ["/hung.png", "/hung.png", "/hung.png", "/vast.png", "/text.png", "/heavy.png", "/tiny.png", "/gone.png"];
        string[] bad = [new Uri(local).AbsoluteUri, .. addresses.Select(server.Url)];
        Download(Answer.Text(Feed([.. bad.Select((address, i) => Ad($"bad{i}", picture: address)), Ad("good")])));
        // The good advert comes last, behind three requests that hang, so its picture arrives only
        // if those do not block the queue.
        app.UntilAnswered(() => Manager.m_AdvertList[^1].image is not null);

        Assert.Single(Manager.m_AdvertList, advert => advert.image is not null);
        Assert.Single(Directory.GetFiles(app.FeedFolder, "*.png"));
        // One request so far shows that the failed picture is not asked for again at once. It is
        // the last of the bad ones, hence index ^2 below.
        Assert.Single(server.Requests, request => request.Path == "/gone.png");

        server.On("/gone.png", BadAnswers.Picture());
        app.UntilAnswered(() => Manager.m_AdvertList[^2].image is not null);
        app.ExpectError("Image Download error");
    }

    [Fact]
    public void A_picture_is_followed_wherever_it_has_moved_to_as_long_as_it_is_on_the_web()
    {
        var elsewhere = server.Elsewhere("/moved.png", BadAnswers.Picture());
        var gopher = elsewhere.Url("").Replace("http:", "gopher:");
        server.On("/moved.png", Answer.Status(301).WithHeader("Location", elsewhere.Url("/moved.png")))
            .On("/gopher.png", Answer.Status(302).WithHeader("Location", gopher + "/moved.png"));
        var adverts = new[] { Ad("moved", picture: server.Url("/moved.png")), Ad("gopher", picture: server.Url("/gopher.png")) };
        Download(Answer.Text(Feed(adverts)));
        // The two pictures finish in no fixed order, so both the image and the error are awaited.
        app.UntilAnswered(() => Manager.m_AdvertList[0].image is not null && app.Errors.Any());

        Assert.Null(Manager.m_AdvertList[1].image);
        app.ExpectError($"Image Download error: The server redirected to {gopher}, which is");
    }

    [Fact]
    public void A_tile_shows_the_picture_of_the_advert_that_it_opens_or_nothing()
    {
        Download(Answer.Text(Feed(Ad("end1", package: "pictured"), Ad("end2", package: "unpictured", active: false))));
        app.UntilAnswered(() => Manager.m_AdvertList[0].image is not null);
        var tile = Tile("end");
        var (image, button) = (tile.SceneObject.Get<Image>()!, tile.SceneObject.Get<Button>()!);

        for (var shown = 0; shown < 3; shown++)
        {
            tile.SceneObject.SetActive(false);
            tile.SceneObject.SetActive(true);
            // The expectation follows whichever advert the tile holds after being switched on
            // again, so the loop does not depend on the order in which the slot hands them out.
            // Without a picture, the image, button and badge must all be off.
            var pictured = tile.advert!.image is null ? null : tile.advert.slotId;
            var isShown = (image.Enabled ? image.Sprite?.Name : null, button.Enabled, tile.Badge!.IsActive);
            Assert.Equal((pictured, pictured is not null, pictured is not null), isShown);
        }
    }

    [Theory]
    [InlineData("DE", "DE")]
    [InlineData("fr", "FR")]
    [InlineData("DEU", null)]
    [InlineData("D1", null)]
    [InlineData("DE, <script>", null)]
    public void Only_two_letters_are_taken_for_the_country(string header, string? country)
    {
        // Headers longer than three characters are padded with 8192 more, so "DE, <script>" is
        // also tried as a very long value. A refused country must not fail the feed, so downloaded
        // is true in every case.
        Download(Answer.Text(Feed()).WithHeader("IP_COUNTRY", header + (header.Length > 3 ? new string('x', 8 << 10) : "")));

        Assert.Equal((true, country), (Manager.downloaded, Manager.m_CountryCode));
    }

    [Fact]
    public void What_the_store_keeps_of_a_feed_is_small_however_large_the_feed()
    {
        // A comment of 256,000 characters makes the feed large while it stays valid and holds no
        // adverts. The preferences and their backup may each take 32,768 bytes at most.
        Download(Answer.Text($"<ads><!--{new string('<', 250 << 10)}--></ads>"));
        Preferences.Flush();

        Assert.True(Manager.downloaded);
        foreach (var file in new[] { Preferences.FileName, Preferences.FileName + ".backup" })
        {
            Assert.InRange(new FileInfo(Path.Combine(app.DataFolder, file)).Length, 1, 32 << 10);
        }
    }

    [Fact]
    public void A_new_update_time_replaces_an_advert_in_place_and_a_dropped_advert_stays()
    {
        Download(Answer.Text(Feed(Ad("a", active: false), Ad("b", active: false), Ad("c", active: false))));
        // b keeps update time 1, so its new package is ignored. a goes from 1 to 2 and is replaced
        // at its old index, and c is absent but stays.
        Download(Answer.Text(Feed(Ad("b", package: "ignored", active: false), Ad("a", time: 2, package: "new", active: false))));

        Assert.Equal(
            [("a", "new"), ("b", "other"), ("c", "other")], Manager.m_AdvertList.Select(advert => (advert.slotId, advert.adURL)));
    }

    [Fact]
    public void A_slot_hands_out_its_adverts_in_reverse_and_a_tile_never_advertises_this_game()
    {
        Assert.Null(Manager.GetAdFromSlot("end", AdvertType.Small));
        var own = Ad("own1", package: PluginInterface.GetPackageName());
        Download(Answer.Text(Feed(Ad("end1"), Ad("endFallBack2"), Ad("weekend"), own, Ad("ownFallBack1"))));

        // A slot matches ids that contain its name, so "end" also finds weekend. Going backwards
        // gives weekend, then end1, then weekend again, as endFallBack2 is passed over while
        // ordinary adverts remain. For "own" the ordinary advert is for this game, so the fallback
        // is used.
        Assert.Equal(["weekend", "end1", "weekend"], Enumerable.Range(0, 3).Select(_ => Tile("end").advert!.slotId));
        Assert.Equal("ownFallBack1", Tile("own").advert!.slotId);
        Assert.Null(Tile("none").advert);
    }

    private static string Feed(params string[] adverts) => $"<ads><container>{string.Concat(adverts)}</container></ads>";

    /// <summary>
    /// The image and button are in place before the renderer is added. Callers read the advert
    /// without running a frame, so the renderer picks it while being added.
    /// </summary>
    private static KLAdRenderer Tile(string slot)
    {
        var tile = UiRect.Create("Tile").SceneObject;
        tile.Add<Image>();
        tile.Add<Button>();
        var badge = UiRect.Create("Badge").SceneObject;
        return tile.Add(new KLAdRenderer { slotName = slot, advertType = AdvertType.Small, Badge = badge });
    }

    /// <summary>
    /// Values go into the XML unescaped, so a caller must escape them itself.
    /// </summary>
    private string Ad(string slot, int time = 1, string package = "other", string? picture = null, bool active = true) =>
        $"<ad slotid='{slot}' updatetime='{time}' adurl='{package}'"
        + $" imgurl='{picture ?? server.Url("/good.png")}' active='{(active ? 1 : 0)}'/>";

    /// <summary>
    /// Forces a fetch and runs the app until the manager reports its end. The callback also comes
    /// after a failure, so callers check downloaded themselves. Without an answer, whatever the
    /// path was last given stays in force.
    /// </summary>
    private void Download(Answer? answer = null)
    {
        if (answer is not null) server.On("/feed/true", answer);
        var isOver = false;
        Manager.OnAdsFetched = () => isOver = true;
        Manager.GetXMLFromServer(force: true);
        app.UntilAnswered(() => isOver);
    }
}
