namespace Fendlewick.Game;

/// <summary>The way a cell faces; north is +z.</summary>
public enum enCellDir
{
    North,
    East,
    West,
    South,
    NorthSouth,
    EastWest,
    None,
}
