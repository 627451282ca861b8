/*
 * Fills a live cell once: InitializeTile gives it a model, then coins, then power-ups.
 * CreateNewCellsIfNeeded calls it for the first MaxCells cells of the window, and places obstacles
 * in a pass of its own. Filling a transition cell changes TempData.CurrentSubTheme and rebuilds
 * the track beyond, which leads back into InitializeTile for other cells before the first call has
 * ended. Coins are recorded in the cell's m_Coins.
 */
using static Fendlewick.Game.enCellSubTheme;

namespace Fendlewick.Game;

// Filling a cell with its model, coins, power-ups and letters.
public sealed partial class csTorvash
{
    // A coin arc is this many units long for each unit of run speed.
    private const float ArcLengthPerSpeed = 25;

    /// <summary>
    /// CreatePowerups draws from these alone. A kind added here also needs a case in
    /// GetPowerupSceneObject and a template, or its draw places nothing.
    /// </summary>
    private static readonly PowerUpType[] randomPowerupsForSpawn =
        [PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump];

    /// <summary>Each coin's lane, and how far it lies beyond the start cell's centre.</summary>
    private static readonly (int Lane, int Z)[][] StartingPatterns =
    [
        [(0, 10), (1, 15), (0, 20), (-1, 25), (0, 30), (1, 35), (0, 40)],
        [(0, 10), (0, 13), (1, 16), (1, 19), (0, 22), (0, 25), (-1, 28), (-1, 31), (0, 34), (0, 37)],
        [(0, 10), (-1, 14), (0, 18), (-1, 22), (0, 26), (1, 30), (0, 34), (-1, 38), (0, 42)],
    ];

    /// <summary>
    /// Its sets must be filled, through DrovEnvironmentManager.Initialise, before CreateCells runs,
    /// since that gives the first cells their models at once.
    /// </summary>
    public EnvironmentSO environment = null!;
    public Powerups PowerupTemplates = new();

    public void InitializeTile(stCell cell)
    {
        if (cell.HasInitialized) return;
        // Set first, so that a transition does not release its own cell.
        cell.HasInitialized = true;
        CreateCellModel(cell);
        CreateCoins(cell);
        InitializeTilePowerups(cell);
    }

    public void CreateCoinsFromObstacle(stCell cell, SceneObject parentObject, Vector3 pos) =>
        cell.m_Coins.Add(m_CoinManager.SpawnCoin(pos, parentObject));

    public AssetReference? GetPowerupSceneObject(PowerUpType type) => type switch
    {
        PowerUpType.Invincibility => PowerupTemplates.InvincibilityTemplate,
        PowerUpType.Magnet => PowerupTemplates.MagnetTemplate,
        PowerUpType.ScoreMultiplier => PowerupTemplates.ScoreMultiplierTemplate,
        PowerUpType.MonthlyCollectable => PowerupTemplates.MonthlyCollectable,
        PowerUpType.MysteryBox => PowerupTemplates.MysteryBox,
        PowerUpType.DoubleJump => PowerupTemplates.DoubleJump,
        _ => null,
    };

    private static PowerUpType GetRandomPowerupIndexFromArray() => Dice.Pick(randomPowerupsForSpawn);

    /// <summary>
    /// Leaves out the current area, so a transition leads somewhere else, and offers neither
    /// Default nor Tutorial as a destination.
    /// </summary>
    private static enCellSubTheme DrawNextArea() => Dice.Pick<enCellSubTheme>(TempData.CurrentSubTheme switch
    {
        Default or City1 => [Park1, City2, Park2],
        Park1 => [City1, City2, Park2],
        City2 => [Park2, City1, Park1],
        _ => [Park1, City2, City1],
    });

    private void CreateCellModel(stCell cell)
    {
        var isTransition = cell.CellType == enCellType.AreaTransition;
        // Drawn before the model is chosen, because the transition tile depends on where it leads.
        if (isTransition) cell.ToTheme = DrawNextArea();

        var model = cell.CellType switch
        {
            enCellType.StartTile => environment.GetStartTile(),
            enCellType.Run => environment.GetRandomStraightTile(),
            enCellType.CrossRoad => environment.GetRandomCrossroadTile(),
            enCellType.AreaTransition => environment.GetTransitionTile(cell.ToTheme),
            _ => null,
        };
        PoolingManager.Create(model, cell.CellPosition, Quaternion.FromEuler(0, cell.CellDirection.Yaw, 0), cell);

        if (!isTransition) return;
        // Changed only after the model is chosen, since GetTransitionTile reads the current area
        // as the one being left. It must precede ClearUninitilized, whose new cells take their
        // area and models from it.
        TempData.CurrentSubTheme = cell.ToTheme;
        ClearUninitilized();
    }

    private void CreateCoins(stCell cell)
    {
        // Cells that CreateCells and CreateResurrectionCells make directly are given no tile
        // definition, so they get no coins here.
        if (cell.TileDefinition is not { } tile || TempData.CoinSprintEnabled) return;

        foreach (var place in tile.CoinLocations) cell.m_Coins.Add(m_CoinManager.SpawnCoin(cell.CellPosition + place));

        var boost = m_GamePlayer.boostMult;
        // One length serves each arc of the tile. With a time multiplier of 1, a speed of 2 and a
        // boost of 1 it is 1 * 2 / 1 * 25 = 50 units; a boost of 2 makes it 25.
        var length = m_GamePlayer.PlayerUpdateTimeMultiplier * TempData.PlayerRunSpeed / boost * ArcLengthPerSpeed;
        foreach (var arc in tile.CoinCurves)
        {
            CoinCurveGenerator.GenerateCurve(
                cell.CellPosition + arc.Position, length, cell, m_CoinManager,
                arc.MinCoins, arc.MaxCoins, arc.JumpType, arc.FromCenter, boost);
        }
    }

    private void SpawnStartingCoins(stCell cell)
    {
        if (!SaveData.CompletedTutorial) return;
        foreach (var (lane, z) in Dice.Pick(StartingPatterns))
        {
            // Lane -1, 0 or 1 becomes a sideways place around x = 0, and only z is taken from the
            // cell. For a cell at z = 0, the entry (1, 15) lies at x = TiltRange, z = 15.
            var place = new Vector3(lane * GameConstants.TiltRange, GameConstants.CoinHeight, cell.CellPosition.Z + z);
            cell.m_Coins.Add(m_CoinManager.SpawnCoin(place));
        }
    }

    private void InitializeTilePowerups(stCell cell)
    {
        // The flag is set even if the rolls place nothing, so a cell gets one round of rolls.
        if (!cell.HasInitializedPowerups) CreatePowerups(cell);
        cell.HasInitializedPowerups = true;
    }

    private void CreatePowerups(stCell cell)
    {
        if (cell.TileDefinition is not { } tile || TempData.CoinSprintEnabled) return;

        foreach (var place in tile.Powerups)
        {
            // A place is passed over when the roll exceeds its chance: with a chance of 30, a roll
            // of 30 goes on and 31 does not.
            if (Dice.Range(0, 100) > (place.UseGlobalPowerupChance ? GameConstants.GlobalPowerupChance : place.Chance)) continue;

            var position = cell.CellPosition + place.Position;
            switch (Dice.Range(0, 4))
            {
                // Leaves the method, not just the switch, so the tile's later places get nothing
                // either.
                case 0:
                    return;
                case 1:
                    DailyTaskManager.Manager.SpawnLetter(cell, position);
                    break;
                default:
                    var kind = GetRandomPowerupIndexFromArray();
                    // A kind without a template is passed over, and the loop goes on to the next
                    // place.
                    if (GetPowerupSceneObject(kind) is { } model)
                    {
                        PoolingManager.Create(model, position, Quaternion.Identity, cell, kind, null);
                    }
                    break;
            }
        }
    }

    public sealed class Powerups
    {
        public AssetReference? MagnetTemplate, ScoreMultiplierTemplate, DoubleJump;

        // No track places these.
        public AssetReference? MonthlyCollectable, MysteryBox, InvincibilityTemplate;
    }
}
