namespace Fendlewick.Content;

/// <summary>
/// Coloured triangles that are still being worked on. Every operation gives a new shape, so one can be placed any number of
/// times: <c>Shapes.Ball(0.3f).Paint(Leaf).At(0, 1, 0) + trunk</c>.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    private static readonly Color GroundShade = new(0.66f, 0.68f, 0.84f);

    private readonly Vertex[] vertices = vertices;
    private readonly int[] indices = indices;

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var shape in shapes)
        {
            foreach (var index in shape.indices) indices.Add(index + vertices.Count);
            vertices.AddRange(shape.vertices);
        }
        return new Shape([.. vertices], [.. indices]);
    }

    public static Shape Repeat(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A mesh that makes its shape when it is first drawn.</summary>
    public static Mesh Mesh(string name, Func<Shape> make) => new(name, () => make().ToMeshData());

    public MeshData ToMeshData() => new(vertices, indices);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turned about the origin, by Euler degrees.</summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves each vertex and keeps its normal: for gentle tapers, leans and bends.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) });

    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each vertex by where it is.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Map(vertex => vertex with { Rgba = color(vertex.Position).Pack() });

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var bounds = ToMeshData().Bounds;
        return Paint(point => Color.Lerp(bottom, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Colours each triangle by its centre, with crisp edges: for stripes and patches.</summary>
    public Shape PaintFaces(Func<Vector3, Color> color) =>
        MapFaces((vertex, a, b, c) => vertex with { Rgba = color((a + b + c) / 3).Pack() });

    public Shape Tinted(Func<Vector3, Color> tint) =>
        Map(vertex => vertex with { Rgba = (Color.Unpack(vertex.Rgba) * tint(vertex.Position)).Pack() });

    /// <summary>Darker and bluer towards y = 0, which sets it on the ground.</summary>
    public Shape Grounded(float height = 0.5f) => Tinted(point => Color.Lerp(GroundShade, Color.White, point.Y / height));

    /// <summary>Each triangle lit evenly, like a cut stone.</summary>
    public Shape Faceted() => MapFaces((vertex, a, b, c) => vertex with { Normal = FaceNormal(a, b, c) });

    /// <summary>Shows its own colours whatever the light, like a lamp or the glint in an eye.</summary>
    public Shape Unlit() => Map(vertex => vertex with { Normal = Vector3.Zero });

    /// <summary>Sets texture coordinates; their x is also how far a vertex follows a material's sway.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) => Map(vertex => vertex with { Uv = uv(vertex.Position) });

    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Without the faces that look this way, which nobody will see.</summary>
    public Shape Without(Vector3 facing, float within = 0.6f) => Where((_, normal) => Vector3.Dot(normal, facing) < within);

    /// <summary>Only the triangles whose centre and normal pass the test.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep)
    {
        List<Vertex> kept = [];
        List<int> keptIndices = [];
        var renumbered = new int?[vertices.Length];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = Corners(first);
            if (!keep((a + b + c) / 3, FaceNormal(a, b, c))) continue;
            foreach (var index in indices.AsSpan(first, 3))
            {
                if (renumbered[index] is null) kept.Add(vertices[index]);
                keptIndices.Add(renumbered[index] ??= kept.Count - 1);
            }
        }
        return new Shape([.. kept], [.. keptIndices]);
    }

    /// <summary>The same triangles, those whose centres lie nearest the point first.</summary>
    public Shape NearestFirst(Vector3 point)
    {
        var triangles = Enumerable.Range(0, indices.Length / 3).OrderBy(first =>
        {
            var (a, b, c) = Corners(first * 3);
            return Vector3.DistanceSquared((a + b + c) / 3, point);
        });
        return new Shape(vertices, [.. triangles.SelectMany(first => indices[(first * 3)..(first * 3 + 3)])]);
    }

    internal static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;

    private (Vector3, Vector3, Vector3) Corners(int first) =>
        (vertices[indices[first]].Position, vertices[indices[first + 1]].Position, vertices[indices[first + 2]].Position);

    private Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);

    private Shape MapFaces(Func<Vertex, Vector3, Vector3, Vector3, Vertex> change)
    {
        var apart = new Vertex[indices.Length];
        for (var i = 0; i < apart.Length; i++)
        {
            var (a, b, c) = Corners(i - i % 3);
            apart[i] = change(vertices[indices[i]], a, b, c);
        }
        return new Shape(apart, [.. Enumerable.Range(0, apart.Length)]);
    }

    private Shape Rewound() => new(vertices, [.. Enumerable.Reverse(indices)]);
}
