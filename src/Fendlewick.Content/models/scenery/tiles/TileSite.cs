namespace Fendlewick.Content;

/// <summary>A tile while it is being laid out. It merges all that is put on it into a mesh for each material.</summary>
internal sealed class TileSite(int seed, int variant)
{
    public const float Spacing = GameConstants.CellSpacing;
    public const float HalfLength = 20;
    public const float LaneWidth = GameConstants.TiltRange;
    public const float TrackEdge = 2.25f;

    /// <summary>Further to the side than the camera sees before the fog closes.</summary>
    public const float WorldEdge = 40;

    // Faces that look further up than this stay for the editor, which looks down on the track.
    private const float RoofSlope = 0.6f;

    /// <summary>For all that is solid. Its glow keeps the shady side of the street pastel.</summary>
    public static readonly Material Breezy = new() { Name = "Scenery", Glow = 0.3f, Sway = new Vector3(0.06f, 0.015f, 0.09f) };

    // The corners of the space that a run's camera looks at a face from; z is measured from the face.
    private static readonly Vector3[] Viewpoints =
        [new(-1.5f, 1.5f, -7), new(1.5f, 1.5f, -7), new(-1.5f, 4.5f, -7), new(1.5f, 4.5f, -7), new(0, 2, -90)];

    // Where a run's camera stands as the tile comes into view.
    private static readonly Vector3 Approach = new(0, 2, -HalfLength - 7);

    // The main menu's camera, the settings' and the run's as it begins.
    private static readonly Vector3[] MenuViewpoints = [new(2, 1.1f, -6.2f), new(0.1f, 0.71f, 0.33f), new(0, 1.89f, -9.7f)];

    private readonly Random random = new(seed);
    private readonly List<(Material Material, Shape Shape)> pieces = [];

    public int Variant { get; } = variant;

    /// <summary>The menus' cameras stand on this tile, and only they see what is beside its first half.</summary>
    public bool IsSeenFromMenus { get; set; }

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

    /// <summary>Deals props in the same way, making each anew.</summary>
    public Func<Shape> Props(params Func<Shape>[] makers)
    {
        var next = Deck<Func<Shape>>(makers);
        return () => next().Invoke();
    }

    public void Add(params IEnumerable<Shape> shapes) =>
        pieces.AddRange(shapes.Select(shape => (Breezy, shape.Where(CanBeSeen))));

    public void Shade(Shape shadow) => pieces.Add((Materials.Translucent, shadow));

    public void Pave(Material surface, Stretch stretch) => pieces.Add((surface, Paving.Track(stretch)));

    /// <summary>
    /// Solid pieces come nearest first, so that what they hide is turned away by the depth test before it is shaded.
    /// </summary>
    public Dictionary<Material, Shape> Merge() => pieces
        .GroupBy(piece => piece.Material, piece => piece.Shape)
        .ToDictionary(group => group.Key, group => Shape.Group(group) is var shape && group.Key.Blend == Blend.Opaque
            ? shape.NearestFirst(Approach)
            : shape);

    private bool CanBeSeen(Vector3 centre, Vector3 normal) => IsSeenFromMenus && centre.Z < 3
        ? FacesAny(MenuViewpoints, centre, normal)
        : normal.Y > RoofSlope || FacesAny(Viewpoints, centre with { Z = 0 }, normal);

    private static bool FacesAny(Vector3[] eyes, Vector3 centre, Vector3 normal)
    {
        foreach (var eye in eyes)
        {
            if (Vector3.Dot(normal, eye - centre) > 0) return true;
        }
        return false;
    }
}
