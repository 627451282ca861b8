/*
 * Carries a tile's name, which is empty rather than null until assigned.
 */
namespace Fendlewick.Game;

public sealed class KLTile { public string Name = ""; }
