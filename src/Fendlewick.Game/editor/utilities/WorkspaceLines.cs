namespace Fendlewick.Game;

/// <summary>The lines that the views draw over the workspace.</summary>
internal static class WorkspaceLines
{
    /// <summary>Keeps a line from flickering in the ground.</summary>
    public static Vector3 Lift => Vector3.Up * 0.01f;

    public static void Line(Vector3 from, Vector3 to, Color color) =>
        Drawing.Line(from + Lift, to + Lift, color * RESettings.LineMaterial.Color);

    public static void Box(Vector3 min, Vector3 max, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var edge = 0; edge < 4; edge++)
            {
                var from = min.WithElement(second, (edge % 2 == 0 ? min : max)[second]).WithElement(third, (edge < 2 ? min : max)[third]);
                Line(from, from.WithElement(axis, max[axis]), color);
            }
        }
    }
}
