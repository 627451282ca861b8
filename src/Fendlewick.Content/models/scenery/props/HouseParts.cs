using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>What houses are made of. A house's front is at z = 0 and faces −z; the runner comes towards its +x side.</summary>
internal static class HouseParts
{
    public const float Depth = 4.5f, Storey = 1.6f;

    public static Shape Walls(float width, float height, Color color) =>
        Shapes.Block(width, height, Depth).Without(Vector3.Up).At(0, 0, Depth / 2).Paint(color.Darker(0.12f), color);

    /// <summary>A moulding that runs round the walls.</summary>
    public static Shape Cornice(float width, float y, Color color, float height = 0.16f) =>
        Shapes.Box(width + 0.24f, height, Depth + 0.24f).Without(Vector3.Up).At(0, y, Depth / 2).Paint(color);

    /// <summary>A thick, overhanging roof whose gable faces −z, centred on the origin.</summary>
    public static Shape GableRoof(float width, float depth, float rise, Color tiles, Color gable)
    {
        var (eaves, drop) = (width / 2 + 0.3f, rise * 0.6f / width);
        return Shape.Group(
            Shapes.Cutout([new(-width / 2, 0), new(width / 2, 0), new(0, rise)]).At(0, 0, -depth / 2).Paint(gable),
            Shapes.Prism(
                    [new(-eaves, -drop), new(0, rise), new(eaves, -drop), new(eaves, 0.26f - drop), new(0, rise + 0.3f),
                        new(-eaves, 0.26f - drop)],
                    depth + 0.6f)
                .Paint(tiles.Darker(0.12f), tiles.Lighter(0.15f)));
    }

    /// <summary>A roof whose gable faces the oncoming runner, with a round window in it.</summary>
    public static Shape SideGableRoof(float width, float rise, Color tiles, Color gable) =>
        (GableRoof(Depth, width, rise, tiles, gable) + Porthole().At(0, rise * 0.38f, -width / 2))
            .Turned(0, -90, 0).At(0, 0, Depth / 2);

    public static Shape HippedRoof(float width, float rise, Color tiles) =>
        Shapes.Lathe([(0.707f, 0), (0.52f, rise * 0.75f), (0, rise)], 4).Scaled(width + 0.3f, 1, Depth + 0.3f).Faceted()
            .Paint(tiles.Darker(0.12f), tiles.Lighter(0.15f)).At(0, 0, Depth / 2);

    public static Shape Chimney(Color color) =>
        Shapes.Block(0.5f, 1.5f, 0.5f).Paint(color) + Shapes.Block(0.66f, 0.16f, 0.66f).At(0, 1.5f, 0).Paint(Cream);

    public static Shape Round(float radius, Color color, int sides = 12) =>
        Shapes.Disc(radius, sides).Paint(color);

    public static Shape Pane(float width, float height) => Shapes.Panel(width, height).Paint(Glass, Color.Hex(0xBFE6FA)).Unlit();

    public static Shape Window(float width = 0.62f, float height = 0.8f) => Shape.Group(
        Shapes.Panel(width + 0.2f, height + 0.2f).Paint(Cream).At(0, 0, -0.02f),
        Pane(width / 2 - 0.03f, height).At(width / 4 + 0.015f, 0, -0.04f).Paired());

    public static Shape ShutteredWindow(Color shutters) =>
        Shapes.Panel(1.25f, 0.8f).Paint(shutters).At(0, 0, -0.01f) + Window(0.5f, 0.68f);

    public static Shape Porthole() =>
        Round(0.36f, Cream, 8).At(0, 0, -0.02f) + Round(0.25f, Glass, 8).At(0, 0, -0.04f);

    /// <summary>A round-topped shape that stands on y = 0.</summary>
    public static Shape Arch(float width, float height, int steps = 4) => Shapes.Cutout(
        [new(-width / 2, 0), new(width / 2, 0),
            .. Outlines.Arc(width / 2, 0, 180, steps).Select(point => point with { Y = point.Y + height - width / 2 })]);

    public static Shape Door(Color color) => Arch(0.75f, 1.35f).Paint(color).At(0, 0, -0.03f);

    public static Shape WindowBox(Color petals) =>
        Shapes.Block(0.9f, 0.2f, 0.3f).At(0, 0, -0.15f).Paint(point => point.Y > 0.1f ? petals : Leaf);

    /// <summary>Striped cloth that slopes from y = 0 at the wall down and outwards, with a scalloped edge.</summary>
    public static Shape Awning(
        float width, Color color, int stripes = 5, float reach = 0.9f, float drop = 0.6f, int scallopSteps = 2)
    {
        var half = width / stripes / 2;
        var stripe = Shapes.Polygon(Vector3.Back, new(-half, 0, 0), new(half, 0, 0), new(half, -drop, -reach),
            new(-half, -drop, -reach))
            + Shapes.Cutout(Outlines.Arc(1, 180, 360, scallopSteps)).Scaled(half, 0.16f, 1).At(0, -drop, -reach);
        var end = Shapes.Polygon(Vector3.Right, new(0, 0, 0), new(0, -drop, -reach), new(0, -drop - 0.12f, -reach),
            new(0, -drop - 0.12f, 0));
        return Shape.Repeat(stripes, i => stripe.At((i * 2 + 1) * half - width / 2, 0, 0).Paint(i % 2 == 0 ? color : Cream))
            + end.At(width / 2, 0, 0).Paint(color).Paired();
    }

    /// <summary>Spreads copies evenly across the front.</summary>
    public static Shape Across(this Shape part, float width, int count, float y) =>
        Shape.Repeat(count, i => part.At(((i + 0.5f) / count - 0.5f) * width, y, 0));

    /// <summary>Moves a part of the front round to the side that the runner sees, this far back from the corner.</summary>
    public static Shape OnSide(this Shape part, float width, float back, float y) =>
        part.Turned(0, -90, 0).At(width / 2, y, back);

    /// <summary>A carrot, flat, pointing down: the emblem of the town.</summary>
    public static Shape Emblem() =>
        Shapes.Cutout([new(0, -0.5f), new(0.19f, 0.1f), new(0.1f, 0.22f), new(-0.1f, 0.22f), new(-0.19f, 0.1f)])
            .Paint(Carrot).Turned(0, 0, -25)
        + Greenery.Tuft(Leaf, 0.36f).Mapped(_ => Vector2.Zero).At(0, 0.17f, 0.004f).Turned(0, 0, -25);

    public static Shape Medallion(float radius, Color rim, int sides = 8) => Shape.Group(
        Round(1, rim, sides),
        Round(0.8f, Cream, sides).At(0, 0, -0.03f),
        Emblem().Scaled(1.25f).At(0, 0, -0.08f)).Scaled(radius);

    /// <summary>A board that sticks out from the front, to be read from down the street.</summary>
    public static Shape HangingSign(Color rim) =>
        (Medallion(0.33f, rim).At(-0.52f, -0.36f, 0) + Shapes.Panel(0.9f, 0.06f).At(-0.45f, 0, 0).Paint(Iron)).Turned(0, -90, 0);

    public static Shape Clock(float radius) => Shape.Group(
        Round(1, Gold, 14),
        Round(0.82f, Cream, 14).At(0, 0, -0.03f),
        Shapes.Panel(0.12f, 0.7f).At(0, 0.3f, -0.06f).Turned(0, 0, -55).Paint(Iron),
        Shapes.Panel(0.14f, 0.5f).At(0, 0.2f, -0.06f).Turned(0, 0, 50).Paint(Iron)).Scaled(radius);
}
