/*
 * Assembles the gadgets from prisms, lathes and tubes, with each piece painted before they are
 * joined. Pickups scales them to their size in the game and adds halo and motion; it also uses the
 * rocket, the flame and a small magnet for what the runner wears. Nothing is kept between calls,
 * so Pickups wraps them in Shape.Mesh rather than calling them for every object.
 */
namespace Fendlewick.Content;

/// <summary>The things that give a lopkin its powers. Each is about a unit tall, centred, and faces −z.</summary>
internal static class Gadgets
{
    public const float Line = 0.022f;

    /// <summary>
    /// Radius and height from tail to nose. Both ends have radius 0, which closes the body.
    /// </summary>
    private static readonly (float Radius, float Y)[] Carrot =
    [
        (0, -0.3f), (0.13f, -0.29f), (0.195f, -0.2f), (0.205f, -0.05f), (0.17f, 0.15f), (0.1f, 0.38f), (0.04f, 0.52f), (0, 0.55f),
    ];

    public static Shape Magnet()
    {
        // One closed outline: down and round the outside, then back along the inside, which is why
        // the second arc runs from 360 to 180. The arms lie between x = 0.17 and 0.44, so the
        // steel tips below are centred on 0.305, and start at y = 0.235 to swallow the ends of the
        // arms at 0.24.
        Vector2[] horseshoe =
        [
            new(-0.44f, 0.24f), .. Outlines.Arc(0.44f, 180, 360, 8), new(0.44f, 0.24f),
            new(0.17f, 0.24f), .. Outlines.Arc(0.17f, 360, 180, 5), new(-0.17f, 0.24f),
        ];
        return Shapes.Prism(horseshoe, 0.24f, 0.04f).Paint(Theme.Red, Color.Hex(0xFF6B66)).Inked(Line)
            + Shapes.Box(0.28f, 0.22f, 0.25f, 0.035f).Paint(Emblems.Steel, Color.White)
                .Inked(Line).At(0.305f, 0.345f, 0).Paired();
    }

    public static Shape Spring()
    {
        const int Steps = 30;
        // 30 steps of 40° make three and a third turns, while the height climbs from −0.4 to 0.4,
        // where the plates are.
        var coil = Enumerable.Range(0, Steps + 1)
            .Select(i => Quaternion.FromEuler(0, i * 40, 0).Rotate(new Vector3(0.26f, 0.8f * i / Steps - 0.4f, 0)));
        var plate = Shapes.Cylinder(0.36f, 0.08f).Paint(Emblems.Steel).Inked(Line);
        return Shapes.Tube([.. coil], _ => 0.068f, sides: 5).Paint(Theme.Green, Color.Hex(0x9BF07A)).Inked(Line)
            + plate.At(0, 0.4f, 0) + plate.At(0, -0.48f, 0);
    }

    /// <summary>
    /// The star's ridge stands 0.3 of its radius forward, at z = −0.18, so the sign at −0.19 just
    /// clears it. A larger star needs the sign moved further out.
    /// </summary>
    public static Shape ScoreStar() =>
        Emblems.Star(0.6f).Inked(Line * 1.6f) + Emblems.TimesTwo().Scaled(0.3f).At(0.01f, -0.01f, -0.19f);

    public static Shape Shield()
    {
        var heater = Emblems.Symmetric(
            new(0, -0.52f), new(0.2f, -0.39f), new(0.34f, -0.2f), new(0.41f, 0.04f),
            new(0.42f, 0.38f), new(0.2f, 0.41f), new(0, 0.5f));
        // The blue field is deeper than the silver, so it stands 0.015 proud with its front at
        // −0.08, and the bands lie just ahead at −0.084. Each band starts 0.062 below the last,
        // which is also its thickness, so they meet without gaps.
        return Shape.Group(
            Shapes.Prism(heater, 0.13f, 0.04f).Paint(Color.Hex(0xB4B9DA), Color.White).Inked(Line),
            Shapes.Prism(heater, 0.16f).Scaled(0.8f, 0.82f, 1).Paint(Theme.DarkBlue, Color.Hex(0x74CCFF)),
            Shape.Repeat(Emblems.Rainbow.Count, i => Band(0.22f - i * 0.062f).Paint(Emblems.Rainbow[i])).At(0, 0, -0.084f));

        // An arch from one edge of the field to the other, which narrows towards the point.
        static Shape Band(float top) => Shapes.Cutout([.. Arch(top), .. Arch(top - 0.062f).Reverse()]);

        // Nine points from edge to edge, sagging by 0.08 at the ends. Below y = 0.17 the
        // half-width shrinks with the square of the distance: it is 0.333 at y = 0.22, but about
        // 0.265 at −0.09.
        static IEnumerable<Vector2> Arch(float y) => Enumerable.Range(-4, 9)
            .Select(i => new Vector2(i / 4f * (0.333f - MathF.Pow(Math.Max(0.17f - y, 0), 2)), y - 0.005f * i * i));
    }

    /// <summary>A carrot with leaves for fins, its nose up.</summary>
    public static Shape Rocket(int sides = 14) => Shape.Group(
        Shapes.Lathe(Carrot, sides, crease: 70).Paint(Color.Hex(0xFB7A14), Color.Hex(0xFFB23D)).Inked(Line * 0.8f),
        Shape.Repeat(3, i =>
            Shapes.Egg(0.085f, 0.2f, 0.03f, sides / 2 + 1).Paint(Theme.DarkGreen, Color.Hex(0x8BE36F)).Inked(Line * 0.8f)
            .Turned(0, 0, 28).At(0.2f, -0.33f, 0).Turned(0, 30 + i * 120, 0)),
        Groove(0.14f, 0.28f, 20, sides) + Groove(0.203f, -0.14f, -50, sides) + Groove(0.178f, 0.13f, -75, sides),
        Shapes.Cylinder(0.115f, 0.08f, 0.085f, sides).Paint(Emblems.Steel).At(0, -0.37f, 0),
        Shapes.Torus(0.075f, 0.022f, sides, 4).Paint(Emblems.Steel).Turned(98, 0, 0).At(0, 0.02f, -0.19f),
        Shapes.Egg(0.075f, 0.075f, 0.04f, 8).Paint(Theme.Blue, Color.Hex(0xA8ECFF)).At(0, 0.02f, -0.185f));

    /// <summary>
    /// A thin ring round the body, of which only the front is kept: faces beyond 0.8 of the radius
    /// towards −z, or about 37° to either side. That choice comes before the turn, so degrees moves
    /// the finished arc round the carrot.
    /// </summary>
    private static Shape Groove(float radius, float y, float degrees, int sides) => Shapes
        .Lathe([(radius + 0.003f, y - 0.01f), (radius, y + 0.01f)], sides * 2).Where((centre, _) => centre.Z < -radius * 0.8f)
        .Paint(Theme.DarkOrange).Turned(0, degrees, 0);

    /// <summary>It burns downwards from the origin.</summary>
    public static Shape Flame()
    {
        // Only the far side of the outer tongue is drawn, so the core shows through it.
        var tongue = Shapes.Lathe([(0, -0.5f), (0.06f, -0.3f), (0.115f, -0.12f), (0.07f, 0)], 8, 90).Unlit();
        // Scaling about the origin keeps both tongues' mouths at y = 0, while the core's tip ends
        // at −0.34 inside the outer one's −0.5.
        return tongue.InsideOut().Paint(Theme.Red, Theme.Orange) + tongue.Scaled(0.68f).Paint(Theme.Gold, Color.White);
    }
}
