namespace Fendlewick.Content;

/// <summary>
/// The game plays the run clip both on a head start and in a pond. This carries the running lopkin to where it should be seen
/// then: up in the air on its rockets, or up to its neck in water and looking round for help.
/// </summary>
internal sealed class LopkinCarriage : Component
{
    private const float Briskness = 7;

    private static readonly Pose Flying = Motion.Turn(16).Moved(0, 0.5f, 0.35f);
    private static readonly Pose Swimming = Motion.Turn(-30, 165).Moved(0, -0.3f, 0.45f);

    private Pose pose = Pose.Rest;

    public bool IsSwimming { get; private set; }

    protected override void OnAfterFrame()
    {
        if (csTorvash.Instance?.m_GamePlayer is not { } runner || runner.PlayerTransform != Transform.Parent) return;

        IsSwimming = runner.IsInWater;
        var target = IsSwimming ? Swimming : TempData.SuperBoostTime > GamePlayer.HeadStartRunOut ? Flying : Pose.Rest;
        pose = Pose.Lerp(pose, target, Briskness * Time.DeltaTime);
        (Transform.LocalPosition, Transform.LocalRotation) = (pose.Offset, Quaternion.FromEuler(pose.Turn));
    }
}
