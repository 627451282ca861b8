/*
 * Builds the decks that are run on, from the measures of a Deck: a solid with scalloped sides,
 * planks and markings on top, and a kerb along both edges. Pieces are laid out flat along Z
 * between the deck's Start and End, and Carrying then lifts them to the deck's height at that
 * place. Counts are cut down to whole numbers, so lengths have to suit the pitch of each pattern.
 */
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// The ramps and platforms. Their pattern fits into the shortest, so that pieces laid end to end look like one.
internal static partial class ObstacleLooks
{
    /// <summary>
    /// The ramp's pennants and the slide's handrails stand at 0.68, a number chosen by hand to fall
    /// just inside half this width, so it has to change along with it.
    /// </summary>
    private const float DeckWidth = 1.4f;

    public static ObstacleLook BlueDeck(Deck deck) => Ride("Blue deck", () => DeckPiece(deck, DeepBlue, Blue));

    public static ObstacleLook PinkDeck(Deck deck) => Ride("Pink deck", () => DeckPiece(deck, DeepPink, Pink));

    public static ObstacleLook LaunchRamp(Deck deck) => Ride("Ramp", () => Shape.Group(
        DeckPiece(deck, DeepRed, Orange),
        Pennant().At(0.68f, deck.Height, deck.End - 0.1f).Paired()));

    private static ObstacleLook Ride(string name, Func<Shape> make) => new(name, make) { IsInked = false };

    /// <summary>
    /// A deck with a rise is entered by its slope; one without has an upright front and gets a
    /// bumper there. Markings sit in the middle of each whole unit of length.
    /// </summary>
    private static Shape DeckPiece(Deck deck, Color deep, Color paint) => Shape.Group(
        Flanks(deck, deep, paint),
        Planks(deck, deck.Start, deck.End, paint, Color.Lerp(paint, Color.White, 0.18f)),
        Kerb(deck).At(DeckWidth / 2 - 0.04f, 0, 0).Paired(),
        deck.Carrying(Shape.Repeat((int)deck.Length, i => Marking(deck, deck.Start + i + 0.5f))),
        deck.Rise > 0 ? Shape.Group() : Bumper(deck.Height, deep).At(0, 0, deck.Start));

    private static Shape Flanks(Deck deck, Color deep, Color paint)
    {
        // The sides are seen almost edge on, so the scallops have to be long to look round. They shrink with the deck.
        const float Span = 2.5f;
        var scallop = Cutout(Outlines.Arc(0.5f, 180, 360, 6)).Scaled(Span, 1, 1).Turned(0, -90, 0).Unlit();
        // A deck 5 long gets two scallops, centred 1.25 and 3.75 from its start. The bend hangs
        // them from 0.97 of the deck's height down to 0.67, and 0.008 keeps them clear of the
        // side.
        var valance = Shape.Repeat((int)(deck.Length / Span), i => scallop
            .At(DeckWidth / 2 + 0.008f, 0, deck.Start + (i + 0.5f) * Span)
            .Bent(point => point with { Y = deck.HeightAt(point.Z) * (0.97f + 0.6f * point.Y) }));
        // The top face is left out because planks, or the slide's own floors, cover it.
        return deck.Solid(DeckWidth).Without(Vector3.Up).Paint(deep, paint)
            + valance.Paint(Color.Lerp(paint, Cream, 0.45f)).Paired();
    }

    /// <summary>
    /// Planks are half a unit deep, so a remainder shorter than that between from and to stays
    /// bare.
    /// </summary>
    private static Shape Planks(Deck deck, float from, float to, Color even, Color odd) => Shape.Repeat(
        (int)(2 * (to - from)),
        i => deck.Carrying(Floor(DeckWidth, 0.5f).At(0, 0, from + 0.5f * i + 0.25f)).Faceted().Paint(i % 2 == 0 ? even : odd));

    private static Shape Kerb(Deck deck)
    {
        // A straight prism can't follow a bend, so the kerb is cut where the slope changes.
        // Distinct drops stretches of no length, as when a deck is level from its start.
        float[] bends = [.. ((float[])[deck.Start, deck.LevelStart, deck.LevelEnd, deck.End]).Distinct()];
        return Shape.Group(bends.Zip(bends.Skip(1), (from, to) =>
            deck.Carrying(Prism(Outlines.Circle(0.075f, 6), to - from).At(0, 0, (from + to) / 2)))).Paint(Cream);
    }

    private static Shape Marking(Deck deck, float z) =>
        (z > deck.LevelStart && z < deck.LevelEnd ? Disc(0.2f, 4).Turned(0, 0, 45).Scaled(1, 1.6f, 1) : Chevron(0.8f, 0.7f, 0.3f))
        .Paint(Cream).Turned(90, 0, 0).At(0, 0.012f, z);

    /// <summary>Warns of a front that cannot be run up.</summary>
    private static Shape Bumper(float height, Color deep) => Shape.Group(
        StripedBoard(DeckWidth, 0.24f, 0.06f, Cream, deep, 5).At(0, height - 0.14f, 0),
        Layers(Disc(0.5f, 18).Paint(Cream), Disc(0.42f, 18).Paint(deep), Cutout(Outlines.Star(0.34f, 0.16f)).Paint(Cream))
            .Scaled(height * 0.55f, height * 0.55f, 1).At(0, (height - 0.26f) / 2, 0));

    private static Shape Pennant() =>
        Post(0.025f, 0.7f, 4).Paint(Cream) + Cutout([new(0, 0.7f), new(0.3f, 0.57f), new(0, 0.44f)]).TwoSided().Paint(Yellow);
}
