/*
 * Builds a hoop above a block, a rainbow tunnel and a slide with steps. The tunnel repeats one
 * open-roofed section for each rainbow colour and puts a portal at the near end, all cut from the
 * same arch outline. The slide borrows flanks and planks from the decks and adds its own steps,
 * level floor and handrails, placed by the measures of the Deck it is given, with a spring pad
 * beyond its end.
 */
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// The hoop, the tunnel and the slide.
internal static partial class ObstacleLooks
{
    public const float TunnelHeight = 1.35f;
    public const float TunnelLength = 4;

    // The ring is wide enough for the camera to follow the runner through it.
    public static ObstacleLook Hoop { get; } = new("Hoop", () => Shape.Group(
        Torus(0.98f, 0.075f, 20, 5).PaintFaces(point => Slice(point, 20) % 2 == 0 ? Red : Cream).Turned(90, 0, 0).At(0, 1.55f, 0),
        Block(1.3f, 0.5f, 0.46f, 0.05f).Paint(Violet),
        Shape.Repeat(2, i => Box(1.38f, 0.09f, 0.54f, 0.035f).At(0, 0.045f + 0.45f * i, 0)).Paint(Yellow),
        Cutout(Outlines.Star(0.16f, 0.075f)).Paint(Yellow).At(0, 0.26f, -0.24f),
        Chevron(0.24f, 0.22f, 0.1f).Paint(Cream).At(0.39f, 0.27f, -0.24f).Paired()).Grounded(0.2f));

    public static ObstacleLook Tunnel { get; } = Ride("Tunnel", () =>
    {
        // The bands share out the length whatever the number of colours, and are centred so that
        // they run from -2 to 2.
        var band = TunnelLength / Rainbow.Length;
        var tube = Shape.Repeat(Rainbow.Length, i =>
            TunnelSection(band).Paint(Rainbow[^(i + 1)]).At(0, 0, (i + 0.5f) * band - TunnelLength / 2));
        // The portal is added after grounding, so it takes no part in that. It is 0.3 deep and
        // stands out 0.05 before the first band.
        return tube.Grounded() + Portal().At(0, 0, 0.1f - TunnelLength / 2);
    });

    /// <summary>
    /// The level floor begins 0.2 late, where the top step's tread already reaches, so Level has to
    /// be more than 0.2. Planks cover the way down alone.
    /// </summary>
    public static ObstacleLook PlaygroundSlide(Deck deck) => Ride("Slide", () => Shape.Group(
        Flanks(deck, DeepTeal, Teal),
        Steps(deck),
        Floor(DeckWidth, deck.Level - 0.2f).Paint(Yellow).At(0, deck.Height, deck.LevelEnd - deck.Level / 2 + 0.1f),
        Planks(deck, deck.LevelEnd, deck.End, Yellow, Color.Lerp(Yellow, Orange, 0.35f)),
        Handrail(deck).At(0.68f, 0, 0).Paired(),
        SpringPad().At(0, 0, deck.End + ObstacleBody.SpringLength / 2)));

    /// <summary>
    /// The arc is raised so that a radius of 0.7 tops out at TunnelHeight. Other radii end higher
    /// or lower by the difference: 0.66 gives 1.31.
    /// </summary>
    private static Vector2[] ArchLine(float radius) =>
        [new(radius, 0), .. Outlines.Arc(radius, 0, 180, 8).Select(point => point + Vector2.UnitY * (TunnelHeight - 0.7f)),
            new(-radius, 0)];

    /// <summary>
    /// The inner line is reversed so that the outline goes up one side and back along the other
    /// without crossing itself.
    /// </summary>
    private static Vector2[] ArchBand(float radius, float thickness) =>
        [.. ArchLine(radius), .. ArchLine(radius - thickness).Reverse()];

    private static Shape Arch(float radius, float thickness, float depth) => Prism(ArchBand(radius, thickness), depth);

    /// <summary>The camera passes above the tunnel, so a skylight keeps the runner in sight.</summary>
    private static Shape TunnelSection(float length)
    {
        // Drops the end faces, which would stand as thin edges between one band and the next.
        var shell = Arch(0.66f, 0.02f, length).Where((_, normal) => MathF.Abs(normal.Z) < 0.5f);
        var walls = shell.Where((centre, _) => MathF.Abs(centre.X) > 0.25f);
        // The roof is squeezed to a quarter of the length and moved to the far end, from 0.25 to
        // 0.5 of the length past the middle, which leaves the other three quarters open.
        var rib = shell.Where((centre, _) => MathF.Abs(centre.X) <= 0.25f).Scaled(1, 1, 0.25f).At(0, 0, 0.375f * length);
        return walls + rib;
    }

    private static Shape Portal() => Shape.Group(
        Arch(0.76f, 0.24f, 0.3f).Paint(Red),
        Layers(Cutout(ArchBand(0.68f, 0.08f)).Paint(Yellow) + Cutout(ArchBand(0.6f, 0.08f)).Paint(Blue)).At(0, 0, -0.15f),
        Cloud().At(0.64f, 0, -0.12f).Paired());

    private static Shape Cloud() =>
        (Ball(0.15f, 7).At(0.01f, 0.2f, 0) + Ball(0.12f, 6).At(0.09f, 0.08f, -0.06f).Paired()).Paint(Color.White);

    private static Shape Steps(Deck deck)
    {
        const int Count = 6;
        var (tread, riser) = (deck.Rise / Count, deck.Height / Count);
        // A step is built round the top edge of its riser: the panel hangs below, the tread runs
        // back from it.
        var step = Shape.Group(
            (Panel(DeckWidth, riser).Paint(DeepTeal, Teal) + Layers(Chevron(0.42f, 0.14f, 0.07f).Paint(Cream)))
                .At(0, -riser / 2, 0),
            Panel(DeckWidth, 0.04f).Paint(Yellow).At(0, -0.02f, -0.02f),
            Floor(DeckWidth, tread + 0.02f).Paint(Yellow).At(0, 0, tread / 2 - 0.01f));

        // The slope that the runner follows passes through the middle of each step.
        return Shape.Repeat(Count, i => step.At(0, riser * (i + 1), deck.Start + tread * (i + 0.5f)));
    }

    private static Shape Handrail(Deck deck)
    {
        const float Above = 0.32f;
        // X stays 0 here; the caller moves the finished rail to the side and mirrors it.
        Vector3 On(float z, float lift) => new(0, deck.HeightAt(z) + lift, z);
        return Tube(
            [
                On(deck.Start, 0), On(deck.Start + 0.05f, Above), On(deck.Start + 0.4f, Above),
                On(deck.LevelStart, Above - 0.15f), On(deck.LevelEnd, Above - 0.2f),
                On(deck.End, 0.1f), On(deck.End + 0.1f, -0.05f),
            ], _ => 0.07f).Paint(Red)
            + Shape.Repeat(2, i => Post(0.035f, 0.28f - 0.06f * i, 4).At(On(deck.Start + 0.8f * (i + 1), 0))).Paint(Cream);
    }

    /// <summary>
    /// The ring measures 1.4 across, twice 0.62 + 0.08, so this scale makes the pad exactly
    /// SpringLength long.
    /// </summary>
    private static Shape SpringPad() => Shape.Group(
        Torus(0.62f, 0.08f, 12, 4).PaintFaces(point => Slice(point, 12) % 2 == 0 ? Red : Cream).At(0, 0.08f, 0),
        Layers(Disc(0.62f, 12).Paint(Iron), Cutout(Outlines.Star(0.42f, 0.19f)).Paint(Yellow)).Turned(90, 0, 0).At(0, 0.07f, 0))
        .Scaled(1, 1, ObstacleBody.SpringLength / 1.4f);
}
