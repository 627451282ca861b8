/*
 * Models plants from a few shared pieces: Trunk, the ball made by Puff, its upper half from Dome,
 * and Foliage, which colours a crown and makes it move. Swaying stores a weight in each point
 * according to its height, so it has to be applied while y = 0 is still the plant's foot. A later
 * call on a group replaces the weights of its parts.
 */
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>Trees, bushes and flowers. All stand on the origin.</summary>
internal static class Greenery
{
    public static Shape RoundTree(Color leaves) => Trunk(0.2f, 1.9f) + Foliage(
        leaves, Puff(1.15f, 1.05f, 16).At(0, 2.65f, 0), Puff(0.7f, 0.62f, 12).At(-0.65f, 2, -0.6f),
        Puff(0.72f, 0.66f, 12).At(0.68f, 2.1f, -0.5f));

    /// <summary>A single crown, for streets and for the back rows.</summary>
    public static Shape Lollipop(Color leaves) => Trunk(0.13f, 1.5f) + Foliage(leaves, Puff(0.85f, 0.92f, 14).At(0, 2.1f, 0));

    public static Shape Poplar(Color leaves) =>
        Trunk(0.12f, 0.7f) + Foliage(leaves,
            Shapes.Lathe([(0, 0.45f), (0.55f, 0.9f), (0.58f, 1.7f), (0.32f, 2.8f), (0, 3.4f)], 7, crease: 90));

    /// <summary>
    /// The rod ends inside the left puff, so the branch seems to carry it. Trunk and rod stay
    /// outside Foliage and do not sway.
    /// </summary>
    public static Shape Maple(Color leaves) => Shape.Group(
        Trunk(0.22f, 2.2f),
        Shapes.Rod(new(0, 1.1f, 0), new(-0.8f, 2.1f, -0.2f), 0.08f, 4).Paint(Timber),
        Foliage(
            leaves, Puff(1.2f, 0.9f, 16).At(0.1f, 3.1f, 0), Puff(0.85f, 0.55f, 12).At(-0.8f, 2.4f, -0.5f),
            Puff(0.8f, 0.55f, 12).At(0.85f, 2.5f, -0.5f)));

    /// <summary>
    /// The tiers have radii of 1.1, 0.83 and 0.56. They start at 0.6, 1.45 and 2.3 and end at 2.2,
    /// 2.9 and 3.6, so each hides the tip of the one below.
    /// </summary>
    public static Shape Spruce(Color needles) => Trunk(0.16f, 0.8f) + Shape.Repeat(3, tier =>
        Shapes.Lathe([(1.1f - tier * 0.27f, 0), (0, 1.6f - tier * 0.15f)], 7)
            .Paint(needles.Darker(), needles.Lighter(0.2f)).At(0, 0.6f + tier * 0.85f, 0));

    /// <summary>A ball with its pole towards the runner, which spends its triangles on a round outline.</summary>
    public static Shape Puff(float radius, float height, int sides = 10) =>
        Shapes.Lathe([(0, -0.75f), (1, 0), (0.72f, 0.62f), (0, 0.85f)], sides, crease: 120)
            .Turned(-90, 0, 0).Scaled(radius, height, radius);

    /// <summary>The upper half of such a ball, one unit in radius.</summary>
    public static Shape Dome(int steps = 6) => Puff(1, 1, steps * 2).Turned(0, 0, 90f / steps).Where((centre, _) => centre.Y > 0);

    public static Shape Bush(Color leaves) => Dome().Scaled(0.55f, 0.65f, 0.55f).Paint(leaves.Darker(), leaves.Lighter());

    /// <summary>
    /// Each disc is first pushed out to 0.57, just beyond the bush's radius of 0.55, and then
    /// turned about the origin, which spreads the blossoms over the surface. Paint and Unlit apply
    /// to them alone, not to the bush.
    /// </summary>
    public static Shape FloweringBush(Color petals) => Bush(Leaf) + Shape.Repeat(4, i =>
        Shapes.Disc(0.085f, 5).At(0, 0, -0.57f).Turned(i % 2 == 0 ? 22 : 48, i * 32 - 35, 0).At(0, 0.05f, 0))
            .Paint(petals).Unlit();

    public static Shape Hill(float radius, float height, Color turf) =>
        Dome(9).Scaled(radius, height, radius).Paint(turf, turf.Lighter());

    /// <summary>A few flat blades that face the runner.</summary>
    public static Shape Tuft(Color color, float height = 0.3f) => Shape
        .Repeat(3, i => Shapes.Cutout([new(-0.16f, 0), new(0.16f, 0), new(0, i == 1 ? 1 : 0.8f)]).Turned(0, 0, (i - 1) * 28))
        .Paint(color.Darker(0.2f), color.Lighter(0.25f)).Scaled(height).Swaying(height * 2.5f);

    /// <summary>
    /// Lemon petals get an Amber centre, since Gold would hardly stand out. The head sways by its
    /// height, 0.35 by default.
    /// </summary>
    public static Shape Flower(Color petals, float height = 0.35f) => Shape.Group(
        Shapes.Cutout([new(-0.025f, 0), new(0.025f, 0), new(0, height)]).Paint(Fir),
        Shapes.Cutout(Outlines.Star(0.12f, 0.088f, 12)).Paint(petals).At(0, height, -0.01f),
        Shapes.Disc(0.048f, 5).Paint(petals == Lemon ? Amber : Gold).At(0, height, -0.02f)).Swaying(1);

    /// <summary>A flower with real petals, for where the camera comes close.</summary>
    public static Shape Daisy(Color petals, float height = 0.3f) => Shape.Group(
        Tuft(Leaf, height * 0.6f),
        Shapes.Cutout([new(-0.014f, 0), new(0.014f, 0), new(0, height)]).Paint(Fir),
        Shape.Repeat(5, i => Shapes.Disc(0.043f, 5).At(0, 0.056f, 0).Turned(0, 0, i * 72))
            .Paint(petals).At(0, height, -0.01f).Unlit(),
        Shapes.Disc(0.032f, 6).Paint(petals == Lemon ? Amber : Gold).At(0, height, -0.02f).Unlit())
            .Swaying(1.6f);

    public static Shape Toadstool() => Shape.Group(
        Shapes.Lathe([(0.09f, 0), (0.06f, 0.22f)], 5).Paint(Cream),
        Dome().Scaled(0.22f, 0.17f, 0.22f).At(0, 0.19f, 0).Paint(Crimson, Coral),
        Shape.Repeat(3, i => Shapes.Disc(0.035f, 5).At(0, 0, -0.21f).Turned(i == 1 ? 42 : 24, i * 42 - 42, 0))
            .At(0, 0.18f, 0).Paint(Cream));

    /// <summary>
    /// The foot lies at -0.1, below the ground, and the bend pushes the top sideways by 0.52 * 0.2,
    /// about 0.1.
    /// </summary>
    public static Shape Boulder() => Shapes.Lathe([(0.55f, -0.1f), (0.5f, 0.28f), (0.25f, 0.5f), (0, 0.52f)], 5)
        .Bent(point => point with { X = point.X + point.Y * 0.2f }).Faceted().Paint(Pebble.Darker(), Pebble.Lighter(0.2f));

    /// <summary>Moves in the breeze, fully at the given height and not at all at y = 0.</summary>
    public static Shape Swaying(this Shape shape, float height) =>
        shape.Mapped(point => new Vector2(Maths.Clamp01(point.Y / height), 0));

    /// <summary>
    /// Flares at the foot and tapers upwards: a radius of 0.2 and height of 1.9 give 0.3 at the
    /// ground, 0.2 at 0.38 and 0.14 at the top.
    /// </summary>
    private static Shape Trunk(float radius, float height) =>
        Shapes.Lathe([(radius * 1.5f, 0), (radius, height * 0.2f), (radius * 0.7f, height)], 5).Paint(Soil, Timber);

    /// <summary>
    /// Grouping first lets paint and sway treat the crown as one. Its parts must arrive at their
    /// final height, because the weight is y / 8: the poplar's tip at 3.4 gets 0.425.
    /// </summary>
    private static Shape Foliage(Color leaves, params Shape[] crown) =>
        Shape.Group(crown).Paint(InShade(leaves), leaves.Lighter(0.32f)).Swaying(8);

    // Yellow turns muddy under a blue shade, so warm leaves deepen towards red.
    private static Color InShade(Color leaves) =>
        leaves.R > leaves.G ? Color.Lerp(leaves, Color.Hex(0xC2466B), 0.4f) : leaves.Darker();
}
