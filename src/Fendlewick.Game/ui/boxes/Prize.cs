/*
 * Holds the fixed set of prizes that PrizeTable draws from, each pairing a caption with an action
 * on the save data. The constructor is private and equality is by reference, so these instances
 * also serve as the keys of PrizeModels and in the test for the jackpot. Grant changes the
 * counters at once; a box then saves everything after opening.
 */
namespace Fendlewick.Game;

/// <summary>Something that a box can hold: what it is called, what it grants, and how large it grows out of a gift box.</summary>
public sealed class Prize
{
    public static readonly Prize Jackpot = Coins(100_000);
    public static readonly Prize BigCoins = Coins(5_000);
    public static readonly Prize SmallCoins = Coins(500);
    public static readonly Prize Gem = new("1 Gem", () => SaveData.Gems++);
    public static readonly Prize Shield = new("1 Rainbow Shield", () => SaveData.Helmet++, scale: 1.5f);
    public static readonly Prize TwoShields = new("2 Rainbow Shields", () => SaveData.Helmet += 2, scale: 1.5f);
    public static readonly Prize HeadStart = new("1 Headstart", () => SaveData.SuperBoost++, scale: 3);
    public static readonly Prize TwoHeadStarts = new("2 Headstarts", () => SaveData.SuperBoost += 2, scale: 3);
    public static readonly Prize TokenOne = new("1 Jack Token", () => SaveData.TokenOne++);
    public static readonly Prize TokenTwo = new("1 Superstar Token", () => SaveData.TokenTwo++);
    public static readonly Prize TokenThree = new("1 Princess Token", () => SaveData.TokenThree++);

    private readonly Action grant;

    private Prize(string name, Action grant, float scale = 1) => (Name, this.grant, GiftBoxScale) = (name, grant, scale);

    public string Name { get; }
    public float GiftBoxScale { get; }

    public void Grant() => grant();

    public override string ToString() => Name;

    /// <summary>
    /// The invariant format makes 5000 read "5,000 Coins" in every culture. Coin prizes also count
    /// towards missions and save the balance themselves.
    /// </summary>
    private static Prize Coins(int amount) => new(FormattableString.Invariant($"{amount:N0} Coins"), () =>
    {
        Mission.AddProgressToMissions(MissionType.GiftBoxCoins, amount);
        SaveData.Coins += amount;
        SaveData.SaveCoins();
    });
}
