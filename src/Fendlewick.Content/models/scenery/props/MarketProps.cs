/*
 * Builds the old town's props as painted shapes whose fronts look towards −z, where details sit
 * slightly proud of the surface behind them. Stall, crate and handcart share one heap of wares,
 * and roofs, awnings, arches, posts and lanterns come from HouseParts and StreetProps. Nothing is
 * kept between calls, so a colour or size passed in affects only the shape returned.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>What stands about in the old town. Each stands on the origin and faces the oncoming runner.</summary>
internal static class MarketProps
{
    public static Shape Stall(Color cloth, Color wares) => Shape.Group(
        Shapes.Block(1.4f, 0.55f, 0.9f).Paint(Soil, Pine),
        Heap(wares).At(-0.34f, 0.55f, -0.1f),
        Heap(Grass).At(0.34f, 0.55f, -0.1f),
        StreetProps.Post(0.05f, 1.6f, Timber).At(0.68f, 0, -0.42f).Paired(),
        Awning(1.7f, cloth, reach: 1.2f, scallopSteps: 3).At(0, 2.1f, 0.55f));

    /// <summary>
    /// The profile's heights decide the paint. The face between 0.24 and 0.33 is the hoop, the flat
    /// lid at 0.68 is above 0.67, and the staves are what remains. Move a ring and these limits
    /// must follow.
    /// </summary>
    public static Shape Barrel() => Shapes.Lathe([(0.25f, 0), (0.32f, 0.24f), (0.325f, 0.33f), (0.26f, 0.68f), (0, 0.68f)], 7)
        .PaintFaces(point => point.Y is > 0.24f and < 0.33f ? Iron : point.Y > 0.67f ? Pine : Soil.Lighter(0.15f));

    public static Shape Crate(Color wares) => Shape.Group(
        Shapes.Block(0.62f, 0.4f, 0.62f).Paint(Pine).Grounded(),
        Shapes.Panel(0.62f, 0.05f).At(0, 0.2f, -0.32f).Paint(Soil),
        Heap(wares).At(0, 0.4f, 0));

    public static Shape Sacks() => Sack().At(-0.12f, 0, -0.2f) + Sack().Scaled(1.2f).At(0.2f, 0, 0.2f);

    /// <summary>
    /// Wheel, spokes and shaft are only on the −z side, so turning the cart round would show a bare
    /// box.
    /// </summary>
    public static Shape Handcart() => Shape.Group(
        Shapes.Block(1.1f, 0.35f, 0.7f).At(0, 0.35f, 0).Paint(Denim),
        Heap(Carrot).Scaled(1.6f, 1.2f, 1).At(0, 0.7f, 0),
        Round(0.33f, Timber, 9).At(-0.1f, 0.32f, -0.37f),
        Shapes.Cutout(Outlines.Star(0.27f, 0.07f, 12)).At(-0.1f, 0.32f, -0.39f).Paint(Pine),
        Shapes.Rod(new(0.5f, 0.5f, -0.3f), new(1.1f, 0.05f, -0.3f), 0.04f, 4).Paint(Timber));

    public static Shape Well() => Shape.Group(
        Shapes.Lathe([(0.7f, 0), (0.7f, 0.6f), (0.5f, 0.6f)], 8).Paint(Stone).Grounded(),
        GroundMarks.Disc(0.55f, Brook).At(0, 0.55f, 0),
        StreetProps.Post(0.07f, 1.6f, Timber).At(0.58f, 0, 0).Paired(),
        GableRoof(1.3f, 0.7f, 0.55f, Denim, Timber).At(0, 1.55f, 0));

    /// <summary>
    /// The water lies at 0.38, under the rim's 0.45, and its radius of 1.1 exceeds the opening's
    /// 1.05, so the rim covers its edge. Both have 10 sides, which keeps their corners in line.
    /// </summary>
    public static Shape Fountain() => Shape.Group(
        Shapes.Lathe([(1.2f, 0), (1.25f, 0.45f), (1.05f, 0.45f)], 10).Paint(Stone).Grounded(),
        GroundMarks.Disc(1.1f, Brook, sides: 10).At(0, 0.38f, 0),
        Shapes.Lathe([(0.25f, 0.38f), (0.14f, 1), (0.62f, 1.25f), (0, 1.25f)], 7).Paint(Stone),
        Shapes.Lathe([(0.05f, 1.25f), (0.1f, 1.7f), (0.38f, 1.85f), (0.2f, 2.08f), (0, 2.1f)], 6)
            .Paint(Brook, Cream).Unlit().Swaying(5));

    /// <summary>Doorsteps against a wall at z = 0.</summary>
    public static Shape Steps() =>
        Shape.Repeat(2, i => Shapes.Block(1.3f - i * 0.2f, 0.16f, 0.7f - i * 0.3f).At(0, i * 0.16f, i * 0.15f - 0.35f))
            .Paint(Stone);

    /// <summary>Hangs from a wall at z = 0.</summary>
    public static Shape WallLantern() =>
        Shapes.Box(0.05f, 0.06f, 0.7f).At(0, 0.58f, -0.35f).Paint(Iron) + StreetProps.Lantern(Iron).At(0, 0, -0.62f);

    /// <summary>
    /// All but the windows' size and the flag follows radius and height. With radius 2 and height
    /// 10, the windows start at 2.5 and 5.7, below the overhang that begins at 8, and the flag
    /// starts at 15, just under the roof's tip at 15.2. The flag's mapping grows from 0 at the pole
    /// to 1.6 at its point.
    /// </summary>
    public static Shape Tower(float radius, float height, Color roof) => Shape.Group(
        Shapes.Lathe([(radius * 1.1f, 0), (radius, height * 0.8f), (radius * 1.2f, height * 0.85f), (radius * 1.2f, height)], 8,
            crease: 15).Paint(Stone.Darker(0.15f), Plaster),
        Shapes.Lathe([(0, 0), (radius * 1.45f, 0), (radius * 0.55f, radius * 1.1f), (0, radius * 2.6f)], 8)
            .Paint(roof, roof.Lighter(0.2f)).At(0, height, 0),
        Shape.Repeat(2, i => Arch(0.36f, 0.8f).At(0, height * (0.25f + i * 0.32f), -radius * 1.02f)).Paint(Iron),
        Shapes.Cutout([new(0, 0), new(0.8f, 0.22f), new(0, 0.45f)])
            .Paint(Gold).Mapped(point => new Vector2(point.X * 2, 0)).At(0, height + radius * 2.5f, 0));

    /// <summary>
    /// Stands on y = 0, so callers lift it to the top of what holds it: 0.55 on the stall, 0.4 on
    /// the crate, 0.7 on the handcart.
    /// </summary>
    private static Shape Heap(Color wares) =>
        Shapes.Lathe([(0.32f, 0), (0.22f, 0.17f), (0, 0.24f)], 5, crease: 90).Paint(wares, wares.Lighter());

    private static Shape Sack() =>
        Shapes.Lathe([(0.2f, 0), (0.26f, 0.22f), (0.07f, 0.48f), (0.13f, 0.58f)], 5, crease: 90).Paint(Pine, Plaster);
}
