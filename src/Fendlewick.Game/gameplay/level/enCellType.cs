namespace Fendlewick.Game;

/// <summary>The kind of a tile, and of the cell made from it. The level files use these names.</summary>
public enum enCellType
{
    StartTile,
    Run,
    CrossRoad,
    AreaTransition,
    CoinBurst,
}
