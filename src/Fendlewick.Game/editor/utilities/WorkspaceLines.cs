namespace Fendlewick.Game;

/// <summary>The lines that the views draw over the workspace.</summary>
internal static class WorkspaceLines
{
    private const float Lift = 0.01f;
    private const float ShareOfWayToEye = 0.004f;

    public static void Line(Vector3 from, Vector3 to, Color color) =>
        Drawing.Line(Clear(from), Clear(to), color * RESettings.LineMaterial.Color);

    public static void Box(Vector3 min, Vector3 max, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var edge = 0; edge < 4; edge++)
            {
                var from = min;
                if (edge % 2 == 1) from[second] = max[second];
                if (edge >= 2) from[third] = max[third];
                Line(from, from.WithElement(axis, max[axis]), color);
            }
        }
    }

    // Seen from afar a line is wider than its lift, and would sink into the ground; a step towards the eye does not show.
    private static Vector3 Clear(Vector3 point) =>
        Maths.Lerp(point + Vector3.Up * Lift, Camera.Main!.Transform.Position, ShareOfWayToEye);
}
