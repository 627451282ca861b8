/*
 * Draws the horizon as one mesh of flat cutouts layered in depth, with a smaller z standing
 * nearer. The material takes no fog, so Hazy paints the fade into hills and castle instead,
 * starting from the sky's horizon colour at y = 0. Clouds and the balloon keep colours of their
 * own.
 */
namespace Fendlewick.Content;

/// <summary>Flat clouds, hills and towers. At their foot they fade to the colour of the fog.</summary>
internal static class Skyline
{
    private static readonly Color FarHill = Color.Hex(0xA3CDF2), NearHill = Color.Hex(0xA0DBCB), Town = Color.Hex(0xB4BDF0);
    private static readonly Color CloudShade = Color.Hex(0xD5E9FC), Rose = Color.Hex(0xF7A6B4), Wicker = Color.Hex(0xC9A790);

    public static Material Material { get; } = new() { Name = "Skyline", TakesFog = false };

    public static Mesh Mesh { get; } = Shape.Mesh("Skyline", () => Shape.Group(
        Cloud(7).At(-11, 17, 14), Cloud(5).At(8, 21.5f, 14), Cloud(8).At(21, 14, 14), Cloud(3.2f).At(1, 14.5f, 14),
        Cloud(6).At(-28, 21, 14),
        Hill(26, 12, FarHill).At(-20, 0, 9), Hill(24, 10, FarHill).At(17, 0, 8),
        Balloon().At(-4.5f, 22.5f, 12),
        Castle().At(0.5f, 0, 5),
        Hill(20, 6.5f, NearHill).At(-17, 0, 2), Hill(24, 7, NearHill).At(23, 0, 1)));

    /// <summary>Faces −z, with its flat underside at y = 0.</summary>
    public static Shape Cloud(float halfWidth) => Shape.Group(
            Puff(0.3f).At(-0.7f, 0, 0), Puff(0.56f).At(-0.2f, 0, 0), Puff(0.42f).At(0.35f, 0, 0), Puff(0.24f).At(0.76f, 0, 0))
        .Paint(point => Color.Lerp(CloudShade, Color.White, point.Y * 3.5f)).Scaled(halfWidth).Unlit();

    /// <summary>
    /// Bigger puffs get more segments to stay round: 10 for a radius of 0.3, 20 for 1.
    /// </summary>
    private static Shape Puff(float radius) => Shapes.Cutout(Outlines.Arc(radius, 0, 180, 6 + (int)(radius * 14)));

    /// <summary>
    /// The half disc is stretched by 2 and sunk by 2, so its top is still at height while its flat
    /// edge lies below the horizon.
    /// </summary>
    private static Shape Hill(float halfWidth, float height, Color color) =>
        Hazy(Puff(1).Scaled(halfWidth, height + 2, 1).At(0, -2, 0), color, height);

    private static Shape Balloon()
    {
        var envelope = Shapes.Cutout([.. Outlines.Arc(1.3f, -35, 215, 12), new(-0.35f, -1.6f), new(0.35f, -1.6f)]);
        // Three copies, at 1, 0.62 and 0.24 of the width, each a unit nearer than the last, leave
        // visible stripes of rose, white and rose.
        var stripes = Shape.Repeat(3, i => envelope.Scaled(1 - i * 0.38f, 1, 1).At(0, 0, -i).Paint(i == 1 ? Color.White : Rose));
        return (stripes + Shapes.Panel(0.55f, 0.42f).At(0, -2.05f, 0).Paint(Wicker)).Unlit();
    }

    private static Shape Castle() => Hazy(
        Shape.Group(
            Tower(1.7f, 8.5f), Tower(1.3f, 6).At(-2.4f, 0, 0), Tower(1.4f, 6.6f).At(2.3f, 0, 0),
            Tower(3.6f, 3.4f).At(-4.4f, 0, 0),
            Tower(3.8f, 3.6f).At(4.2f, 0, 0), Tower(1.2f, 4.8f).At(7, 0, 0), Tower(5, 4)),
        Town, 8);

    /// <summary>
    /// Only the right half is outlined, from the middle out, and Paired mirrors it.
    /// </summary>
    private static Shape Tower(float width, float height) => Shapes.Cutout(
        [new(0, -2), new(width / 2, -2), new(width / 2, height), new(width * 0.68f, height), new(0, height * 1.15f + 1.6f)])
        .Paired();

    /// <summary>
    /// Castle passes one height for all its towers, so they are tinted alike at any level and merge
    /// into one outline.
    /// </summary>
    private static Shape Hazy(Shape shape, Color color, float height) =>
        shape.Paint(point => Color.Lerp(Scenery.Sky.Horizon, color, point.Y / height)).Unlit();
}
