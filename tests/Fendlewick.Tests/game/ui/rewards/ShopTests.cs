/*
 * Buys things in the shop and on the character screen, mostly by tapping buttons in a running app,
 * and compares coins, stock, mission progress and the menu on top. Other tests follow Escape
 * through the menus and read the sale clock. RewardsTest brings the app to the main menu before a
 * test begins; coins and stock live in the static SaveData, so a test sets them before it buys.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class ShopTests : RewardsTest
{
    /// <summary>
    /// Row of the mission table whose progress counts the coins spent at the buttons, up to 1000.
    /// </summary>
    private const int SpendingMission = 5;

    /// <summary>
    /// The order matters: the place in the test data is an index into this array.
    /// </summary>
    private static int[] Owned =>
        [SaveData.Magnet, SaveData.DoubleJump, SaveData.DoubleScore, SaveData.CoinBoost, SaveData.Helmet, SaveData.SuperBoost];

    [Theory]
    [InlineData("Buy magnet", 250, 0)]
    [InlineData("Buy double jump", 250, 1)]
    [InlineData("Buy score boost", 250, 2)]
    [InlineData("Buy coin boost", 250, 3)]
    [InlineData("Buy rainbow", 300, 4)]
    [InlineData("Buy headstart", 2000, 5)]
    public void A_ware_is_refused_one_coin_short_and_sold_at_its_price_for_good(string button, int price, int place)
    {
        Activate(SpendingMission);
        SaveData.Coins = price - 1;
        OpenShopAt(button).Tap(button);
        Assert.Equal((price - 1, 0), (SaveData.Coins, Owned.Sum()));

        // Exactly one price, so only one of the eight taps can buy. Crash then keeps only what is
        // on the disk, which shows that the sale was saved without a regular quit.
        SaveData.Coins = price;
        Hammer(button);
        Crash();
        Assert.Equal((0, 1, 1), (SaveData.Coins, Owned.Sum(), Owned[place]));
        // The 2000 coins of a head start count as 1000, the 250 of a magnet in full.
        Assert.Equal(Math.Min(price, 1000), Mission.MissionList[SpendingMission].Progress);
    }

    [Fact]
    public void An_upgrade_gets_dearer_until_its_fifth_level_takes_the_button_away()
    {
        // The first five sums pay for the five levels, 34,250 coins in all; the last 50,000 must
        // survive the three taps left over.
        SaveData.Coins = 250 + 1000 + 3000 + 10_000 + 20_000 + 50_000;
        App.Tap("Shop");
        Hammer("Buy magnet");
        Assert.Equal((5, 50_000), (SaveData.Magnet, SaveData.Coins));
        Assert.False(TestApp.CanTap("Buy magnet"));
        Assert.All(Menus.m_MenuShop.powerUp1.bars, bar => Assert.True(bar.IsLive));
    }

    [Theory]
    [InlineData(MenuShop.ItemType.RainbowShield, 300, 4)]
    [InlineData(MenuShop.ItemType.SuperBoost, 2000, 5)]
    public void A_direct_purchase_needs_the_full_price_and_tells_no_mission(MenuShop.ItemType item, int price, int place)
    {
        var spending = Activate(SpendingMission);
        // At a price of 300 this is 599: the first purchase leaves 299, and the second is refused.
        SaveData.Coins = 2 * price - 1;
        MenuShop.PurchaseItem(item);
        MenuShop.PurchaseItem(item);

        Assert.Equal((price - 1, 1, 0), (SaveData.Coins, Owned[place], spending.Progress));
    }

    [Fact]
    public void A_booster_shows_and_reports_its_new_stock()
    {
        (SaveData.Coins, SaveData.SuperBoost) = (2000, 6);
        OpenShopAt("Buy headstart").Tap("Buy headstart");
        Assert.True(TestApp.Shows("Owned:7"));
        Assert.True(App.HasLogged("Boost Bought=AmountOwned-7"));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Characters")]
    public void A_gift_box_is_paid_for_once_however_often_its_button_is_tapped(string screen)
    {
        var boxesBought = Activate(40);
        SaveData.Coins = 749;
        App.Tap(screen).Tap("Buy gift box").Seconds(1);
        Assert.Equal(749, SaveData.Coins);
        Assert.IsNotType<MenuGiftBox>(Top);

        // Enough for two boxes, so a second charge would show as 0 coins instead of 750.
        SaveData.Coins = 1500;
        Hammer("Buy gift box");
        Assert.Equal((750, 1), (SaveData.Coins, boxesBought.Progress));

        // Loaded before the box opens, so that its prize adds no coins and the second box takes
        // the balance from 750 to 0.
        Rig(ticket: 900_000, choice: 1);
        App.Tap("Box").Tap("Continue").Seconds(1);
        App.Tap("Buy gift box").Seconds(1);
        Assert.Equal(0, SaveData.Coins);
        Assert.IsType<MenuGiftBox>(Top);
    }

    [Theory]
    [InlineData("Shop", typeof(MenuMain2))]
    [InlineData("Shop Prizes", typeof(MenuShop))]
    [InlineData("Shop Free", typeof(MenuShop))]
    [InlineData("Shop Free Shop", typeof(MenuMain2))]
    [InlineData("Shop Free Characters", typeof(MenuMain2))]
    [InlineData("Shop Characters", typeof(MenuMain2))]
    [InlineData("Missions", typeof(MenuMain2))]
    public void Escape_leads_back_one_screen_even_when_pressed_twice(string taps, Type expected)
    {
        foreach (var name in taps.Split(' ')) App.Tap(name).Seconds(1);
        // No second of waiting follows this press, unlike the one in Escape, so the two come in
        // quick succession.
        App.Press(Key.Escape);
        Escape();
        Assert.IsType(expected, Top);
        Assert.Equal(Top, Assert.Single(Scenes.FindAll<IMenu>(), menu => menu.IsPanelShowing()));
    }

    [Fact]
    public void Escape_closes_what_lies_over_the_shop_before_it_leaves_the_shop()
    {
        App.Tap("Shop").Seconds(1);
        VideoRewardHelper.Instance.VideoWatched();
        Escape();
        Assert.False(VideoRewardHelper.Instance.videoWatchedObject.IsActive);

        App.Device.Reachability = Reachability.NotReachable;
        App.Tap("Free").Tap("Watch for a gem").Until(() => TestApp.Shows("No Internet Connection"));
        Escape();
        Assert.IsType<MenuFreeCoinGem>(Top);
    }

    [Fact]
    public void The_free_gems_are_given_once_and_their_panel_can_always_be_left()
    {
        for (var showing = 0; showing < 2; showing++)
        {
            // Gems stand at 10 after both showings; a second gift would make 15.
            Menus.PushMenu(Scenes.Find<MenuFreeGemsInfoPanel>()!);
            App.Seconds(1);
            App.Tap("Get 5 gems");
            Assert.Equal(10, SaveData.Gems);
            Assert.IsType<MenuMain2>(Top);
        }
    }

    [Theory]
    [InlineData("2025-06-13 22:59:01", false, "0 DAYS 01:00:59", "2 DAYS 01:00:59")]
    [InlineData("2025-06-14 00:00:00", true, "7 DAYS 00:00:00", "2 DAYS 00:00:00")]
    public void The_sale_clock_counts_down_to_the_weekend_and_its_end(string now, bool isOn, string untilNext, string untilEnd)
    {
        // From Friday 22:59:01 it is 01:00:59 to midnight, and two days more to the end. On
        // Saturday at 00:00:00 the sale is on, and the next one is a full week away.
        App.Clock.Now = DateTime.Parse(now);
        Assert.Equal(isOn, SaleManager.IsSaleDay());
        Assert.Equal((untilNext, untilEnd), (SaleManager.TimeUntilNextSale(), SaleManager.TimeUntilSaleEnd()));
    }

    private TestApp OpenShopAt(string button)
    {
        App.Tap("Shop").Seconds(1);
        if (!TestApp.CanTap(button)) App.TurnWheel(Screen.Size / 2, -4).Seconds(1);
        return App;
    }
}
