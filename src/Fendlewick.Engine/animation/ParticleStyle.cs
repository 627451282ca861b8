namespace Fendlewick.Engine;

/// <summary>What a particle system emits. Each pair is a range that a particle draws from.</summary>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>A tumbling mesh to draw in place of a square that faces the camera.</summary>
    public Mesh? Mesh { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles emitted at once when the system starts playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the system plays.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);
    public (float Min, float Max) Speed { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>A particle's size at the end of its life, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees around the emitter's up axis within which particles leave; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The box around the emitter in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Particles move along with the emitter instead of being left behind. Under a model view they must.</summary>
    public bool FollowsEmitter { get; init; }
}
