namespace Fendlewick.Game;

/// <summary>A row of coins that is laid by chance.</summary>
public sealed class ZKCoinSpawnDefinition
{
    public bool Curved;
    public bool Diagonal;
    public Vector3 StartLocation;

    /// <summary>In percent.</summary>
    public float SpawnChance = 100;
}
