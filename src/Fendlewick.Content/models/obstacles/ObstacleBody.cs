namespace Fendlewick.Content;

/// <summary>What the runner meets of an obstacle. It stands on y = 0, centred on the model's origin.</summary>
public sealed class ObstacleBody
{
    public const float Lane = GameConstants.TiltRange;
    public const float AllLanes = 3 * Lane + 0.2f;

    /// <summary>How far a slide's spring reaches beyond the foot of its chute.</summary>
    public const float SpringLength = 2;

    private const int SolidLayer = 0;

    // Above the ground ray at the top of a jump, which would lift the runner onto it, and still below the camera.
    private const float TooHighToJump = 1.68f;

    // A runner on a deck has to clear the front of the next piece, and the side of one in the next lane even where it climbs.
    private const float FrontClearance = 0.15f;
    private const float SideClearance = 0.3f;

    private ObstacleBody(Passing passing, float width, float height, float length) =>
        (Passing, Width, Height, Length) = (passing, width, height, length);

    public Passing Passing { get; }
    public float Width { get; }
    public float Height { get; }
    public float Length { get; }

    /// <summary>The surface that the runner follows, if it can run on it.</summary>
    public Deck? Deck { get; private init; }

    internal bool IsSmashable { get; private init; }
    internal Action<SceneObject> AddColliders { get; private init; } = _ => { };

    internal static ObstacleBody Hurdle(float width, float length) => Block(Passing.Jump, width, 0.6f, length, SolidLayer);

    internal static ObstacleBody Pillar(float width) => Block(Passing.GoAround, width, TooHighToJump, width, SolidLayer);

    /// <summary>Its box reaches the ground: a slide does not lower the runner, but lets it through this layer.</summary>
    internal static ObstacleBody Bar(float width, float length) =>
        Block(Passing.Slide, width, TooHighToJump, length, GamePlayer.SLIDABLE_LAYER);

    internal static ObstacleBody Water(float length) => new(Passing.Jump, Lane, 0.02f, length)
    {
        AddColliders = root =>
            AddBox(root, "Water", GamePlayer.WALKABLE_LAYER, -0.1f, new(Lane, 0.12f, length)).Tag = ColliderTags.Water,
    };

    internal static ObstacleBody Pipe(float height, float length) => new(Passing.RunOn, Lane, height, length)
    {
        AddColliders = root =>
        {
            // The runner is in the pipe while its feet are in the box, so the box starts below them.
            root.Tag = ColliderTags.Pipe;
            AddBox(root, "Passage", SolidLayer, -0.1f, new(Lane, height + 0.1f, length));
        },
    };

    internal static ObstacleBody Walkway(Deck deck, string tag = "")
    {
        var surface = Surface(deck);
        return new(deck.Rise > 0 ? Passing.RunOn : Passing.FromAbove, Lane, deck.Height, deck.Length)
        {
            Deck = deck,
            AddColliders = root =>
            {
                AddMesh(root, "Surface", surface).Tag = tag;
                if (deck.Rise > 0) return;

                var front = new Vector3(Lane, deck.Height - FrontClearance, deck.Level);
                AddBox(root, "Front", SolidLayer, 0, front, deck.Start + deck.Level / 2);
            },
        };
    }

    internal static ObstacleBody Chute(Deck deck)
    {
        var (climb, chute) = (deck with { Fall = 0 }, deck with { Rise = 0, Level = 0 });
        var (climbSurface, chuteSurface) = (Surface(climb), Surface(chute));
        return new(Passing.RunOn, Lane, deck.Height, deck.Length)
        {
            Deck = deck,
            AddColliders = root =>
            {
                AddMesh(root, "Steps", climbSurface, deck.Start - climb.Start);
                AddMesh(root, "Chute", chuteSurface, deck.End - chute.End).Tag = ColliderTags.Slide;

                // Tall enough to catch a runner that jumps off the steps.
                var top = root.AddPart("Top");
                top.Tag = ColliderTags.SlideStart;
                AddBox(top, "Gate", GamePlayer.SLIDABLE_LAYER, deck.Height / 2, new(Lane, 5, 0.2f), deck.LevelEnd - 0.2f);

                // A shielded runner slides as soon as it sees the gate, however far off, which would cut its jumps short.
                AddBox(root, "Blind", GamePlayer.SLIDABLE_LAYER, deck.Height / 2, new(Lane, 5, 0.01f), deck.LevelEnd - 1.2f)
                    .Tag = ColliderTags.Harmless;

                var pad = new Vector3(Lane, 0.08f, SpringLength);
                AddBox(root, "Spring", GamePlayer.SPRING_LAYER, 0, pad, deck.End + SpringLength / 2).Tag = ColliderTags.Spring;
            },
        };
    }

    private static ObstacleBody Block(Passing passing, float width, float height, float length, int layer) =>
        new(passing, width, height, length)
        {
            IsSmashable = true,
            AddColliders = root => AddBox(root, "Box", layer, 0, new(width, height, length)),
        };

    private static Mesh Surface(Deck deck) => Shape.Mesh("Deck surface", () =>
        deck.Solid(Lane).Where((_, normal) => normal.Y > 0.5f)
        + deck.Solid(Lane).Where((_, normal) => MathF.Abs(normal.X) > 0.5f).At(0, -SideClearance, 0));

    private static SceneObject AddBox(SceneObject parent, string name, int layer, float bottom, Vector3 size, float z = 0) =>
        Add(parent, name, layer, z, new BoxCollider { Center = Vector3.Up * (bottom + size.Y / 2), Size = size });

    private static SceneObject AddMesh(SceneObject parent, string name, Mesh mesh, float z = 0) =>
        Add(parent, name, GamePlayer.RAMP_LAYER, z, new MeshCollider(mesh));

    private static SceneObject Add(SceneObject parent, string name, int layer, float z, Collider collider)
    {
        var child = parent.AddPart(name, at: Vector3.Forward * z);
        child.Layer = layer;
        child.Add(collider);
        return child;
    }
}
