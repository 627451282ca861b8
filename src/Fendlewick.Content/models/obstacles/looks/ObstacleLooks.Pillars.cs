/*
 * Builds a post box, a trash can and an apple tree, each piled up from turned profiles along Y. A
 * profile mostly starts a little below the top of the one beneath, so that no gap shows between
 * them. Details such as the letter slot, the label and the apples are placed towards negative Z,
 * where the runner sees them. Striped bodies colour their faces by slice, with an even number of
 * slices so that the two colours still alternate where the round closes.
 */
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// The tall ones, which the runner goes around.
internal static partial class ObstacleLooks
{
    /// <summary>
    /// The slot's box is centred at -0.41 and 0.2 deep, so its front reaches -0.51 and stands clear
    /// of the body's radius of 0.47. The envelope's front comes to -0.48, just outside it.
    /// </summary>
    public static ObstacleLook PostBox { get; } = new("Post box", () => Shape.Group(
        Lathe([(0.54f, 0), (0.54f, 0.2f), (0.47f, 0.26f)], 12).Paint(Iron),
        Lathe([(0.47f, 0.25f), (0.47f, 1.3f)], 12).Paint(Red),
        Lathe([(0.47f, 1.24f), (0.5f, 1.26f), (0.5f, 1.33f)], 12).Paint(Yellow),
        Lathe([(0.5f, 1.32f), (0.57f, 1.36f), (0.56f, 1.44f), (0.38f, 1.58f), (0, 1.65f)], 12).Paint(DeepRed, Red),
        Ball(0.07f, 6).Paint(Yellow).At(0, 1.67f, 0),
        LetterSlot().At(0, 1.06f, -0.41f),
        Envelope().At(0, 0.64f, -0.42f)).Grounded());

    /// <summary>
    /// The can widens by 0.09 over a height of 1, a slope of about 5 degrees, and the label is
    /// tilted by the same angle to lie against it. At its height of 0.6 the radius is 0.485, so
    /// -0.49 puts it barely in front.
    /// </summary>
    public static ObstacleLook TrashCan { get; } = new("Trash can", () => Shape.Group(
        Lathe([(0.44f, 0.1f), (0.53f, 1.1f)], 20).PaintFaces(point => Slice(point, 20) % 2 == 0 ? Teal : DeepTeal),
        Lathe([(0.48f, 0), (0.49f, 0.13f), (0.43f, 0.16f)]).Paint(Steel),
        Lathe([(0.52f, 1.04f), (0.59f, 1.08f), (0.59f, 1.18f), (0.4f, 1.19f)]).Paint(Steel),
        Egg(0.44f, 0.28f, 0.42f, 7).Paint(Ink, Violet).At(0.04f, 1.2f, 0),
        BinLid().Turned(8, 0, 14).At(-0.02f, 1.42f, 0.02f),
        BananaSkin().At(0.27f, 1.2f, -0.5f),
        Layers(Disc(0.25f, 12).Paint(Cream), FishBone().Paint(Ink)).Turned(-5, 0, 0).At(0, 0.6f, -0.49f)).Grounded());

    // The tub sets it apart from the trees that grow beside the track, and is as wide as what stops the runner.
    public static ObstacleLook AppleTree { get; } = new("Apple tree", () => Shape.Group(
        Lathe([(0.44f, 0), (0.54f, 0.44f)], 12).PaintFaces(point => Slice(point, 12) % 2 == 0 ? Blue : DeepBlue),
        Lathe([(0.52f, 0.4f), (0.6f, 0.43f), (0.6f, 0.55f), (0.48f, 0.56f), (0, 0.5f)], 12)
            .PaintFaces(point => (point with { Y = 0 }).Length() > 0.45f ? Cream : DeepBark),
        Lathe([(0.24f, 0.5f), (0.15f, 0.72f), (0.2f, 1.1f)], 6).Paint(DeepBark, Bark),
        Shape.Group(
            Ball(0.44f, 9).At(0.27f, 1.32f, -0.04f).Paired(),
            Ball(0.52f, 10).At(0, 1.76f, 0.02f)).Paint(Leaf, Color.Lerp(Lime, Yellow, 0.35f)),
        Apple().At(-0.36f, 1.3f, -0.46f), Apple().At(0.32f, 1.24f, -0.46f), Apple().At(0.04f, 1.78f, -0.5f)).Grounded(0.3f));

    /// <summary>
    /// The dark opening lies on the box's front, half its depth of 0.2 forward.
    /// </summary>
    private static Shape LetterSlot() =>
        Box(0.56f, 0.2f, 0.2f, 0.04f).Paint(Yellow) + Layers(Panel(0.44f, 0.08f).Paint(Ink)).At(0, 0, -0.1f);

    private static Shape Envelope() => Box(0.46f, 0.32f, 0.12f, 0.02f).Paint(Cream) + Layers(
        Chevron(0.42f, 0.19f, 0.035f).Turned(0, 0, 180).Paint(Steel).At(0, 0.045f, 0),
        Heart(0.06f).Paint(Red).At(0, -0.03f, 0)).At(0, 0, -0.06f);

    /// <summary>
    /// The profile starts and ends on the axis, so the lid is closed below as well and can be
    /// tilted without looking hollow.
    /// </summary>
    private static Shape BinLid() =>
        Lathe([(0, 0), (0.58f, -0.03f), (0.58f, 0.05f), (0.3f, 0.16f), (0, 0.18f)]).Paint(DeepTeal, Teal)
        + Tube([.. Outlines.Arc(0.13f, 0, 180, 3).Select(point => new Vector3(point, 0))], _ => 0.035f, 4).Paint(Steel)
            .At(0, 0.15f, 0);

    /// <summary>
    /// The strips hang from a point near their top, so turning them by -38, 0 and 38 degrees
    /// spreads the lower ends and keeps the upper ones together.
    /// </summary>
    private static Shape BananaSkin() => Shape.Repeat(3, i =>
        Cutout([new(0, 0.05f), new(0.055f, -0.1f), new(0, -0.28f), new(-0.055f, -0.1f)]).Turned(22, 0, 0)
            .Turned(0, 0, 38 * i - 38))
        .Paint(Yellow).Turned(0, -25, 0).At(0, 0.03f, -0.02f);

    /// <summary>
    /// The ribs shorten from 0.19 to 0.12 towards the tail. The pieces overlap in one plane, which
    /// doesn't show as long as the caller paints them in a single colour.
    /// </summary>
    private static Shape FishBone() => Shape.Group(
        Panel(0.26f, 0.025f),
        Shape.Repeat(3, i => Panel(0.025f, 0.19f - 0.035f * i).At(0.055f * i - 0.03f, 0, 0)),
        Cutout([new(-0.21f, 0), new(-0.15f, 0.07f), new(-0.08f, 0.09f), new(-0.08f, -0.09f), new(-0.15f, -0.07f)]),
        Cutout([new(0.11f, 0), new(0.2f, 0.08f), new(0.2f, -0.08f)]));

    private static Shape Apple() => Shape.Group(
        Ball(0.16f, 8).Paint(Red, Coral),
        Disc(0.035f, 5).Paint(Cream).Unlit().At(0.055f, 0.07f, -0.15f),
        Disc(0.07f, 5).Scaled(1, 0.5f, 1).Turned(0, 0, 30).Paint(DeepLeaf).At(0.05f, 0.18f, -0.06f));
}
