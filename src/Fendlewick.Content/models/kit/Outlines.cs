namespace Fendlewick.Content;

/// <summary>Closed outlines in a plane, for <see cref="Shapes.Cutout"/> and <see cref="Shapes.Prism"/>.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 12) => Star(radius, radius, sides, startDegrees: 180f / sides);

    /// <summary>Its corners lie at the two radii in turn, the first straight up unless told otherwise.</summary>
    public static Vector2[] Star(float outer, float inner, int corners = 10, float startDegrees = 90) =>
    [
        .. Enumerable.Range(0, corners).Select(i => Direction(startDegrees + 360f * i / corners) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>The points of an arc about the origin, both ends included; 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(fromDegrees + (toDegrees - fromDegrees) * i / steps) * radius)];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var twiceTheArea = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return twiceTheArea < 0 ? [.. outline.Reverse()] : [.. outline];
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
            var after = Vector2.Normalize(points[(i + 1) % points.Length] - point);
            var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.3f);
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one jutting corner at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i)));
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);

        bool IsEar((int A, int B, int C) t) => Turn(t.A, t.B, t.C) > 0 && !left.Exists(other => Encloses(t, other));

        bool Encloses((int A, int B, int C) t, int point) => point != t.A && point != t.B && point != t.C
            && Turn(t.A, t.B, point) >= 0 && Turn(t.B, t.C, point) >= 0 && Turn(t.C, t.A, point) >= 0;
    }

    private static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));
}
