/*
 * Checks what the player's age, place and answer do to the advert requests. The app starts at the
 * age gate, a lookup tells whether the player is inside the consent area, and the consent form
 * follows only for those who are inside and old enough. The outcome is read from the extras of the
 * last advert request, so a test must let some frames pass after a choice. TestApp.Empty uses a
 * built-in lookup that places the player inside; the other tests script their own server.
 */
using Fendlewick.Game;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

public sealed class PrivacyTests
{
    private const string Lookup = "/getconfig/pubvendors";

    /// <summary>
    /// An "npa" of "0" allows personalised adverts. This needs at least one request to have been
    /// made.
    /// </summary>
    private static bool AdvertsArePersonalised => TestApp.Adverts.LastRequest!.Extras["npa"] == "0";

    /// <summary>
    /// The ages sit on both sides of each limit: the rating changes at 7, 12 and 16, and consent is
    /// asked from 13.
    /// </summary>
    [Theory]
    [InlineData(6, "G", false)]
    [InlineData(7, "PG", false)]
    [InlineData(11, "PG", false)]
    [InlineData(12, "T", false)]
    [InlineData(13, "T", true)]
    [InlineData(15, "T", true)]
    [InlineData(16, "MA", true)]
    public void The_age_sets_the_content_rating_and_whether_consent_is_asked(int age, string rating, bool isAsked)
    {
        using var app = TestApp.Empty();
        app.LoadGame().SlideToAge(age).Tap("Continue").Seconds(1);

        var extras = TestApp.Adverts.LastRequest!.Extras;
        // "npa" is "1" even for those who are asked, since nobody has answered yet.
        Assert.Equal(
            (rating, $"{age}", "1"), (extras["max_ad_content_rating"], extras["ChildDirectedTreatmentTag"], extras["npa"]));
        Assert.Equal((isAsked, !isAsked), (TestApp.CanTap("Yes, please"), TestApp.CanTap("Play")));
    }

    [Fact]
    public void The_age_gate_holds_until_an_age_is_chosen()
    {
        using var app = TestApp.Empty();
        // Escape must neither pass the gate nor quit the game, and reading the terms must lead
        // back to it.
        app.LoadGame().Press(Key.Escape).Tap("Terms of use").Tap("Close link").Frames(2);
        Assert.Equal("http://sorrelby.example/tos", TestApp.LastLink);
        Assert.False(TestApp.CanTap("Continue") || TestApp.CanTap("Play") || Application.IsQuitRequested);

        app.SlideToAge(65);
        Assert.True(TestApp.Shows("65+") && TestApp.CanTap("Continue"));
    }

    [Theory]
    [InlineData("Yes, please", true)]
    [InlineData("No, thanks", false)]
    public void The_answer_reaches_the_adverts_and_outlasts_a_crash(string answer, bool personalised)
    {
        using var app = TestApp.Empty();
        // Escape comes before the answer to show that the form cannot be dismissed with it.
        app.LoadGame().SlideToAge(30).Tap("Continue").Press(Key.Escape).Tap(answer).Frames(3);
        Assert.Equal(personalised, AdvertsArePersonalised);

        // Nothing is flushed or closed before this launch, so the answer must have been saved when
        // it was given.
        app.Launch();
        app.LoadGame().Seconds(2);
        Assert.True(TestApp.CanTap("Play"));
        Assert.Equal(personalised, AdvertsArePersonalised);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Adverts_are_not_personalised_until_a_slow_lookup_places_the_player_outside(bool isInside)
    {
        using var server = new LoopbackServer().On(Lookup, Answer.Never);
        using var app = TestApp.WithSettings(new { ConsentService = server.Url() });
        app.LoadGame().SlideToAge(30).Tap("Continue").Seconds(1);
        // While the place is unknown the player can go on, but without personalised adverts.
        Assert.False(AdvertsArePersonalised);
        Assert.True(TestApp.CanTap("Play"));

        server.On(Lookup, Answer.Text(Placed(isInside)));
        app.UntilAnswered(() => KLConsentForm.downloadedEEALocation);
        app.Frames(3);
        // Outside, personalised adverts start without a question. Inside, the form appears now,
        // even though play was already possible.
        Assert.Equal((!isInside, isInside), (AdvertsArePersonalised, KLConsentForm.showing));
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Outside_the_area_nobody_is_asked_and_only_children_are_spared_personalised_adverts(int age, bool personalised)
    {
        using var server = new LoopbackServer().On(Lookup, Answer.Text(Placed(inside: false)));
        using var app = TestApp.WithSettings(new { ConsentService = server.Url() });
        // The place is known before an age is chosen here, the reverse of the slow lookup.
        app.LoadGame().UntilAnswered(() => KLConsentForm.downloadedEEALocation);
        app.SlideToAge(age).Tap("Continue").Seconds(1);

        Assert.Equal(
            (personalised, false, true), (AdvertsArePersonalised, KLConsentForm.showing, VideoRewardHelper.MayOfferVideo));
    }

    [Fact]
    public void A_slow_lookup_is_not_joined_by_others()
    {
        using var server = new LoopbackServer().On(Lookup, Answer.Never);
        using var app = TestApp.WithSettings(new { ConsentService = server.Url() });
        app.LoadGame().UntilAnswered(() => server.Requests.Count > 0);
        app.Seconds(10);
        // A second request would arrive in real time, not game time, so it gets a moment to reach
        // the server.
        Thread.Sleep(200);

        Assert.Single(server.Requests);
    }

    [Theory]
    [MemberData(nameof(BadAnswers.Kinds), MemberType = typeof(BadAnswers))]
    public void A_bad_lookup_places_nobody_and_is_tried_again(string kind)
    {
        using var server = new LoopbackServer();
        using var app = TestApp.WithSettings(new { ConsentService = server.Url() });
        // Were any of the spoilt answer believed, it would place the player outside and allow
        // personalised adverts, which the assertion would catch.
        server.Spoil(Lookup, kind, Placed(inside: false));
        // The second log line shows that a failed lookup was followed by another attempt.
        app.LoadGame().SlideToAge(30).Tap("Continue").UntilAnswered(() => app.CountLogged("GDPR | Country Code") >= 2);

        Assert.False(KLConsentForm.downloadedEEALocation || AdvertsArePersonalised || VideoRewardHelper.MayOfferVideo);
    }

    /// <summary>
    /// With two dollar signs only double braces interpolate, so the single ones stay as JSON.
    /// </summary>
    private static string Placed(bool inside) => $$"""{"is_request_in_eea_or_unknown":{{(inside ? "true" : "false")}}}""";
}
