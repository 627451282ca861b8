/*
 * Decides which swipes the runner obeys and carries them out. OnSwipeReceived has the signature of
 * a TouchSwipe listener; it drops swipes that the run, the runner's state or the tutorial forbids,
 * and passes the rest to ChangeLane, OnJump or the slide in playerMovement. Stumble starts a
 * camera shake that UpdateStumble then fades, while UpdateTutorial publishes the running speed for
 * the current lesson.
 */
using static Fendlewick.Game.Swipe;

namespace Fendlewick.Game;

// What the runner does when the player swipes, and the tutorial's say in that.
public sealed partial class GamePlayer
{
    private const float StumbleFade = 2;
    private const float StumbleShakeDegrees = 3;
    private const float StumbleShakeRate = 15;

    /// <summary>The side rays are cast until the lane that was asked for is reached.</summary>
    public bool checkSides;

    /// <summary>1 at a stumble, falling to 0.</summary>
    public float m_Stumble;

    private readonly List<QueueableAction> m_ActionQueue = [];
    private bool m_MovingLeft;
    /// <summary>
    /// True while the jump in the air is unspent. The power itself is playerPowerups.CanDoubleJump,
    /// and OnJump needs both.
    /// </summary>
    private bool canDoubleJump = true;
    private float timeInAir;
    private float stumbleRot;
    private float tutorialMult = 1;

    private static bool IsRunOn => TempData.GameState == GameState.Playing && !TempData.IsPaused;

    public void OnSwipeReceived(object sender, SwipeDirection s)
    {
        if (!IsRunOn || currentPlayerState is not (PlayerState.Running or PlayerState.SuperBoost) || inPipe || onSlide) return;

        var name = CurrentCell.TileName;
        // A coin sprint lifts the lesson's limits while it has time left, even though the tutorial
        // is not marked as completed until EndCoinSprint.
        var isBeingTaught = !SaveData.CompletedTutorial && TempData.CoinSprintTime <= 0;
        if (isBeingTaught && !TutorialRules.Allows(name, s, TempData.PlayerTimer)) return;
        // Above HeadStartRunOut only lane changes get through; jumps and slides are dropped.
        if (s is SwipeDirection.Up or SwipeDirection.Down && TempData.SuperBoostTime > HeadStartRunOut) return;

        if (s is SwipeDirection.Left or SwipeDirection.Right) ChangeLane(s == SwipeDirection.Left);
        else if (s == SwipeDirection.Down) playerMovement.OnSlide(playerAnim, onBelly: false);
        else if (s == SwipeDirection.Up) OnJump();

        if (TutorialRules.IsLessonDone(name, s)) CurrentCell.ClearTileName();
    }

    public void OnTapReceived(object sender, Touch t) { }

    public void resetTime() => timeInAir = 0;

    private void ChangeLane(bool left)
    {
        (m_MovingLeft, checkSides) = (left, true);
        playerMovement.m_TargetTilt += left ? -GameConstants.TiltRange : GameConstants.TiltRange;
        playerAnim.ChangeLane(left, IsOnGround());
        // From a target of 0, one swipe right gives TiltRange and no stumble; a second gives twice
        // that, past the outer lane, so the runner stumbles.
        if (MathF.Abs(playerMovement.m_TargetTilt) > GameConstants.TiltRange) Stumble(left, playAnim: true);
    }

    private void OnJump()
    {
        var isOnGround = IsOnGround();
        if (!isOnGround && !(playerPowerups.CanDoubleJump && canDoubleJump))
        {
            var isFalling = playerMovement.m_PlayerJumpVelocity < 0;
            // A jump asked for while falling is queued with its time; one asked for on the way up
            // is dropped.
            if (isFalling) m_ActionQueue.Add(new(QueueableAction.QueueableActionType.JUMP, Time.SinceStart));
            return;
        }

        GameAudioController.PlayJump();
        if (NoJumpZone.IsInNoJumpZone(PlayerTransform.Position))
        {
            Log.Info("Was in no jump zone!");
            return;
        }
        ApplyJumpForce(doubleJump: !isOnGround, jumpMod: 1);
        // A jump from the ground leaves this as it was, and one in the air clears it.
        canDoubleJump &= isOnGround;
        gameCamera.SetJumpUp();
    }

    private void ApplyJumpForce(bool doubleJump, float jumpMod)
    {
        resetTime();
        trailEmmiter?.EndTrail();
        var velocity = jumpMod * GameConstants.PlayerJumpForce;
        // Replaces any falling speed with the full jump, but keeps a rise that is already faster.
        playerMovement.m_PlayerJumpVelocity = Math.Max(playerMovement.m_PlayerJumpVelocity, velocity);
        playerMovement.m_PlayerSlide = 0;
        if (doubleJump) playerAnim.DoubleJump();
        else playerAnim.Jump();
        playerMovement.OnJump();
        GameAudioController.PlayJump();

        if (doubleJump) return;
        Mission.AddProgressToMissions(MissionType.Jumps, 1);
        Mission.AddProgressToMissions(MissionType.JumpSlide, 1);
    }

    private void Stumble(bool leftOrRight, bool playAnim)
    {
        (stumbleRot, m_Stumble) = (0, 1);
        if (playAnim) playerAnim.Stumble(leftOrRight);
    }

    private void UpdateStumble()
    {
        if (m_Stumble <= 0) return;
        // At a multiplier of 1 this loses 2 a second, so a stumble lasts half a second. The jolt
        // below is scaled by what is left and dies away with it.
        m_Stumble = Math.Max(m_Stumble - StumbleFade * Time.DeltaTime * PlayerUpdateTimeMultiplier, 0);

        var jolt = Dice.Range(-StumbleShakeDegrees, StumbleShakeDegrees) * m_Stumble;
        stumbleRot = Maths.Lerp(stumbleRot, jolt, StumbleShakeRate * Time.DeltaTime) - stumbleRot;
        m_CameraSmoothFollow.Transform.Rotate(Vector3.Up * stumbleRot);
    }

    private void UpdateTutorial()
    {
        // Where the rules give no factor for this point, the last one stays in force.
        tutorialMult = TutorialRules.SpeedFactor(CurrentCell.TileName, TempData.PlayerTimer) ?? tutorialMult;
        TempData.TutorialSpeed = tutorialMult;
    }
}
