/*
 * Checks each frame whether the number of active elements or the size of Area has changed, and
 * only then works out a new cell size. The grid's constraint decides whether rows or columns are
 * given; the other count follows from the elements.
 */
namespace Fendlewick.Game;

/// <summary>Sizes a grid's cells so that its elements fill a rectangle.</summary>
public sealed class GridFit : Component
{
    public GridLayout grid = null!;
    public UiRect Area = null!;
    public Button? BaseButton;

    private int gridActiveChildren;
    private Vector2 size;

    protected override void OnFrame()
    {
        var elements = CountActive(grid.Transform, static child => child.SceneObject.Get<LayoutElement>() is not null);
        // A change of spacing or constraint alone does not trigger a new calculation.
        if (elements == gridActiveChildren && Vector2.Distance(size, Area.Size) < 0.00001f) return;

        (gridActiveChildren, size) = (elements, Area.Size);
        if (grid.Constraint == GridConstraint.FixedRowCount) grid.CellSize = CellForRows(grid.ConstraintCount);
        if (grid.Constraint == GridConstraint.FixedColumnCount) grid.CellSize = CellForColumns(grid.ConstraintCount);
    }

    private Vector2 CellForRows(int rows)
    {
        // Rounds up: 7 elements in 3 rows give (7 + 2) / 3 = 3 columns.
        var columns = Math.Max(1, (gridActiveChildren + rows - 1) / rows);
        Log.Info($"row size: {columns}");
        return new Vector2(Math.Min((size.X - (columns - 1) * grid.Spacing.X) / columns, (size.Y - grid.Spacing.Y) / rows));
    }

    private Vector2 CellForColumns(int columns)
    {
        var rows = Math.Max(1, (CountActive(grid.Transform, static child => child is UiRect) + columns - 1) / columns);
        var width = (size.X - grid.Spacing.X) / columns;
        // The height never exceeds the width.
        return new Vector2(width, Math.Min(width, (size.Y - (rows - 1) * grid.Spacing.Y) / rows));
    }

    /// <summary>
    /// Tests the root as well as its descendants. An inactive object ends the walk, so nothing
    /// beneath it counts.
    /// </summary>
    private static int CountActive(Transform root, Predicate<Transform> counts)
    {
        if (!root.SceneObject.IsActive) return 0;
        var count = counts(root) ? 1 : 0;
        for (var i = 0; i < root.Children.Count; i++) count += CountActive(root.Children[i], counts);
        return count;
    }
}
