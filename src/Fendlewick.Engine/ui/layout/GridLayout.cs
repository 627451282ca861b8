/*
 * Forces each item to CellSize in Measure, which returns the extent of the whole block, and
 * PlaceItems later turns each index into a column and a row.
 */
namespace Fendlewick.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// Rounds up for rows: 7 items in 3 rows need (7 + 2) / 3 = 3 columns. A room of 320 with cells
    /// of 100 and gaps of 10 holds 330 / 110 = 3.
    /// </summary>
    private int Columns => Math.Max(1, Constraint switch
    {
        GridConstraint.FixedColumnCount => ConstraintCount,
        GridConstraint.FixedRowCount => (Items.Count + ConstraintCount - 1) / ConstraintCount,
        _ => (int)((Room.X + Spacing.X) / Pitch.X),
    });

    private protected override Vector2 Measure(bool includeInactive)
    {
        foreach (var item in Items)
        {
            item.Size = CellSize;
            Layout.Run(item, includeInactive);
        }
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // No gap follows the last cell; without items that subtraction could go below zero.
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void PlaceItems(Vector2 content)
    {
        for (var i = 0; i < Items.Count; i++) Place(Items[i], Aligned(content) + new Vector2(i % Columns, i / Columns) * Pitch);
    }
}
