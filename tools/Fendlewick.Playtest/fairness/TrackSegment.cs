using Fendlewick.Game;
using static Fendlewick.Game.SegmentSpawnLoc;

namespace Fendlewick.Playtest;

/// <summary>A segment, with the area that it is met in.</summary>
public sealed record TrackSegment(string Name, enCellSubTheme Area, KLTile[] Tiles)
{
    /// <summary>All that the game has loaded but the tutorial's. Laying a track by hand replaces them.</summary>
    public static List<TrackSegment> Loaded() =>
    [
        .. from table in ZKSegmentManager.Segments
           where table.Key != Tutorial
           from segment in table.Value
           select new TrackSegment(segment.Name, AreaOf(table.Key), segment.Definitions),
    ];

    private static enCellSubTheme AreaOf(SegmentSpawnLoc location) => location switch
    {
        City2 or FromCity2 => enCellSubTheme.City2,
        Park or FromPark => enCellSubTheme.Park1,
        Park2 or FromPark2 => enCellSubTheme.Park2,
        _ => enCellSubTheme.City1,
    };
}
