/*
 * Builds a square gift box in two colour schemes, as a separate tub and lid for opening or as one
 * closed shape from Whole. The details of a wall are made once, on the −z side, and OnEachSide
 * repeats them round the box. Lining fills the upper part of the tub with light, and lies 0.003
 * inside the walls.
 */
namespace Fendlewick.Content;

/// <summary>A box tied with a gold ribbon: its tub stands on y = 0, and so does its lid.</summary>
internal sealed record Parcel(Color Dark, Color Light, bool HasStars)
{
    public const float Height = 0.62f;

    /// <summary>
    /// The lid is 0.12 wider than the tub, so it overhangs by 0.06 on each side.
    /// </summary>
    private const float Width = 0.82f, LidWidth = 0.94f, LidHeight = 0.2f, Ribbon = 0.17f, Wall = 0.06f, Line = 0.016f;

    public static Parcel Gift { get; } = new(Color.Hex(0xDB3A4C), Color.Hex(0xFF6B66), HasStars: false);
    public static Parcel Mega { get; } = new(Color.Hex(0x7D43D8), Color.Hex(0xB279FF), HasStars: true);

    /// <summary>
    /// The ink is one box larger than the tub by Line all round and turned inside out, so that only
    /// its far faces show, as an edge round the four walls together. Without stars an empty group
    /// takes their place.
    /// </summary>
    public Shape Tub() => Shape.Group(
        OnEachSide(Shapes.Box(Width, Height, Wall, 0.025f).Paint(Dark, Light).At(0, Height / 2, (Wall - Width) / 2)),
        Shapes.Box(Width + 2 * Line, Height + 2 * Line, Width + 2 * Line, 0.03f).InsideOut()
            .Paint(Theme.Ink).Unlit().At(0, Height / 2, 0),
        Lining(),
        OnEachSide(Shapes.Box(Ribbon, Height - 0.03f, 0.03f, 0.01f)
            .Paint(Emblems.Amber, Theme.Gold).At(0, Height / 2, -Width / 2)),
        HasStars ? OnEachSide(Stars()) : Shape.Group());

    public Shape Lid() => Shape.Group(
        Shapes.Box(LidWidth, LidHeight, LidWidth, 0.045f).Paint(Color.Lerp(Dark, Light, 0.5f), Light).Inked(Line),
        Shape.Repeat(2, i => LidRibbon().Turned(0, i * 90, 0)),
        Bow().At(0, LidHeight / 2 + 0.05f, 0)).At(0, LidHeight / 2, 0);

    /// <summary>Closed, and centred.</summary>
    public Shape Whole() => (Tub() + Lid().At(0, Height - 0.05f, 0)).At(0, -0.5f, 0);

    // It glows from below, as if the prize lit it.
    private static Shape Lining() => Shapes.Box(Width - 2.1f * Wall, 0.34f, Width - 2.1f * Wall).InsideOut()
        .Paint(Color.Hex(0xFFFBD9), Theme.Orange).Unlit().At(0, Height - 0.18f, 0);

    private static Shape LidRibbon()
    {
        // The ribbon is a slab right through the lid, of which only the outer 0.015 shows. Its
        // corners are cut off by 0.05.
        const float Across = LidWidth / 2 + 0.015f, Up = LidHeight / 2 + 0.015f, Corner = 0.05f;
        var section = Emblems.Symmetric(
            new(0, -Up), new(Across - Corner, -Up), new(Across, Corner - Up),
            new(Across, Up - Corner), new(Across - Corner, Up), new(0, Up));
        return Shapes.Prism(section, Ribbon).Paint(Emblems.Amber, Theme.Gold);
    }

    /// <summary>
    /// The bend scales height by 0.85 + 2.6x, so a loop is about 0.56 as high at x = −0.11, by the
    /// knot, and 1.14 at 0.11. It must come before the move to 0.19, which would change x.
    /// </summary>
    private static Shape Bow() => Shape.Group(
        Shapes.Egg(0.085f, 0.075f, 0.1f).Paint(Theme.Gold).Inked(Line),
        Shapes.Torus(0.11f, 0.036f, 18, 8).Turned(90, 0, 0)
            .Bent(point => point with { Y = point.Y * (0.85f + 2.6f * point.X) }).Scaled(1.3f, 1, 2.4f)
            .Paint(Emblems.Amber, Emblems.PaleGold).Inked(Line).At(0.19f, 0, 0).Turned(0, 0, 26).Paired());

    private static Shape Stars() =>
        Star(0.095f, -0.24f, 0.19f) + Star(0.075f, 0.24f, 0.38f) + Star(0.045f, -0.2f, 0.43f) + Star(0.045f, 0.27f, 0.14f);

    /// <summary>
    /// The rim lies 0.003 ahead of the wall, so the star's back half is sunk in it. The lean
    /// follows x: −14.4° at −0.24, and 14.4° at 0.24.
    /// </summary>
    private static Shape Star(float radius, float x, float y) =>
        Emblems.Star(radius).Turned(0, 0, x * 60).At(x, y, -Width / 2 - 0.003f);

    /// <summary>
    /// The turns are about the y axis, so this fits only because the box is as deep as it is wide.
    /// </summary>
    private static Shape OnEachSide(Shape side) => Shape.Repeat(4, i => side.Turned(0, i * 90, 0));
}
