namespace Fendlewick.Content;

/// <summary>What sets one of the rabbits apart from the others.</summary>
/// <param name="Name">Also names the drawings of its face and its portrait.</param>
/// <param name="Down">The paler fur of its belly, tail and feet.</param>
internal sealed record Lopkin(string Name, Color Fur, Color Down, Func<Figure, Outfit> Dress)
{
    /// <summary>In the order in which the game numbers its characters.</summary>
    public static IReadOnlyList<Lopkin> All { get; } =
    [
        new("thumper", Color.Hex(0xFFF3DE), Color.White, Outfits.Skater)
        {
            Ear = new(0.31f, 0.058f),
        },
        new("hopper", Color.Hex(0xF59B4C), Color.Hex(0xFFEBCB), Outfits.Dungarees)
        {
            Ear = new(0.37f, 0.052f) { Splay = 7, Tip = Color.Hex(0x9C5230) },
            LeftEarFold = 125,
            FootSize = 1.2f,
        },
        new("flopsy", Color.Hex(0xFFD3D6), Color.Hex(0xFFF8F2), Outfits.Nurse)
        {
            Ear = Ear.Lop(Color.Hex(0xE58CA2)),
            Girth = 1.06f,
        },
        new("buster", Color.Hex(0xAEB4CC), Color.Hex(0xF4F4FC), Outfits.Scholar)
        {
            Ear = new(0.25f, 0.066f) { Splay = 36, Tip = Color.Hex(0x666C94) },
            Girth = 1.2f,
        },
        new("sprinter", Color.Hex(0xA86B45), Color.Hex(0xF7DDB8), Outfits.Athlete)
        {
            Ear = new(0.35f, 0.043f) { Splay = 4, Fold = -38 },
            Girth = 0.88f,
        },
        new("jack", Color.Hex(0xB5E6FF), Color.White, Outfits.Woollens)
        {
            Ear = new(0.29f, 0.056f) { Splay = 42, Tip = Color.White },
            Girth = 1.1f,
        },
        new("superstar", Color.Hex(0x5EDBC0), Color.Hex(0xEDFFF6), Outfits.Rocker)
        {
            Ear = new(0.33f, 0.054f) { Splay = 28, Fold = 70 },
        },
        new("princess", Color.Hex(0xDDC4FF), Color.White, Outfits.Gown)
        {
            Ear = new(0.32f, 0.064f) { Splay = 17, Fold = 30 },
            Girth = 0.92f,
        },
    ];

    public required Ear Ear { get; init; }
    public float Girth { get; init; } = 1;
    public float FootSize { get; init; } = 1;

    /// <summary>Degrees by which the left ear folds further than the right.</summary>
    public float LeftEarFold { get; init; }
}
