namespace Fendlewick.Game;

/// <summary>An obstacle in a tile: its kind, the nodes that it travels along, and what a crash into it is like.</summary>
public sealed class ZKObstacleDefinition
{
    public enum AnimationType { HIT_LARGE, HIT_MOVING, HIT_DUCK, HIT_JUMP, DEFAULT, HIT_BANANA, SWIM }

    public enum HitSound { DEFAULT, POND, BIRDS, WATER, STANDARD, METAL, WOOD }

    public enum IdleSound { DEFAULT, BUS_STATIONARY, BUS_MOVING }

    public ZKObstacleType Type;

    /// <summary>The obstacle starts at the first.</summary>
    public Vector3[] PositionNodes = [];

    /// <summary>Euler angles in degrees.</summary>
    public Vector3[] RotationNodes = [];

    public ObstacleWrapMode NodeWrapMode = ObstacleWrapMode.Once;
    public float MovementSpeed;
    public float RotationSpeed;

    /// <summary>The obstacle travels only while the runner is nearer than this along the track.</summary>
    public float MovementActivationDistance;

    public float RotationActivationDistance;

    /// <summary>Coins that ride on the obstacle, as offsets from it.</summary>
    public Vector3[] CoinLocations = [];

    public AnimationType animationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay;
    public IdleSound idleSoundToPlay;

    /// <summary>Why the obstacle cannot travel its nodes in its wrap mode, or null when it can.</summary>
    public string? WrapModeProblem => NodeWrapMode switch
    {
        not (ObstacleWrapMode.Once or ObstacleWrapMode.Loop or ObstacleWrapMode.PingPong) when PositionNodes.Length > 1 =>
            $"{NodeWrapMode} cannot move an obstacle along its nodes; Once, Loop and PingPong can.",
        not ObstacleWrapMode.Once when RotationNodes.Length > 1 =>
            $"{NodeWrapMode} cannot turn an obstacle through its rotation nodes; only Once can.",
        _ => null,
    };
}
