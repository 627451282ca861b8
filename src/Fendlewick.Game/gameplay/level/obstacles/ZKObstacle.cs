/*
 * Binds a pooled model to a definition and a track cell, places it at the first node and keeps it
 * hidden until the runner is near. OnUpdate then runs Step, which shows the model and, within the
 * definition's distances, moves and turns it. An error in Step is logged once and ends the updates
 * for good. Release hands the model back to the pool and clears the references, after which the
 * obstacle can no longer be used.
 */
namespace Fendlewick.Game;

/// <summary>An obstacle on the track: a pooled model, bound to its definition and its cell.</summary>
public sealed partial class ZKObstacle
{
    private readonly AudioSource? m_AudioSource;
    private readonly BoxCollider? m_ObjectCollider;
    private Transform m_CachedTransform;
    private stCell m_ParentCell;
    private bool canMove = true;
    /// <summary>
    /// Set by the first error in Step and not cleared again, so that a broken obstacle does not
    /// fill the log on each update.
    /// </summary>
    private bool hasFailed;

    public ZKObstacle(KLManagedSceneObject mesh, ZKObstacleDefinition objDef, stCell cell)
    {
        (ObjectMesh, ObstacleDefinition, m_ParentCell, m_CachedTransform) = (mesh, objDef, cell, mesh.transform);
        var model = mesh.sceneObject;
        // The position is set from the nodes here, so a tween still on the model must not set it
        // as well.
        model.Get<PositionTween>()?.Destroy();
        model.Get<ObstacleOverride>()?.TakeChoicesOf(objDef);
        model.Get<SmashObstacle>()?.Restore();

        // The definition needs at least one position node, or this throws. Rotation nodes may be
        // missing; the model then simply faces along its cell.
        m_AnimationPosition = PositionForNode(0);
        m_AnimationRotation = objDef.RotationNodes.Length > 0 ? RotationForNode(0) : RotReOrient(Vector3.Zero);
        m_CachedTransform.Position = cell.CellPosition + m_AnimationPosition;
        m_CachedTransform.EulerAngles = m_AnimationRotation;
        m_ObjectCollider = model.GetInChildren<BoxCollider>();

        // Hidden, and so silent, until the runner comes near.
        model.SetActive(false);
        m_AudioSource = model.Get<AudioSource>();
        if (m_AudioSource is not null)
        {
            // The definition's own choice decides this: DEFAULT leaves the source off, so the
            // model stays silent even when it is shown.
            m_AudioSource.Enabled = objDef.idleSoundToPlay != ZKObstacleDefinition.IdleSound.DEFAULT;
            m_AudioSource.Loop = m_AudioSource.PlaysOnActivate = true;
        }

        // The mute setting is read only once here, so a later change has to come through Mute or
        // UnMute.
        if (AudioManager.SFXMuted) Mute();
        else UnMute();
    }

    public ZKObstacleDefinition ObstacleDefinition { get; private set; }

    /// <summary>Null once the obstacle is released.</summary>
    public KLManagedSceneObject? ObjectMesh { get; private set; }

    public Vector3 Position => m_CachedTransform.Position;

    /// <summary>
    /// Measured along Z alone and without sign: with the runner at 100, obstacles at 130 and at 70
    /// are both 30 away, so one already passed still counts as near.
    /// </summary>
    private float DistanceToRunner => MathF.Abs(TempData.PlayerPosition.Z - Position.Z);

    public void OnUpdate()
    {
        if (hasFailed) return;
        try
        {
            Step();
        }
        catch (Exception error)
        {
            // Once is enough: it stands where it is, and the track goes on around it.
            hasFailed = true;
            Log.Exception(error);
        }
    }

    private void Step()
    {
        if (ObjectMesh is null) throw new InvalidOperationException("Obstacle was created without any mesh data!");
        // A transform that no longer exists is no error; the update just does nothing.
        if (!m_CachedTransform.Exists()) return;

        // This comes before the canMove test, so an obstacle stopped by StopMovement still appears
        // when the runner gets near.
        if (DistanceToRunner < GameConstants.ObstacleSpawnDistance) ObjectMesh.sceneObject.SetActive(true);
        if (!canMove) return;

        // A lone node means standing still, so Move and its check of the wrap mode are never
        // reached.
        if (NodeCount > 1 && DistanceToRunner < ObstacleDefinition.MovementActivationDistance) Move();
        if (DistanceToRunner < ObstacleDefinition.RotationActivationDistance) Turn();
    }

    /// <summary>Only the model's first box answers, and only on the default layer.</summary>
    public Transform? CheckIfCollides(Vector3 pos) =>
        m_ObjectCollider is { SceneObject.Layer: 0 } box && box.Bounds.Contains(pos) ? box.Transform : null;

    public void Mute() => m_AudioSource?.Volume = 0;

    public void UnMute() => m_AudioSource?.Volume = 1;

    public void Pause() => m_AudioSource?.Pause();

    public void UnPause() => m_AudioSource?.Play();

    /// <summary>
    /// Switches the source off altogether, whereas Mute only sets its volume to 0 and lets it play
    /// on.
    /// </summary>
    public void StopIdleSounds() => m_AudioSource?.Enabled = false;

    public void StopMovement() => canMove = false;

    public void Release()
    {
        // The model must go back before the next line clears ObjectMesh, or there would be nothing
        // to hand over.
        PoolingManager.Recycle(ObjectMesh);
        (ObjectMesh, ObstacleDefinition, m_CachedTransform, m_ParentCell) = (null, null!, null!, null!);
    }
}
