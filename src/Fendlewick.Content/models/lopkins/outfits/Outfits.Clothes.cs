/*
 * Builds the cloth and trimmings that the outfits combine on the body. Knot, Bow, Satchel, Medal
 * and ScarfEnd are made about their own origin for the caller to turn and place, while Collar,
 * Skirt and Braces come out already at their height on the figure. The back of a lopkin faces
 * negative z. Steps run in order on each shape, so a bend or a stripe works in the units the shape
 * has at that point.
 */
namespace Fendlewick.Content;

// What is worn on the body.
internal static partial class Outfits
{
    private static Shape Lined(this Shape shape) => shape.Inked(Figure.Line * 0.8f);

    // A fan of slivers, which can bend round the chest.
    private static Shape Kerchief() => Shape.Repeat(4, i => Shapes.Cutout(
        [new(0, 0.185f), new(0.04f * i - 0.08f, 0.265f), new(0.04f * i - 0.04f, 0.265f)]));

    private static Shape Collar(Figure figure, float thickness) =>
        Shapes.Torus(0.088f * figure.Lopkin.Girth, thickness, 12, figure.Sides(4)).At(0, Figure.NeckHeight - 0.018f, 0);

    private static Shape Petal(Figure figure) =>
        Shapes.Lathe([(0, -1), (1, 0), (0, 1)], figure.Sides(10), crease: 0).Turned(90, 0, 0);

    /// <summary>
    /// Each tail is moved down by half its length before it is turned, so it swings from the knot
    /// and not from its own middle. A length of 0.12 hangs from 0 to about -0.12.
    /// </summary>
    private static Shape Knot(Figure figure, Color color, float length) => Shape.Group(
        figure.Bead(0.024f).Paint(color),
        Petal(figure).Scaled(0.03f, length / 2, 0.014f).At(0, -length / 2, 0).Paint(color).Lined().Turned(18, 0, 38).Paired())
            .At(0, 0, -0.015f);

    /// <summary>
    /// The bend needs the petal still at unit size: its width factor runs from 0.4 at y = -1,
    /// beside the knot, to 1.6 at y = 1.
    /// </summary>
    private static Shape Bow(Figure figure, Color color) => Shape.Group(
        figure.Bead(0.024f).Paint(color),
        Petal(figure).Bent(point => point with { X = point.X * (1 + 0.6f * point.Y) })
            .Scaled(0.036f, 0.046f, 0.018f).At(0, 0.05f, 0)
            .Paint(color).Lined().Turned(0, 0, 82).Paired());

    private static Shape Skirt(Figure figure, float reach, float drop)
    {
        // The ten waves multiply y, so they must come before the lift to 0.19: the waist is still
        // at 0 and stays level, while a drop of 0.09 varies by up to 0.0126 at the hem.
        var (waist, hem) = (figure.Waist, figure.Waist + reach);
        return Shapes.Lathe([(waist * 0.8f, -drop), (hem, -drop), (hem - reach * 0.35f, -drop * 0.4f), (waist, 0)], 20, 180)
            .Bent(point => point with { Y = point.Y * (1 + 0.14f * MathF.Sin(10 * MathF.Atan2(point.Z, point.X))) })
            .Smoothed().At(0, 0.19f, 0);
    }

    // They cross on the back.
    private static Shape Braces(Figure figure, Color color) => Shapes.Tube(
        [
            new(0.04f, 0.23f, 0.11f), new(0.06f, 0.285f, 0.05f), new(0.06f, 0.288f, -0.04f), new(0.03f, 0.255f, -0.093f),
            new(-0.015f, 0.215f, -0.115f), new(-0.055f, 0.175f, -0.114f),
        ],
        _ => 0.014f, figure.Sides(4)).Paint(color).Paired();

    private static Shape Satchel() => Shape.Group(
        Shapes.Box(0.19f, 0.125f, 0.07f, 0.02f).Paint(Leather).Lined(),
        Shapes.Box(0.196f, 0.075f, 0.08f, 0.02f).Paint(Color.Hex(0xE89A54)).At(0, 0.034f, 0),
        Shapes.Panel(0.026f, 0.036f).Paint(Theme.Gold).At(0.048f, -0.002f, -0.042f).Paired());

    private static Shape Medal(Figure figure) =>
        Shapes.Cylinder(0.032f, 0.01f, sides: figure.Sides(8)).Paint(Theme.Gold).Lined().Turned(84, 0, 0)
        + Shapes.Rod(new(0, 0.025f, 0), new(0.055f, 0.085f, -0.045f), 0.009f, 4).Paint(Theme.Blue).Paired();

    /// <summary>
    /// Bands are one unit wide and centred on whole numbers: 0 floors to 100 and is red, 1 to 101
    /// and is white. The 100 is even, so it leaves the order of colours alone.
    /// </summary>
    private static Color Stripe(float along) => (int)MathF.Floor(along + 100.5f) % 2 == 0 ? Theme.Red : Color.White;

    /// <summary>
    /// Each stripe is one unit tall until the scaling makes it 0.04, so five hang 0.2 down from the
    /// origin. The lowest band is red for any count: with three, its middle at y = -2.5 gives
    /// -0.01.
    /// </summary>
    private static Shape ScarfEnd(int stripes) =>
        Shapes.Lathe([(0, -stripes), .. Enumerable.Range(0, stripes + 1).Select(i => (1f, (float)i - stripes))], sides: 4)
            .PaintFaces(point => Stripe(point.Y + 0.5f + stripes - 1.01f)).Scaled(0.048f, 0.04f, 0.012f).Lined();
}
