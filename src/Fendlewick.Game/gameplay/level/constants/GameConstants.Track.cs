/*
 * Fixes the numbers for the track's cells, the coins and their arcs, power-ups, obstacles and the
 * things that move about the scenery. Chances are written in two styles, fractions such as 0.25
 * and whole numbers such as 15, so one cannot be swapped for another without checking the code
 * that reads it.
 */
namespace Fendlewick.Game;

// The track and what stands on it.
public static partial class GameConstants
{
    // Track and cells
    public const float CellSpacing = 39.99f;
    public const int DistancePerTile = 25;
    /// <summary>
    /// Six cells at CellSpacing cover 6 × 39.99 = 239.94, which is more than ObstacleSpawnDistance
    /// at 200; weigh the three together when changing one.
    /// </summary>
    public const int MaxCells = 6;
    public const float ObstacleRemoveAfterDropDistance = 60;
    public const int DistanceToDisplayCounter = 250;
    /// <summary>
    /// The cell thresholds rise from here in steps of 250 up to 1500. Junctions and left-right
    /// cells share 1000, and the hard left-right cells follow the plain ones by 500.
    /// </summary>
    public const int DistanceUntilSlideCells = 250;
    public const int DistanceUntilCornerCells = 500;
    public const int DistanceUntilSlideJumpCells = 750;
    public const int DistanceUntilJunctionCells = 1000;
    public const int DistanceUntilLeftRightCells = 1000;
    public const int DistanceUntilDinosaurCells = 1250;
    public const int DistanceUntilHardLeftRightCells = 1500;
    public const float ChanceOfHardLeftRightCell = 0.2f;
    public const float ScenerySpawnRate = 0.9f;
    public const float TileBaseHeightRuin = -0.1f;
    public const float TileBaseHeightBridge = 0.65f;
    public const float Hill_Down_Offset = -10;

    // Coins and coin arcs
    public const float CoinCurveHeightJump = 1.25f;
    public const float CoinCurveLengthJump = 1;
    /// <summary>
    /// Arcs grow from jump to ramp to spring: heights 1.25, 1.95 and 5.3, lengths 1, 1.6 and 2.5.
    /// The ramp and spring also have start and end offsets, which the jump lacks.
    /// </summary>
    public const float CoinCurveHeightRamp = 1.95f;
    public const float CoinCurveOffsetStartRamp = 0.1f;
    public const float CoinCurveOffsetEndRamp = 0.1f;
    public const float CoinCurveLengthRamp = 1.6f;
    public const float CoinCurveHeightSpring = 5.3f;
    public const float CoinCurveOffsetStartSpring = 0.2f;
    public const float CoinCurveOffsetEndSpring = 0.2f;
    public const float CoinCurveLengthSpring = 2.5f;
    public const float CoinHeight = 0.5f;
    public const float CoinLength = 0.44f;
    public const float CoinWidth = 0.24f;
    public const float CoinHeightRange = 0.075f;
    public const float CoinHeightCurve = 10;
    public const float CoinHeightOffset = 0;
    public const float CoinHeightMultiplier = 0.4f;
    public const float CoinSinMultiplier = 2.53f;
    /// <summary>
    /// A float although it is a count, so it needs a cast wherever an int is expected.
    /// </summary>
    public const float CoinNumberPerSpawn = 4;
    public const float CoinSpawnChance = 0.25f;
    public const int DoubleCoinChance = 15;
    public const int TripleCoinChance = 15;
    public const float CoinDualLaneChance = 0.35f;
    public const int CoinNumberPerLaneSpawn = 10;
    public const int CoinsSpawnedUntilDualLanes = 500;
    public const float CoinDiagonalChance = 0.8f;
    public const int CoinNumberPerDiagonalSpawn = 10;
    /// <summary>
    /// Lower than CoinsSpawnedUntilDualLanes, so the count reaches 300 for diagonals before it
    /// reaches 500 for dual lanes.
    /// </summary>
    public const int CoinsSpawnedUntilDiagonal = 300;

    // Power-ups
    public const int PowerupChance = 15;
    public const float PowerupMinSpeed = 0.4f;
    public const float PowerupMaxSpeed = 2;
    public const float PowerupSpeedAdjustRateSlow = 0.8f;
    public const float PowerupSpeedAdjustRateFast = 0.3f;
    public const float PowerupHeight = 0.3f;

    // Obstacles
    public const float ObstacleSpawnDistance = 200;
    /// <summary>
    /// Both timer windows centre on 0.5. This one runs 0.075 to either side and the jump window
    /// only 0.01, so the jump timing is 7.5 times narrower.
    /// </summary>
    public const float ObstacleBrokenTileMinTimer = 0.425f;
    public const float ObstacleBrokenTileMaxTimer = 0.575f;
    public const float ObstacleJumpMinTimer = 0.49f;
    public const float ObstacleJumpMaxTimer = 0.51f;

    // Trash dumper, pedestrians and scenery cars
    public const float ChavAttackDistance = 0.75f;
    public const float ChavTileChance = 0.2f;
    public const int ChavNumTilesToSpawn = 5;
    public const float ChavMaxWidth = 0.27f;
    public const float ChavBashFlightWidth = 0.5f;
    public const int ChaserAmount = 3;
    /// <summary>
    /// Settled at compile time, like any test of a constant.
    /// </summary>
    public const bool RenderChasers = false;
    public const float ChaserTime = 7.5f;
    public const int ParticleSmokeAmount = 20;
    public const float MountTimeBetweenSpawns = 1;
    public const int MountSpawnChance = 100;
    public const float ManholePopupSpeed = 2;
}
