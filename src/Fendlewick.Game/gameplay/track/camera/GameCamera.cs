namespace Fendlewick.Game;

/// <summary>What the camera looks at during one run. It rides along with the runner, but not up into its jumps.</summary>
public sealed partial class GameCamera
{
    private const float runningFOV = 45;
    private const float HeightDamping = 3.6f;
    private const float DropDamping = 6;
    private const float HeadStartPush = 0.8f;

    private static readonly Vector3 TargetOffset =
        new(0, GameConstants.CameraTargetOffsetUp, GameConstants.CameraTargetOffsetForward);

    public KLManagedSceneObject? cameraTarget;
    public Transform cameraTran = null!;

    /// <summary>Set at a jump, when the runner still counts as on the ground for one more step.</summary>
    public bool jumpUp;

    private float playerHeight;
    private float prevGround;
    private float m_CurrentCameraHeight;

    /// <summary>The height that the camera takes the ground to be at.</summary>
    public float GroundHeight => m_CurrentCameraHeight;

    public void CreateNewCameraTarget(Transform PlayerTransform)
    {
        cameraTarget = new KLManagedSceneObject(new SceneObject("Camera Lookat"));
        cameraTran = cameraTarget.transform;
        cameraTran.Position = PlayerTransform.Position + new Vector3(0, 0.25f, -0.1f);
    }

    /// <summary>The camera does not duck for a slide or a pipe, though it is told of them.</summary>
    public void UpdatePosition(
        Vector3 Position, Quaternion newRotation, bool IsOnGround, float m_PlayerSlide, float dTime,
        PlayerState currentState, csSmoothFollow smoothFollow, bool inPipe, bool onSlide)
    {
        var damping = HeightDamping;
        if (jumpUp) jumpUp = false;
        else if (IsOnGround) prevGround = playerHeight = Position.Y;
        else if (Position.Y < prevGround) (playerHeight, damping) = (Position.Y, DropDamping);
        else playerHeight = prevGround;
        m_CurrentCameraHeight = Maths.Lerp(m_CurrentCameraHeight, playerHeight, dTime * damping);

        var BoostMod = Vector3.Forward * HeadStartPush * Maths.InverseLerp(1.5f, 2, TempData.SuperBoostTime);
        cameraTran.Rotation = newRotation;
        cameraTran.Position = Position with { Y = m_CurrentCameraHeight };
        Translate(BoostMod + TargetOffset);

        Camera.Main!.FieldOfView = runningFOV;
        smoothFollow.height = GameConstants.SMOOTH_START_HEIGHT;
    }

    /// <summary>Along the target's own axes.</summary>
    public void Translate(Vector3 offset) => cameraTran.Translate(offset);

    public void SetJumpUp() => jumpUp = true;

    public void Cleanup()
    {
        PoolingManager.Recycle(cameraTarget?.sceneObject);
        cameraTarget = null;
    }
}
