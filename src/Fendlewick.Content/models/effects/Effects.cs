namespace Fendlewick.Content;

/// <summary>The particles of a run.</summary>
public static class Effects
{
    private static readonly Material Puff = Surfaces.Decal("puff");
    private static readonly Material Water = new() { Name = "Water", Blend = Blend.Alpha, Glow = 0.6f, Shine = 0.25f, Order = 1 };

    /// <summary>
    /// A coin gives just one, so it is a whole spray. It rises from the runner's feet on the far side, so that
    /// a sprint's worth of them frames the runner and does not hide it.
    /// </summary>
    public static ParticleStyle CoinSparkle { get; } = new(Surfaces.Decal("glitter"))
    {
        FollowsEmitter = true,
        Lifetime = (0.3f, 0.38f),
        Speed = (1.8f, 2.4f),
        Gravity = Quaternion.Conjugate(Quaternion.FromEuler(GamePlayer.SparkleAngles)).Rotate(new Vector3(0, 36, 20)),
        Drag = 5,
        Size = (0.2f, 0.24f),
        Growth = 5,
        Spin = 160,
    };

    public static ParticleStyle Splash { get; } = new(Water)
    {
        Mesh = Shape.Mesh("Water drop", () => Shapes.Egg(0.5f, 0.65f, 0.5f, sides: 8)),
        Colors = [Color.White, Color.Hex(0xA8ECFF), Color.Hex(0x5CC8F5)],
        Burst = 56,
        Lifetime = (0.55f, 0.9f),
        Speed = (2, 4.4f),
        Spread = 26,
        Area = new Vector3(0.5f, 0, 0.5f),
        Gravity = new Vector3(0, -10, 0),
        Size = (0.04f, 0.1f),
        Growth = 0.6f,
        Spin = 200,
    };

    /// <summary>It follows its emitter, which a revival moves to a new track while the puff still hangs.</summary>
    public static ParticleStyle Smoke { get; } = new(Puff)
    {
        FollowsEmitter = true,
        Colors = [Color.White, Color.Hex(0xF1EAFF)],
        Burst = 14,
        Lifetime = (0.6f, 1),
        Speed = (1.2f, 2.6f),
        Spread = 95,
        Area = new Vector3(0.3f),
        Gravity = new Vector3(0, 1.2f, 0),
        Drag = 3.5f,
        Size = (0.28f, 0.46f),
        Growth = 1.7f,
        Spin = 70,
    };

    public static ParticleStyle WallSparkle { get; } = new(Surfaces.Sparkle)
    {
        Colors = [.. Emblems.Rainbow.Select(color => Color.Lerp(color, Color.White, 0.35f))],
        Burst = 30,
        Rate = 90,
        Lifetime = (1.2f, 2.4f),
        Speed = (0.4f, 1.6f),
        Spread = 60,
        Area = new Vector3(7, 3, 1),
        Size = (0.5f, 1.1f),
        Growth = 0.4f,
        Spin = 120,
    };

    /// <summary>
    /// It keeps up with the rockets: at a head start's speed, anything left behind would be gone within a frame.
    /// </summary>
    internal static ParticleStyle Exhaust { get; } = new(Puff)
    {
        FollowsEmitter = true,
        Rate = 34,
        Lifetime = (0.22f, 0.3f),
        Speed = (-3, -2.2f),
        Spread = 9,
        Gravity = new Vector3(0, 0, -12),
        Size = (0.06f, 0.09f),
        Growth = 3,
        Spin = 200,
    };
}
