namespace Fendlewick.Game;

/// <summary>A place in a tile where a power-up or a letter may appear.</summary>
public sealed class KLPowerupDefinition
{
    /// <summary>Kept for the editor; the track draws a kind at random.</summary>
    public PowerUpType Type;

    public Vector3 Position;

    /// <summary>In percent.</summary>
    public float Chance = 100;

    public bool UseGlobalPowerupChance = true;
}
