using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>Tiles for a track that is laid by hand.</summary>
public static class Tiles
{
    /// <summary>Where along the track the centre of a laid tile is, counted from 0.</summary>
    public static float Centre(int index = 0) => (index + 1) * GameConstants.CellSpacing;

    public static KLTile With(params ZKObstacleDefinition[] obstacles) => new() { Type = enCellType.Run, Obstacles = obstacles };

    public static KLTile WithCoins(params IEnumerable<Vector3> places) =>
        new() { Type = enCellType.Run, CoinLocations = [.. places] };

    public static KLTile Named(string name) => new() { Type = enCellType.Run, Name = name };

    public static KLTile Transition() => new() { Type = enCellType.AreaTransition };

    /// <param name="lane">-1, 0 or 1.</param>
    public static ZKObstacleDefinition Obstacle(ZKObstacleType type, int lane = 0, float z = 0) =>
        new() { Type = type, PositionNodes = [new Vector3(lane * GameConstants.TiltRange, 0, z)] };

    public static IEnumerable<Vector3> CoinRow(int lane, float fromZ, int count) => Enumerable.Range(0, count)
        .Select(i => new Vector3(lane * GameConstants.TiltRange, GameConstants.CoinHeight, fromZ + 2 * i));
}
