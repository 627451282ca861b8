namespace Fendlewick.Game;

/// <summary>A stretch of a cell that would hurt the runner.</summary>
public sealed class CellCollisionArea
{
    /// <summary>Fractions of the cell's length.</summary>
    public float LengthStart, LengthEnd;

    /// <summary>From the centre line, as far as the outer lanes.</summary>
    public float LeanStart, LeanEnd;

    public Color color;
    public bool Jumpable, Duckable;
}
