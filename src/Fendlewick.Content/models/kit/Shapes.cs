namespace Fendlewick.Content;

/// <summary>The white primitives that every model is made of. This half has the flat-sided ones.</summary>
public static partial class Shapes
{
    /// <summary>Centred on the origin: 12 triangles, or 44 with a bevel, whose edges take the light as if rounded.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var builder = new ShapeBuilder();
        var half = new Vector3(width, height, depth) / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);

        // Corner n of the box has the sign of each axis in a bit, and a vertex on each of the three faces that meet there.
        var on = new int[8, 3];
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                on[corner, axis] = builder.Corner(sign * inner.WithElement(axis, half[axis]), normal);
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            builder.Face(on[corner, 0], on[corner, 1], on[corner, 2]);
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, across, up) = (1 << axis, 1 << u, 1 << v);
                if ((corner & along) == 0) AddEdge(corner, corner | along, u, v);
                if ((corner & (across | up)) == 0) AddSide(axis, corner, corner | across, corner | across | up, corner | up);
            }
        }
        return builder.ToShape();

        void AddEdge(int from, int to, int u, int v) => builder.Face(on[from, u], on[to, u], on[to, v], on[from, v]);

        void AddSide(int axis, int a, int b, int c, int d) => builder.Face(on[a, axis], on[b, axis], on[c, axis], on[d, axis]);
    }

    /// <summary>A box that stands on y = 0 and has no underside.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height + bevel, depth, bevel).At(0, (height - bevel) / 2, 0).Without(Vector3.Down, within: 0.5f);

    /// <summary>A rectangle that lies at y = 0.</summary>
    public static Shape Floor(float width, float depth) => Panel(width, depth).Turned(90, 0, 0);

    /// <summary>An upright rectangle that faces −z, towards the oncoming runner.</summary>
    public static Shape Panel(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Cutout([new(-x, -y), new(x, -y), new(x, y), new(-x, y)]);
    }

    /// <summary>A circle that faces −z.</summary>
    public static Shape Disc(float radius, int sides = 10) => Cutout(Outlines.Circle(radius, sides));

    /// <summary>A flat convex face whose front is the side nearer to the given direction.</summary>
    public static Shape Polygon(Vector3 facing, params Vector3[] corners)
    {
        var builder = new ShapeBuilder();
        var normal = Shape.FaceNormal(corners[0], corners[1], corners[2]);
        builder.Face([.. corners.Select(corner => builder.Corner(corner, Vector3.Dot(normal, facing) < 0 ? -normal : normal))]);
        return builder.ToShape();
    }

    /// <summary>Any simple outline, flat in the x-y plane and facing −z.</summary>
    public static Shape Cutout(IReadOnlyList<Vector2> outline)
    {
        var builder = new ShapeBuilder();
        var points = Outlines.Anticlockwise(outline);
        foreach (var point in points) builder.Corner(new Vector3(point, 0), Vector3.Back);
        foreach (var (a, b, c) in Outlines.Triangulate(points)) builder.Face(a, b, c);
        return builder.ToShape();
    }

    /// <summary>An outline in the x-y plane given depth about z = 0, with both faces' edges bevelled if asked.</summary>
    public static Shape Prism(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var builder = new ShapeBuilder();
        var points = Outlines.Anticlockwise(outline);
        var face = Outlines.Inset(points, bevel);
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            var outward = new Vector3(points[next].Y - points[i].Y, points[i].X - points[next].X, 0);
            int[] Edge(Vector2[] ring, float z, Vector3 normal) =>
                [builder.Corner(new Vector3(ring[i], z), normal), builder.Corner(new Vector3(ring[next], z), normal)];

            List<int[]> edges = [Edge(points, bevel - depth / 2, outward), Edge(points, depth / 2 - bevel, outward)];
            if (bevel > 0) edges = [Edge(face, -depth / 2, Vector3.Back), .. edges, Edge(face, depth / 2, Vector3.Forward)];
            foreach (var (near, far) in edges.Zip(edges.Skip(1))) builder.Face(near[0], near[1], far[1], far[0]);
        }

        var cap = Cutout(face);
        return Shape.Group(builder.ToShape(), cap.At(0, 0, -depth / 2), cap.InsideOut().At(0, 0, depth / 2));
    }
}
