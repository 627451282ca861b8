namespace Fendlewick.Game;

/// <summary>An arc of coins in a tile.</summary>
public sealed class KLCoinCurveDefinition
{
    public CoinCurveGenerator.JumpType JumpType;

    /// <summary>The arc's start, or its middle when <see cref="FromCenter"/> is set.</summary>
    public Vector3 Position;

    public int MinCoins;
    public int MaxCoins;
    public bool FromCenter;
}
