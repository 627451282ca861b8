namespace Fendlewick.Content;

/// <summary>
/// Carries the running lopkin, within its model, to where it should be seen: off its picnic rug as the camera swings round,
/// up in the air on its rockets, or up to its neck in a pond. It also keeps it in the picture where the camera does not follow.
/// </summary>
internal sealed class LopkinCarriage : Component
{
    private const float Briskness = 7;

    // Heights over the ground that the camera keeps to. A plain jump stays below the first, and every obstacle below the second.
    private const float SoarsFrom = 1.15f, AboveEverything = 1.75f, TopOfSpring = 2.45f;
    private const float DropsFrom = -0.1f, BehindBanner = -0.7f;

    // By the seconds since the run began: a leap that stays in the view of the gliding camera.
    private static readonly Func<float, Pose> SettingOff = Motion.Through(
        (0, Pose.Rest.Moved(-0.6f, 0.1f, 0)), (0.25f, Pose.Rest.Moved(-0.8f, 0.3f, 0.3f)), (0.95f, Pose.Rest));

    private static readonly Pose Flying = Motion.Turn(16).Moved(0, 0.5f, 0.35f);
    private static readonly Pose Swimming = Motion.Turn(-30, 165).Moved(0, -0.3f, 0.45f);

    // As it stood on the main menu, facing the camera.
    private Pose pose = Motion.Turn(0, 100).Moved(-0.5f, 0, 0);
    private float age;
    private float height;

    public bool IsSwimming { get; private set; }

    protected override void OnAfterFrame()
    {
        if (csTorvash.Instance?.m_GamePlayer is not { } runner || runner.PlayerTransform != Transform.Parent) return;

        age += Time.DeltaTime;
        IsSwimming = runner.IsInWater;
        var target = IsSwimming ? Swimming
            : TempData.SuperBoostTime > GamePlayer.HeadStartRunOut ? Flying
            : SettingOff(age);
        pose = Pose.Lerp(pose, target, Briskness * Time.DeltaTime);

        // A crash is shown where it happens.
        height = runner.IsDead
            ? Maths.Lerp(height, 0, Briskness * Time.DeltaTime)
            : runner.Position.Y - runner.gameCamera.GroundHeight;

        var shown = KeptInPicture(pose, height);
        (Transform.LocalPosition, Transform.LocalRotation) = (shown.Offset, Quaternion.FromEuler(shown.Turn));
        runner.PlayerShadowTransform.Position = runner.PlayerShadowTransform.Position with { X = Transform.Position.X };
    }

    /// <summary>High up the lopkin stretches out and soars on a flatter curve; down a chute it gets a little ahead.</summary>
    private static Pose KeptInPicture(Pose pose, float height) => pose
        .Turned(55 * Motion.Ease(height, SoarsFrom, AboveEverything), 0, 0)
        .Moved(0, -0.8f * Math.Max(height - AboveEverything, 0), 1.2f * Motion.Ease(height, SoarsFrom, TopOfSpring))
        .Moved(0, 0, 0.6f * Motion.Ease(height, DropsFrom, BehindBanner));
}
