namespace Fendlewick.Game;

/// <summary>The content of one track cell, placed relative to its centre. Segments and cells share one record.</summary>
public sealed class KLTile
{
    /// <summary>The filler that the track queues where it wants nothing.</summary>
    public static readonly KLTile StraightEmpty = new() { Name = "Straight empty", Type = enCellType.Run };

    public string Name = "";
    public enCellType Type;
    public Vector3[] CoinLocations = [];
    public KLCoinCurveDefinition[] CoinCurves = [];
    public KLPowerupDefinition[] Powerups = [];
    public ZKObstacleDefinition[] Obstacles = [];
}
