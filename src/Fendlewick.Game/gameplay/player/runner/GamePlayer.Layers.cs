namespace Fendlewick.Game;

// The layers of the world, which of them each ray sees, and where on the runner it starts.
public sealed partial class GamePlayer
{
    public const int UI_LAYER = 9;
    public const int SLIDE_START_LAYER = 11;
    public const int BREAKABLE_LAYER = 13;
    public const int WALKABLE_LAYER = 14;

    /// <summary>What a sliding runner passes through.</summary>
    public const int SLIDABLE_LAYER = 15;

    public const int SPRING_LAYER = 16;
    public const int RAMP_LAYER = 17;
    public const int GRIND_SIDE_LAYER = 18;
    public const int GRIND_LAYER = 19;

    /// <summary>How far above the feet the rays to the ground start.</summary>
    public const float RAY_HEIGHT = 0.55f;

    public const int m_BreakableLayerMask = ~(1 << BREAKABLE_LAYER);

    private const int NeverInTheWay =
        1 << UI_LAYER | 1 << BREAKABLE_LAYER | 1 << WALKABLE_LAYER | 1 << RAMP_LAYER | 1 << GRIND_SIDE_LAYER;
    private const int m_ForwardCollisionMask = ~(NeverInTheWay | 1 << SLIDE_START_LAYER);
    private const int m_SlidingCollisionMask = ~(NeverInTheWay | 1 << SLIDABLE_LAYER | 1 << SPRING_LAYER);
    private const int m_SideCheckCollisionMask = ~(1 << GRIND_SIDE_LAYER);
    private const int m_ShadowCollisionMask = ~(1 << GRIND_SIDE_LAYER);

    private static readonly Vector3 PLAYER_RAY_OFFSET = new(0, 0.1f, 0.05f);
    private static readonly Vector3 PLAYER_RAY_OFFSET_RIGHT = new(0.25f, 0.1f, 0.05f);
    private static readonly Vector3 PLAYER_RAY_OFFSET_LEFT = new(-0.25f, 0.1f, 0.05f);
    private static readonly Vector3 PLAYER_RAY_OFFSET_SIDE = new(0, 0.1f, 0.85f);
    private static readonly Vector3 PLAYER_RAY_OFFSET_SIDE2 = new(0, 0.1f, -0.1f);

    public Vector3 Vec3Forward => m_PlayerDirection.Turn(Vector3.Forward);
    public Vector3 Vec3Left => m_PlayerDirection.Turn(Vector3.Left);
    public Vector3 Vec3Right => m_PlayerDirection.Turn(Vector3.Right);

    /// <summary>Casts a ray straight down from just above the feet.</summary>
    public static bool FindGround(Vector3 feet, out RayHit hit, int mask = m_BreakableLayerMask) =>
        Physics.Raycast(feet + Vector3.Up * RAY_HEIGHT, Vector3.Down, out hit, 1000, mask);
}
