/*
 * Builds outlines, colours and finished shapes from a handful of points. Symmetric completes an
 * outline from its right half, as for the heart, the carrot and the tiara, while Stroke fattens a
 * path into the lines of TimesTwo. Star, Sunglasses, Tiara and TimesTwo bring their own paint;
 * Carrot and Snowflake come back without any. The outlines and colours are made once, but the
 * shapes are built again at every call.
 */
namespace Fendlewick.Content;

/// <summary>
/// The signs that pickups, prizes and clothes share with the icons. Each reaches about 1 from its middle and faces −z.
/// </summary>
internal static class Emblems
{
    /// <summary>
    /// The right lens only; Paired adds the left. The two leave a gap of 0.16 round the axis, which
    /// the 0.3 wide bridge covers.
    /// </summary>
    private static readonly Vector2[] Lens =
    [
        new(0.08f, 0.3f), new(0.1f, -0.05f), new(0.26f, -0.3f), new(0.52f, -0.37f),
        new(0.78f, -0.28f), new(0.92f, -0.02f), new(0.96f, 0.3f), new(0.5f, 0.33f),
    ];

    public static Color PaleGold { get; } = Color.Hex(0xFFEC80);
    public static Color Amber { get; } = Color.Hex(0xFFAE1F);
    public static Color Steel { get; } = Color.Hex(0xE4E6F5);

    /// <summary>From the outside of the bow inwards.</summary>
    public static IReadOnlyList<Color> Rainbow { get; } =
        [Theme.Red, Theme.Orange, Color.Hex(0xFFE14D), Theme.Green, Theme.Blue, Theme.Violet];

    /// <summary>
    /// The first and last points must lie on x = 0, because Symmetric mirrors only those between
    /// them. These 6 points become 10, with neither end doubled.
    /// </summary>
    public static IReadOnlyList<Vector2> Heart { get; } =
        Symmetric(new(0, -1), new(0.8f, -0.1f), new(1, 0.4f), new(0.8f, 0.82f), new(0.35f, 0.86f), new(0, 0.48f));

    public static IReadOnlyList<Vector2> One { get; } =
        [new(-0.2f, -1), new(0.35f, -1), new(0.35f, 1), new(-0.1f, 1), new(-0.7f, 0.5f), new(-0.5f, 0.2f), new(-0.2f, 0.4f)];

    /// <summary>The whole of an outline whose right half is given, from its lowest point on the axis to its highest.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => point with { X = -point.X })];

    /// <summary>Gold, with a ridge running out to each point.</summary>
    public static Shape Star(float radius)
    {
        var rim = Outlines.Star(1, 0.55f);
        // Each facet joins the raised middle to two neighbouring rim points, and the remainder
        // closes the ring from the last point to the first. The paint knows the middle by its
        // negative z, so it must be applied before the half turn below, which sends the back's
        // middle to positive z.
        var face = Shape.Repeat(rim.Length, i => Shapes
            .Polygon(Vector3.Back, new(0, 0, -0.3f), new(rim[i], 0), new(rim[(i + 1) % rim.Length], 0))
            .Paint(point => point.Z < 0 ? PaleGold : i % 2 == 0 ? Theme.Gold : Amber));
        return (face + face.Turned(0, 180, 0)).Scaled(radius);
    }

    public static Shape Carrot(float depth) => Shape.Group(
        Shapes.Prism(
            Symmetric(new(0, -1), new(0.14f, -0.8f), new(0.36f, 0.15f), new(0.26f, 0.38f), new(0, 0.44f)), depth, depth / 4),
        Shape.Repeat(3, i => Shapes.Prism(Symmetric(new(0, 0), new(0.13f, 0.38f), new(0, 0.58f)), depth)
            .Turned(0, 0, (i - 1) * 38).At(0, 0.38f, 0)))
        .Turned(0, 0, -32);

    /// <summary>
    /// The four glints use whole-number division: i / 2 picks the lens and i % 2 the long or the
    /// short glint. Their x runs −0.62, −0.45, 0.4, 0.57, and their z keeps them in front of the
    /// lenses.
    /// </summary>
    public static Shape Sunglasses() => Shape.Group(
        Shapes.Prism(Lens, 0.08f).Paint(Color.Hex(0x8A4BC9), Theme.Ink).Paired(),
        Shapes.Box(0.3f, 0.16f, 0.08f).Paint(Theme.Ink).At(0, 0.2f, 0),
        Shape.Repeat(4, i => Shapes.Panel(0.06f, 0.34f - i % 2 * 0.12f).Turned(0, 0, -32)
            .At(-0.62f + i / 2 * 1.02f + i % 2 * 0.17f, 0.03f, -0.085f)));

    /// <summary>
    /// A twig is lifted before it is turned, so that it swings about a point near its foot and
    /// stays joined to the arm at y = 0.55. Paired gives the arm its other twig, and the six arms
    /// stand 60° apart.
    /// </summary>
    public static Shape Snowflake() => Shape.Repeat(6, i => Shape.Group(
        Shapes.Box(0.15f, 1, 0.16f, 0.04f).At(0, 0.5f, 0),
        Shapes.Box(0.13f, 0.38f, 0.15f, 0.04f).At(0, 0.17f, 0).Turned(0, 0, 48).At(0, 0.55f, 0).Paired()).Turned(0, 0, i * 60));

    public static Shape Tiara() => Shape.Group(
        Shapes.Prism(Symmetric(new(0, -0.55f), new(0.72f, -0.62f), new(0.9f, 0.35f), new(0.38f, -0.02f), new(0, 0.62f)),
            0.2f, 0.05f).Paint(Amber, PaleGold),
        Shapes.Ball(0.15f).At(0, 0.7f, 0) + Shapes.Ball(0.13f).At(0.9f, 0.42f, 0).Paired(),
        Shapes.Ball(1, 4).Faceted().Scaled(0.22f, 0.26f, 0.12f).Paint(Theme.Pink).At(0, -0.18f, -0.1f));

    /// <summary>"x2" in fat white strokes, edged with ink.</summary>
    public static Shape TimesTwo()
    {
        Vector2[][] strokes =
        [
            [new(-0.9f, -0.5f), new(-0.35f, 0.15f)],
            [new(-0.9f, 0.15f), new(-0.35f, -0.5f)],
            [.. Outlines.Arc(0.3f, 160, -35, 5).Select(point => point + new Vector2(0.48f, 0.3f)),
                new(0.17f, -0.5f), new(0.84f, -0.5f)],
        ];
        // Every stroke is laid twice: wide in ink at z = 0, and narrow in front of it, which
        // leaves an edge of 0.095. As all the white lies ahead of all the ink, the edge of one
        // stroke does not cut through another where the x crosses.
        return Shape.Group(strokes.Select(path => Stroke(path, 0.125f).At(0, 0, -0.04f) + Stroke(path, 0.22f).Paint(Theme.Ink)))
            .Unlit();
    }

    /// <summary>
    /// Discs round off the ends and corners, and panels span each pair of neighbouring points. A
    /// panel runs along y, so the angle is measured from straight up: a path going up gives 0°, and
    /// one going right gives −90°. A path of a single point leaves just a disc.
    /// </summary>
    private static Shape Stroke(Vector2[] path, float radius) => Shape.Group(
    [
        .. path.Select(point => Shapes.Disc(radius, 8).At(new Vector3(point, 0))),
        .. path.Zip(path.Skip(1), (from, to) => Shapes.Panel(2 * radius, Vector2.Distance(from, to))
            .Turned(0, 0, MathF.Atan2(from.X - to.X, to.Y - from.Y) * Maths.RadiansToDegrees)
            .At(new Vector3((from + to) / 2, 0))),
    ]);
}
