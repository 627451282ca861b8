namespace Fendlewick.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
