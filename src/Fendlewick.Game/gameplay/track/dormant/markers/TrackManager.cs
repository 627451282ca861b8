namespace Fendlewick.Game;

/// <summary>Marks an object as holding track.</summary>
public sealed class TrackManager : Component;
