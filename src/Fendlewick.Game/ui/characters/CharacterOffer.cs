/*
 * Keeps the character screen's data in one table, with delegates that read and write the save data
 * when they are called, so an offer holds no state of its own. The screen uses a position in the
 * table as the character's id, for the portraits, the ticks and the saved choice alike. An offer
 * without a purse is sold for coins through the till; one with a purse is paid for in tokens,
 * unless a gem price stands in for them.
 */
namespace Fendlewick.Game;

/// <summary>A character as the character screen presents it: its texts, its price, and where the save model keeps it.</summary>
public sealed record CharacterOffer(string Name, string Blurb, int Price, Func<bool> IsOwned, Action Unlock)
{
    /// <summary>By the index that <see cref="SaveData.CurrentCharacter"/> holds.</summary>
    public static readonly CharacterOffer[] All =
    [
        new("Thumper", "Not a bad skater but sticks to running now!", SaveData.CHARACTER_ONE_COST,
            () => SaveData.CharacterOneUnlocked, () => SaveData.CharacterOneUnlocked = true),
        new("Hopper", "With a hop, skip and a jump, Hopper is always first!", SaveData.CHARACTER_TWO_COST,
            () => SaveData.CharacterTwoUnlocked, () => SaveData.CharacterTwoUnlocked = true),
        new("Flopsy", "The most caring of the rabbits, Flopsy always makes sure nobody gets hurt", SaveData.CHARACTER_THREE_COST,
            () => SaveData.CharacterThreeUnlocked, () => SaveData.CharacterThreeUnlocked = true),
        new("Buster", "The smartest lopkin in school.", SaveData.CHARACTER_FOUR_COST,
            () => SaveData.CharacterFourUnlocked, () => SaveData.CharacterFourUnlocked = true),
        new("Sprinter", "Olympic champion Sprinter got his name from his talent!", SaveData.CHARACTER_FIVE_COST,
            () => SaveData.CharacterFiveUnlocked, () => SaveData.CharacterFiveUnlocked = true)
        {
            AnalyticsName = "Sprinter ",
        },
        new("Jack", "Not Jack Frost, but still always cold!", SaveData.CHARACTER_SIX_COST,
            () => SaveData.CharacterSixUnlocked, () => SaveData.CharacterSixUnlocked = true)
        {
            AnalyticsName = "TokenOneCharacter",
            Tokens = new(Kind: 0, () => SaveData.TokenOne, spent => SaveData.TokenOne -= spent),
        },
        new("Superstar", "Fast and trendy, the coolest lopkin in school.", SaveData.CHARACTER_SEVEN_COST,
            () => SaveData.CharacterSevenUnlocked, () => SaveData.CharacterSevenUnlocked = true)
        {
            AnalyticsName = "TokenTwoCharacter",
            Tokens = new(Kind: 1, () => SaveData.TokenTwo, spent => SaveData.TokenTwo -= spent),
            GemsInGermany = 250,
        },
        new("Princess", "Being stylish doesn't mean that she can't be fast too!", SaveData.CHARACTER_EIGHT_COST,
            () => SaveData.CharacterEightUnlocked, () => SaveData.CharacterEightUnlocked = true)
        {
            AnalyticsName = "TokenThreeCharacter",
            Tokens = new(Kind: 2, () => SaveData.TokenThree, spent => SaveData.TokenThree -= spent),
            GemsInGermany = 500,
        },
    ];

    /// <summary>
    /// Starts as Name, and an object initializer in the table may then replace it, as it does for
    /// the token characters. Purchases are logged under this text, not under the name on screen.
    /// </summary>
    public string AnalyticsName { get; private init; } = Name;

    /// <summary>What the price is paid in, unless that is coins.</summary>
    public TokenPurse? Tokens { get; private init; }

    /// <summary>Shown in place of the tokens in Germany, where the character cannot be bought on this screen.</summary>
    public int? GemPrice => KLConsentForm.isGermany ? GemsInGermany : null;

    /// <summary>
    /// Stays null where the region makes no difference. Jack has a purse but no value here, so he
    /// is sold for tokens in Germany too, while Superstar shows 250 there and BuyClick does
    /// nothing.
    /// </summary>
    private int? GemsInGermany { get; init; }

    /// <summary>
    /// Kind is an index from 0 to 2 into the token sprites that MakeCharacter lists. Spend
    /// subtracts without checking, so the caller must first compare Count with the price, as
    /// UnlockCat does.
    /// </summary>
    public sealed record TokenPurse(int Kind, Func<int> Count, Action<int> Spend);
}
