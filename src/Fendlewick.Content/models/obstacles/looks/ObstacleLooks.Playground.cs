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
        Layers(Cutout(Outlines.Star(0.16f, 0.075f)).Paint(Yellow) + Chevron(0.24f, 0.22f, 0.1f).Paint(Cream).At(0.39f, 0.01f, 0).Paired())
            .At(0, 0.26f, -0.23f)).Grounded(0.2f));

    public static ObstacleLook Tunnel { get; } = new("Tunnel", () =>
    {
        var band = TunnelLength / Rainbow.Length;
        var tube = Shape.Repeat(Rainbow.Length, i => Arch(0.7f, 0.05f, band).Paint(Rainbow[i]).At(0, 0, (i + 0.5f) * band - TunnelLength / 2))
            .Where((_, normal) => MathF.Abs(normal.Z) < 0.5f);
        var ribs = Shape.Repeat(Rainbow.Length + 1, i => Tube(
            [.. ArchLine(0.69f).Select(point => new Vector3(point, i * band - TunnelLength / 2))], _ => i == 0 ? 0.085f : 0.05f, i == 0 ? 6 : 4));
        return (tube + ribs.Paint(Cream)).Grounded();
    });

    public static ObstacleLook PlaygroundSlide(Deck deck) => new("Slide", () => Shape.Group(
        Flanks(deck, DeepTeal, Teal),
        Steps(deck),
        Planks(deck, deck.LevelStart, deck.End, Yellow, Color.Lerp(Yellow, Orange, 0.25f)),
        Handrail(deck).At(0.68f, 0, 0).Paired(),
        SpringPad().At(0, 0, deck.End + ObstacleBody.SpringLength / 2)).Grounded(0.3f));

    private static Vector2[] ArchLine(float radius) =>
        [new(radius, 0), .. Outlines.Arc(radius, 0, 180, 8).Select(point => point + Vector2.UnitY * (TunnelHeight - 0.7f)), new(-radius, 0)];

    private static Shape Arch(float radius, float thickness, float depth) =>
        Prism([.. ArchLine(radius), .. ArchLine(radius - thickness).Reverse()], depth);

    private static Shape Steps(Deck deck)
    {
        const int Count = 10;
        var (tread, riser) = (deck.Rise / Count, deck.Height / Count);
        return Shape.Repeat(Count, i =>
            (Panel(DeckWidth, riser).Paint(DeepRed).At(0, -riser / 2, 0) + Floor(DeckWidth, tread).Paint(Orange).At(0, 0, tread / 2))
                .At(0, riser * (i + 1), deck.Start + tread * i));
    }

    private static Shape Handrail(Deck deck)
    {
        const float Above = 0.32f;
        Vector3 On(float z, float lift) => new(0, deck.HeightAt(z) + lift, z);
        return Tube(
            [
                On(deck.Start, 0), On(deck.Start + 0.05f, Above), On(deck.Start + 0.4f, Above), On(deck.LevelStart, Above - 0.15f),
                On(deck.LevelEnd, Above - 0.2f), On(deck.End, 0.1f), On(deck.End + 0.1f, -0.05f),
            ], _ => 0.06f).Paint(Cream)
            + Shape.Repeat(3, i => Post(0.035f, 0.28f - 0.04f * i, 4).At(On(deck.Start + i + 1, 0))).Paint(Cream);
    }

    private static Shape SpringPad() => Shape.Group(
        Torus(0.62f, 0.08f, 12, 4).PaintFaces(point => Slice(point, 12) % 2 == 0 ? Red : Cream).At(0, 0.08f, 0),
        Layers(Disc(0.62f, 12).Paint(Iron), Cutout(Outlines.Star(0.42f, 0.19f)).Paint(Yellow)).Turned(90, 0, 0).At(0, 0.07f, 0))
        .Scaled(1, 1, ObstacleBody.SpringLength / 1.4f);
}
