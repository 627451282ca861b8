namespace Fendlewick.Game;

/// <summary>One pooled coin. Pickups and the magnet go by <see cref="Position"/>, which its object follows.</summary>
public sealed partial class Coin : Component
{
    // Coins laid one after another are turned this far apart, so that a row spins as a wave.
    private const float rotationOffsetMult = 20;
    private const float MagnetSpeed = 10;

    private static readonly Vector3 ParkingPlace = new(0, -10000, 0);

    public Vector3 Position;
    public int MonetaryValue = 1;

    /// <summary>Part of a jump arc, whose chimes climb a scale.</summary>
    public bool FromCurve;

    public bool isShiny;

    /// <summary>The obstacle that the coin rides on.</summary>
    public SceneObject? parentObject;

    private Quaternion rotationOffsetQuaternion = Quaternion.Identity;
    private Vector3 startPos;

    /// <summary>Handed out, and on the track.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Where the pool keeps the coin among those handed out.</summary>
    internal int PoolIndex { get; set; }

    /// <param name="pos">In the world, or from the followed object if there is one.</param>
    public void Activate(Vector3 pos, SceneObject? parentObject, float rotOff)
    {
        (IsActive, this.parentObject, startPos) = (true, parentObject, pos);
        rotationOffsetQuaternion = Quaternion.Around(Vector3.Up, rotationOffsetMult * rotOff);
        Transform.Position = Position = pos + (parentObject?.Transform.Position ?? Vector3.Zero);
        SceneObject.SetActive(true);
    }

    public void UpdateCoin(float dt, Quaternion rot, float rotation)
    {
        if (!Transform.Exists()) return;
        if (parentObject is not null) Position = parentObject.Transform.Position + startPos;
        Transform.Rotation = rot * rotationOffsetQuaternion;
        Transform.Position = Position;
    }

    /// <summary>The magnet's pull for so long, which also plucks the coin off its obstacle.</summary>
    public void PullTowards(Vector3 point, float seconds)
    {
        parentObject = null;
        Transform.Position = Position += (point - Position).Normalized * MagnetSpeed * seconds;
    }

    public void Deactivate(CoinDestroyReason reason = CoinDestroyReason.DEFAULT) => Reset();

    /// <summary>Parks the coin, switched off so that drawing never visits it.</summary>
    public void Reset()
    {
        (IsActive, parentObject) = (false, null);
        Transform.Position = Position = ParkingPlace;
        SceneObject.SetActive(false);
    }
}
