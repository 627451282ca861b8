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
}
