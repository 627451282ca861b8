/*
 * Builds the chest as three separate shapes, so that the lid can swing and the hoard can be placed
 * on its own. Tub and Lid share Width and Depth and must keep doing so to fit. To close the chest,
 * the lid's origin goes to the tub's upper back edge, at y = Height and z = Depth / 2.
 */
namespace Fendlewick.Content;

/// <summary>The jackpot's chest, which faces −z. Its tub stands on y = 0, and its lid is made about the hinge.</summary>
internal static class Chest
{
    public const float Height = 0.5f, Depth = 0.7f;

    private const float Width = 1.04f, Line = 0.014f;

    public static Shape Tub() => Shape.Group(
        Shapes.Box(Width, Height, Depth, 0.04f).Paint(Theme.DarkRed, Theme.Red).Inked(Line).At(0, Height / 2, 0),
        Shapes.Box(Width + 0.06f, 0.09f, Depth + 0.06f, 0.025f).Paint(Theme.Gold).Inked(Line).At(0, Height - 0.04f, 0),
        Shapes.Box(0.11f, Height, Depth + 0.04f, 0.025f).Paint(Emblems.Amber, Theme.Gold)
            .At(0.36f, Height / 2 - 0.01f, 0).Paired(),
        Shapes.Box(0.2f, 0.24f, 0.06f, 0.028f).Paint(Theme.Gold, Emblems.PaleGold)
            .Inked(Line).At(0, Height - 0.13f, -Depth / 2 - 0.04f),
        Shapes.Egg(0.028f, 0.055f, 0.01f).Paint(Theme.Ink).At(0, Height - 0.14f, -Depth / 2 - 0.07f));

    /// <summary>
    /// The lid is made round its own middle and then moved forward by half the depth, which puts
    /// the hinge at the origin. The floor is turned inside out to be seen from below, and its
    /// orange grows towards the hinge.
    /// </summary>
    public static Shape Lid() => Shape.Group(
        Vault(Depth / 2, Width).Paint(Theme.DarkRed, Color.Hex(0xFF6B66)).Inked(Line),
        Vault(Depth / 2 + 0.025f, 0.11f).Paint(Theme.Gold).At(0.36f, -0.004f, 0).Paired(),
        Shapes.Box(Width + 0.05f, 0.06f, Depth + 0.05f, 0.02f).Paint(Theme.Gold).At(0, 0.025f, 0),
        Shapes.Floor(Width - 0.1f, Depth - 0.1f).InsideOut()
            .Paint(point => Color.Lerp(Theme.DarkRed, Theme.Orange, point.Z / Depth + 0.3f)).At(0, -0.012f, 0))
        .Scaled(1, 0.85f, 1).At(0, 0, -Depth / 2);

    /// <summary>
    /// Heights count from the middle of the heap, not from its foot. The five coins form an arch,
    /// at y = 0.17, 0.215, 0.26, 0.215 and 0.17.
    /// </summary>
    public static Shape Hoard() => Shape.Group(
        Shapes.Egg(0.48f, 0.2f, 0.32f).Paint(Theme.Orange, Theme.Gold),
        Shape.Repeat(5, i => Treasures.Coin(0.14f).Turned(24, (2 - i) * 12, i * 50)
            .At((i - 2) * 0.185f, 0.26f - 0.045f * Math.Abs(i - 2), 0.02f + i % 2 * 0.05f)),
        Shape.Repeat(2, i => Treasures.Coin(0.12f).Turned(50, 0, i * 70).At(i * 0.56f - 0.28f, 0.11f, -0.2f)),
        Treasures.Gem().Scaled(0.3f).Turned(-10, 0, 10).At(0, 0.2f, -0.22f));

    /// <summary>
    /// The half circle is drawn in x and y and given its width along z; the quarter turn then lays
    /// that width along x.
    /// </summary>
    private static Shape Vault(float radius, float width) =>
        Shapes.Prism(Outlines.Arc(radius, 0, 180, 10), width, 0.02f).Turned(0, 90, 0);
}
