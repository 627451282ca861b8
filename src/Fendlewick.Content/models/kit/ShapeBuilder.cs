namespace Fendlewick.Content;

/// <summary>Collects the faces of a primitive, winding each to agree with its normals: corners may go either way.</summary>
internal sealed class ShapeBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int Corner(Vector3 position, Vector3 normal)
    {
        vertices.Add(new Vertex(position, normal.Normalized, Color.White));
        return vertices.Count - 1;
    }

    /// <summary>A convex face.</summary>
    public void Face(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[i - 1]], vertices[corners[i]]);
            var agreement = Vector3.Dot(Shape.FaceNormal(a.Position, b.Position, c.Position), a.Normal + b.Normal + c.Normal);
            if (agreement > 0) indices.AddRange([corners[0], corners[i - 1], corners[i]]);
            if (agreement < 0) indices.AddRange([corners[0], corners[i], corners[i - 1]]);
        }
    }

    /// <summary>Joins two closed rings of as many corners.</summary>
    public void Band(int[] ring, int[] next)
    {
        for (var i = 0; i < ring.Length; i++) Face(ring[i], ring[(i + 1) % ring.Length], next[(i + 1) % ring.Length], next[i]);
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
