/*
 * Turns the tile file into a table of tiles by name, from which the segment loader later takes the
 * tiles of each segment. Load passes to the live component, which reads each tile with its coins,
 * arcs, power-ups and obstacles through LevelNode. The small name and vector converters throw
 * FormatException, and LevelNode rethrows it with the place and key. After the tiles are read
 * again the segments must be too, since they hold the tiles found at their own reading.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

/// <summary>Reads the tile file into the tile table, which it keeps for the life of the application.</summary>
public sealed class KLTileLoader : Component
{
    /// <summary>
    /// Not cleared by this class, whose object outlives scene changes. TestRunLoader checks that it
    /// still exists before making another.
    /// </summary>
    public static KLTileLoader? m_Instance;
    public static bool loadingDone;

    /// <summary>
    /// Keys match by exact case, so "Bridge" and "bridge" are two tiles.
    /// </summary>
    private readonly Dictionary<string, KLTile> dict = [];

    /// <exception cref="LevelDataException">The file cannot be read.</exception>
    public static void Load(string filename) => m_Instance?.LoadNonStatic(filename);

    /// <summary>
    /// Hands out the live table, not a copy, and null when no loader has been created.
    /// </summary>
    public static Dictionary<string, KLTile>? tileList() => m_Instance?.dict;

    /// <summary>
    /// Like the other name converters here, this wants the exact enum name: "Run" is accepted,
    /// "run" is refused.
    /// </summary>
    public static enCellType GetTileTypeFromName(string name) => LevelNode.Named<enCellType>(name, "kind of tile");

    public static CoinCurveGenerator.JumpType GetJumpTypeFromName(string name) =>
        LevelNode.Named<CoinCurveGenerator.JumpType>(name, "kind of jump");

    public static PowerUpType GetPowerupTypeFromName(string name) => LevelNode.Named<PowerUpType>(name, "power-up");

    public static ZKObstacleType GetObstacleTypeFromName(string name) => LevelNode.Named<ZKObstacleType>(name, "obstacle");

    public static AnimationType GetObstacleAnimationTypeFromName(string name) =>
        LevelNode.Named<AnimationType>(name, "animation");

    public static HitSound GetObstacleHitSoundFromName(string name) => LevelNode.Named<HitSound>(name, "hit sound");

    public static IdleSound GetObstacleIdleSoundFromName(string name) => LevelNode.Named<IdleSound>(name, "idle sound");

    /// <summary>
    /// The files may say "Clamp" or nothing for Once; other names must match the enum.
    /// </summary>
    public static ObstacleWrapMode GetWrapModeFromName(string name) =>
        name is "" or "Clamp" ? ObstacleWrapMode.Once : LevelNode.Named<ObstacleWrapMode>(name, "wrap mode");

    /// <summary>
    /// Parts after the third are ignored: "1,0.5,20,7" gives (1, 0.5, 20), while "1,2" is refused.
    /// Spaces around a number are accepted.
    /// </summary>
    public static Vector3 GetVectorFromString(string text) => text.Split(',') is [var x, var y, var z, ..]
        ? new Vector3(LevelNode.Decimal(x), LevelNode.Decimal(y), LevelNode.Decimal(z))
        : throw new FormatException($"\"{text}\" is not three numbers.");

    /// <summary>Replaces whatever the table held.</summary>
    public void LoadNonStatic(string filename)
    {
        // Emptied before the file is opened, so after a failure the table holds just the tiles
        // read up to the fault.
        dict.Clear();
        foreach (var node in LevelNode.Open(filename, "tempeditorfile_tiles.json", "tile file").Children("Tiles", "tile"))
        {
            var tile = ReadTile(node);
            // Segments find tiles by name, so a second one would be ambiguous. Tiles with an empty
            // name share the key "", so two of those clash as well.
            if (!dict.TryAdd(tile.Name, tile)) throw node.Error("Name", "an earlier tile has this name.");
        }
        loadingDone = true;
    }

    protected override void OnCreate()
    {
        m_Instance = this;
        // Keeps the table alive when the loading scene gives way to the game scene.
        SceneObject.IsKeptAcrossLoads = true;
    }

    /// <summary>
    /// Only the name may be empty; an empty type is refused. The kinds passed to Children, such as
    /// "coin arc", are also the holder names in LevelBounds and must match them.
    /// </summary>
    private static KLTile ReadTile(LevelNode node) => new()
    {
        Name = node.Read("Name", LevelNode.Text, ""),
        Type = node.Read("Type", GetTileTypeFromName),
        CoinLocations = node.ReadAll("CoinLocations", GetVectorFromString),
        CoinCurves = [.. node.Children("CoinCurveData", "coin arc").Select(ReadCoinCurve)],
        Powerups = [.. node.Children("Powerups", "power-up").Select(ReadPowerup)],
        Obstacles = [.. node.Children("Obstacles", "obstacle").Select(ReadObstacle)],
    };

    /// <summary>
    /// Empty counts become 6 and 12, and written ones must lie from 0 to 100. The jump type has no
    /// fallback.
    /// </summary>
    private static KLCoinCurveDefinition ReadCoinCurve(LevelNode node) => new()
    {
        Position = node.Read("Position", GetVectorFromString, Vector3.Zero),
        MinCoins = node.Read("MinCoins", LevelNode.Integer, 6),
        MaxCoins = node.Read("MaxCoins", LevelNode.Integer, 12),
        FromCenter = node.Read("FromCenter", LevelNode.Flag, false),
        JumpType = node.Read("JumpType", GetJumpTypeFromName),
    };

    /// <summary>
    /// An empty chance means 100 percent, and a written one must lie from 0 to 100.
    /// </summary>
    private static KLPowerupDefinition ReadPowerup(LevelNode node) => new()
    {
        Type = node.Read("type", GetPowerupTypeFromName),
        Chance = node.Read("chance", LevelNode.Decimal, 100),
        UseGlobalPowerupChance = node.Read("UseGlobalChance", LevelNode.Flag, true),
        Position = node.Read("location", GetVectorFromString, Vector3.Zero),
    };

    private static ZKObstacleDefinition ReadObstacle(LevelNode node)
    {
        // The wrap mode is judged on the finished obstacle, so the error is raised here and pinned
        // to its key.
        var obstacle = ReadObstacleAsWritten(node);
        return obstacle.WrapModeProblem is { } problem ? throw node.Error("wrapMode", problem) : obstacle;
    }

    /// <summary>
    /// At least one location node is required, while rotation nodes may be absent. Both activation
    /// distances and the speed must be written. The rotation speed becomes 1 only when its key is
    /// absent, so a written 0 is not replaced.
    /// </summary>
    private static ZKObstacleDefinition ReadObstacleAsWritten(LevelNode node) => new()
    {
        Type = node.Read("type", GetObstacleTypeFromName),
        animationToPlay = node.Read("animation", GetObstacleAnimationTypeFromName, AnimationType.DEFAULT),
        hitSoundToPlay = node.Read("hitSound", GetObstacleHitSoundFromName, HitSound.DEFAULT),
        idleSoundToPlay = node.Read("idleSound", GetObstacleIdleSoundFromName, IdleSound.DEFAULT),
        PositionNodes = node.ReadAll("locationNodes", GetVectorFromString) is { Length: > 0 } places
            ? places
            : throw node.Error("locationNodes", "the obstacle has no place to stand."),
        RotationNodes = node.ReadAll("rotationNodes", GetVectorFromString),
        MovementActivationDistance = node.Read("activationDistance", LevelNode.Decimal),
        RotationActivationDistance = node.Read("rotationActivationDistance", LevelNode.Decimal),
        NodeWrapMode = node.Read("wrapMode", GetWrapModeFromName),
        MovementSpeed = node.Read("speed", LevelNode.Decimal),
        RotationSpeed = node.Json["rotationSpeed"] is { Exists: true } speed ? speed.AsFloat : 1,
        CoinLocations = node.ReadAll("CoinLocations", GetVectorFromString),
    };
}
