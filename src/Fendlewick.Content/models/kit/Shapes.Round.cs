namespace Fendlewick.Content;

// The primitives with a round cross-section. The number of sides sets what they cost.
public static partial class Shapes
{
    /// <summary>So strong a blue that it is still not grey when it lies thinly on sand.</summary>
    /// <summary>How far above the ground a shadow lies.</summary>
    public const float ShadowLift = 0.012f;

    public static readonly Color ShadowColor = Color.Hex(0x262EA6);

    /// <summary>
    /// A profile of radii and heights, spun about the y axis. Go from the bottom's middle round the outside to the top; bends
    /// sharper than the crease angle stay sharp.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<(float Radius, float Y)> profile, int sides = 10, float crease = 50)
    {
        var builder = new ShapeBuilder();
        Vector2[] normals = [.. profile.Zip(profile.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.Radius - b.Radius)))];
        var creaseCosine = MathF.Cos(crease * Maths.DegreesToRadians);
        int[]? shared = null;
        for (var i = 0; i < normals.Length; i++)
        {
            var isSmooth = i + 1 < normals.Length && Vector2.Dot(normals[i], normals[i + 1]) > creaseCosine;
            var lower = shared ?? Ring(profile[i], normals[i]);
            var upper = Ring(profile[i + 1], isSmooth ? normals[i] + normals[i + 1] : normals[i]);
            builder.Band(lower, upper);
            shared = isSmooth ? upper : null;
        }
        return builder.ToShape();

        int[] Ring((float Radius, float Y) point, Vector2 normal)
        {
            // A gently rounded pole has one normal, or it would show a dimple.
            if (point.Radius < 1e-4f && MathF.Abs(normal.Y) > 0.8f) normal.X = 0;
            return Array.ConvertAll(Outlines.Circle(1, sides), way =>
                builder.Corner(Spun(way, point.Radius, point.Y), Spun(way, normal.X, normal.Y)));

            static Vector3 Spun(Vector2 way, float outward, float y) => new(way.X * outward, y, way.Y * outward);
        }
    }

    /// <summary>Which of so many equal slices around the y axis the point lies in: for striping what a lathe made.</summary>
    public static int Slice(Vector3 point, int slices) =>
        (int)MathF.Round((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * slices);

    /// <summary>Centred on the origin.</summary>
    public static Shape Ball(float radius, int sides = 10)
    {
        var rings = Math.Max(3, sides * 3 / 5);
        var profile = Enumerable.Range(0, rings + 1).Select(ring => MathF.SinCos(MathF.PI * ring / rings));
        return Lathe([.. profile.Select(angle => (Math.Max(angle.Sin, 0) * radius, -angle.Cos * radius))], sides, crease: 90);
    }

    /// <summary>A ball with three radii.</summary>
    public static Shape Egg(float x, float y, float z, int sides = 10) => Ball(1, sides).Scaled(x, y, z);

    /// <summary>Stands on y = 0, and tapers to the top radius if one is given; 0 makes a cone.</summary>
    public static Shape Cylinder(float radius, float height, float? topRadius = null, int sides = 10) => topRadius == 0
        ? Lathe([(0, 0), (radius, 0), (0, height)], sides)
        : Lathe([(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], sides, crease: 20);

    /// <summary>A ring that lies around the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 14, int tubeSides = 6)
    {
        var section = Outlines.Circle(thickness, tubeSides);
        return Lathe([.. section.Append(section[0]).Select(point => (radius + point.X, point.Y))], sides, crease: 100);
    }

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], _ => radius, sides);

    /// <summary>An open-ended tube along a path; its radius is asked for at each fraction of the way.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
    {
        var builder = new ShapeBuilder();
        var (frame, heading) = (Quaternion.Identity, Vector3.Forward);
        int[]? previous = null;
        for (var i = 0; i < path.Count; i++)
        {
            // Turning the cross-section no more than the path turns keeps the tube from twisting.
            var onward = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            (frame, heading) = (Quaternion.FromTo(heading, onward) * frame, onward);
            var thickness = radius((float)i / (path.Count - 1));
            var ways = Outlines.Circle(1, sides).Select(way => frame.Rotate(new Vector3(way, 0)));
            int[] ring = [.. ways.Select(way => builder.Corner(path[i] + way * thickness, way))];
            if (previous is not null) builder.Band(previous, ring);
            previous = ring;
        }
        return builder.ToShape();
    }

    /// <summary>A soft bluish patch just above y = 0. Draw it with <see cref="Materials.Translucent"/>.</summary>
    public static Shape Shadow(float width, float depth, float strength = 0.32f, int sides = 10) =>
        Lathe([(0.5f, 0), (0.32f, 0), (0, 0)], sides)
            .Paint(point => ShadowColor.WithAlpha(point.Length() > 0.45f ? 0 : strength))
            .Scaled(width, 1, depth).At(0, ShadowLift, 0).Unlit();
}
