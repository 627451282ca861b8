/*
 * Builds the fixed array of missions when the type is initialised and offers it to the rest of the
 * class as a read-only list. Each row goes through the private constructor, which turns its goal
 * into a single goal row worth one star. The objects in the array are the live missions, not
 * templates: they carry their own progress, completion and dirty flag. LoadAll walks the list to
 * fill them from the store, and SaveAll walks it to write back those marked dirty.
 */
namespace Fendlewick.Game;

// Every mission, in the sets of three in which they are played. Saved progress refers to rows by name and by position.
public sealed partial class Mission
{
    /// <summary>
    /// Cost of the NoMoreMissions rows, which stand after the last real mission. It is far above
    /// the dearest real cost, 5,750, and still fits an int, so these rows need no separate kind of
    /// price.
    /// </summary>
    private const int Unaffordable = 999_999_999;

    /// <summary>
    /// Inserting or moving a row shifts the positions after it, and renaming one changes its three
    /// storage keys, so its stored progress is no longer found. The names skip 9 and 49, so a name
    /// does not give the index: Mission 10 stands at index 8. A goal must be above 0, because Load
    /// completes a mission whose progress has reached its goal. With oneRun, 15 of Mission 4's 20
    /// jumps are saved as 0; without it, 3 of Mission 5's 5 are saved as 3. No row sets loopable,
    /// so Retire raises timesCompleted and leaves the mission complete.
    /// </summary>
    public static readonly Mission[] MissionList =
    [
        new("Mission 1", MissionType.CollectCoins, goal: 500, cost: 1000),
        new("Mission 2", MissionType.RunDistance, goal: 1000, cost: 1000),
        new("Mission 3", MissionType.DailyTask, goal: 1, cost: 1000),

        new("Mission 4", MissionType.Jumps, goal: 20, cost: 1250, oneRun: true),
        new("Mission 5", MissionType.PickUpPowerup, goal: 5, cost: 1250),
        new("Mission 6", MissionType.SpendCoins, goal: 1000, cost: 1250),

        new("Mission 7", MissionType.GainPoints, goal: 10000, cost: 1500, oneRun: true),
        new("Mission 8", MissionType.CollectCoins, goal: 1000, cost: 1500),
        new("Mission 10", MissionType.PurchaseAndUseSuperBoost, goal: 1, cost: 1750),

        new("Mission 11", MissionType.Crash, goal: 5, cost: 1750),
        new("Mission 12", MissionType.Slide, goal: 40, cost: 1750, oneRun: true),
        new("Mission 13", MissionType.CollectLetters, goal: 3, cost: 2000),

        new("Mission 14", MissionType.Jumps, goal: 250, cost: 2000),
        new("Mission 15", MissionType.UseHelmet, goal: 10, cost: 2000),
        new("Mission 16", MissionType.RunDistance, goal: 10000, cost: 2250),

        new("Mission 17", MissionType.Revive, goal: 1, cost: 2250),
        new("Mission 18", MissionType.DoubleJump, goal: 10, cost: 2250, oneRun: true),
        new("Mission 19", MissionType.UseSlides, goal: 10, cost: 2500),

        new("Mission 20", MissionType.RunAsSweetie, goal: 1, cost: 2500),
        new("Mission 21", MissionType.PickUpMagnet, goal: 10, cost: 2500),
        new("Mission 22", MissionType.PurchaseAndUseSuperBoost, goal: 2, cost: 2750),

        new("Mission 23", MissionType.CollectMysteryBoxes, goal: 5, cost: 2750),
        new("Mission 24", MissionType.Slide, goal: 100, cost: 2750, oneRun: true),
        new("Mission 25", MissionType.CollectCoins, goal: 5000, cost: 3000),

        new("Mission 26", MissionType.PickUpMagnet, goal: 3, cost: 3000, oneRun: true),
        new("Mission 27", MissionType.RunDistance, goal: 2000, cost: 3000, oneRun: true),
        new("Mission 28", MissionType.GainPoints, goal: 250000, cost: 3250),

        new("Mission 29", MissionType.MagnetCoins, goal: 500, cost: 3250),
        new("Mission 30", MissionType.UseHelmet, goal: 20, cost: 3250),
        new("Mission 31", MissionType.PickupDoubleScore, goal: 20, cost: 3500),

        new("Mission 32", MissionType.RunDistance, goal: 25000, cost: 3500),
        new("Mission 33", MissionType.Jumps, goal: 250, cost: 3500, oneRun: true),
        new("Mission 34", MissionType.GainPoints, goal: 100000, cost: 3750, oneRun: true),

        new("Mission 35", MissionType.CollectMysteryBoxes, goal: 10, cost: 3750),
        new("Mission 36", MissionType.Slide, goal: 1500, cost: 3750),
        new("Mission 37", MissionType.PurchaseAndUseSuperBoost, goal: 5, cost: 4000),

        new("Mission 38", MissionType.PickupDoubleJump, goal: 5, cost: 4000, oneRun: true),
        new("Mission 39", MissionType.DailyTask, goal: 1, cost: 4000),
        new("Mission 40", MissionType.Revive, goal: 2, cost: 4250, oneRun: true),

        new("Mission 41", MissionType.CollectCoins, goal: 1500, cost: 4250, oneRun: true),
        new("Mission 42", MissionType.BuyGiftBox, goal: 10, cost: 4250),
        new("Mission 43", MissionType.CollectMysteryBoxes, goal: 2, cost: 4500, oneRun: true),

        new("Mission 44", MissionType.PickUpMagnet, goal: 30, cost: 4500),
        new("Mission 45", MissionType.RunDistance, goal: 3000, cost: 4500, oneRun: true),
        new("Mission 46", MissionType.DieBefore100, goal: 1, cost: 4750, oneRun: true),

        new("Mission 47", MissionType.GiftBoxCoins, goal: 5000, cost: 4750),
        new("Mission 48", MissionType.Slide, goal: 300, cost: 4750, oneRun: true),
        new("Mission 50", MissionType.PickUpMagnet, goal: 5, cost: 5000, oneRun: true),

        new("Mission 51", MissionType.MultPowerUps, goal: 1, cost: 5000),
        new("Mission 52", MissionType.GainPoints, goal: 500000, cost: 5250),
        new("Mission 53", MissionType.MagnetCoins, goal: 1000, cost: 5250),

        new("Mission 54", MissionType.UseSlides, goal: 50, cost: 5250),
        new("Mission 55", MissionType.CollectCoins, goal: 2500, cost: 5500, oneRun: true),
        new("Mission 56", MissionType.PurchaseAndUseSuperBoost, goal: 10, cost: 5500),

        new("Mission 57", MissionType.CollectMysteryBoxes, goal: 20, cost: 5500),
        new("Mission 58", MissionType.RunDistance, goal: 5000, cost: 5750, oneRun: true),
        new("Mission 59", MissionType.CollectLetters, goal: 6, cost: 5750),

        new("Mission 60", MissionType.CollectCoins, goal: 10000, cost: 5750),
        new("Mission 61", MissionType.NoMoreMissions, goal: 1, cost: Unaffordable),
        new("Mission 62", MissionType.NoMoreMissions, goal: 1, cost: Unaffordable),

        new("Mission 63", MissionType.NoMoreMissions, goal: 1, cost: Unaffordable),
    ];

    /// <summary>
    /// Returns the same array, not a copy, so progress made through this list is seen through
    /// MissionList too. The interface has no setter for its elements, so a row is not replaced by
    /// way of this property.
    /// </summary>
    public static IReadOnlyList<Mission> m_MissionList => MissionList;
}
