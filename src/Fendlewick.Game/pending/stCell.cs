/*
 * Holds a cell's area, its optional tile and its power-ups, none at first.
 */
namespace Fendlewick.Game;

public sealed class stCell { public enCellSubTheme CellSubTheme; public KLTile? TileDefinition; public List<PowerUpObject> PowerUps = []; }
