using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>What lies on the ground, or hardly rises from it.</summary>
internal static class GroundMarks
{
    /// <summary>Enough to keep one flat thing clear of another, with five layers below the shadows.</summary>
    public const float Lift = 0.002f;

    public static Shape Flat(Shape cutout, int layer = 1) => cutout.Turned(90, 0, 0).At(0, Lift * layer, 0);

    public static Shape Disc(float radius, Color color, int sides = 8, int layer = 1) =>
        Flat(Shapes.Disc(radius, sides), layer).Paint(color);

    public static Shape Patch(float width, float depth, Color color, int layer = 1) =>
        Flat(Shapes.Panel(width, depth), layer).Paint(color);

    /// <summary>Ground from x out to the edge of the world, with a bank at its near end in case water comes before it.</summary>
    public static Shape Land(Stretch stretch, float x, Color color) => Shape.Group(
        stretch.Band(x, TileSite.WorldEdge).Paint(color),
        Shapes.Panel(TileSite.WorldEdge, 0.5f).At(TileSite.WorldEdge / 2, -0.25f, stretch.From).Paint(Stone));

    /// <summary>A row of slabs in two shades.</summary>
    public static Shape Slabs(Stretch stretch, float left, float right, float length, Color color) =>
        Shape.Group(stretch.Split(length).Select((slab, i) => slab.Band(left, right).Paint(color.Darker(i % 2 * 0.09f))));

    public static Shape Kerb(Stretch stretch, float length, Color color, Color other)
    {
        const float Lean = 0.05f, Top = 0.1f;
        var stones = stretch.Split(length).Select((stone, i) => Shape.Group(
                Shapes.Polygon(Vector3.Left, new(0, 0, stone.From), new(0, 0, stone.To), new(Lean, Top, stone.To),
                    new(Lean, Top, stone.From)),
                stone.Band(Lean, 0.3f, Top))
            .Paint(i % 2 == 0 ? color : other));
        var end = Shapes.Panel(0.28f, Top).At(0.16f, Top / 2, stretch.From).Paint(color);
        return (Shape.Group(stones) + end).At(TileSite.TrackEdge, 0, 0);
    }

    /// <summary>Repeats a mark along both lines between the lanes.</summary>
    public static Shape LaneMarks(Stretch stretch, float step, Shape mark) =>
        Shape.Group(stretch.Every(step).Select(z => mark.At(TileSite.LaneWidth / 2, 0, z))).Paired();

    public static Shape Threshold() =>
        Shape.Repeat(6, i => Patch(0.75f, 0.9f, Stone.Darker(i % 2 * 0.1f), layer: 2).At((i - 2.5f) * 0.75f, 0, 0));

    public static Shape Manhole(Color road) => Shape.Group(
        Disc(0.36f, road.Darker(0.22f), sides: 16),
        Shape.Repeat(3, i => Patch(i == 1 ? 0.52f : 0.4f, 0.07f, road, layer: 2).At(0, 0, (i - 1) * 0.16f)));

    public static Shape Drain() =>
        Patch(0.3f, 0.7f, Iron) + Shape.Repeat(3, i => Patch(0.22f, 0.09f, Pebble, layer: 2).At(0, 0, (i - 1) * 0.2f));

    public static Shape FallenLeaf(Color color) =>
        Folded(color, new(0, -0.1f), new(0.06f, -0.05f), new(0.055f, 0.04f), new(0, 0.13f));

    public static Shape MapleLeaf(Color color) => Folded(
        color, new(0, -0.17f), new(0.012f, -0.07f), new(0.11f, -0.07f), new(0.075f, -0.015f), new(0.135f, 0.09f),
        new(0.045f, 0.065f), new(0, 0.18f));

    /// <summary>Strews things over the track, more of them towards its edges.</summary>
    public static Shape Strewn(TileSite site, Stretch stretch, float step, Func<Shape> make) => Shape.Group(
        stretch.Shrunk(0.3f).Split(step).Select(part => make().Turned(0, site.Between(0, 360), 0)
            .At(site.Pick(-2.15f, 2.15f) * MathF.Sqrt(site.Between(0, 1)), 0, site.Between(part.From, part.To))));

    private static Shape Folded(Color color, params Vector2[] half)
    {
        var blade = Flat(Shapes.Cutout(half), layer: 2);
        return blade.Paint(color) + blade.Scaled(-1, 1, 1).Paint(color.Lighter(0.2f));
    }
}
