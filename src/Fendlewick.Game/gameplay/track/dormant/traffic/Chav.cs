/*
 * Holds the state and the movement steps of one pedestrian, for a caller to drive. OnStart resets
 * a parked one and places it in a cell, UpdateWalkingPosition walks it, and the UpdateSmashed
 * methods throw and shrink it. SetInactiveAfterSmash clears ChavActive once it is small enough,
 * and ChavManager's next update then parks it. The shadow is a pooled object of its own, borrowed
 * in OnStart and handed back separately.
 */
namespace Fendlewick.Game;

/// <summary>A pedestrian who stands in a lane, and can be sent flying.</summary>
public sealed class Chav : Component
{
    public const int Slots = 5;

    private const float Speed = 1;
    private const float SmashSpeed = 7;
    private const float InitialSmashYSpeed = 2;
    private const float SmashYGravity = 2;
    private const float VanishingScale = 0.1f;

    public AssetReference? ShadowTemplate;
    public bool ChavActive, Smashed, AttackAnimationApplied;
    public enCellDir Direction;
    public int index;

    private KLManagedSceneObject? m_ShadowObject;
    private Renderer? m_Renderer;
    private float m_SmashTime;
    private float m_SmashScale = 1;
    private float SmashYSpeed;
    private float RandomSmashDirection;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    private bool IsOnEastWestCell => Direction is enCellDir.East or enCellDir.West;
    private Vector3 Across => IsOnEastWestCell ? Vector3.Forward : Vector3.Right;

    /// <param name="index">One of the slots along the cell.</param>
    public void OnStart(Vector3 position, enCellDir dir, int index)
    {
        Direction = dir;
        // The slot becomes a fraction of the cell's length: slot 2 of 5 gives 0.4. Abs drops the
        // sign of the direction, so slots run the same way through the world in opposite cells.
        var offset = Across * Dice.Range(-1, 2) * GameConstants.ChavMaxWidth
            + Vector3.Abs(dir.Step) * TrackGeometry.FromCentre((float)index / Slots);
        Position = dir.IsCardinal ? position + offset : position;
        if (dir.IsCardinal) Transform.EulerAngles = dir.TurnAngles(Vector3.Zero);
        // A reused pedestrian may still be shrunk from its last smash.
        Transform.LocalScale = Vector3.One;

        // Drawn once for each placing, so that the sideways drift stays steady throughout a
        // flight.
        RandomSmashDirection = Dice.Range(-GameConstants.ChavBashFlightWidth, GameConstants.ChavBashFlightWidth);
        (ChavActive, Smashed, AttackAnimationApplied) = (true, false, false);
        (SmashYSpeed, m_SmashTime, m_SmashScale) = (InitialSmashYSpeed, 0, 1);
        if (SceneObject.Get<ClipPlayer>() is { } clips && clips.States.Any(clip => clip.Name == "run")) clips.Play("run");
        if (ShadowTemplate is not null) PoolingManager.Borrow(ShadowTemplate, Position, Quaternion.Identity, TakeShadow);
    }

    public void OnUpdate(ref float dt) { }

    public void SetObjectActive() => m_Renderer?.Enabled = true;

    public void SetObjectInactive() => m_Renderer?.Enabled = false;

    public void SetShadowOffscreen()
    {
        PoolingManager.Recycle(m_ShadowObject);
        m_ShadowObject = null;
    }

    public void SetShadowAtChavPosition() => m_ShadowObject?.transform.Position = Position with { Y = 0.001f };

    /// <summary>
    /// Walks against the cell's direction.
    /// </summary>
    public void UpdateWalkingPosition(float dt) => Position -= Direction.Step * Speed * dt;

    public void UpdateSmashedPosition(float dt)
    {
        // The upward speed starts at 2 and loses 2 a second, so the rise ends after about one
        // second and the fall begins.
        SmashYSpeed -= dt * SmashYGravity;
        var onwards = Direction.Step * (TempData.PlayerRunSpeed + SmashSpeed);
        Position += (Vector3.Up * SmashYSpeed + onwards + Across * RandomSmashDirection) * dt;
    }

    public void UpdateSmashedSize(float dt)
    {
        m_SmashTime += dt;
        // The scale falls evenly with time: 0.25 seconds in, it is 0.75.
        m_SmashScale = Maths.Lerp(1, 0, m_SmashTime);
        Transform.LocalScale = new Vector3(m_SmashScale);
    }

    public void SetInactiveAfterSmash()
    {
        // The scale gets down to 0.1 after about 0.9 seconds. Until then this does nothing, so it
        // can be called on every update.
        if (m_SmashScale > VanishingScale) return;
        ChavActive = false;
        SetShadowOffscreen();
    }

    protected override void OnCreate() => m_Renderer = SceneObject.GetInChildren<MeshRenderer>();

    private void TakeShadow(KLManagedSceneObject shadow)
    {
        // A shadow still held from before goes back first, or its reference would be lost. The new
        // one goes back as well if the pedestrian was deactivated before it arrived.
        SetShadowOffscreen();
        m_ShadowObject = shadow;
        if (!ChavActive) SetShadowOffscreen();
    }
}
