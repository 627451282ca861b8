/*
 * Builds what the outfits put on the head: hats, a tuft of fur, a crest, eyewear and a tiara.
 * Pieces that hug the skull come from the figure's own Headwear and are then stretched, while the
 * others are modelled about the origin and moved into place. Positive z is the face and negative z
 * the back.
 */
namespace Fendlewick.Content;

// What is worn on the head.
internal static partial class Outfits
{
    /// <summary>
    /// The bend stretches the crown about y = 0.07, which stays put, while 0.17 rises to 0.192. The
    /// white panel is the wedge within about 27 degrees of straight back, above the peak, which
    /// also sits at negative z.
    /// </summary>
    private static Shape BackwardsCap(Figure figure, Color crown, Color peak) => Shape.Group(
        figure.Headwear(27, 90, lift: 0.014f).Bent(point => point with { Y = point.Y + (point.Y - 0.07f) * 0.22f })
            .PaintFaces(point => point.Z < 0 && MathF.Abs(point.X) < -0.5f * point.Z ? Color.White : crown).Lined(),
        Shapes.Lathe([(0, -1), (1, 0), (0, 1)], figure.Sides(14), crease: 0).Scaled(0.108f, 0.016f, 0.09f)
            .Paint(peak).Lined().Turned(4, 0, 0).At(0, 0.074f, -0.145f),
        figure.Bead(0.018f).Paint(Theme.Gold).At(0, 0.182f, 0)).Turned(-14, 0, 0);

    /// <summary>
    /// Only the crown is stretched, about y = 0.09, so 0.15 becomes 0.192. The brim keeps its shape
    /// and has the larger lift, 0.02 against 0.016, to lie outside the wool.
    /// </summary>
    private static Shape BobbleHat(Figure figure, Color wool) => Shape.Group(
        figure.Headwear(42, 90, lift: 0.016f).Bent(point => point with { Y = point.Y + (point.Y - 0.09f) * 0.7f })
            .Paint(wool).Lined(),
        figure.Headwear(28, 46, lift: 0.02f, rings: 1).Lined(),
        figure.Ball(0.042f, 8).Lined().At(0, 0.228f, 0));

    private static Shape Sweatband(Figure figure) =>
        figure.Headwear(27, 47, rings: 2).Paint(Theme.Red).Lined() + figure.Headwear(34, 40, lift: 0.012f, rings: 1);

    private static Shape Mortarboard(Figure figure) => Shape.Group(
        Shapes.Lathe([(0.066f, -0.02f), (0.06f, 0.04f)], figure.Sides(8)).Paint(Theme.Ink),
        Shapes.Box(0.17f, 0.014f, 0.17f).Paint(Color.Hex(0x54407A)).Lined().Turned(0, 45, 0).At(0, 0.044f, 0),
        Shapes.Tube([new(0, 0.056f, 0), new(0.05f, 0.056f, -0.075f), new(0.056f, -0.03f, -0.1f)], TasselRadius, sides: 4)
            .Paint(Theme.Gold)).Turned(-6, 0, -5).At(0, 0.14f, 0.01f);

    /// <summary>
    /// The cube keeps the cord thin until near its end: 0.005 at 0, about 0.0064 at a half and
    /// 0.016 at 1.
    /// </summary>
    private static float TasselRadius(float along) => 0.005f + 0.011f * along * along * along;

    /// <summary>
    /// Raised before they are turned, the three tufts fan from one root at -36, 0 and 36 degrees.
    /// </summary>
    private static Shape Tuft(Figure figure, Color fur) => Shape.Repeat(3, i =>
        figure.Bead(1).Scaled(0.017f, 0.036f, 0.017f).At(0, 0.024f, 0).Paint(fur).Lined().Turned(28, 0, (i - 1) * 36))
            .At(0, 0.128f, 0.055f);

    private static Shape Crest(Figure figure) => Shape.Repeat(4, i =>
    {
        // The square bends the tip back by about 0.026 and hardly moves the root. Both turns are
        // about x, so they add up: the roots are spread over the head from 30 to -54 degrees, but
        // the spikes themselves lean by only 30, 22, 14 and 6.
        var spike = Shapes.Lathe([(0.04f, -0.02f), (0.044f, 0.025f), (0.026f, 0.07f), (0, 0.115f)], figure.Sides(6), crease: 90);
        return spike.Bent(point => point with { Z = point.Z - 2 * point.Y * point.Y })
            .Scaled(1 - i * 0.1f).Paint(Magenta, Rose).Lined().Turned(i * 20, 0, 0).At(0, 0.13f, 0).Turned(30 - i * 28, 0, 0);
    });

    /// <summary>
    /// Only one side is modelled. The bridge starts at x = 0, so that it meets its mirrored half.
    /// </summary>
    private static Shape Spectacles(Figure figure) => Shape.Group(
        Shapes.Torus(0.054f, 0.0075f, figure.Sides(10), 4).Turned(90, 20, 0).At(0.066f, 0.008f, 0.146f),
        Shapes.Rod(new(0, 0.02f, 0.164f), new(0.016f, 0.016f, 0.164f), 0.006f, 4),
        Shapes.Tube([new(0.116f, 0.015f, 0.128f), new(0.164f, 0.025f, 0.045f), new(0.16f, 0.03f, -0.03f)], _ => 0.006f, 4))
            .Paired().Paint(Theme.Ink);

    /// <summary>
    /// The curve follows the scaling and the half turn because it works in final units and must
    /// sweep the sides back towards the ears: at x = 0.1 they lie 0.032 further back.
    /// </summary>
    private static Shape Shades() => Emblems.Sunglasses().Scaled(0.15f).Turned(0, 180, 0)
        .Bent(point => point with { Z = point.Z - 3.2f * point.X * point.X }).Smoothed().At(0, 0.012f, 0.166f);

    private static Shape Tiara(Figure figure)
    {
        // Only the upper ring can be a peak. A raised point goes from radius 0.07 and height 0.04
        // to 0.0805 and 0.084, which is where the beads below sit, so change them together.
        var band = Shapes.Lathe([(0.056f, 0), (0.07f, 0.04f)], sides: 10)
            .Bent(point => IsPeak(point) ? point * new Vector3(1.15f, 2.1f, 1.15f) : point);
        return Shape.Group(
            band.Paint(Theme.Orange, Theme.Gold).Lined() + band.InsideOut().Paint(Theme.Orange),
            Shape.Repeat(5, i => figure.Bead(0.012f).At(0, 0.088f, 0.081f).Turned(0, i * 72, 0)),
            Shapes.Ball(1, 4).Faceted().Scaled(0.02f, 0.024f, 0.012f).Paint(Rose).At(0, 0.036f, 0.068f));

        // The cosine is positive in five sectors centred on 0, 72, 144 degrees and so on from the
        // front, the same angles as the beads.
        static bool IsPeak(Vector3 point) => point.Y > 0 && MathF.Cos(5 * MathF.Atan2(point.X, point.Z)) > 0;
    }
}
