/*
 * Puts together each complete outfit from the pieces in the other halves of this class and from
 * garments that the figure cuts to its own build. Each method takes the figure and returns a new
 * Outfit, whose pieces are placed in the space of the part that carries them. Options that are not
 * set keep their defaults: no glasses, no colour for sleeves or shoes, and no bustle. Emblems and
 * layers are given a larger lift than the cloth beneath, so that they stay on top.
 */
namespace Fendlewick.Content;

/// <summary>The eight outfits. The player mostly sees a lopkin's back, so each has something to show there.</summary>
internal static partial class Outfits
{
    private static readonly Color Mint = Color.Hex(0x5FD6B4), Leather = Color.Hex(0xC9743A), Rose = Color.Hex(0xFF6FAE);
    private static readonly Color Magenta = Color.Hex(0xD93A9C);

    public static Outfit Skater(Figure figure) => new(
        Hat: BackwardsCap(figure, Theme.Blue, peak: Theme.DarkBlue),
        Body: Collar(figure, 0.022f).Paint(Theme.Red).Lined()
            + figure.OnChest(Kerchief(), lift: 0.016f).Paint(Theme.Red),
        Streamer: Knot(figure, Theme.Red, length: 0.12f));

    /// <summary>
    /// The hat is a tuft in the lopkin's own fur colour, so it looks bareheaded, yet the tuft still
    /// comes off for the helmet. The gold buttons sit over the front ends of the braces, so move
    /// both together.
    /// </summary>
    public static Outfit Dungarees(Figure figure) => new(
        Hat: Tuft(figure, figure.Lopkin.Fur),
        Body: Shape.Group(
            figure.Garment(-70, -2).Paint(Theme.DarkGreen, Theme.Green).Lined(),
            Shapes.Box(0.11f, 0.075f, 0.02f, 0.008f).Paint(Theme.Green).Lined().Turned(-16, 0, 0).At(0, 0.208f, 0.118f),
            Braces(figure, Theme.Green),
            figure.Bead(0.012f).Paint(Theme.Gold).At(0.038f, 0.228f, 0.126f).Paired()));

    /// <summary>
    /// The cap is squashed to 0.7 of its depth, so its 0.085 rim reaches z = 0.0595 and the hearts
    /// at 0.06 just clear it. Bustle is set by hand: a change to the skirt's reach needs a matching
    /// change there.
    /// </summary>
    public static Outfit Nurse(Figure figure) => new(
        Hat: Shape.Group(
            Shapes.Cylinder(0.07f, 0.07f, 0.085f, figure.Sides(10)).Scaled(1, 1, 0.7f).Lined(),
            Shapes.Cutout(Emblems.Heart).Scaled(0.026f).Paint(Theme.Red).TwoSided().At(0, 0.04f, 0.06f),
            Shapes.Cutout(Emblems.Heart).Scaled(0.026f).Paint(Theme.Red).At(0, 0.04f, -0.06f)).At(0, 0.128f, 0.01f),
        Body: figure.Garment(-12, 55).Paint(Mint).Lined()
            + Skirt(figure, reach: 0.035f, drop: 0.09f).Paint(Mint, Color.White).Lined()
            + figure.OnChest(Shapes.Cutout(Emblems.Heart).Scaled(0.026f).At(0, 0.226f, 0), lift: 0.014f),
        Streamer: Bow(figure, Color.White).At(0, -0.05f, -0.03f))
    { Sleeves = Mint, Bustle = 0.025f };

    /// <summary>
    /// The satchel takes the streamer's place, so it moves as one. The bow is shrunk before it is
    /// placed, or its position would shrink too.
    /// </summary>
    public static Outfit Scholar(Figure figure) => new(
        Hat: Mortarboard(figure),
        Body: figure.Garment(-18, 55).Paint(Theme.DarkRed, Theme.Red).Lined()
            + Bow(figure, Theme.Gold).Scaled(0.55f).At(0, 0.255f, 0.125f),
        Streamer: Satchel().Turned(12, 0, 0).At(0, -0.035f, -0.075f))
    { Glasses = Spectacles(figure), Sleeves = Color.White };

    /// <summary>
    /// Shirt and shorts meet at -8, so move both limits together. The knot belongs to the hat and
    /// comes off with the sweatband. The medal's depth is taken from the waist, so it stays in
    /// front of a stouter figure.
    /// </summary>
    public static Outfit Athlete(Figure figure) => new(
        Hat: Sweatband(figure)
            + Knot(figure, Theme.Red, length: 0.1f).Turned(35, 0, 0).At(0, 0.09f, -0.125f),
        Body: Shape.Group(
            figure.Garment(-8, 55).Lined(),
            figure.Garment(-70, -8, lift: 0.011f, rings: 2).Paint(Theme.Blue).Lined(),
            figure.OnBack(Shapes.Cutout(Emblems.One).Scaled(0.036f).At(0, 0.222f, 0), lift: 0.016f).Paint(Theme.Red),
            Medal(figure).At(0, 0.195f, figure.Waist + 0.012f)))
    { Shoes = Theme.Red };

    /// <summary>
    /// The angle is scaled to run from -6 to 6, which gives twelve bands for the collar's twelve
    /// segments. Both ends of that range come out red, so no seam shows where the angle wraps.
    /// </summary>
    public static Outfit Woollens(Figure figure) => new(
        Hat: BobbleHat(figure, Theme.DarkBlue),
        Body: Collar(figure, 0.034f).PaintFaces(point => Stripe(MathF.Atan2(point.Z, point.X) * 6 / MathF.PI)).Lined()
            + ScarfEnd(3).Turned(-22, 0, 8).At(0.055f, 0.27f, 0.125f),
        Streamer: ScarfEnd(5).Turned(14, 0, 22).At(0.04f, 0, -0.03f))
    { Shoes = Theme.DarkBlue };

    /// <summary>
    /// Faces are dropped before the outline is added. The jacket loses those in front within 0.035
    /// of the middle, which leaves it open, and the collar loses those from z = 0.07 forwards.
    /// </summary>
    public static Outfit Rocker(Figure figure) => new(
        Hat: Crest(figure),
        Body: Shape.Group(
            figure.Garment(-16, 55, lift: 0.011f).Where((centre, _) => centre.Z < 0 || MathF.Abs(centre.X) > 0.035f)
                .Paint(Theme.Violet).Lined(),
            Collar(figure, 0.02f).Where((centre, _) => centre.Z < 0.07f).Paint(Rose).Lined(),
            figure.OnBack(Shapes.Cutout(Outlines.Star(0.046f, 0.022f)).At(0, 0.216f, 0), lift: 0.017f).Paint(Theme.Gold)))
    { Glasses = Shades(), Sleeves = Theme.Violet, Shoes = Theme.Violet };

    /// <summary>
    /// The five beads turn from -34 to 34 degrees in steps of 17, and hang lowest in the middle:
    /// 0.25 there, 0.254 and then 0.258 outwards. The wider skirt comes with twice the nurse's
    /// bustle.
    /// </summary>
    public static Outfit Gown(Figure figure) => new(
        Hat: Tiara(figure).Turned(12, 0, 0).At(0, 0.122f, 0.045f),
        Body: Shape.Group(
            figure.Garment(-5, 55, rings: 2).Paint(Rose).Lined(),
            Skirt(figure, reach: 0.085f, drop: 0.075f).Paint(Color.Hex(0xFFC2E0), Rose).Lined(),
            Shape.Repeat(5, i => figure.Bead(0.013f).At(0, 0.25f + 0.004f * Math.Abs(i - 2), 0.102f).Turned(0, (i - 2) * 17, 0))),
        Streamer: Bow(figure, Theme.Gold).At(0, -0.025f, -0.02f))
    { Shoes = Rose, Bustle = 0.05f };
}
