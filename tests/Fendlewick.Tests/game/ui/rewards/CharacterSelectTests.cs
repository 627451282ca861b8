/*
 * Checks buying and choosing characters: what is charged, in which currency, what is saved and
 * which character the next run uses. A test sets the balances directly in SaveData, opens the menu
 * by name, taps the shared "Buy or select" button and compares balances and selection. In Germany
 * the last two characters show gem prices instead and cannot be bought here.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class CharacterSelectTests : RewardsTest
{
    /// <summary>
    /// Holds the coins and the three kinds of token together, so a charge made to the wrong one
    /// fails the comparison as well.
    /// </summary>
    private static (int, int, int, int) Purse => (SaveData.Coins, SaveData.TokenOne, SaveData.TokenTwo, SaveData.TokenThree);

    [Theory]
    [InlineData(1, "Hopper", 10_000)]
    [InlineData(2, "Flopsy", 25_000)]
    [InlineData(3, "Buster", 75_000)]
    [InlineData(4, "Sprinter", 150_000)]
    [InlineData(5, "Jack", 15)]
    [InlineData(6, "Superstar", 100)]
    [InlineData(7, "Princess", 250)]
    public void A_character_is_refused_one_short_and_unlocked_at_its_price_for_good(int id, string name, int price)
    {
        Fund(id, price - 1);
        var before = Purse;
        App.Tap("Characters").Tap(name).Tap("Buy or select");
        Assert.Equal((before, 0), (Purse, SaveData.CurrentCharacter));

        Fund(id, price);
        App.Tap("Buy or select");
        // What is read after the crash comes from the save, so the purchase must have been written
        // when it was made. Funded with exactly the price, the purse ends at zero: Hopper is
        // refused at 9,999 coins and leaves 0 of 10,000.
        Crash();
        Assert.Equal(((0, 0, 0, 0), id), (Purse, SaveData.CurrentCharacter));
        Assert.Equal(["Thumper", name], CharacterOffer.All.Where(offer => offer.IsOwned()).Select(offer => offer.Name));
    }

    [Fact]
    public void A_purchase_is_paid_once_and_brings_up_the_rating_prompt_which_escape_closes()
    {
        SaveData.Coins = 20_000;
        App.Tap("Characters").Tap("Hopper");
        // 20,000 coins would pay for Hopper twice, so 10,000 left and a single log entry prove
        // that quick taps buy once.
        Hammer("Buy or select");
        Assert.Equal(10_000, SaveData.Coins);
        Assert.Single(App.Logs, entry => entry.Text.Contains("Purchase Character=Hopper"));
        Assert.True(Menus.m_MenuCharacterSelect.Rate1.IsLive);

        Escape();
        Assert.IsType<MenuCharacterSelect>(Top);
        Assert.True(TestApp.CanTap("Run") && TestApp.Shows("Selected"));
    }

    [Fact]
    public void Looking_at_an_owned_character_does_not_choose_it_and_choosing_it_is_free()
    {
        (SaveData.CharacterThreeUnlocked, SaveData.Coins) = (true, 30_000);
        App.Tap("Characters").Tap("Flopsy").Frames();
        Assert.True(TestApp.Shows("Select"));
        Assert.Equal(0, SaveData.CurrentCharacter);
        // A single child means the model shown before was removed when Flopsy took its place.
        Assert.Single(Menus.m_MenuCharacterSelect.briselHolder.Transform.Children);

        App.Tap("Buy or select").Tap("Run").Seconds(1);
        // Flopsy costs 25,000 when not owned, so the untouched 30,000 shows that choosing charged
        // nothing.
        Assert.Equal((2, 30_000, GameState.Playing), (TempData.CharacterUsedOnRun, SaveData.Coins, TempData.GameState));
    }

    [Theory]
    [InlineData("Superstar", "250")]
    [InlineData("Princess", "500")]
    public void In_Germany_the_last_two_show_a_price_in_gems_and_cannot_be_bought(string name, string price)
    {
        MoveToGermany();
        // 999 covers the price in either currency, so the refusal cannot come from a lack of
        // funds.
        SaveData.Gems = SaveData.TokenTwo = SaveData.TokenThree = 999;
        App.Tap("Characters").Tap(name).Tap("Buy or select");
        var menu = Menus.m_MenuCharacterSelect;
        Assert.Equal((price, menu.gemSprite, false), (menu.costTxt.Text, menu.coin.Sprite, menu.tokenValue.IsActive));
        Assert.Equal(((0, 0, 999, 999), 999, 0), (Purse, SaveData.Gems, SaveData.CurrentCharacter));
    }

    /// <summary>
    /// Sets only the currency the character is sold for: coins below id 5, then one kind of token
    /// for each of 5, 6 and 7. The other balances stay as they were.
    /// </summary>
    private static void Fund(int id, int amount)
    {
        if (id < 5) SaveData.Coins = amount;
        if (id == 5) SaveData.TokenOne = amount;
        if (id == 6) SaveData.TokenTwo = amount;
        if (id == 7) SaveData.TokenThree = amount;
    }
}
