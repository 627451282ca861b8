/*
 * Gives the shop prices and the power-up durations as constants and tables. The upgrade levels in
 * SaveData are held to 0 through 5 on reading, which keeps them inside each array. At Magnet level
 * 2, for example, the price is 3000 and the magnet lasts 15 seconds.
 */
namespace Fendlewick.Game;

// What things cost, and how many seconds the power-ups last. The arrays are indexed by the present upgrade level.
public static partial class SaveData
{
    public const int CHARACTER_ONE_COST = 0;
    public const int CHARACTER_TWO_COST = 10000;
    public const int CHARACTER_THREE_COST = 25000;
    public const int CHARACTER_FOUR_COST = 75000;
    public const int CHARACTER_FIVE_COST = 150000;

    // The last three characters cost tokens, not coins.
    public const int CHARACTER_SIX_COST = 15;
    public const int CHARACTER_SEVEN_COST = 100;
    public const int CHARACTER_EIGHT_COST = 250;

    public const int GiftBoxCost = 750;
    public const int SuperBoostPrice = 2000;
    public const int RainbowShieldPrice = 300;
    public const float InvincibilityTime = 30;

    public static readonly int[] DoubleJumpPrices = UpgradePrices;
    public static readonly int[] DoubleScorePrices = UpgradePrices;
    public static readonly int[] CoinBoostPrices = UpgradePrices;
    public static readonly int[] MagnetPrices = UpgradePrices;

    public static readonly float[] DoubleJumpLengths = PowerUpLengths;
    public static readonly float[] MagnetLengths = PowerUpLengths;
    public static readonly float[] ScoreMultiplierLengths = PowerUpLengths;
    public static readonly float[] CoinBoostTimes = [11, 13, 17, 22, 27, 33, 33, 33, 33];
    public static readonly float[] SprintLengths = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    /// <summary>
    /// Builds a new array on each read, so the four price tables do not share one. As a property it
    /// also works in initialisers that stand above it, where a static field would still be null.
    /// </summary>
    private static int[] UpgradePrices => [250, 1000, 3000, 10000, 20000, 50000, 0, 0, 0, 0];
    private static float[] PowerUpLengths => [10, 12, 15, 19, 24, 30, 30, 30, 30];
}
