namespace Fendlewick.Engine;

/// <summary>Another game: its store package, a square picture and one that fills an upright screen.</summary>
public sealed record Promotion(string Package, Sprite Tile, Sprite Poster);
