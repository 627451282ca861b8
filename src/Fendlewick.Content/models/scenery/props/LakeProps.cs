/*
 * Builds the lake's scenery as painted shapes, from lathed profiles of radius and height pairs,
 * flat cutouts and parts borrowed from StreetProps, Greenery, GroundMarks and HouseParts. No state
 * is kept here between calls. Each call in a chain works on the result of the one before, so the
 * order of painting, turning, scaling and placing matters.
 */
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>What floats on the lake or rises from it. For each, y = 0 is what it stands on.</summary>
internal static class LakeProps
{
    public static Shape Pile() => Shapes.Lathe([(0.12f, -0.4f), (0.11f, 0.6f), (0, 0.64f)], 5).Paint(Timber, Pine);

    /// <summary>Hangs between two piles, along z.</summary>
    public static Shape Rope(Stretch span) => Shapes
        .Tube([new(0, 0.5f, span.From), new(0, 0.33f, span.From + span.Length / 3), new(0, 0.33f, span.To - span.Length / 3),
            new(0, 0.5f, span.To)], _ => 0.035f, 3)
        .Paint(Plaster);

    public static Shape PaperLantern(Color color) =>
        Shapes.Lathe([(0.07f, -0.48f), (0.23f, -0.36f), (0.23f, -0.14f), (0.07f, 0)], 6)
            .Paint(Lamplight, color).Unlit().Swaying(-0.8f);

    /// <summary>
    /// The lantern's top is its own y = 0, so 2.38 hangs it 0.04 below the bar's 2.42, which is
    /// half the bar's height.
    /// </summary>
    public static Shape LanternPole(Color color) => Shape.Group(
        StreetProps.Post(0.07f, 3, Timber).At(0, -0.4f, 0),
        Shapes.Panel(0.7f, 0.08f).At(0.22f, 2.42f, -0.06f).Paint(Timber),
        PaperLantern(color).At(0.42f, 2.38f, 0));

    public static Shape Reeds() => Greenery.Tuft(Color.Hex(0x9DB84F), 0.9f) + Shape.Repeat(3, i =>
        (Shapes.Cutout([new(-0.025f, 0), new(0.025f, 0), new(0, 1.35f)]).Paint(Fir)
            + Shapes.Panel(0.09f, 0.28f).At(0, 1.05f, -0.01f).Paint(Timber))
        .Scaled(1 + i % 2 * 0.2f).Turned(0, 0, (i - 1) * 13).At(0, 0, 0.05f)).Swaying(1.4f);

    public static Shape LilyPads() => Shape.Group(
        Pad(0.36f), Pad(0.26f).Turned(0, 140, 0).At(0.45f, 0, 0.7f), Greenery.Tuft(Blossom.Lighter(), 0.22f).Scaled(1.8f, 1, 1));

    /// <summary>
    /// Turned before it is stretched, or its long axis would lie askew.
    /// </summary>
    public static Shape Ripple(float length) =>
        GroundMarks.Disc(1, Teal.Lighter(0.55f), sides: 4).Turned(0, 45, 0)
            .Scaled(length / 2, 1, 0.16f).Mapped(_ => new Vector2(2, 0)).At(0, 0.03f, 0);

    /// <summary>
    /// Paint sees the profile's heights: 0.01 becomes the pale rim in the water, 0.02 the sand, 0.3
    /// and 0.5 the grass. The rim's radius is 1.1, so an island of width 4 reaches 2.2 to each
    /// side, not 2.
    /// </summary>
    public static Shape Island(float width, float length) =>
        Shapes.Lathe([(1.1f, 0.01f), (1, 0.02f), (0.85f, 0.3f), (0, 0.5f)], 8, crease: 90)
        .Paint(point => point.Y < 0.015f ? Teal.Lighter(0.5f) : point.Y < 0.1f ? Butter : Color.Hex(0xA9C454))
        .Scaled(width / 2, 1, length / 2);

    public static Shape Pumpkin() =>
        Shapes.Egg(0.3f, 0.23f, 0.3f, 7).Faceted().Paint(Amber, Carrot.Lighter(0.2f)).At(0, 0.2f, 0)
        + StreetProps.Post(0.04f, 0.52f, Fir);

    public static Shape Duck() => Shape.Group(
        Greenery.Dome(4).Scaled(0.3f, 0.24f, 0.2f).Paint(Cream),
        Shapes.Ball(0.13f, 6).At(-0.2f, 0.32f, 0).Paint(Fir),
        Shapes.Cutout([new(-0.28f, 0.35f), new(-0.45f, 0.3f), new(-0.28f, 0.26f)]).Paint(Gold),
        Shapes.Cutout([new(0.15f, 0.18f), new(0.42f, 0.3f), new(0.28f, 0.02f)]).Paint(Cream)).Mapped(_ => new Vector2(0.6f, 0));

    /// <summary>
    /// Faces are told apart by their distance from the axis before the hull is narrowed. At half
    /// the depth, its long sides would fall under 0.7 and be painted as deck.
    /// </summary>
    public static Shape Sailboat(Color hull) => Shape.Group(
        Shapes.Lathe([(0.7f, 0), (1, 0.4f), (0.85f, 0.4f), (0, 0.25f)], 6)
            .PaintFaces(point => new Vector2(point.X, point.Z).Length() > 0.7f ? hull : Pine).Scaled(1.1f, 1, 0.5f),
        StreetProps.Post(0.04f, 2.3f, Timber),
        Shapes.Cutout([new(0.06f, 0.6f), new(1, 0.6f), new(0.06f, 2.25f)]).Paint(Cream),
        Shapes.Cutout([new(-0.06f, 0.6f), new(-0.75f, 0.6f), new(-0.06f, 1.9f)]).Paint(Butter)).Swaying(2.5f);

    /// <summary>
    /// The front wall is at z = −1.3. The arches lie 0.02 and 0.04 before it so that the surfaces
    /// don't flicker, and the smaller dark one leaves a cream frame.
    /// </summary>
    public static Shape Boathouse() => Shape.Group(
        Shapes.Block(2.6f, 2, 2.6f).Paint(Crimson).Grounded(1.5f),
        HouseParts.Arch(1.6f, 1.7f, 6).At(0, 0, -1.32f).Paint(Cream),
        HouseParts.Arch(1.3f, 1.55f, 6).At(0, 0, -1.34f).Paint(Iron),
        HouseParts.GableRoof(2.6f, 2.6f, 1.2f, Slate, Crimson).At(0, 2, 0),
        HouseParts.Porthole().Scaled(0.7f).At(0, 2.4f, -1.31f));

    /// <summary>
    /// An outline from the centre round from 20 to 340 degrees leaves a notch of 40 degrees.
    /// </summary>
    private static Shape Pad(float radius) =>
        GroundMarks.Flat(Shapes.Cutout([Vector2.Zero, .. Outlines.Arc(radius, 20, 340, 6)]), layer: 3).Paint(Leaf);
}
