/*
 * Watches rewarded videos from the shop and checks that each pays exactly once, or not at all. The
 * constructor leaves every test at the free offers, online and with a video ready to show. The
 * game is suspended while a video plays, and the waits are measured against its length: after 4.5
 * s it is still running, and after 7 s it has ended and paid. Coins go from 0 up by 1000, gems
 * from 5 up by one.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private const string CoinVideo = "Watch for coins";
    private const string GemVideo = "Watch for a gem";

    private readonly TestApp app = TestApp.Empty();

    public RewardedVideoTests()
    {
        app.OpenGame();
        app.Until(() => csTorvash.isOnline);
        app.Tap("Shop").Tap("Free").Seconds(1);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_video_watched_to_its_end_pays_once_and_for_good()
    {
        app.Tap(CoinVideo).Seconds(4.5f);
        Assert.Equal((0, true), (SaveData.Coins, Application.IsSuspended));

        app.Seconds(3);
        Assert.True(TestApp.Shows("You earned 1000 coins \n \n Get More!"));
        app.Tap("Watch again").Seconds(7);
        app.Tap("Close").Tap(GemVideo).Seconds(7);

        // The launch reads the balance back from the save: two coin videos and one gem video.
        app.Launch();
        Assert.Equal((2000, 6), (SaveData.Coins, SaveData.Gems));
    }

    // The window loses the focus to another, and the game goes on drawing; or it is minimised, and gets no frames at all.
    [Theory]
    [InlineData(CoinVideo, "another window", 1000, 5)]
    [InlineData(GemVideo, "another window", 0, 6)]
    [InlineData(CoinVideo, "minimised", 1000, 5)]
    public void A_video_holds_while_the_player_is_away_and_pays_once_when_it_has_played_to_its_end(
        string video, string away, int coins, int gems)
    {
        app.Tap(video).Seconds(1);
        Application.SetWindowFocus(false);
        // Step lets the eight seconds pass without the frames that Seconds would run, as for a
        // minimised window.
        if (away == "minimised") app.Step(8);
        else app.Seconds(8);
        Assert.Equal((0, 5, true), (SaveData.Coins, SaveData.Gems, Application.IsSuspended));

        Application.SetWindowFocus(true);
        // With the first second this makes 4.5 s of playing. The eight seconds away must not
        // count, or the video would be over by now.
        app.Seconds(3.5f);
        Assert.Equal((0, 5, true), (SaveData.Coins, SaveData.Gems, Application.IsSuspended));

        app.Seconds(3);
        Assert.Equal((coins, gems, false), (SaveData.Coins, SaveData.Gems, Application.IsSuspended));
        // Waits well beyond the end to catch a late second payment.
        app.Seconds(10);
        Assert.Equal((coins, gems), (SaveData.Coins, SaveData.Gems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_early_pays_nothing_and_leaves_the_menu_open(bool byKey)
    {
        // The seven seconds after closing exceed what was left of the video, so a reward still on
        // its way would have arrived.
        app.Tap(CoinVideo).Seconds(4.5f);
        (byKey ? app.Press(Key.Escape) : app.Tap("Close advert")).Seconds(7);

        Assert.Equal((0, true), (SaveData.Coins, TestApp.CanTap(CoinVideo)));
    }

    [Fact]
    public void A_video_that_fails_to_show_pays_nothing_and_the_next_pays_once()
    {
        TestApp.Adverts.FailsToShow = true;
        app.Tap(CoinVideo).Seconds(7);
        Assert.Equal(0, SaveData.Coins);

        TestApp.Adverts.FailsToShow = false;
        app.Tap(CoinVideo).Seconds(7);
        // 1000 and not 2000: the video that failed to show must leave no reward behind for the
        // next one to pay out.
        Assert.Equal(1000, SaveData.Coins);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_load_is_retried_at_leisure()
    {
        TestApp.Adverts.FailsToLoad = true;
        PluginInterface.AdsInstance.Create();
        // Three failures in twelve seconds show that loading is retried with pauses, not on every
        // frame.
        app.Seconds(12);
        app.Tap(CoinVideo).Frames(2);
        Assert.True(TestApp.Shows("No Video Available"));
        Assert.Equal(3, app.CountLogged("HandleRewardedAdFailedToLoad"));

        TestApp.Adverts.FailsToLoad = false;
        app.Until(PluginInterface.AdsInstance.Rewarded.IsReady, maxSeconds: 6);
    }

    [Fact]
    public void Without_a_network_the_player_is_told()
    {
        app.Device.Reachability = Reachability.NotReachable;
        app.Tap(GemVideo).Frames(2);

        Assert.True(TestApp.Shows("No Internet Connection"));
    }

    [Fact]
    public void Adverts_made_anew_just_as_a_video_starts_do_not_lose_its_reward()
    {
        VideoRewardHelper.Instance.WatchVideoCoins();
        // No frame runs between the start and this call, so the advert is replaced at the earliest
        // moment. The reward must not depend on the replaced one.
        PluginInterface.AdsInstance.Rewarded.Create(PluginInterface.AdsInstance.RewardedKey);
        app.Seconds(7);

        Assert.Equal(1000, SaveData.Coins);
    }
}
