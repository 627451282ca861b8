/*
 * Casts rays for grind rails and turns what they hit into a lane target and a remaining offset,
 * both written to playerMovement. These checks start from PlayerTransform, so a run must have been
 * created first. The static queries work from shared run state instead and need no runner at hand.
 */
namespace Fendlewick.Game;

// What nothing calls yet: grinding along rails, and a few queries.
public sealed partial class GamePlayer
{
    public const float INSTA_DROP_HEIGHT = 1;
    /// <summary>
    /// The ~ covers both bits, so a ray with this mask sees all layers but 13 and 15.
    /// </summary>
    public const int m_SlidingGroundCollisionMask = ~(1 << BREAKABLE_LAYER | 1 << SLIDABLE_LAYER);
    public const int m_BackgroundCollisionMask = 1 << WALKABLE_LAYER;
    public const int m_SlideCollisionMask = 1 << SLIDE_START_LAYER;

    private const int m_GrindCurveCheckCollisionMask = 1 << GRIND_LAYER;

    private static readonly Vector3 PLAYER_RAY_OFFSET_GRIND = new(-0.3f, -0.2f, 0);

    public static PlayerState GamePlayerPlayerState => m_GamePlayer?.currentPlayerState ?? PlayerState.Running;

    public static bool CanUseResurrect() => TempData.GameState == GameState.Playing && !IsReviveProtected;

    public static float WorkOutMaxJumpHeight(float velocity, float gravity) =>
        velocity * velocity / (-2 * GameConstants.PlayerJumpGravity);

    public static Vector3 ReOrient(Vector3 vec) => CurrentCell.CellDirection.Turn(
        CurrentCell.CellDirection is enCellDir.East or enCellDir.West ? vec with { Y = 0 } : vec);

    /// <summary>Steers onto a rail that curves from lane to lane.</summary>
    public void CheckGrindCurve()
    {
        var origin = PlayerTransform.Position + PLAYER_RAY_OFFSET_GRIND;
        if (!IsOnGround() || !Physics.Raycast(origin, Vec3Right, out var hit, 100, m_GrindCurveCheckCollisionMask)) return;

        var rail = hit.Point.X + 0.01f;
        var away = rail - playerMovement.m_TargetTilt;
        // The target moves by at most one lane per call, and grindMod takes up the rest. A rail
        // 0.8 TiltRange to the right moves the target one lane right and leaves -0.2 TiltRange;
        // one at 0.3 TiltRange leaves the lane alone and gives 0.3 TiltRange.
        if (MathF.Abs(away) > GameConstants.TiltRange / 2)
        {
            playerMovement.m_TargetTilt += MathF.Sign(away) * GameConstants.TiltRange;
        }
        playerMovement.grindMod = rail - playerMovement.m_TargetTilt;
    }

    /// <summary>
    /// The ray starts one unit up and one ahead in world Z, so its length of 4 reaches 3 below the
    /// feet.
    /// </summary>
    public bool CheckFutureGrind() =>
        Physics.Raycast(PlayerTransform.Position + new Vector3(0, 1, 1), Vector3.Down, out var hit, 4)
        && hit.SceneObject!.Tag == ColliderTags.Grind;

    public void EmitTrail(float length, float xOffset) => IsOnGround();

    public void MuteRocket(bool mute) { }

    public void CheckAudio() { }

    public void UpdateInput() { }
}
