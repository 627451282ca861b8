/*
 * Builds a barricade, a bench, a hydrant and a telephone with its cord stretched across the road.
 * Supports that come in twos are made once, moved to one side and mirrored. Pieces seen from the
 * side, such as the trestle and the bench end, are drawn as flat outlines, given depth and then
 * turned a quarter. The hydrant's jets are a separate swaying mesh, so their start has to be kept
 * in line with the nozzles by hand.
 */
using static Fendlewick.Content.Motion;
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// What stands about in the street, low enough to jump.
internal static partial class ObstacleLooks
{
    public static ObstacleLook Barricade { get; } = new("Barricade", () => Shape.Group(
        StripedBoard(1.36f, 0.27f, 0.08f, Orange, Color.White, 4).At(0, 0.46f, -0.08f),
        StripedBoard(1.2f, 0.16f, 0.06f, Orange, Color.White, 4).At(0, 0.19f, -0.14f),
        (Trestle() + WarningLamp().At(0, 0.6f, -0.02f)).At(0.48f, 0, 0).Paired()).Grounded(0.25f));

    /// <summary>
    /// The slats of the back step 0.04 further away as they rise, so it leans. The heart's Z of
    /// 0.175 is the front of the upper slat, 0.21 less half of 0.07.
    /// </summary>
    public static ObstacleLook Bench { get; } = new("Bench", () => Shape.Group(
        Shape.Repeat(2, i => Box(1.3f, 0.08f, 0.2f, 0.03f).At(0, 0.26f, 0.21f * i - 0.17f)).Paint(Teal),
        Shape.Repeat(2, i => Box(1.3f, 0.15f, 0.07f, 0.03f).At(0, 0.41f + 0.17f * i, 0.17f + 0.04f * i)).Paint(Teal),
        Layers(Heart(0.075f).Paint(Cream)).At(0, 0.58f, 0.175f),
        BenchEnd().At(0.6f, 0, 0).Paired()).Grounded(0.25f));

    /// <summary>
    /// Nozzles are made pointing up and turned outwards. The side ones turn 70 degrees, so they
    /// still tilt up by 20, and their mouths come to about (0.25, 0.36), where the jets begin.
    /// </summary>
    public static ObstacleLook Hydrant { get; } = new("Hydrant", () => Shape.Group(
        Lathe([(0.26f, 0), (0.26f, 0.07f), (0.19f, 0.1f), (0.19f, 0.46f)], 8).Paint(DeepRed, Red),
        Lathe([(0.25f, 0.45f), (0.25f, 0.51f), (0.2f, 0.52f)], 8).Paint(Cream),
        Lathe([(0.2f, 0.51f), (0.15f, 0.62f), (0.05f, 0.66f), (0.05f, 0.71f), (0, 0.71f)], 8).Paint(Red),
        Nozzle().Turned(-90, 0, 0).At(0, 0.29f, 0),
        Nozzle().Turned(0, 0, -70).At(0, 0.27f, 0).Paired(),
        Disc(0.5f, 12).Paint(Aqua).Scaled(1.45f, 0.85f, 1).Turned(90, 0, 0).At(0, 0.02f, 0)))
    {
        Swaying = (Shape.Mesh("Hydrant's jets", () => WaterJet().Paired()),
            new Material { Sway = new(0.02f, 0.045f, 0), Glow = 0.4f }),
    };

    public static ObstacleLook TelephoneLine { get; } = new("Telephone line", () => Shape.Group(
        CurlyCord(),
        Telephone().At(-2.3f, 0, 0),
        Receiver().Turned(0, 0, 90).Turned(0, -35, 0).At(2.25f, 0.62f, -0.1f)).Grounded(0.25f));

    private static Shape Trestle() =>
        Prism([new(-0.2f, 0), new(-0.04f, 0.6f), new(0.04f, 0.6f), new(0.2f, 0), new(0.1f, 0), new(0, 0.36f), new(-0.1f, 0)],
            0.12f).Turned(0, 90, 0).Paint(Iron);

    private static Shape WarningLamp() => Ball(0.075f, 7).Paint(Orange, Yellow).Unlit().At(0, 0.05f, 0);

    /// <summary>
    /// The outline's X becomes depth, with the tall side at the back.
    /// </summary>
    private static Shape BenchEnd() => Prism(
        [
            new(-0.3f, 0), new(-0.26f, 0.36f), new(-0.18f, 0.44f), new(0.16f, 0.44f), new(0.2f, 0.68f), new(0.3f, 0.68f),
            new(0.3f, 0), new(0.18f, 0), new(0, 0.18f), new(-0.18f, 0),
        ], 0.13f, 0.025f).Turned(0, -90, 0).Paint(Orange, Yellow);

    /// <summary>
    /// Half a heart, closed along X = 0 so that its mirror image joins without a gap.
    /// </summary>
    private static Shape Heart(float size) =>
        Cutout([new(0, -0.8f), new(0.95f, 0.15f), new(0.85f, 0.65f), new(0.4f, 0.75f), new(0, 0.4f)]).Paired().Scaled(size);

    private static Shape Nozzle() => Lathe([(0.085f, 0.15f), (0.085f, 0.27f), (0, 0.29f)], 6).Paint(Yellow);

    /// <summary>
    /// The arc leaves at 0.36, peaks near 0.55 and lands at 0.04, inside the splash. The mapping is
    /// 0 at the nozzle and grows with distance, so the jet can stay fixed where it starts.
    /// </summary>
    private static Shape WaterJet() => Shape.Group(
            Tube(Curve(7, t => new(0.24f + 0.34f * t, 0.36f + t - 1.32f * t * t, 0)), t => 0.05f + 0.04f * t, 5)
                .Paint(Blue, Foam),
            Egg(0.15f, 0.12f, 0.15f, 6).Paint(Foam, Color.White).At(0.58f, 0.07f, -0.05f),
            Ball(0.085f, 5).Paint(Color.White).At(0.43f, 0.06f, -0.12f))
        .Mapped(point => new((point.X - 0.24f) / 0.36f, 0));

    /// <summary>
    /// X and Y run round a loop while the whole moves along the road; Z shifts with the loop, so
    /// crossing strands pass in front of each other. Whole curls make both ends stop at the same
    /// point of the loop, one in the telephone and one by the receiver.
    /// </summary>
    private static Shape CurlyCord()
    {
        const int Curls = 7;
        Vector3 Coil(float t) => new(
            0.15f + 4.2f * (t - 0.5f) - 0.25f * Wave(t * Curls),
            0.33f + 0.23f * Wave(t * Curls + 0.25f),
            0.15f * Wave(t * Curls));
        return Tube(Curve(Curls * 10, Coil), _ => 0.078f, 4).Paint(Red, Coral);
    }

    private static Shape Telephone()
    {
        // Seven holes 42 degrees apart cover 252 degrees and leave the usual gap in the dial.
        var holes = Shape.Repeat(7, i => Disc(0.04f, 6).At(0, 0.165f, 0).Turned(0, 0, 42 * i - 100));
        var dial = Layers(Disc(0.25f, 12).Paint(Cream), holes.Paint(Ink) + Disc(0.07f, 6).Paint(Yellow));
        // The bend narrows the body towards the top, to 0.79 of its width and 0.65 of its depth at
        // 0.7. The dial is added first, so it leans back with the front.
        return Shape.Group(
            (Block(0.9f, 0.7f, 0.7f, 0.08f).Paint(Red, Coral) + dial.At(0, 0.35f, -0.35f))
                .Bent(point => new(point.X * (1 - 0.3f * point.Y), point.Y, point.Z * (1 - 0.5f * point.Y))),
            Block(0.09f, 0.18f, 0.2f).Paint(Cream).At(0.17f, 0.68f, 0).Paired());
    }

    /// <summary>
    /// One half is modelled and mirrored. The handle's cubic term keeps it nearly flat in the
    /// middle and lifts it by 0.16 at the cup.
    /// </summary>
    private static Shape Receiver() =>
        (Tube(Curve(3, t => new(0.42f * t, -0.28f + 0.16f * t * t * t, 0)), _ => 0.1f).Paint(Red)
            + Lathe([(0.08f, -0.2f), (0.2f, -0.08f), (0.21f, 0.06f)], 8).Paint(Red).At(0.41f, 0, 0)
            + Disc(0.21f, 8).Paint(Cream).Unlit().Turned(90, 0, 0).At(0.41f, 0.06f, 0)).Paired();
}
