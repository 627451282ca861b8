/*
 * Composes the burrow set for the main menu: a house front set into a hill, with a garden and a
 * checked blanket before it. The base class's Dress calls the three overrides, staging Scene and
 * Shadows alike so that shadows stay under their objects, and placing RoadsEnd on its own. The
 * private builders model single pieces around their own origins.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>A lopkin's home in a hillock, behind a picnic blanket.</summary>
internal sealed class Burrow : TitleSet
{
    /// <summary>
    /// Both depths are used by Scene and Shadows, so a change moves the objects and their shadows
    /// together.
    /// </summary>
    private const float Front = 5, FenceLine = 2.9f;

    protected override Shape Scene() => Shape.Group(
        Blanket().Turned(0, 32, 0),
        Home().At(0, 0, Front),
        Greenery.RoundTree(CherryBlossom).Scaled(0.85f).At(-2.2f, 0, 8.5f),
        Greenery.Lollipop(Leaf).At(2.4f, 0, 8.5f),
        FarmProps.PicketFence(new Stretch(0.62f, 2.4f), step: 0.25f, turn: 90)
            .Scaled(0.7f, 0.62f, 0.7f).Turned(0, -90, 0).At(0.15f, 0, FenceLine).Paired(),
        Shape.Repeat(3, i => GroundMarks.Disc(0.26f, Stone).At(i % 2 * 0.14f - 0.07f, 0, 2.4f + i * 0.85f)),
        Shape.Repeat(4, i => Greenery.Daisy(Petals[i], 0.22f + i % 2 * 0.1f)
            .Scaled(0.85f).At(-0.5f - i * 0.17f, 0, 2.1f + i % 3 * 0.15f)),
        Shape.Repeat(3, i => FarmProps.GrowingCarrot().Scaled(0.6f).At(0.68f + i * 0.18f, 0, 2.5f - i % 2 * 0.15f)),
        Greenery.Toadstool().Scaled(0.6f).At(0.55f, 0, 2.05f),
        LetterBox().At(1.08f, 0, FenceLine + 0.3f));

    protected override Shape Shadows() =>
        Shapes.Shadow(5, 1.6f, 0.22f, sides: 6).At(0, 0, Front)
        + Shapes.Shadow(1.9f, 0.9f, 0.2f, sides: 6).At(1.2f, 0, FenceLine).Paired();

    protected override Shape RoadsEnd() =>
        FarmProps.Windmill().Scaled(0.7f) + Greenery.Bush(Leaf).Scaled(1.8f).At(1.7f, 0, 0).Paired();

    private static Shape Blanket()
    {
        const float Check = 0.125f, Size = Check * 7;
        // The blanket is seven checks wide. The factors -3, -1, 1 and 3 put a stripe on every
        // other column, the two outer ones included.
        var stripes = Shape.Repeat(4, i =>
            GroundMarks.Patch(Check, Size, Color.Lerp(Cream, Coral, 0.5f), layer: 4).At((i * 2 - 3) * Check, 0, 0));
        // The stripes and their turned copy share layer 4, so the coral squares on layer 5 cover
        // the 16 crossings. For i = 6 the square is at x = 0.125, z = -0.125.
        return Shape.Group(
            GroundMarks.Patch(Size + 0.07f, Size + 0.07f, Cream, layer: 3),
            stripes,
            stripes.Turned(0, 90, 0),
            Shape.Repeat(16, i => GroundMarks.Patch(Check, Check, Coral, layer: 5)
                .At((i % 4 * 2 - 3) * Check, 0, (i / 4 * 2 - 3) * Check)));
    }

    /// <summary>
    /// The tube's points are stretched rather than the tube, which keeps its thickness even. The
    /// flowers are moved up before they are turned, so they fan along the arch from -54 to 54
    /// degrees.
    /// </summary>
    private static Shape Home() => Shape.Group(
        Greenery.Hill(2.3f, 2.05f, Leaf).Scaled(1, 1, 0.5f).At(0, 0, 1.2f),
        Shapes.Cutout(Outlines.Arc(1, 0, 180, 12)).Scaled(1.55f, 1.42f, 1).Paint(Pine.Lighter(), Plaster),
        Shapes.Tube([.. Outlines.Arc(1, 0, 180, 12).Select(way => new Vector3(way.X * 1.58f, way.Y * 1.46f, 0))], _ => 0.13f, 4)
            .Paint(Leaf, Grass.Lighter()),
        Chimney(Brick).Scaled(0.6f).At(-1.1f, 1, 0.7f),
        RoundDoor().At(0, 0.52f, -0.02f),
        RoundWindow().At(1.02f, 0.66f, -0.02f).Paired(),
        Shape.Repeat(5, i => Greenery.Flower(Petals[i], 0.12f).Scaled(0.8f).At(0, 1.5f, -0.15f).Turned(0, 0, (i - 2) * 27)));

    /// <summary>
    /// The outer grooves are shorter to stay on the round door: at x = 0.33 a circle of radius 0.55
    /// is only about 0.88 high.
    /// </summary>
    private static Shape RoundDoor() => Shape.Group(
        Round(0.66f, Brick.Lighter(0.2f), 24),
        Round(0.55f, Teal, 24).At(0, 0, -0.01f),
        Shape.Repeat(4, i => Shapes.Panel(0.018f, i is 1 or 2 ? 1.06f : 0.86f).At((i - 1.5f) * 0.22f, 0, -0.02f))
            .Paint(Teal.Darker()),
        Round(0.055f, Gold, 8).At(0.42f, 0, -0.03f));

    /// <summary>
    /// The bars are 0.4 long and the pane 0.38 across, so their ends reach the frame.
    /// </summary>
    private static Shape RoundWindow() => Shape.Group(
        Round(0.25f, Soil, 16),
        Round(0.19f, Gold, 16).Paint(Gold, Lamplight).Unlit().At(0, 0, -0.01f),
        (Shapes.Panel(0.03f, 0.4f) + Shapes.Panel(0.4f, 0.03f)).At(0, 0, -0.02f).Paint(Soil));

    private static Shape LetterBox() => Shape.Group(
        StreetProps.Post(0.03f, 0.56f, Timber),
        Arch(0.24f, 0.24f, 6).Paint(Crimson, Coral).At(0, 0.52f, -0.05f),
        Shapes.Panel(0.14f, 0.09f).Turned(0, 0, 10).At(0, 0.62f, -0.06f).Paint(Cream));
}
