namespace Fendlewick.Engine;

/// <summary>A gradient from the horizon upwards. Fog, and all that lies below the horizon, has the horizon's colour.</summary>
public sealed record Sky(Color Zenith, Color Horizon);
