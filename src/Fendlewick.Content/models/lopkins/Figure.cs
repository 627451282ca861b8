namespace Fendlewick.Content;

/// <summary>
/// A bare lopkin that faces +z, and the measures that its clothes are cut to. The head is made about its own middle, the body
/// above the ground, and each limb about its joint.
/// </summary>
/// <param name="detail">1 for the track; more for a model that is seen from close by.</param>
internal sealed class Figure(Lopkin lopkin, float detail)
{
    /// <summary>The width of the ink line round a lopkin.</summary>
    public const float Line = 0.0064f;

    public const float NeckHeight = 0.29f;

    /// <summary>The head is this much shallower than it is wide.</summary>
    public const float HeadDepth = 0.86f;

    private const float BodyHeight = 0.185f, BodyReach = 0.14f;

    private static readonly Color Pad = Color.Hex(0xFF9DB8);

    public Lopkin Lopkin => lopkin;

    public int Sides(int onTrack) => (int)MathF.Round(onTrack * detail / 2) * 2;

    public Shape Ball(float radius, int sides = 6) =>
        Spin(-90, 90, Sides(sides), Sides(sides) / 2 + 1, way => (way.X * radius, way.Y * radius));

    /// <summary>A ball too small to need more than a few facets.</summary>
    public Shape Bead(float radius) => Shapes.Ball(radius, Sides(4));

    public Shape Head() => Skull().Paint(point => Color.Lerp(lopkin.Fur, Shaded(lopkin.Fur), (-point.Y - 0.06f) * 7)).Inked(Line);

    /// <summary>
    /// A film over the front of the head, for the drawing of the face: 80 by 64, with 200 of its units to one of ours.
    /// </summary>
    public Shape Mask() => Skull().Where((centre, _) => centre.Z > 0.045f && centre.Y < 0.11f).Swollen(0.0012f)
        .Mapped(point => new Vector2(0.5f - point.X * 200 / 80, 0.5f - point.Y * 200 / 64));

    public Shape Body() => Garment(-90, 60, lift: 0, rings: 5).Paint(Shaded(lopkin.Fur), lopkin.Fur).Inked(Line) + Belly();

    public Shape Tail(float clearance) =>
        Pompom(0.058f).Paint(lopkin.Down).Inked(Line).At(0, 0.125f + clearance / 2, -Waist - 0.03f - clearance);

    /// <summary>Lays a flat shape, made in the x-y plane at its height, on the front of the body.</summary>
    public Shape OnChest(Shape patch, float lift) => patch.Turned(0, 180, 0).Bent(point =>
    {
        var sine = Math.Clamp((point.Y - BodyHeight) / BodyReach, -1, 1);
        var radius = BodyProfile(new Vector2(MathF.Sqrt(1 - sine * sine), sine)).Radius + lift;
        return point with { Z = point.Z + MathF.Sqrt(Math.Max(radius * radius - point.X * point.X, 0)) };
    }).Smoothed();

    public Shape OnBack(Shape patch, float lift) => OnChest(patch, lift).Turned(0, 180, 0);

    /// <summary>How far the body reaches from its axis where it is widest.</summary>
    public float Waist => 0.126f * lopkin.Girth;

    public Shape Paw(Color? sleeve) =>
        Limb().Scaled(0.038f, 0.074f, 0.038f).At(0, -0.046f, 0)
            .Paint(point => point.Y > -0.07f ? sleeve ?? lopkin.Fur : lopkin.Down).Inked(Line);

    public Shape Foot(Color? shoe)
    {
        var foot = Limb().Turned(90, 0, 0)
            .Bent(point => point with { X = point.X * (1 + 0.2f * point.Z) }).Scaled(0.054f, 0.038f, 0.092f);
        var pad = Shapes.Disc(1, Sides(6)).Turned(-90, 0, 0).Paint(shoe is null ? Pad : Color.White);
        var toe = pad.Scaled(0.011f, 1, 0.013f);
        var sole = pad.Scaled(0.026f, 1, 0.036f).At(0, -0.04f, -0.008f) + toe.At(0, -0.036f, 0.058f)
            + toe.At(0.024f, -0.036f, 0.044f).Paired();
        return (foot.Paint(shoe ?? lopkin.Down).Inked(Line) + sole).Scaled(lopkin.FootSize)
            .Turned(0, 10, 0).At(0, -0.062f, 0.035f);
    }

    /// <summary>What clothes the body between two latitudes, from −90 under it to 90 at the neck.</summary>
    public Shape Garment(float from, float to, float lift = 0.008f, int rings = 3) =>
        Spin(from, to, Sides(12), Sides(rings * 2) / 2, BodyProfile).Swollen(lift);

    /// <summary>What covers the head between two latitudes, from −90 under the chin to 90 on the crown.</summary>
    public Shape Headwear(float from, float to, float lift = 0.01f, int rings = 3) =>
        Spin(from, to, Sides(14), Sides(rings * 2) / 2, HeadProfile).Scaled(1, 1, HeadDepth).Swollen(lift);

    private Shape Pompom(float radius)
    {
        var ball = Spin(-90, 90, sides: 18, Sides(6) / 2, way => (way.X * 1.12f, way.Y * 0.85f));
        return ball.Bent(point => point * (1 - Notch(point))).Scaled(radius).Turned(-62, 0, 0);

        static float Notch(Vector3 point) =>
            0.11f * MathF.Sin(6 * MathF.Atan2(point.Z, point.X) + 0.52f) * (1 - MathF.Abs(point.Y));
    }

    private static Color Shaded(Color fur) => fur * new Color(0.93f, 0.86f, 0.88f);

    private static (float Radius, float Y) HeadProfile(Vector2 way)
    {
        var cheeks = 0.015f * Bump((way.Y + 0.42f) / 0.5f);
        return (MathF.Pow(way.X, 0.82f) * (0.167f - 0.008f * way.Y + cheeks), 0.146f * way.Y);
    }

    private static float Bump(float distance) => MathF.Exp(-distance * distance);

    private static Shape Spin(float from, float to, int sides, int rings, Func<Vector2, (float, float)> profile) =>
        Shapes.Lathe([.. Outlines.Arc(1, from, to, rings).Select(way => profile(way with { X = Math.Max(way.X, 0) }))],
            sides, crease: 180);

    private (float Radius, float Y) BodyProfile(Vector2 way) =>
        (MathF.Pow(way.X, 0.85f) * (0.122f - 0.03f * way.Y) * lopkin.Girth, BodyHeight + BodyReach * way.Y);

    // A ball with more rings than most, because it is drawn out along its axis.
    private Shape Limb() => Spin(-90, 90, Sides(6), Sides(10) / 2, way => (way.X, way.Y));

    private Shape Belly()
    {
        var disc = Shapes.Lathe([(1, 0), (0.6f, 0), (0, 0)], Sides(10)).Turned(-90, 0, 0);
        return OnChest(disc.Scaled(0.066f * lopkin.Girth, 0.074f, 1).At(0, 0.165f, 0), lift: 0.002f).Paint(lopkin.Down);
    }

    private Shape Skull()
    {
        return Headwear(-90, 90, lift: 0, rings: 10).Bent(point => point with { Z = point.Z + Muzzle(point) });

        static float Muzzle(Vector3 point) => point.Z > 0 ? 0.016f * Bump(point.X / 0.07f) * Bump((point.Y + 0.045f) / 0.05f) : 0;
    }
}
