namespace Fendlewick.Content;

/// <summary>A tile while it is being laid out. It merges all that is put on it into a mesh for each material.</summary>
internal sealed class TileSite(int seed, int variant)
{
    public const float Spacing = 39.99f;
    public const float HalfLength = 20;
    public const float LaneWidth = 1.5f;
    public const float TrackEdge = 2.25f;

    /// <summary>Further to the side than the camera sees before the fog closes.</summary>
    public const float WorldEdge = 40;

    private static readonly Material Breezy = new() { Name = "Scenery", Sway = new Vector3(0.06f, 0.015f, 0.09f) };

    // The corners of the space that a run's camera looks at a face from; z is measured from the face.
    private static readonly Vector3[] Viewpoints =
        [new(-1.5f, 1.5f, -7), new(1.5f, 1.5f, -7), new(-1.5f, 4.5f, -7), new(1.5f, 4.5f, -7), new(0, 2, -90)];

    private readonly Random random = new(seed);
    private readonly List<Shape> solids = [], shadows = [];
    private readonly List<(Material Material, Shape Shape)> paving = [];

    public int Variant { get; } = variant;

    /// <summary>Short of this z the menus' cameras look around, so nothing there loses its back.</summary>
    public float SeenAllRoundUntil { get; set; } = float.MinValue;

    public float Between(float least, float most) => Maths.Lerp(least, most, random.NextSingle());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Deals the choices in a shuffled order, over and over, so that none comes twice running.</summary>
    public Func<T> Deck<T>(params IReadOnlyList<T> choices)
    {
        T[] cards = [.. choices];
        random.Shuffle(cards);
        var dealt = 0;
        return () => cards[dealt++ % cards.Length];
    }

    public void Add(params IEnumerable<Shape> shapes) => solids.AddRange(shapes);

    public void Shade(Shape shadow) => shadows.Add(shadow);

    public void Pave(Material surface, Stretch stretch) => paving.Add((surface, Paving.Track(stretch)));

    public TilePart[] Finish() =>
    [
        .. paving.GroupBy(piece => piece.Material, piece => piece.Shape).Select(pieces => Part("Track", Shape.Group(pieces), pieces.Key)),
        Part("Scenery", Shape.Group(solids).Where(CanBeSeen), Breezy),
        Part("Shadows", Shape.Group(shadows), Materials.Translucent),
    ];

    private static TilePart Part(string name, Shape shape, Material material)
    {
        _ = material.Texture?.Pixels;
        return new TilePart(Shape.Mesh(name, () => shape), material);
    }

    // What faces upwards stays for the editor, which looks down on the track.
    private bool CanBeSeen(Vector3 centre, Vector3 normal)
    {
        if (normal.Y > 0.6f) return true;
        if (centre.Z < SeenAllRoundUntil && Vector3.Dot(normal, new Vector3(1, 1, 0) - centre) > 0) return true;
        foreach (var eye in Viewpoints)
        {
            if (Vector3.Dot(normal, eye - centre with { Z = 0 }) > 0) return true;
        }
        return false;
    }
}
