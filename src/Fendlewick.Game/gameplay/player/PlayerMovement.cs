using static Fendlewick.Game.GameConstants;

namespace Fendlewick.Game;

/// <summary>The runner's body within one movement step: its lane, its height over the ground, and its slide.</summary>
public sealed partial class PlayerMovement
{
    private const float SlideStrength = 1.5f;
    private const float SlideCanRestartBelow = 0.2f;
    private const float DiveVelocity = -10;

    /// <summary>Presses the runner on to a slide's falling surface.</summary>
    private const float SlideSurfaceVelocity = -16.2f;

    private const float RampVelocity = 5;
    private const float SunkBelow = -0.1f;
    private const float AudibleHeight = 1;

    // The two "wheel" rays feel the ground just ahead of the feet and just behind them.
    private const float frontOffset = 0.5f;
    private const float backOffset = 0.1f;
    private const float upOffset = 0.4f;

    /// <summary>The offset from the centre line, and the lane that it is steered to.</summary>
    public float m_tilt, m_TargetTilt;

    public float m_PlayerJumpHeight;
    public float m_PlayerJumpVelocity;

    /// <summary>Runs down while the runner slides.</summary>
    public float m_PlayerSlide;

    /// <summary>Where the ground ray started.</summary>
    public Vector3 playerPosAtJump;

    public RayHit m_GroundRayCast;

    private float rampDistanceToGround;
    private bool wasOnRamp;
    private bool jumped;

    public bool IsSliding => m_PlayerSlide > 0;

    /// <summary>Adds the lane's offset and the height to the runner's position on the centre line.</summary>
    public void UpdatePlayerMovement(float dTime, GamePlayer m_GamePlayer, PlayerAnimation playerAnim, ClipPlayer anim)
    {
        if (m_GamePlayer.moveRocket) UpdateTilt(dTime, m_GamePlayer);
        else UpdateLean(dTime, m_GamePlayer);
        UpdateJump(dTime, m_GamePlayer, playerAnim);
        UpdateSlide(dTime, m_GamePlayer, playerAnim, anim);
    }

    public void OnSlide(PlayerAnimation playerAnim, bool onBelly)
    {
        if (m_PlayerSlide > SlideCanRestartBelow) return;

        GameAudioController.PlaySlide();
        (m_PlayerJumpVelocity, m_PlayerSlide) = (DiveVelocity, SlideStrength);
        playerAnim.Slide(onBelly);
        Mission.AddProgressToMissions(MissionType.Slide, 1);
        Mission.AddProgressToMissions(MissionType.JumpSlide, 1);
    }

    private static float WheelClearance(Vector3 feet, float ahead)
    {
        var origin = feet + new Vector3(0, upOffset * 1.5f, ahead);
        var isOverGround = Physics.Raycast(origin, Vector3.Down, out var hit, 1000, GamePlayer.m_BreakableLayerMask);
        return isOverGround ? hit.Distance - upOffset : 0;
    }

    // The faster the run, the quicker the change, so that it always takes the same stretch of track.
    private void UpdateLean(float dTime, GamePlayer runner)
    {
        m_TargetTilt = Math.Clamp(m_TargetTilt, -TiltRange, TiltRange);
        var target = m_TargetTilt + grindMod;
        var step = dTime * TiltSpeed * TempData.PlayerRunSpeed / MinSpeed;

        if (m_tilt == target) runner.checkSides = false;
        m_tilt = MathF.Abs(target - m_tilt) <= step ? target : Maths.MoveTowards(m_tilt, target, step);
        runner.Position.X += m_tilt;
    }

    private void UpdateJump(float dTime, GamePlayer runner, PlayerAnimation playerAnim)
    {
        var feet = runner.PlayerTransform.Position with { Z = runner.Position.Z };
        playerPosAtJump = feet + Vector3.Up * GamePlayer.RAY_HEIGHT;
        if (!GamePlayer.FindGround(feet, out m_GroundRayCast)) return;

        var isOnGround = runner.IsOnGround();
        if (isOnGround) grindMod = 0;
        AngleBike(feet);
        CheckRampJump(playerAnim, runner, onRamp: m_GroundRayCast.SceneObject!.Tag is ColliderTags.Ramp or ColliderTags.MegaRamp);

        var clearance = m_GroundRayCast.Distance - GamePlayer.RAY_HEIGHT;
        if (isOnGround && m_PlayerJumpVelocity <= 0)
        {
            Land(runner);
        }
        else
        {
            var step = dTime * JumpSpeedMod * TempData.HelicopterMod;
            m_PlayerJumpHeight += m_PlayerJumpVelocity * step;
            if (clearance < SunkBelow || m_PlayerJumpHeight < m_GroundRayCast.Point.Y) Land(runner);
            else if (!runner.moveRocket || m_PlayerJumpVelocity > 0) m_PlayerJumpVelocity += PlayerJumpGravity * step;
        }

        runner.Position.Y += m_PlayerJumpHeight;
        playerAnim.JumpDrop(m_PlayerJumpVelocity, runner.IsDead, clearance);
        if (clearance > AudibleHeight) runner.canJumpLand = true;
    }

    /// <summary>A runner that jumps into a slope keeps rising.</summary>
    private void Land(GamePlayer runner)
    {
        // The runner counts as on the ground from this step on, or a jump asked for before the next would be lost.
        m_GroundRayCast = m_GroundRayCast with { Distance = GamePlayer.RAY_HEIGHT };
        m_PlayerJumpHeight = m_GroundRayCast.Point.Y;
        if (m_PlayerJumpVelocity <= 0) m_PlayerJumpVelocity = runner.ShouldInstaDrop() ? SlideSurfaceVelocity : 0;
        runner.OnJumpLanded(m_GroundRayCast.Transform!, m_GroundRayCast);
    }

    private void AngleBike(Vector3 feet) =>
        rampDistanceToGround = WheelClearance(feet, frontOffset) + WheelClearance(feet, -backOffset);

    /// <summary>Launches the runner once, when the ground falls away at the end of a ramp.</summary>
    private void CheckRampJump(PlayerAnimation playerAnim, GamePlayer runner, bool onRamp)
    {
        var isClearOfGround = rampDistanceToGround > 1;
        if (isClearOfGround && !jumped && wasOnRamp)
        {
            m_PlayerJumpVelocity = RampVelocity;
            playerAnim.RampJump();
            runner.resetTime();
        }
        (jumped, wasOnRamp) = (isClearOfGround, onRamp);
    }

    private void UpdateSlide(float dTime, GamePlayer runner, PlayerAnimation playerAnim, ClipPlayer anim)
    {
        if (!IsSliding || runner.inPipe) return;

        var left = m_PlayerSlide - Math.Min(runner.PlayerUpdateTimeMultiplier, 1) * dTime * SlideMultiplier;
        // A slide lasts at least as long as its clip.
        if (left <= 0 && anim.IsPlaying(PlayerAnimation.SLIDE1)) return;

        m_PlayerSlide = Math.Max(left, 0);
        if (!IsSliding && runner.IsOnGround() && m_PlayerJumpVelocity <= 0 && !runner.IsDead) playerAnim.CheckSlide();
    }
}
