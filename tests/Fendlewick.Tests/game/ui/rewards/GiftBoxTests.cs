/*
 * Checks gift boxes and mega boxes from being queued or bought to being opened, and that a crash
 * loses neither a shut box nor a prize. Rig fixes the outcome before a box is tapped, so a test
 * can name the exact holdings it expects. Boxes pushed with show false wait behind the one that is
 * shown. Crash and Restart then reveal what had been saved by that moment.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class GiftBoxTests : RewardsTest
{
    /// <summary>
    /// Ticket numbers for Rig. What one yields also depends on the choice and the region: the Rare
    /// ticket with choice 1 gives a gem.
    /// </summary>
    private const int Tokens = 1, Consumables = 500_000, Rare = 850_000;

    private static string Holdings => $"{SaveData.Coins} coins, {SaveData.Gems} gems, {SaveData.Helmet} shields, "
        + $"{SaveData.SuperBoost} starts, tokens {SaveData.TokenOne}{SaveData.TokenTwo}{SaveData.TokenThree}";

    [Theory]
    [InlineData(Tokens, false, "0 coins, 5 gems, 0 shields, 0 starts, tokens 111")]
    [InlineData(Tokens, true, "0 coins, 5 gems, 1 shields, 1 starts, tokens 100")]
    [InlineData(Consumables, false, "500 coins, 5 gems, 1 shields, 1 starts, tokens 000")]
    [InlineData(Consumables, true, "500 coins, 5 gems, 2 shields, 2 starts, tokens 000")]
    [InlineData(Rare, false, "10000 coins, 6 gems, 0 shields, 0 starts, tokens 000")]
    public void A_mega_box_grants_three_prizes_once_and_they_survive_a_crash(int ticket, bool inGermany, string expected)
    {
        if (inGermany) MoveToGermany();
        Menus.PushMegaGiftBoxMenu(show: true);
        // Rigs the three prizes ahead, one for each choice. The token ticket thus gives one of
        // each kind, while in Germany a shield and a start stand in for the second and third.
        for (var choice = 0; choice < 3; choice++) Rig(ticket, choice);
        Hammer("Box");
        Crash();
        Assert.Equal(expected, Holdings);
    }

    [Fact]
    public void A_gift_box_grants_one_prize_however_often_it_is_tapped_and_says_what_it_is()
    {
        Menus.DisplayGiftBoxMenu();
        Rig(Consumables, choice: 1);
        Hammer("Box", taps: 40);
        Assert.Equal("0 coins, 5 gems, 1 shields, 0 starts, tokens 000", Holdings);
        Assert.True(TestApp.Shows("1 Rainbow Shield"));
    }

    [Fact]
    public void The_jackpot_tells_the_missions_what_it_paid()
    {
        var giftBoxCoins = Activate(45);
        // Starts far below zero so that the whole jackpot shows in the progress: -500,000 +
        // 100,000 = -400,000.
        giftBoxCoins.m_Progress = -500_000;
        Menus.DisplayGiftBoxMenu();
        Rig(ticket: 0);
        App.Tap("Box").Until(() => TestApp.CanTap("Continue"));
        Assert.Equal((100_000, -400_000), (SaveData.Coins, giftBoxCoins.Progress));
        Assert.True(Menus.m_MenuGiftBox.jackpotAnimation.IsLive);
        Assert.False(Menus.m_MenuGiftBox.youWon.IsActive);
    }

    [Fact]
    public void Escape_opens_a_closed_box_and_leaves_an_open_one_and_the_next_box_starts_afresh()
    {
        // Queues one box and shows the menu with the second, so another is waiting when the first
        // is left.
        Menus.PushGiftBoxMenu(show: false);
        Menus.PushGiftBoxMenu(show: true);
        Rig(Rare, choice: 1);
        App.Press(Key.Escape);
        Assert.Equal(6, SaveData.Gems);

        // Leaves the opened box, and the next must come up shut: no Continue button yet and the
        // pooling manager still switched off.
        App.Press(Key.Escape).Seconds(2);
        Assert.IsType<MenuGiftBox>(Top);
        Assert.False(TestApp.CanTap("Continue") || PoolingManager.Manager.IsLive);

        Rig(Rare, choice: 1);
        App.Tap("Box").Until(() => TestApp.CanTap("Continue"));
        App.Press(Key.Escape);
        // Calls the handler once more after Escape has already left the box. It must do no harm:
        // the main menu is on top, and the pooling manager is live again.
        Menus.m_MenuGiftBox.ContinueClick();
        App.Seconds(1);
        Assert.IsType<MenuMain2>(Top);
        Assert.Equal((7, true), (SaveData.Gems, PoolingManager.Manager.IsLive));
    }

    [Fact]
    public void Boxes_still_shut_when_the_game_crashes_wait_for_the_end_of_the_next_run()
    {
        Menus.PushGiftBoxMenu(show: false);
        Menus.PushGiftBoxMenu(show: false);
        Menus.PushMegaGiftBoxMenu(show: true);
        App.Tap("Box");
        Crash();
        // A further start must not add the owed boxes a second time. The mega box was opened
        // before the crash, so only the two plain ones are left.
        Restart();

        Assert.Equal((2, 0), (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes));
    }

    [Fact]
    public void An_owed_count_edited_to_a_huge_value_adds_to_the_boxes_without_overflowing()
    {
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (3, 1);
        // Adding the 3 boxes held to int.MaxValue would overflow. The sum has to stop at 999, and
        // the owed counts are cleared so that they are not added again.
        Preferences.SetInt("OwedBoxes", int.MaxValue);
        Preferences.SetInt("OwedMegaBoxes", int.MaxValue);
        Preferences.Flush();
        Crash();

        Assert.Equal((999, 999), (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes));
        Assert.Equal((0, 0), (SaveData.OwedBoxes, SaveData.OwedMegaBoxes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_box_outlives_a_crash_as_a_box_or_as_its_prize(bool isOpened)
    {
        SaveData.Coins = 750;
        App.Tap("Shop").Tap("Buy gift box");
        if (isOpened)
        {
            Rig(Rare, choice: 1);
            App.Tap("Box");
        }
        Crash();

        // The box costs all 750 coins. Left shut it comes back as one unopened box with 5 gems;
        // opened, it is gone and its gem makes 6.
        Assert.Equal(isOpened ? (0, 0, 6) : (0, 1, 5), (SaveData.Coins, SaveData.UnopenedBoxes, SaveData.Gems));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_prize_list_is_that_of_the_region(bool inGermany)
    {
        if (inGermany) MoveToGermany();
        App.Tap("Shop").Tap("Prizes").Seconds(1);
        Assert.Equal((inGermany, !inGermany), (TestApp.Shows("2 Headstarts"), TestApp.Shows("1 Princess Token")));
    }
}
