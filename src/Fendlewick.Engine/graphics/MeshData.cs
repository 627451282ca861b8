namespace Fendlewick.Engine;

/// <summary>Triangles, three indices each. A triangle's front, seen clockwise, is where (b − a) × (c − a) points.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; } = vertices is [{ Position: var first }, ..]
        ? vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position))
        : default;

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int index) => (Corner(index, 0), Corner(index, 1), Corner(index, 2));

    private Vector3 Corner(int triangle, int corner) => Vertices[Indices[triangle * 3 + corner]].Position;
}
