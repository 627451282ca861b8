/*
 * Drives the model's clips and records in m_playerAnimationState what kind was chosen last. Moves
 * such as Jump, Slide and PlayDeathAnim start a clip and set that state;
 * CheckRightAnimationPlaying, given the ground contact and the player state, reads it back and
 * returns to the run clip once the move is over. JumpDrop turns a jump into a fall, from which
 * that check can recover. Crash states are never taken as over, so nothing here leads back from
 * them to running.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

/// <summary>Chooses the clips that the runner's model plays during one run.</summary>
public sealed partial class PlayerAnimation
{
    public enum AnimationState
    {
        RUNNING, RAMP_RUNNING, JUMPING, DOUBLE_JUMPING, FALLING, SLIDING, HIT_LARGE, HIT_MOVING, HIT_JUMP, HIT_DUCK,
        STUMBLE_LEFT, STUMBLE_RIGHT, HELMET_HIT, RAMP_JUMP, SUPER_BOOST, RIDE_DEATH_ROCKET,
    }

    /// <summary>
    /// Several names share the run clip, so asking whether RUN is playing is also true during a
    /// ramp jump, a landing or a swim.
    /// </summary>
    public const string RUN = "run", RAMP_JUMP = RUN, JUMP_LAND = RUN, SWIM = RUN;
    public const string MOVE_LEFT = "turn left", MOVE_RIGHT = "turn right", HEAD_TURN = "head turn";
    public const string JUMP1 = "jump1", JUMP2 = "jump2", JUMP3 = "jump3", JUMP_DROP = "drop";
    public const string SLIDE1 = "slide1";
    public const string STUMBLE_LEFT = "stumble", STUMBLE_RIGHT = STUMBLE_LEFT;
    public const string HIT_LARGE = "crash1", HIT_JUMP = "crash2", HIT_MOVING = "crash3", HIT_DUCK = "crash4";

    private const float Fade = 0.3f;
    private const float DropFade = 0.175f;
    private const float DropsFromHeight = 0.75f;

    /// <summary>The kind of clip that was chosen last.</summary>
    public AnimationState m_playerAnimationState;

    /// <summary>
    /// The model must have a ClipPlayer that knows JUMP2, since the constructor sets that clip's
    /// speed at once.
    /// </summary>
    private readonly ClipPlayer m_PlayerObjectAnimation;
    private readonly SceneObject m_Basket;
    private PlayerState currentPlayerState = PlayerState.Running;

    /// <param name="basket">The head start's prop, which shows only during one.</param>
    public PlayerAnimation(SceneObject m_PlayerObject, SceneObject basket)
    {
        (m_PlayerObjectAnimation, m_Basket) = (m_PlayerObject.Get<ClipPlayer>()!, basket);
        Clips[JUMP2].Speed = 1.5f;
        m_Basket.SetActive(false);
    }

    private ClipPlayer Clips => m_PlayerObjectAnimation;
    /// <summary>
    /// Gates the return to running and the drop, so neither can replace the clip of a dead runner.
    /// </summary>
    private bool IsRunning => currentPlayerState is PlayerState.Running or PlayerState.SuperBoost;

    /// <summary>Goes back to running once whatever came between is over.</summary>
    public void CheckRightAnimationPlaying(bool IsOnGround, PlayerState currentState)
    {
        // Kept because JumpDrop and Stumble are not told the player state and rely on the one from
        // the last check.
        currentPlayerState = currentState;
        var isOver = m_playerAnimationState switch
        {
            // A lane change after a ramp would otherwise leave the model frozen at the end of its turn.
            AnimationState.RUNNING or AnimationState.RAMP_JUMP => !IsPlayingAny(RUN, HEAD_TURN, MOVE_LEFT, MOVE_RIGHT),
            AnimationState.FALLING => IsOnGround && !IsPlayingAny(RUN, HEAD_TURN, MOVE_LEFT, MOVE_RIGHT, JUMP1, SLIDE1),
            AnimationState.SLIDING => IsOnGround && !Clips.IsPlaying(SLIDE1),
            AnimationState.STUMBLE_LEFT or AnimationState.STUMBLE_RIGHT => IsOnGround && !Clips.IsPlaying(STUMBLE_RIGHT),
            AnimationState.HELMET_HIT => IsOnGround,
            _ => false,
        };
        // JUMPING, DOUBLE_JUMPING and the crash states fall to the last case above and are never
        // over here; a jump has to become FALLING or RUNNING first.
        if (IsRunning && isOver) PlayRun();
    }

    public void ChangeLane(bool left, bool IsOnGround)
    {
        GameAudioController.PlayDodge();
        var turn = left ? MOVE_LEFT : MOVE_RIGHT;
        // A turn that is already playing is rewound so that a second swipe the same way shows
        // again. It is then faded, as is any turn in the air; a fresh turn on the ground cuts in
        // at once. The state is left alone, so the move under way still decides when running
        // resumes.
        var isTurning = Clips.IsPlaying(turn);
        if (isTurning) Clips.Rewind(turn);
        PlayPlayerAnimation(turn, crossfade: isTurning || !IsOnGround, Fade);
    }

    public void Jump() => Play(JUMP1, AnimationState.JUMPING);

    public void DoubleJump()
    {
        Play(JUMP2, AnimationState.DOUBLE_JUMPING);
        Mission.AddProgressToMissions(MissionType.DoubleJump, 1);
    }

    public void RampJump() => Play(RAMP_JUMP, AnimationState.RAMP_JUMP);

    public void JumpDrop(float m_PlayerJumpVelocity, bool IsDead, float distance)
    {
        // Once the drop clip plays this returns early, so the fade is not started again on each
        // step. A ramp jump plays the run clip, and so keeps its RAMP_JUMP state.
        if (IsDead || !IsRunning || IsPlayingAny(SLIDE1, JUMP_DROP, RUN)) return;
        // The state turns to FALLING even while the runner still rises, but the drop clip needs a
        // real fall: at velocity -2 it fades in from 1.2 above the ground and not from 0.5.
        if (m_PlayerJumpVelocity < 0 && distance > DropsFromHeight) Clips.CrossFade(JUMP_DROP, DropFade);
        m_playerAnimationState = AnimationState.FALLING;
    }

    public void JumpLand()
    {
        // Only the drop clip is cut off by landing; a jump clip may play out, and
        // CheckRightAnimationPlaying then goes back to running.
        if (Clips.IsPlaying(JUMP_DROP)) Play(JUMP_LAND, AnimationState.RUNNING);
    }

    public void Slide(bool onBelly)
    {
        // Stopping everything first keeps an earlier clip from still counting as playing while the
        // slide fades in.
        Clips.Stop();
        Play(SLIDE1, AnimationState.SLIDING, Fade);
    }

    public void CheckSlide()
    {
        // PlayerMovement calls this when its slide timer runs out on the ground; a slide clip that
        // still plays is left to finish.
        if (!Clips.IsPlaying(SLIDE1)) PlayRun();
    }

    public void Stumble(bool left)
    {
        // Both sides share one clip and one state. A head start ignores stumbles, so the boost is
        // not interrupted.
        if (currentPlayerState != PlayerState.SuperBoost) Play(STUMBLE_RIGHT, AnimationState.STUMBLE_RIGHT, Fade);
    }

    public void StartBoost()
    {
        // No clip is started here; with the state at RUNNING, the next check starts the run clip
        // if no run, head turn or lane change is playing.
        m_playerAnimationState = AnimationState.RUNNING;
        m_Basket.SetActive(true);
    }

    public void EndBoost()
    {
        // PlayRun does nothing when the run clip already plays, so the state has to be set
        // separately.
        m_playerAnimationState = AnimationState.RUNNING;
        PlayRun();
        // The basket is destroyed, not hidden, so each instance can serve only one head start.
        m_Basket.Destroy();
    }

    public void PlayDeathAnim(AnimationType deathAnim)
    {
        if (deathAnim == AnimationType.HIT_MOVING) GameAudioController.PlayCarSkid();
        // A banana shares the car crash's clip without its skid sound, and HIT_LARGE, DEFAULT and
        // any other value get the large crash.
        var (clip, state) = deathAnim switch
        {
            AnimationType.HIT_MOVING or AnimationType.HIT_BANANA => (HIT_MOVING, AnimationState.HIT_MOVING),
            AnimationType.HIT_DUCK => (HIT_DUCK, AnimationState.HIT_DUCK),
            AnimationType.HIT_JUMP => (HIT_JUMP, AnimationState.HIT_JUMP),
            AnimationType.SWIM => (SWIM, AnimationState.HIT_MOVING),
            _ => (HIT_LARGE, AnimationState.HIT_LARGE),
        };
        Play(clip, state);
    }

    public void UpdateAnimationSpeeds(float PlayerUpdateTimeMultiplier)
    {
        Clips[RUN].Speed = 1;
        // At exactly 1 the jump and slide clips keep the speeds they have. Otherwise 0.5 halves
        // them, while 1.3 is capped at 1; the run clip stays at 1 throughout.
        if (PlayerUpdateTimeMultiplier == 1) return;

        var speed = Math.Min(PlayerUpdateTimeMultiplier, 1);
        Clips[JUMP1].Speed = Clips[JUMP2].Speed = Clips[JUMP3].Speed = speed;
        Clips[SLIDE1].Speed = GameConstants.AnimationSpeedSlide * speed;
    }

    private bool IsPlayingAny(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (Clips.IsPlaying(name)) return true;
        }
        return false;
    }

    private void PlayRun()
    {
        if (!Clips.IsPlaying(RUN)) Play(RUN, AnimationState.RUNNING, Fade);
    }

    private void PlayPlayerAnimation(string anim, bool crossfade, float crossFadeDuration) =>
        Clips.CrossFade(anim, crossfade ? crossFadeDuration : 0);

    private void Play(string clip, AnimationState state, float fade = 0)
    {
        // Clip and state change together, because CheckRightAnimationPlaying judges by the state
        // which clips must have ended.
        Clips.CrossFade(clip, fade);
        m_playerAnimationState = state;
    }
}
