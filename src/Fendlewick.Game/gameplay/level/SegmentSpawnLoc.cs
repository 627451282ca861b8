namespace Fendlewick.Game;

/// <summary>Where a segment may appear: in an area, on the way out of one, or in the tutorial.</summary>
public enum SegmentSpawnLoc
{
    Anywhere,
    City,
    City2,
    Park,
    Park2,
    FromCity,
    FromCity2,
    FromPark,
    FromPark2,
    Tutorial,
}
