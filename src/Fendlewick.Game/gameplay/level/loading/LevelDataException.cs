namespace Fendlewick.Game;

/// <summary>A level file cannot be read. The message names the file, the tile or segment, and the key.</summary>
public sealed class LevelDataException(string message) : Exception(message);
