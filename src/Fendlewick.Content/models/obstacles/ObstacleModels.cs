using static Fendlewick.Content.ObstacleBody;
using static Fendlewick.Content.ObstacleLooks;
using static Fendlewick.Game.ZKObstacleDefinition;
using static Fendlewick.Game.ZKObstacleDefinition.AnimationType;
using static Fendlewick.Game.ZKObstacleDefinition.HitSound;
using static Fendlewick.Game.ZKObstacleType;

namespace Fendlewick.Content;

/// <summary>
/// Every kind of obstacle, with its measures and the way past it. A model's origin is on the ground at its middle, so two
/// pieces join when their origins are half of both lengths apart.
/// </summary>
public static class ObstacleModels
{
    /// <summary>Low enough to jump onto from the ground.</summary>
    public const float BlueHeight = 0.8f;

    /// <summary>Reached by its own slopes, or by a jump from a blue piece.</summary>
    public const float PinkHeight = 1.6f;

    private static readonly Deck LaunchDeck = new(Height: 0.8f, Rise: 4, Level: 0, Fall: 0);

    // Down a steeper chute the runner would drop out of the picture before the camera follows.
    private static readonly Deck SlideDeck = new(Height: 1.1f, Rise: 2.5f, Level: 0.5f, Fall: 7);

    public static IReadOnlyList<ObstacleKind> Table { get; } =
    [
        // Jump these: 0.6 high. The telephone's cord crosses the track, so it goes in the middle lane. Hoops are too wide
        // to stand side by side.
        new(BARRICADE, "Brisel_Barricade", Barricade, Hurdle(1.3f, 0.4f), HIT_JUMP, WOOD),
        new(BENCH, "Brisel_Bench", Bench, Hurdle(1.3f, 0.55f), HIT_JUMP, WOOD),
        new(HYDRANT, "New/metal_barrier_low", Hydrant, Hurdle(1.3f, 0.5f), HIT_JUMP, WATER, Sounds.WaterIdle),
        new(WOODEN_LOG, "Brisel_WoodenLog", FallenLog, Hurdle(1.3f, 0.6f), HIT_JUMP, WOOD),
        new(BIRD_NEST, "Brisel_BirdNest", BirdNest, Hurdle(1.3f, 0.9f), HIT_JUMP, BIRDS),
        new(HOOP, "Brisel_Hoop", Hoop, Hurdle(1.3f, 0.5f), HIT_JUMP, STANDARD),
        new(TELEPHONE_LINE, "Brisel_TeleophoneLine", TelephoneLine, Hurdle(AllLanes, 0.5f), HIT_JUMP, METAL),
        new(ZKObstacleType.POND, "New/tea_cups", Pond, Water(length: 4), SWIM, HitSound.POND, Sounds.WaterIdle),

        // Slide under these. The bunting crosses the track; a branch grows from its lane's left, a flipped one from the right.
        new(SIGN_DUCK, "Brisel_DuckSign", DuckSign, Bar(1.4f, 0.2f), HIT_DUCK, METAL),
        new(TREE_BRANCH, "Brisel_TreeBranch", TreeBranch, Bar(1.4f, 0.5f), HIT_DUCK, WOOD),
        new(TREE_BRANCH_FLIPPED, "Brisel_TreeBranchFlipped", TreeBranchFlipped, Bar(1.4f, 0.5f), HIT_DUCK, WOOD),
        new(FLYING_BIRDS, "Brisel_FlyingBirds", FlyingBirds, Bar(1.4f, 0.6f), HIT_MOVING, BIRDS, Sounds.WingsIdle),
        new(BUNTING, "New/metal_fence", Bunting, Bar(AllLanes, 0.2f), HIT_DUCK, STANDARD),

        // Go around these.
        new(POST_BOX, "Brisel_PostBox", PostBox, Pillar(1.05f), HIT_LARGE, METAL),
        new(TRASH_CAN, "New/cookie_jar", TrashCan, Pillar(1.1f), HIT_LARGE, METAL),
        new(TREE, "Brisel_Tree", AppleTree, Pillar(1.2f), HIT_LARGE, WOOD),

        // The ramp throws the runner 14 to 25 beyond its lip, and the spring behind the slide's foot 15 to 28. No swipe counts on
        // the chute or in the tunnel, and a jump at the tunnel crashes unless it is high enough to land on the roof.
        new(RAMP, "Brisel_Ramp", LaunchRamp(LaunchDeck), Walkway(LaunchDeck, ColliderTags.Ramp), HIT_LARGE, WOOD),
        new(SLIDE, "New/metal_slide", PlaygroundSlide(SlideDeck), Chute(SlideDeck), HIT_LARGE, METAL),
        new(TUNNEL, "New/metal_tunnel", Tunnel, Pipe(TunnelHeight, TunnelLength), HIT_LARGE, METAL, Sounds.RumbleIdle),

        // Small slopes are 5 long, long slopes and platforms 10; the complete pieces are 10 and 30. Every slope has 1 of level
        // deck at its top. A piece with no rise starts with a wall, and a fast runner leaves the deck where it falls.
        Blue(RAMP_BLUE_SMALL_UP, "SmallUp", rise: 4, level: 1),
        Blue(RAMP_BLUE_SMALL_DOWN, "SmallDown", level: 1, fall: 4),
        Blue(RAMP_BLUE_SMALL, "Small", rise: 4, level: 2, fall: 4),
        Blue(RAMP_BLUE_LONG_UP, "LongUp", rise: 9, level: 1),
        Blue(RAMP_BLUE_LONG_PLATFORM, "LongPlatform", level: 10),
        Blue(RAMP_BLUE_LONG_DOWN, "LongDown", level: 1, fall: 9),
        Blue(RAMP_BLUE_LONG, "Long", rise: 9, level: 12, fall: 9),
        Pink(RAMP_PINK_SMALL_UP, "SmallUp", rise: 4, level: 1),
        Pink(RAMP_PINK_SMALL_DOWN, "SmallDown", level: 1, fall: 4),
        Pink(RAMP_PINK_SMALL, "Small", rise: 4, level: 2, fall: 4),
        Pink(RAMP_PINK_LONG_UP, "LongUp", rise: 9, level: 1),
        Pink(RAMP_PINK_LONG_PLATFORM, "LongPlatform", level: 10),
        Pink(RAMP_PINK_LONG_DOWN, "LongDown", level: 1, fall: 9),
        Pink(RAMP_PINK_LONG, "Long", rise: 9, level: 12, fall: 9),
    ];

    public static ObstacleKind Kind(ZKObstacleType type) => Table.First(kind => kind.Type == type);

    public static AssetReference Reference(ZKObstacleType type) => new(Kind(type).Path);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var kind in Table) catalog.Add(kind.Path, new Template(Path.GetFileName(kind.File), kind.Build));
    }

    private static ObstacleKind Blue(ZKObstacleType type, string piece, float level, float rise = 0, float fall = 0) =>
        Piece(type, $"Blue{piece}", new Deck(BlueHeight, rise, level, fall), BlueDeck);

    private static ObstacleKind Pink(ZKObstacleType type, string piece, float level, float rise = 0, float fall = 0) =>
        Piece(type, $"Pink{piece}", new Deck(PinkHeight, rise, level, fall), PinkDeck);

    private static ObstacleKind Piece(ZKObstacleType type, string name, Deck deck, Func<Deck, ObstacleLook> look) =>
        new(type, $"Ramps/Brisel_Ramp{name}", look(deck), Walkway(deck), HIT_LARGE, WOOD);
}
