namespace Fendlewick.Engine;

/// <summary>Triangles, three indices each. A triangle's front, seen clockwise, is where (b − a) × (c − a) points.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position), (bounds, vertex) => bounds.Including(vertex.Position));

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int index) =>
        (Vertices[Indices[index * 3]].Position, Vertices[Indices[index * 3 + 1]].Position, Vertices[Indices[index * 3 + 2]].Position);
}
