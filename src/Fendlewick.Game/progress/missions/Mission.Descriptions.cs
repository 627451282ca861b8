/*
 * Builds the sentence that a player reads for a mission. GenerateDescriptionFromMission picks a
 * template by the mission's type, fills in the goal, and adds an ending that tells whether it must
 * be done in one run. Nothing is stored, so the text follows the mission's values at the time of
 * the call.
 */
using System.Globalization;

namespace Fendlewick.Game;

// What the player reads about a mission.
public sealed partial class Mission
{
    /// <summary>
    /// {0} is the goal and {1} the mission type. N0 prints the goal with group separators and no
    /// decimals, so 1500 reads 1,500 in an English culture. A template without a placeholder simply
    /// ignores the goal. None ends with a full stop, because the method adds the ending.
    /// </summary>
    private static readonly Dictionary<MissionType, string> Wordings = new()
    {
        [MissionType.CollectCoins] = "Collect {0:N0}  coins",
        [MissionType.RunDistance] = "Run {0:N0}  meters",
        [MissionType.GainPoints] = "Score {0:N0}  points",
        [MissionType.GainPointsWithMultiplier] = "Score {0:N0}  points with 2X multiplier",
        [MissionType.Jumps] = "Jump {0:N0}  times",
        [MissionType.PlayGame] = "Play the game {0:N0} times",
        [MissionType.PickupWithMagnet] = "Collect {0:N0} coins with Magnet Powerup",
        [MissionType.PickupWithCoinMultiplier] = "Collect {0:N0} coins with Coin Multiplier Powerup",
        [MissionType.DistanceWithoutPowerup] = "Run {0:N0} meters without collecting a Powerup",
        [MissionType.DistanceWithoutCoins] = "Run {0:N0} meters without collecting any Coins",
        [MissionType.UseHelmet] = "Use {0:N0} Rainbow Shields",
        [MissionType.PurchaseAndUseSuperBoost] = "use {0:N0} headstart",
        [MissionType.PurchaseAnItem] = "Purchase {0:N0} Item(s) from the Shop",
        [MissionType.GainRank] = "Gain {0:N0} Rank(s)",
        [MissionType.Revive] = "Resurrect {0:N0} Times",
        [MissionType.DoubleJump] = "Double Jump {0:N0} Times",
        [MissionType.PickUpPowerup] = "Pick Up {0:N0} Powerups",
        [MissionType.ChangeLanes] = "Change Lanes {0:N0} Times",
        [MissionType.Slide] = "Slide {0:N0} Times",
        [MissionType.SpendCoins] = "Spend {0:N0} coins",
        [MissionType.Crash] = "Crash {0:N0} times",
        [MissionType.CollectLetters] = "Collect {0:N0} letters",
        [MissionType.UseSlides] = "Slide down {0:N0} slides",
        [MissionType.PickUpMagnet] = "Pickup {0:N0} magnets",
        [MissionType.CollectMysteryBoxes] = "Collect {0:N0} gift boxes",
        [MissionType.PickupDoubleScore] = "Collect {0:N0} double scores",
        [MissionType.PickupDoubleJump] = "Collect {0:N0} double jumps",
        [MissionType.BuyGiftBox] = "Buy {0:N0} Gift boxes",
        [MissionType.GiftBoxCoins] = "Earn {0:N0} coins from gift boxes",
        [MissionType.MagnetCoins] = "Collect {0:N0} coins with the magnet",
        [MissionType.BeatFriendsScore] = "Beat {0:N0} Friends Score",
        [MissionType.DailyTask] = "Complete a daily word",
        [MissionType.JumpSlide] = "",
        [MissionType.RunAsSweetie] = "Run as Princess",
        [MissionType.DieBefore100] = "Crash in the first 100m",
        [MissionType.MultPowerUps] = "Have 2 powers active at once",
        [MissionType.ShareOnFacebook] = "Share Score On Facebook",
        [MissionType.NoMoreMissions] = "More Missions Coming Soon",
    };

    /// <summary>
    /// A RunDistance goal of 500 with m_OneRun set reads "Run 500  meters in one run.", and without
    /// it "Run 500  meters.".
    /// </summary>
    public static string GenerateDescriptionFromMission(Mission mission)
    {
        // A type without a template still gets a text, made of its enum name and the goal, instead
        // of throwing.
        var wording = Wordings.GetValueOrDefault(mission.Type, "{1}: {0} units");
        var task = string.Format(CultureInfo.CurrentCulture, wording, mission.Goal, mission.Type);
        return task + (mission.m_OneRun ? " in one run." : ".");
    }
}
