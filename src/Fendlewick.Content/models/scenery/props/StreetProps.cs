/*
 * Builds the high street's furniture as painted shapes and supplies the posts and lanterns that
 * the lake and market props reuse. Most pieces have fixed measures and take only colours, while
 * Bunting works out its geometry from width, number of flags and sag. Nothing is kept between
 * calls.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>The furniture of the high street. Each stands on the origin, with the track towards −x.</summary>
internal static class StreetProps
{
    public static Shape Post(float radius, float height, Color color) =>
        Shapes.Lathe([(radius, 0), (radius, height)], 4, crease: 90).Paint(color);

    /// <summary>
    /// Only the light is unlit. The frame joins afterwards and is still shaded, and it starts at
    /// 0.33 to overlap the light's top at 0.34.
    /// </summary>
    public static Shape Lantern(Color frame) =>
        Shapes.Lathe([(0.1f, 0), (0.19f, 0.34f)], 4).Paint(Gold, Lamplight).Unlit()
        + Shapes.Lathe([(0, 0.33f), (0.28f, 0.33f), (0, 0.56f)], 4).Faceted().Paint(frame);

    /// <summary>
    /// The banner gets its sway while the edge it hangs by is still at y = 0, and only then is it
    /// raised. As with the paper lantern, the amount is negative because it hangs down.
    /// </summary>
    public static Shape Lamp(Color banner) => Shape.Group(
        Shapes.Lathe([(0.14f, 0), (0.06f, 0.55f), (0.045f, 2.7f)], 5).Paint(Iron),
        Lantern(Iron).At(0, 2.7f, 0),
        Shapes.Cutout([new(0.07f, 0), new(0.45f, 0), new(0.45f, -0.75f), new(0.26f, -0.6f), new(0.07f, -0.75f)])
            .Paint(banner).Swaying(-1.2f).At(0, 2.55f, 0));

    public static Shape Planter(Color petals) =>
        Shapes.Lathe([(0.25f, 0), (0.36f, 0.34f)], 6).Paint(Brick, Peach)
        + Greenery.FloweringBush(petals).Scaled(0.7f).At(0, 0.32f, 0);

    /// <summary>
    /// The back is at +x, so whoever sits here faces the track. The two leg frames stand at z =
    /// −0.5 and 0.5, within the seat's 1.3.
    /// </summary>
    public static Shape Bench(Color color) => Shape.Group(
        Shapes.Box(0.45f, 0.08f, 1.3f).At(0, 0.32f, 0).Paint(color),
        Shapes.Box(0.07f, 0.3f, 1.3f).At(0.24f, 0.58f, 0).Paint(color),
        Shape.Repeat(2, i => Shapes.Cutout([new(-0.2f, 0), new(0.28f, 0), new(0.28f, 0.5f), new(0.2f, 0.3f), new(-0.16f, 0.3f)])
            .At(0, 0, i - 0.5f)).Paint(Iron));

    /// <summary>A café's chalk board.</summary>
    public static Shape MenuBoard() => Shape.Group(
        Shapes.Prism([new(-0.2f, 0), new(0.2f, 0), new(0, 0.85f)], 0.56f).Turned(0, 90, 0).Paint(Pine),
        Shape.Group(
            Shapes.Panel(0.44f, 0.6f).Paint(Iron),
            Shape.Repeat(3, i => Shapes.Panel(0.32f - i % 2 * 0.1f, 0.05f).At(0, 0.16f - i * 0.16f, -0.01f)).Paint(Cream))
            .Turned(13, 0, 0).At(0, 0.48f, -0.1f));

    public static Shape Topiary() => Shape.Group(
        Shapes.Lathe([(0.17f, 0), (0.25f, 0.32f)], 4).Paint(Stone, Cream),
        Shapes.Lathe([(0, 0.3f), (0.3f, 0.42f), (0, 1.3f)], 6, crease: 90).Paint(Fir, Mint));

    /// <summary>
    /// Slice must count as many slices as the parasol has sides, and that number must be even, or
    /// two neighbouring stripes would share a colour.
    /// </summary>
    public static Shape CafeTable(Color parasol) => Shape.Group(
        Post(0.035f, 1.6f, Cream),
        Shapes.Lathe([(0.38f, 0.48f), (0.38f, 0.54f), (0, 0.54f)], 6).Paint(Cream),
        Shapes.Lathe([(0.8f, 1.35f), (0.78f, 1.48f), (0, 1.95f)], 8)
            .PaintFaces(point => Shapes.Slice(point, 8) % 2 == 0 ? parasol : Cream));

    public static Shape Balloons() => Shape.Repeat(3, i =>
    {
        var top = new Vector3((i - 1) * 0.3f, i == 1 ? 2.05f : 1.7f, i * 0.05f);
        var cord = Shapes.Polygon(Vector3.Back, new(-0.012f, 0, 0), new(0.012f, 0, 0), top).Paint(Cream);
        // Takes petals 0, 1 and 3, passing over the cream at 2, which is the cord's colour.
        return cord + Greenery.Puff(0.22f, 0.27f).Paint(Petals[i == 2 ? 3 : i]).At(top);
    }).Swaying(2);

    public static Shape BusStop() => Post(0.04f, 1.7f, Pebble) + Medallion(0.3f, Denim).At(0, 1.85f, -0.05f);

    /// <summary>
    /// The lamps sit at 2.2, 2.52 and 2.84, 0.02 before the housing, and only the lowest is green.
    /// </summary>
    public static Shape TrafficLight() => Shape.Group(
        Post(0.07f, 2.1f, Iron),
        Shapes.Block(0.42f, 1.05f, 0.3f).At(0, 2, 0).Paint(Butter),
        Shape.Repeat(3, i => Shapes.Disc(0.13f, 7)
            .At(0, 2.2f + i * 0.32f, -0.17f).Paint(i == 0 ? Color.Hex(0x4BE37A) : Iron).Unlit()));

    /// <summary>Seen from the side, its nose towards the track.</summary>
    public static Shape Car(Color color) => Shape.Group(
        Shapes.Prism(
            [new(-1.1f, 0.2f), new(1.1f, 0.2f), new(1.1f, 0.65f), new(0.75f, 1.2f), new(-0.3f, 1.2f), new(-0.58f, 0.75f),
                new(-1.05f, 0.62f)], 1.1f).Paint(color),
        Pane(0.42f, 0.32f).At(0.25f, 0, 0).Paired().At(0.22f, 0.92f, -0.57f),
        (Round(0.26f, Iron, 8) + Round(0.12f, Cream, 5).At(0, 0, -0.02f)).At(0.62f, 0.25f, -0.58f).Paired());

    /// <summary>A string of flags along x, whose ends are at y = 0.</summary>
    public static Shape Bunting(float width, int flags, float sag, params Color[] colors)
    {
        // A parabola through both ends, with i counted in flags. For width 8, 4 flags and sag 0.5,
        // i = 0 gives (−4, 0), i = 1 gives (−2, −0.375) and i = 2 the lowest point, (0, −0.5).
        // Being a float, i also finds places between knots.
        Vector3 Knot(float i) => new((i / flags - 0.5f) * width, -sag * (1 - MathF.Pow(i * 2 / flags - 1, 2)), 0);
        var cord = new Vector3(0, width * 0.004f, 0);
        return Shape.Repeat(flags, i =>
        {
            var tip = Knot(i + 0.5f) - new Vector3(0, width / flags * 0.85f, 0);
            // The flag spans 0.08 to 0.92 of its step, which leaves gaps between neighbours.
            // Colours repeat in turn, so at least one is needed, or the remainder throws. The
            // mapping finds the tip by exact equality, so it has to run before anything moves the
            // points.
            return Shapes.Polygon(Vector3.Back, Knot(i), Knot(i + 1), Knot(i + 1) + cord, Knot(i) + cord).Paint(Cream)
                + Shapes.Polygon(Vector3.Back, Knot(i + 0.08f), Knot(i + 0.92f), tip).Paint(colors[i % colors.Length])
                    .Mapped(point => new Vector2(point == tip ? width / flags * 1.6f : 0, 0));
        });
    }
}
