namespace Fendlewick.Game;

/// <summary>Wire shapes that show an author what is otherwise unseen. They are drawn from a post-render hook.</summary>
internal static class AuthoringLines
{
    private const int Segments = 20;

    public static void Path(IEnumerable<Vector3> points, Color color)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1))) Drawing.Line(from, to, color);
    }

    /// <param name="pointAt">Given a fraction of the way along it.</param>
    public static void Curve(Func<float, Vector3> pointAt, Color color) =>
        Path(Enumerable.Range(0, Segments + 1).Select(i => pointAt((float)i / Segments)), color);

    public static void Sphere(Vector3 centre, float radius, Color color)
    {
        Circle(Vector3.Right, Vector3.Up);
        Circle(Vector3.Up, Vector3.Forward);
        Circle(Vector3.Forward, Vector3.Right);

        void Circle(Vector3 axis, Vector3 spoke) =>
            Curve(turn => centre + Quaternion.Around(axis, turn * 360).Rotate(spoke * radius), color);
    }

    public static void Box(Vector3 from, Vector3 to, Color color)
    {
        // A corner's three bits say from which end it takes each coordinate; an edge joins corners that differ in one.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((corner & bit) == 0) Drawing.Line(At(corner), At(corner | bit), color);
            }
        }

        Vector3 At(int corner) => from + (to - from) * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
    }
}
