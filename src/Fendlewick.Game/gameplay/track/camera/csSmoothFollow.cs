namespace Fendlewick.Game;

/// <summary>Keeps its camera behind and above a target, after everything else has moved.</summary>
public sealed class csSmoothFollow : Component
{
    public Transform? target;
    public float TargetDistance = 0.6f;
    public float MaxDistance = 4;
    public float height = 5;
    public float rotationDamping = 3;
    public float distanceDamping = 5;

    /// <summary>Has no effect: the height is followed at once.</summary>
    public float heightDamping;

    private float m_Distance;
    private bool lerping;
    private float lerpTime;
    private Vector3 startLerpPos, lerpPos;
    private Quaternion startLerpRot, lerpRot;

    public void SetNewTarget(Transform camTarget) => target = camTarget;

    /// <summary>Glides to a pose in one second, for which the run waits.</summary>
    public void SetLerp(Vector3 LerpPos, Vector3 Rotation)
    {
        (startLerpPos, startLerpRot) = (Transform.Position, Transform.Rotation);
        (lerpPos, lerpRot) = (LerpPos, Quaternion.FromEuler(Rotation));
        (lerping, lerpTime, TempData.InCutscene) = (true, 0, true);
    }

    /// <summary>Leaves the camera where it is, also in the middle of a glide.</summary>
    public void StopFollowing() => (target, lerping, TempData.InCutscene) = (null, false, false);

    protected override void OnFirstFrame() => m_Distance = TargetDistance;

    protected override void OnAfterFrame()
    {
        if (lerping) Glide();
        if (lerping || !target.Exists()) return;

        var heading = Maths.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, rotationDamping * Time.DeltaTime);
        m_Distance = Math.Min(Maths.Lerp(m_Distance, TargetDistance, distanceDamping * Time.DeltaTime), MaxDistance);
        Transform.Position = target.Position + Quaternion.Around(Vector3.Up, heading).Rotate(new Vector3(0, height, -m_Distance));
        Transform.LookAt(target.Position);
    }

    private void Glide()
    {
        lerpTime += Time.DeltaTime;
        Transform.Position = Maths.Lerp(startLerpPos, lerpPos, lerpTime);
        Transform.Rotation = Maths.Lerp(startLerpRot, lerpRot, lerpTime);
        if (lerpTime < 1) return;

        lerping = TempData.InCutscene = false;
        // Following takes over from where the glide ended, without a jump.
        if (target.Exists()) m_Distance = ((target.Position - lerpPos) with { Y = 0 }).Length();
    }
}
