/*
 * Composes the bakery set for the main menu out of flat panels, cutouts and a few solids. The base
 * class's Dress calls the three overrides: Scene and Shadows are turned and moved together to the
 * lopkin's spot, while RoadsEnd is placed separately behind the start. The private builders each
 * model one piece around its own origin, and the overrides scale and place them. Smaller z is
 * nearer to the viewer, so details on a wall have small negative z values.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>A little cake shop on the high street, behind a mosaic sun.</summary>
internal sealed class Bakery : TitleSet
{
    /// <summary>
    /// Front is shared by Scene and Shadows, so the shop and its shadow move together. Width and
    /// Height are sizes before Scene's 0.7 scale: the shop ends up 3.7 * 0.7 = 2.59 wide.
    /// </summary>
    private const float Width = 3.7f, Height = 1.6f, Front = 4.7f;

    protected override Shape Scene() => Shape.Group(
        Mosaic(),
        // Low enough for its awning to show beneath the logo.
        Shop().Scaled(0.7f).At(0, 0, Front),
        Greenery.RoundTree(CherryBlossom).Scaled(0.75f).At(-2.3f, 0, 7.5f),
        Greenery.Lollipop(Leaf).At(2.3f, 0, 7.8f),
        FlowerTub().Scaled(0.8f).At(-0.88f, 0, 2.5f),
        CarrotCrate().Scaled(0.85f).Turned(0, 20, 0).At(0.84f, 0, 2.6f),
        StreetProps.Balloons().Scaled(0.42f).At(1.24f, 0, 3.4f));

    /// <summary>
    /// The tub and crate positions repeat those in Scene by value, so change both when moving
    /// either.
    /// </summary>
    protected override Shape Shadows() => Shape.Group(
        Shapes.Shadow(3.8f, 1.2f, 0.22f, sides: 6).At(0, 0, Front),
        Shapes.Shadow(0.9f, 0.9f, sides: 6).At(-0.88f, 0, 2.5f),
        Shapes.Shadow(0.95f, 0.9f, sides: 6).At(0.84f, 0, 2.6f));

    protected override Shape RoadsEnd() => Shape.Group(
        Walls(5.6f, 2.6f, Peach),
        GableRoof(5.6f, 1, 1.5f, Slate, Peach).At(0, 2.6f, 0.5f),
        Clock(0.45f).At(0, 3.15f, -0.02f),
        Door(Denim).Scaled(1.3f),
        Awning(5.4f, Teal, stripes: 11, reach: 0.4f, drop: 0.35f).At(0, 2.5f, 0),
        Window().At(1.7f, 1.4f, 0).Paired());

    /// <summary>
    /// Every disc lies flat, so the layer numbers decide what covers what. The cream disc shows
    /// only as a rim of 0.62 - 0.58 = 0.04.
    /// </summary>
    private static Shape Mosaic() => Shape.Group(
        GroundMarks.Disc(0.62f, Cream, sides: 32, layer: 2),
        GroundMarks.Disc(0.58f, Teal, sides: 32, layer: 3),
        GroundMarks.Flat(Shapes.Cutout(Outlines.Star(0.55f, 0.37f, 28)), layer: 4).Paint(Butter),
        GroundMarks.Disc(0.32f, Amber.Lighter(0.2f), sides: 24, layer: 5));

    /// <summary>
    /// The quarter turn lays the roof's length, Width, along the street. Each display's sill is
    /// 0.96 * 1.25 = 1.2 wide, so it spans 0.55 to 1.75 from the middle: clear of the door and
    /// within the wall's 1.85.
    /// </summary>
    private static Shape Shop() => Shape.Group(
        Shapes.Block(Width, Height, 2).At(0, 0, 1).Paint(Peach.Lighter(), Peach),
        Shapes.Panel(Width, 0.26f).At(0, 0.13f, -0.01f).Paint(Teal),
        GableRoof(2, Width, 0.75f, Slate, Peach).Turned(0, 90, 0).At(0, Height + 0.15f, 1.25f),
        Chimney(Brick).Scaled(0.55f).At(-1.2f, Height + 0.6f, 1.2f),
        Awning(Width + 0.1f, Coral, stripes: 13, reach: 0.45f, drop: 0.3f, scallopSteps: 4)
            .Scaled(1, 0.8f, 1).At(0, Height - 0.02f, 0),
        ShopDoor(),
        Display(Blossom, Soil).Scaled(1.25f, 1, 1).At(-1.15f, 0.36f, 0),
        Display(Carrot, Mint).Scaled(1.25f, 1, 1).At(1.15f, 0.36f, 0));

    private static Shape ShopDoor() => Shape.Group(
        Arch(0.74f, 1.16f, 8).Paint(Cream).At(0, 0, -0.02f),
        Arch(0.6f, 1.09f, 8).Paint(Denim, Teal).At(0, 0, -0.03f),
        Round(0.15f, Lamplight, 10).At(0, 0.8f, -0.04f),
        Round(0.035f, Gold, 6).At(0.2f, 0.48f, -0.04f),
        Shapes.Block(0.95f, 0.07f, 0.5f).Paint(Stone));

    /// <summary>
    /// The shelf is 0.03 thick around y = 0.4, so its top is at 0.415, where the cupcakes stand.
    /// The cake stands on the sill below.
    /// </summary>
    private static Shape Display(Color icing, Color other) => Shape.Group(
        Shapes.Panel(0.86f, 0.8f).Paint(Cream).At(0, 0.38f, -0.02f),
        Pane(0.74f, 0.68f).At(0, 0.38f, -0.03f),
        Shapes.Panel(0.74f, 0.03f).Paint(Cream).At(0, 0.4f, -0.04f),
        Shapes.Block(0.96f, 0.06f, 0.2f).At(0, -0.03f, 0).Paint(Cream),
        Cake(icing).At(0, 0.04f, -0.05f),
        Cupcake(other).Across(0.7f, 3, 0.415f).At(0, 0, -0.05f));

    /// <summary>
    /// A tier is 0.09 of icing under 0.04 of cream, hence the step of 0.13. The second is 0.26
    /// wide, and the cherry rests on its top at 0.26.
    /// </summary>
    private static Shape Cake(Color icing) => Shape.Group(
        Shape.Repeat(2, tier => (Shapes.Panel(0.42f - tier * 0.16f, 0.09f).At(0, 0.045f, 0).Paint(icing)
            + Shapes.Panel(0.44f - tier * 0.16f, 0.04f).At(0, 0.11f, 0).Paint(Cream)).At(0, tier * 0.13f, 0)),
        Round(0.035f, Crimson, 6).At(0, 0.29f, 0));

    private static Shape Cupcake(Color icing) =>
        Shapes.Cutout([new(-0.05f, 0), new(0.05f, 0), new(0.075f, 0.08f), new(-0.075f, 0.08f)]).Paint(Pine)
        + Shapes.Cutout(Outlines.Arc(0.09f, 0, 180, 4)).At(0, 0.08f, 0).Paint(icing);

    /// <summary>
    /// The middle daisy gets the larger size, 0.38 against 0.24.
    /// </summary>
    private static Shape FlowerTub() => Shape.Group(
        Shapes.Lathe([(0.17f, 0), (0.23f, 0.22f), (0.26f, 0.22f), (0.26f, 0.29f)], 8).Paint(Brick, Peach),
        Greenery.Bush(Leaf).Scaled(0.48f, 0.3f, 0.48f).At(0, 0.27f, 0),
        Shape.Repeat(3, i => Greenery.Daisy(Petals[i], i == 1 ? 0.38f : 0.24f).Scaled(0.85f).At((i - 1) * 0.15f, 0.3f, -0.26f)));

    /// <summary>
    /// The carrots fan out at 48, 33, 18 and 3 degrees. Each lies 0.02 further back than the last,
    /// so that they overlap without sharing a plane.
    /// </summary>
    private static Shape CarrotCrate() => Shape.Group(
        Shapes.Block(0.5f, 0.26f, 0.36f).Paint(Pine).Grounded(0.3f),
        Shapes.Panel(0.5f, 0.02f).At(0, 0.13f, -0.185f).Paint(Soil),
        Shape.Repeat(4, i => Emblem().Tinted(point => Color.White.Darker(point.X * 1.5f)).Scaled(0.36f).Turned(0, 0, 48 - i * 15)
            .At((i - 1.5f) * 0.11f, 0.33f + i % 2 * 0.04f, i * 0.02f - 0.1f)));
}
