/*
 * Holds run-wide fields at neutral values, so that code reading them acts as if their features
 * were off. AddCoinsToRun, for instance, multiplies by CoinMultiplier and tests
 * CoinMultiplierTimeRemaining. ResetData calls ResetDormantData as its last step, which puts back
 * some of these fields; the others are left as they stand.
 */
namespace Fendlewick.Game;

// Values that make no difference to a run yet.
public static partial class TempData
{
    // These are read, but nothing gives them a value that matters.
    public static readonly List<enCellType> TileForceSpawnList = [];
    /// <summary>
    /// Neutral at 1, not 0: AddCoinsToRun multiplies each pickup by it, so 0 would wipe out the
    /// coins. The reset does not touch it.
    /// </summary>
    public static int CoinMultiplier = 1;
    public static int ScoreCoinMultiplier;
    /// <summary>
    /// At 0 or below it counts as not running, so AddCoinsToRun reports nothing to
    /// PickupWithCoinMultiplier missions.
    /// </summary>
    public static float CoinMultiplierTimeRemaining = -10000;
    public static float SprintTimeRemaining = -10000;
    public static float UpdateTimeMultiplier = 1;
    public static float HelicopterMod = 1;
    public static bool IsInTutorial;
    public static bool ShouldDeathRocket;
    public static bool WatchingVid;

    // These are written, but nothing reads them.
    public static int BestScore;
    public static string CoinHUDString = "";
    public static int ResurrectionsThisRun, FreeResurrectionsThisRun;
    public static int CoinsMissed, CoinsSpawned;
    public static float CameraZRotation;
    public static float ThemeChangeTimer = 30;
    public static bool SpawnFlightTiles;
    public static float tileOffsetY;
    public static float ChavTimeUntilAvailable = 10;
    public static int ChavsHit = 1;
    public static int ChavTilesRemaining, ChavsSpawned, ChavsAboutToSpawn, ChavsBashedOnRun;
    public static bool HasPostedToFacebook, HasPostedToTwitter;

    // Nothing touches these.
    public const float CoinSpawnTime = 0.9f;
    public static string VersionNumber = GameConstants.VersionNumber;
    public static string DeathReason = "";
    public static bool UsingDistanceCulling = true;
    public static bool CanUseResurrection = true;
    public static bool NotificationsEnabled, IsSprinting, MovingBackBarDown, DebuggingCamera;
    public static int BikeCostumeUsedOnRun, CoinsMostCollectedOnRun, DistanceMostRun, DistanceTotalRun;
    public static float GliderPower, ResurrectionTime;

    private static void ResetDormantData()
    {
        WatchingVid = SpawnFlightTiles = HasPostedToFacebook = HasPostedToTwitter = false;
        ScoreCoinMultiplier = ResurrectionsThisRun = CoinsSpawned = CoinsMissed = 0;
        ChavsSpawned = ChavsAboutToSpawn = ChavsBashedOnRun = 0;
        // Goes back to its initial 1, so it stays out of the chains that set 0.
        ChavsHit = 1;
        CoinHUDString = "0";
        tileOffsetY = 0;
    }
}
