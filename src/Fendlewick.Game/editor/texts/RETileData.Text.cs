/*
 * Reads a tile with its power-ups, obstacles and coins, and writes them back nested in its own
 * text. Failures differ in reach: a power-up handles its own, a bad obstacle is dropped with a
 * warning, and a bad coin row or arc of the tile itself ends the reading.
 */
using static Fendlewick.Game.REUtility.JSONParsing;

namespace Fendlewick.Game;

// A tile as a level text.
public sealed partial class RETileData
{
    /// <exception cref="FormatException">One of the tile's own coin rows or arcs has an unreadable position.</exception>
    public static RETileData CreateFromJSONNode(JsonTree node)
    {
        // An unknown type becomes StartTile instead of failing.
        var tile = new RETileData
        {
            Name = node["Name"].Text,
            Type = Named<enCellType>(node["Type"]) ?? enCellType.StartTile,
            CameraEffect = node["CameraEffect"].Text,
        };
        tile.Powerups.AddRange(node["Powerups"].Items.Select(item => new REPowerupData(item)));
        foreach (var item in node["Obstacles"].Items) tile.ReadObstacle(item);
        tile.CoinSetData.AddRange(node["CoinSetData"].Items.Select(item => new RECoinSetData(item)));
        tile.CoinCurveData.AddRange(node["CoinCurveData"].Items.Select(item => new RECoinCurveData(item)));
        // Cleared last, so that a tile just read counts as unchanged.
        tile.IsDirty = false;
        return tile;
    }

    public string ConstructJSONString() => new LevelText()
        .Add("Name", Name)
        .Add("Type", Type)
        .AddArray("Powerups", Powerups.Select(powerup => powerup.ConstructJSONString()))
        .AddArray("Obstacles", Obstacles.Select(obstacle => obstacle.ConstructJSONString()))
        .AddCoinRows(CoinSetData)
        .AddArray("CoinCurveData", CoinCurveData.Select(arc => arc.ConstructJSONString()))
        .Add("CameraEffect", CameraEffect)
        .ToString();

    /// <summary>
    /// The constructor finishes before Add runs, so no half-read obstacle enters the list. The
    /// warning uses Name, which must be set by then.
    /// </summary>
    private void ReadObstacle(JsonTree node)
    {
        try
        {
            Obstacles.Add(new REObstacleData(node));
        }
        catch (FormatException error)
        {
            Log.Warning($"An obstacle of the tile \"{Name}\" was dropped: {error.Message}");
        }
    }
}
