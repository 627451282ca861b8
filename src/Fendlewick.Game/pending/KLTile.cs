namespace Fendlewick.Game;

public sealed class KLTile;
