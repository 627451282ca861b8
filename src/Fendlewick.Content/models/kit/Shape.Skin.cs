namespace Fendlewick.Content;

// What treats a shape as one skin: smoothing it, swelling it and drawing a line round it.
public sealed partial class Shape
{
    /// <summary>
    /// With its normals worked out afresh and shared wherever corners meet: for a shape that has been bent a long way.
    /// </summary>
    public Shape Smoothed()
    {
        Dictionary<Vector3, Vector3> normals = [];
        for (var i = 0; i < indices.Length; i++)
        {
            var (a, b, c) = Corners(i - i % 3);
            var corner = vertices[indices[i]].Position;
            // Weighted by the corner's angle, so that it does not matter how a face was cut into triangles.
            var (one, other) = (i % 3) switch { 0 => (b, c), 1 => (a, c), _ => (a, b) };
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot((one - corner).Normalized, (other - corner).Normalized), -1, 1));
            normals[Welded(corner)] = normals.GetValueOrDefault(Welded(corner)) + FaceNormal(a, b, c) * angle;
        }
        return Map(vertex => vertex with { Normal = normals.GetValueOrDefault(Welded(vertex.Position)).Normalized });

        static Vector3 Welded(Vector3 point) => Vector3.Round(point * 4093) + Vector3.One;
    }

    /// <summary>Each vertex moved out along its normal.</summary>
    public Shape Swollen(float distance) => Map(vertex => vertex with { Position = vertex.Position + vertex.Normal * distance });

    /// <summary>With a line round its silhouette from every side, as the icons have. It doubles the triangles.</summary>
    public Shape Inked(float width, Color? ink = null) =>
        this + Smoothed().Swollen(width).InsideOut().Paint(ink ?? Theme.Ink).Unlit();
}
