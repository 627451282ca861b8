/*
 * Covers the offer to revive after a crash: paying in gems, the free first revive, watching a
 * video, buying a character in Germany, or letting the countdown run out into the death menu.
 * Tests start a run, crash into the offer, pick a button or wait, and then compare the menu stack
 * with the gems and the revive counters. The countdown lasts about three seconds of simulated
 * time, and the value App.Until returns is read as the seconds that went by.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class ResurrectionOfferTests : MenuTest
{
    private const string Offered = "MenuMain2 MenuPlay MenuResurrection";

    private static MenuResurrection Offer => Menus.m_MenuResurrection;

    [Fact]
    public void The_first_revive_is_free_waits_for_ever_and_doubles_the_next()
    {
        (SaveData.CompletedResTutorial, PluginInterface.NativeInstance.hasRated) = (false, true);
        // Six seconds is twice the usual countdown, and Escape is tried as well, yet the free
        // offer must still be there with just these two buttons.
        StartRun().CrashIntoOffer().Press(Key.Escape).Seconds(6);
        Assert.Equal(["Save me free", "No thanks"], OfferedButtons());

        App.Tap("Save me free").Until(() => IsRunning);
        App.Until(() => TempData.DistanceThisRun > 50);
        App.CrashIntoOffer();
        // The free revive leaves the gems at 5 but counts towards the price, so the next one costs
        // 2.
        Assert.Equal((5, "2"), (SaveData.Gems, Offer.GemsCostTextFront.Text));
    }

    /// <summary>
    /// The price doubles with each revive bought, so after 3 it is 8: 7 gems are refused, 8 leave 0
    /// and 50 leave 42.
    /// </summary>
    [Theory]
    [InlineData(7, 7, Offered)]
    [InlineData(8, 0, "MenuMain2 MenuPlay")]
    [InlineData(50, 42, "MenuMain2 MenuPlay")]
    public void A_revive_is_sold_once_and_only_for_its_full_price(int gems, int left, string stack)
    {
        StartRun();
        (SaveData.Gems, TempData.BoughtResurrectionsThisRun) = (gems, 3);
        // Saved before the crash so that the 7 gems of the refused row can be read back after the
        // relaunch, though nothing was sold.
        SaveData.SaveAll();
        App.CrashIntoOffer();
        // With 50 gems repeated taps could pay several times over; 42 left shows a single charge.
        Hammer(Offer.ButtonSaveMe);

        Assert.Equal((left, stack), (SaveData.Gems, Stack));
        App.Launch();
        Assert.Equal(left, SaveData.Gems);
    }

    [Fact]
    public void The_run_ends_after_three_seconds_not_counting_a_message()
    {
        App.Device.Reachability = Reachability.NotReachable;
        StartRun().CrashIntoOffer().Tap("Watch a video").Seconds(5);
        Assert.True(TestApp.Shows("No Video Available"));

        App.Press(Key.Escape);
        // The five seconds spent under the message would have used up the countdown. Nearly all of
        // its three seconds must still be left once Escape has closed the message.
        Assert.InRange(App.Until(() => Stack == "MenuMain2 MenuPlay MenuDeath"), 2.7f, 3);
    }

    [Fact]
    public void The_countdown_of_an_offer_that_was_taken_does_not_shorten_the_next()
    {
        StartRun().CrashIntoOffer().Tap("Save me");
        // Reopens the offer at once, while a countdown left over from the first could still be
        // running. Half of three seconds is 1.5 after the pop-in; two countdowns draining the same
        // dial would reach the half too early.
        Menus.OpenResurrectionMenu();

        Assert.InRange(App.Until(() => Offer.timer.FillAmount < 0.5f), PopIn.Duration + 1.45f, PopIn.Duration + 1.6f);
    }

    [Fact]
    public void A_video_started_at_the_last_moment_still_revives()
    {
        StartRun().CrashIntoOffer().Seconds(2.75f);
        App.Tap("Watch a video").Until(() => IsRunning);

        // A revive by video costs no gems but still counts as a bought one, and so raises the
        // price of the next.
        Assert.Equal(($"{Offered} MenuPlay", 5, 1), (Stack, SaveData.Gems, TempData.BoughtResurrectionsThisRun));
    }

    [Theory]
    [InlineData("another window")]
    [InlineData("minimised")]
    public void A_video_revives_only_once_it_has_played_to_its_end_however_long_the_player_was_away(string away)
    {
        StartRun().CrashIntoOffer().Tap("Watch a video").Seconds(1);
        Application.SetWindowFocus(false);
        if (away == "minimised") App.Step(8);
        else App.Seconds(8);
        Application.SetWindowFocus(true);
        // Only 1 + 3.5 = 4.5 seconds of the video have been watched by now, so nobody is revived
        // yet. Had the 8 seconds away counted, the sum of 12.5 would lie well past the end, which
        // has to come within 3 more seconds.
        App.Seconds(3.5f);
        Assert.Equal((Offered, true, 0), (Stack, Application.IsSuspended, TempData.ResurrectionsThisRun));

        App.Until(() => IsRunning, maxSeconds: 3);
        Assert.Equal(($"{Offered} MenuPlay", 1), (Stack, TempData.ResurrectionsThisRun));
    }

    [Fact]
    public void A_video_closed_early_revives_nobody_and_the_countdown_goes_on()
    {
        StartRun().CrashIntoOffer().Tap("Watch a video").Seconds(4);
        App.Tap("Close advert").Seconds(1);
        Assert.Equal((Offered, true), (Stack, TestApp.CanTap("Save me")));

        App.Until(Menus.m_MenuDeath.IsPanelShowing, maxSeconds: 3);
    }

    [Theory]
    [InlineData(499, 499, false)]
    [InlineData(500, 0, true)]
    [InlineData(1000, 500, true)]
    public void Germany_is_offered_the_last_character_instead_and_the_countdown_waits(int gems, int left, bool bought)
    {
        (SaveData.Gems, PluginInterface.HouseAdInstance.m_CountryCode) = (gems, "DE");
        StartRun().CrashIntoOffer();
        Assert.Equal(["Watch a video", "Meet the Princess", "No thanks"], OfferedButtons());

        // The 1000 gem row could pay twice, so its 500 left shows that two taps take the price
        // once. Five seconds also outlast the countdown, which has to wait while the shop is open.
        App.Tap("Meet the Princess").Tap("Buy Princess").Tap("Buy Princess").Seconds(5);
        Assert.Equal((left, bought, bought ? 7 : 0), (SaveData.Gems, SaveData.CharacterEightUnlocked, SaveData.CurrentCharacter));
        Assert.Equal((Offered, bought), (Stack, TestApp.Shows("Purchased")));

        App.Tap("Close").Until(Menus.m_MenuDeath.IsPanelShowing, maxSeconds: 4);
    }

    [Fact]
    public void The_countdown_holds_while_the_player_looks_at_another_window()
    {
        StartRun().CrashIntoOffer().Seconds(1);
        Application.SetWindowFocus(false);
        App.Seconds(5);
        Assert.Equal((Offered, false), (Stack, Application.IsSuspended));

        Application.SetWindowFocus(true);
        // One second ran before the focus was lost, which leaves about two of the three. Unlike
        // during a video, the application is not suspended here; the countdown alone holds.
        Assert.InRange(App.Until(Menus.m_MenuDeath.IsPanelShowing), 1.8f, 2);
    }

    private static IEnumerable<string> OfferedButtons() => TestApp.ReachableButtons().Select(button => button.SceneObject.Name);
}
