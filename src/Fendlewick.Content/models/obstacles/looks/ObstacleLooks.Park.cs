/*
 * Builds a log that lies across the lane and a pond that fills it. The log is modelled upright and
 * then laid down, with moss, a branch stump and toadstools added. The pond takes its outline from
 * Shore, which both the ring of stones and the water follow, so a change there moves the two
 * together. The water, its ripples and the duck form a swaying mesh of their own, while stones,
 * reeds and lily pads stay still.
 */
using static Fendlewick.Content.Motion;
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// The log and the pond.
internal static partial class ObstacleLooks
{
    public static ObstacleLook FallenLog { get; } = new("Log", () => Shape.Group(
        Trunk().Turned(0, 0, 90).At(0, 0.28f, 0),
        (Post(0.1f, 0.36f).Paint(Redwood) + SawnEnd(0.1f, 6).At(0, 0.36f, 0)).Turned(-85, 0, 0).At(-0.3f, 0.24f, 0),
        Shape.Group(
            Egg(0.36f, 0.17f, 0.27f, 8).At(-0.24f, 0.46f, -0.02f),
            Egg(0.3f, 0.18f, 0.27f, 7).At(0.16f, 0.42f, -0.05f)).Paint(Leaf, Color.Lerp(Lime, Yellow, 0.35f)),
        Toadstool().Scaled(1.35f).At(0.42f, 0.44f, -0.1f),
        Toadstool().Scaled(1.25f).At(0.3f, 0, -0.38f)).Turned(0, 14, 0).Grounded(0.2f));

    public static ObstacleLook Pond { get; } = new("Pond", () => Shape.Group(
        Shape.Repeat(Shore.Length, ShoreStone),
        Bulrushes().Scaled(1.5f, 1.25f, 1.5f).At(-0.58f, 0, 1.5f).Paired(),
        LilyPad().At(-0.25f, 0, -1.15f), LilyPad().Turned(0, 130, 0).At(0.28f, 0, -0.3f)))
    {
        CastsShadow = false,
        Swaying = (Shape.Mesh("Pond water", PondWater), new Material { Sway = new(0.07f, 0.008f, 0.1f), Glow = 0.5f }),
    };

    // An oval with its ends squared off, so that it fills the lane.
    private static Vector3[] Shore =>
        [.. Outlines.Circle(1, 20).Select(way => new Vector3(0.68f * Bulge(way.X, 0.45f), 0, 2.02f * Bulge(way.Y, 0.9f)))];

    /// <summary>
    /// Raises the size of a value to a power and puts its sign back, because a fractional power of
    /// a negative number is NaN. Powers below 1 push points outwards while 0, 1 and -1 stay put:
    /// with 0.45, -0.5 becomes about -0.73.
    /// </summary>
    private static float Bulge(float value, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

    /// <summary>
    /// The two ends are capped with the radii of the profile there, 0.3 and 0.29. The second cap is
    /// made at the top and mirrored to the bottom, so that it faces outwards.
    /// </summary>
    private static Shape Trunk() => Shape.Group(
        Lathe([(0.29f, -0.63f), (0.31f, -0.2f), (0.28f, 0.25f), (0.3f, 0.63f)])
            .PaintFaces(point => Slice(point, 10) % 2 == 0 ? Redwood : DeepBark),
        SawnEnd(0.3f).At(0, 0.63f, 0),
        SawnEnd(0.29f).At(0, 0.63f, 0).Scaled(1, -1, 1));

    /// <summary>
    /// The test on Y picks out just the ring at 0.05, which gives the wood a growth ring. The
    /// heights next to it are at least 0.005 away, so the tolerance has to stay below that.
    /// </summary>
    private static Shape SawnEnd(float radius, int sides = 10) =>
        Lathe([(radius, 0), (radius * 0.8f, 0.04f), (radius * 0.55f, 0.05f), (radius * 0.4f, 0.055f), (0, 0.06f)], sides)
            .Paint(point => MathF.Abs(point.Y - 0.05f) < 0.002f ? Color.Hex(0xE39A4F) : Sapwood);

    private static Shape Toadstool() => Shape.Group(
        Post(0.045f, 0.13f, 5).Paint(Cream),
        Lathe([(0.15f, 0.11f), (0.1f, 0.2f), (0, 0.23f)], 7).Paint(Red),
        Shape.Repeat(3, i => Disc(0.026f, 5).Turned(30, 0, 0).At(0, 0.16f, -0.127f).Turned(0, 51 * i - 51, 0))
            .Paint(Color.White));

    /// <summary>
    /// Lays one stone along the edge between two neighbouring shore points; the remainder joins the
    /// last point to the first. Its radius along the edge is 0.66 of the distance, more than half,
    /// so neighbours overlap. Atan2 turns the stone's Z axis to run along the edge.
    /// </summary>
    private static Shape ShoreStone(int index)
    {
        var (from, to) = (Shore[index], Shore[(index + 1) % Shore.Length]);
        return Lathe([(1, 0), (0.75f, 0.75f), (0, 1)], 5, crease: 90).Paint(DeepBlue, index % 2 == 0 ? Color.White : Blue)
            .Scaled(0.12f, index % 3 == 0 ? 0.24f : 0.2f, Vector3.Distance(from, to) * 0.66f)
            .Turned(0, MathF.Atan2(to.X - from.X, to.Z - from.Z) * Maths.RadiansToDegrees, 0).At((from + to) / 2);
    }

    private static Shape PondWater()
    {
        // Shore works out its points anew whenever it is read, so they are kept here for the loop.
        var shore = Shore;
        // A fan of triangles round the centre. The paint finds the centre by exact comparison, so
        // it has to come before the water is raised.
        var water = Shape.Repeat(shore.Length, i => Polygon(Vector3.Up, Vector3.Zero, shore[i], shore[(i + 1) % shore.Length]))
            .Paint(point => point == Vector3.Zero ? DeepBlue : Color.Lerp(Blue, Aqua, 0.6f));
        // Ripples are mapped to 1 throughout and the duck to 0.6, so each moves as a whole.
        var ripple = Disc(0.17f, 6).Scaled(1, 0.3f, 1).Turned(90, 0, 0).Paint(Foam).Mapped(_ => Vector2.UnitX);
        var duck = RubberDuck().Scaled(1.75f).Turned(0, 62, 0).At(0, 0, 0.9f).Mapped(_ => new(0.6f, 0));
        return Shape.Group(water, duck, Shape.Repeat(7, i => ripple.At(0.3f * Wave(0.38f * i), 0.018f, 0.5f * i - 1.6f)))
            .At(0, 0.025f, 0);
    }

    /// <summary>
    /// The arc leaves out 40 degrees, and starting from the centre turns that into the notch.
    /// </summary>
    private static Shape LilyPad() =>
        Cutout([Vector2.Zero, .. Outlines.Arc(0.2f, 20, 340, 7)]).Paint(Leaf).Turned(90, 0, 0).At(0, 0.06f, 0);

    private static Shape Bulrushes() => Shape.Repeat(3, i =>
        (Lathe([(0.03f, 0), (0.012f, 0.5f)], 3).Paint(Leaf) + Egg(0.04f, 0.1f, 0.04f, 4).Paint(Bark).At(0, 0.48f, 0))
            .Scaled(1 - 0.14f * i).Turned(0, 0, 14 * i - 14));

    private static Shape RubberDuck() => Shape.Group(
        Egg(0.16f, 0.12f, 0.21f, 7).Paint(Orange, Yellow).At(0, 0.06f, 0),
        Cylinder(0.08f, 0.16f, 0, 4).Paint(Yellow).Turned(45, 0, 0).At(0, 0.1f, 0.13f),
        Ball(0.105f, 7).Paint(Yellow).At(0, 0.24f, -0.09f),
        Egg(0.06f, 0.025f, 0.07f, 4).Paint(Red).At(0, 0.22f, -0.2f),
        Disc(0.02f, 5).Paint(Ink).Turned(0, -55, 0).At(0.085f, 0.27f, -0.15f).Paired());
}
