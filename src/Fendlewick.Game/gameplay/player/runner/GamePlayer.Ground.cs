/*
 * Decides what the runner stands on from the ground ray that playerMovement keeps, and acts on the
 * tag of the surface when the feet touch down. A landing can turn into a queued jump, a spring's
 * bounce, a fall into water or a plain thud. After each movement step UpdateLeanCamera shifts the
 * camera, tests the wall on the side the runner is moving to, and lays the shadow on the ground.
 * The flags onSlide, canJumpLand, canSpring and checkSides carry state from one step to the next.
 */
namespace Fendlewick.Game;

// What is under and beside the runner: standing, landing, springs, water, walls and the shadow.
public sealed partial class GamePlayer
{
    /// <summary>
    /// The ray starts RAY_HEIGHT above the feet, so a distance of 0.55 means the feet touch; the
    /// 0.01 is tolerance.
    /// </summary>
    private const float GroundReach = RAY_HEIGHT + 0.01f;
    /// <summary>
    /// On a slide, feet up to 0.2 above the surface still count as grounded, since 0.75 - 0.55 =
    /// 0.2.
    /// </summary>
    private const float SlideSurfaceReach = 0.75f;
    private const float SpringRest = 0.5f;
    private const float CameraLean = 0.9f;
    private const float ShadowLift = 0.01f;

    /// <summary>On the surface of a slide, where swipes do nothing.</summary>
    public bool onSlide;

    /// <summary>The runner has been high enough for its landing to be heard.</summary>
    public bool canJumpLand;

    private bool canSpring = true;
    private float lerpCameraX;

    /// <summary>As of the last movement step.</summary>
    public bool IsOnGround()
    {
        // Asking has side effects: ShouldInstaDrop refreshes onSlide, and a runner in the air has
        // its trail ended.
        var isOnGround = playerMovement.m_GroundRayCast.Distance <= (ShouldInstaDrop() ? SlideSurfaceReach : GroundReach);
        if (!isOnGround) trailEmmiter?.EndTrail();
        return isOnGround;
    }

    public bool ShouldInstaDrop() => onSlide = playerMovement.m_GroundRayCast.SceneObject?.Tag == ColliderTags.Slide;

    /// <summary>Called in every movement step that ends with the feet on the ground.</summary>
    public void OnJumpLanded(Transform rayTran, RayHit hit)
    {
        canDoubleJump = true;
        if (!IsDead) playerAnim.JumpLand();

        // A waiting request turns the landing straight into a jump. The early return skips spring,
        // water and landing sound, and leaves canJumpLand and timeInAir as they were.
        if (m_ActionQueue.Count > 0 && !IsDead)
        {
            m_ActionQueue.RemoveAt(m_ActionQueue.Count - 1);
            ApplyJumpForce(doubleJump: false, jumpMod: 1);
            return;
        }

        var tag = rayTran.SceneObject.Tag;
        if (tag == ColliderTags.Spring) Bounce();
        else if (tag == ColliderTags.Water && currentPlayerState == PlayerState.Running) FallIn(hit.Point);
        else if (canJumpLand && !IsDead) GameAudioController.PlayLand(timeInAir);
        (canJumpLand, timeInAir) = (false, 0);
    }

    private void Bounce()
    {
        // Landings are reported in every grounded step, so without this gate one touch of a spring
        // would count and bounce repeatedly.
        if (!canSpring) return;
        canSpring = false;
        Mission.AddProgressToMissions(MissionType.UseSlides, 1);
        ApplyJumpForce(doubleJump: false, GameConstants.SpringMultiplyer);
        ResetSpring();
    }

    /// <summary>
    /// This is a run routine, so clearing the run away can stop it before it fires; ResetGameValues
    /// therefore sets canSpring itself.
    /// </summary>
    private void ResetSpring() => AfterPlaying(SpringRest, () => canSpring = true);

    private void FallIn(Vector3 surface)
    {
        // An invincible runner gets the splash but lives. IsInWater goes by deathAnim together
        // with the dead state.
        if (!TempData.IsInvincible)
        {
            deathAnim = ZKObstacleDefinition.AnimationType.SWIM;
            KillPlayer(forceDeath: false, instantKill: true);
        }
        foreach (var splash in SplashParticles)
        {
            splash.Transform.Position = surface;
            splash.Play();
        }
    }

    private void UpdateLeanCamera(float dTime)
    {
        // CameraLean applies to the target and again to the shift, so a steady tilt of 1 ends as a
        // shift of 0.9 * 0.9 = 0.81.
        lerpCameraX = Maths.Lerp(lerpCameraX, playerMovement.m_tilt * CameraLean, dTime * GameConstants.CameraXLevelDamping);
        gameCamera.Translate(Vector3.Right * lerpCameraX * CameraLean);

        if (checkSides && m_MovingLeft) CheckLeft(PlayerTransform.Position);
        else if (checkSides) CheckRight(PlayerTransform.Position);
        PlaceShadow(PlayerShadowTransform, PlayerTransform.Position);
    }

    private void CheckLeft(Vector3 pos) => BounceOffWall(pos, Vec3Left, GameConstants.TiltRange);

    private void CheckRight(Vector3 pos) => BounceOffWall(pos, Vec3Right, -GameConstants.TiltRange);

    private void BounceOffWall(Vector3 pos, Vector3 side, float laneBack)
    {
        // The second ray starts further back and is cast when the first finds nothing; hit then
        // holds its result.
        var isFound = Physics.Raycast(pos + PLAYER_RAY_OFFSET_SIDE, side, out var hit, 100, m_SideCheckCollisionMask)
            || Physics.Raycast(pos + PLAYER_RAY_OFFSET_SIDE2, side, out hit, 100, m_SideCheckCollisionMask);
        if (!isFound || hit.Distance >= GameConstants.STUMBLE_DISTANCE) return;

        // A wall on the left adds a lane and one on the right takes one off, which sends the
        // runner back. Clearing checkSides below keeps the same wall from causing a stumble in the
        // next step too.
        playerMovement.m_TargetTilt += laneBack;
        Stumble(m_MovingLeft, playAnim: true);
        checkSides = false;
    }

    private void PlaceShadow(Transform shadow, Vector3 feet)
    {
        if (!FindGround(feet, out var ground, m_ShadowCollisionMask))
        {
            // With no ground below, the shadow lies at height 0 and keeps its last size and slope.
            shadow.Position = feet with { Y = 0 };
            return;
        }
        shadow.Position = ground.Point + Vector3.Up * ShadowLift;
        // Distance less RAY_HEIGHT is the height of the feet above the ground. Standing gives a
        // factor of 1, and one unit up gives 2.
        shadow.LocalScale = shadowScale * (ground.Distance - RAY_HEIGHT + 1);
        shadow.Rotation = Quaternion.FromTo(Vector3.Up, ground.Normal);
    }
}
