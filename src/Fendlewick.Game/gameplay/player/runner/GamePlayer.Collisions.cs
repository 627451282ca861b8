using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

// Walking the frame's path, and what meeting something ahead does to the runner, who collides as a point.
public sealed partial class GamePlayer
{
    private const float SecondsPerPass = 0.016f;

    // Half the length of the shortest reach, a power-up's, so that no pickup is stepped over at any speed.
    private const float LongestPickupStep = GameConstants.PowerupPickupDistance;
    private const float Touching = 0.2f;
    private const float TouchingPipe = 0.1f;
    private const float SettledInLane = 0.15f;

    private static readonly Vector3 RisingLift = new(0, 0.25f, 0);
    private static readonly Vector3 SideProbeReach = new(0, 0, 0.9f);

    /// <summary>In a tunnel a slide goes on and swipes do nothing.</summary>
    public bool inPipe;

    private BoxCollider? pipeCollider;
    private Vector3 previousPlayerPos;
    private Vector3 m_PreviousPositionForCoinCalc;

    private bool IsProtected => currentPlayerState is PlayerState.SuperBoost or PlayerState.DeathRocket
        || TempData.InvincibilityTimeRemaining > 0 || TempData.SprintTimeRemaining > 0;

    private static bool HasParentTagged(Transform? part, string tag) => part?.Parent?.SceneObject.Tag == tag;

    /// <summary>The world has been moved, the runner's object with it: the places that it keeps go along.</summary>
    public void Recentre(Vector3 offset)
    {
        Position += offset;
        (previousPlayerPos, m_PreviousPositionForCoinCalc) = (previousPlayerPos + offset, m_PreviousPositionForCoinCalc + offset);
        playerMovement.playerPosAtJump += offset;
    }

    /// <summary>The runner has been put somewhere new, and did not run there.</summary>
    private void ForgetPath(Vector3 place) => previousPlayerPos = m_PreviousPositionForCoinCalc = place;

    private void UpdateCollisions()
    {
        var (from, to) = (m_PreviousPositionForCoinCalc, PlayerTransform.Position);
        var passes = Math.Max(KLUtility.RoundFloatToInt(Time.DeltaTime / SecondsPerPass), 1);

        // Obstacles are met at points spaced by time, pickups also at points spaced by distance between them.
        var stepsPerPass = Math.Max((int)MathF.Ceiling(Vector3.Distance(from, to) / passes / LongestPickupStep), 1);
        var steps = passes * stepsPerPass;
        var secondsPerStep = Time.DeltaTime / steps;
        for (var step = 0; step < steps && !IsDead; step++)
        {
            var point = Maths.Lerp(from, to, (float)step / steps);
            UpdateCoins(point, secondsPerStep);
            UpdateCoinRings(point, secondsPerStep);
            playerPowerups.UpdatePowerUpCollisions(point);
            if (step % stepsPerPass == 0) CalculateForwardCollisionForPosition(point);
        }

        playerPowerups.UpdatePowerups(Time.DeltaTime);
        m_PreviousPositionForCoinCalc = to;
        UpdateDistance();
    }

    private void CalculateForwardCollisionForPosition(Vector3 playerPosition)
    {
        if (TempData.IsSuperBoosting) return;

        var mask = playerMovement.IsSliding ? m_SlidingCollisionMask : m_ForwardCollisionMask;
        var lift = playerMovement.m_PlayerJumpVelocity > 0 ? RisingLift : Vector3.Zero;
        var probe = playerPosition + PLAYER_RAY_OFFSET + lift;
        var met = torvashClass.CheckIfCollides(probe);

        if (IsProtected)
        {
            if (HasParentTagged(met ?? CastAhead(probe, mask).Transform, ColliderTags.SlideStart))
            {
                playerMovement.OnSlide(playerAnim, onBelly: true);
                Log.Info("slide start");
            }
        }
        else
        {
            met ??= SweepAhead(playerPosition, lift, mask, Touching);
            if (met is not null) CheckFrontRayTran(met, canHarm: true, IsHeadOn(playerPosition + lift));
            if (playerMovement.IsSliding) SlideIntoPipe(playerPosition);
        }
        previousPlayerPos = playerPosition;
    }

    private RayHit CastAhead(Vector3 origin, int mask)
    {
        Physics.Raycast(origin, Vec3Forward, out var hit, 1000, mask);
        return hit;
    }

    /// <summary>What lay ahead of the last pass and is now within a step, so that nothing thin is skipped at speed.</summary>
    private Transform? SweepAhead(Vector3 playerPosition, Vector3 lift, int mask, float touching)
    {
        var hit = CastAhead(previousPlayerPos + PLAYER_RAY_OFFSET + lift, mask);
        var probe = playerPosition + PLAYER_RAY_OFFSET;
        var isWithinStep = Vector3.Distance(hit.Point, probe) < Vector3.Distance(previousPlayerPos, probe);
        return hit.Distance < touching || isWithinStep ? hit.Transform : null;
    }

    /// <summary>During a lane change a hit is only a graze, unless the way is also blocked on the side being made for.</summary>
    private bool IsHeadOn(Vector3 point)
    {
        if (MathF.Abs(playerMovement.m_tilt - playerMovement.m_TargetTilt) <= SettledInLane) return true;
        var side = m_MovingLeft ? PLAYER_RAY_OFFSET_LEFT : PLAYER_RAY_OFFSET_RIGHT;
        return torvashClass.CheckIfCollides(point + side + SideProbeReach) is not null;
    }

    /// <param name="hitBoth">Met head-on.</param>
    private void CheckFrontRayTran(Transform frontRayTran, bool canHarm, bool hitBoth)
    {
        var tag = frontRayTran.SceneObject.Tag;
        canHarm &= !TryPassThrough(frontRayTran);
        if (tag == ColliderTags.Harmless) return;

        if (!hitBoth)
        {
            if (canHarm && tag != ColliderTags.Grind) Stumble(leftOrRight: true, playAnim: true);
            return;
        }

        var obstacle = frontRayTran.Parent?.SceneObject;
        obstacle?.Get<SmashObstacle>()?.OnHit(smash: true);
        var crash = obstacle?.Get<ObstacleOverride>();
        deathAnim = crash?.animationToPlay ?? AnimationType.DEFAULT;
        if (!canHarm) return;

        GameAudioController.PlayObstacleHit(crash?.hitSoundToPlay ?? HitSound.DEFAULT);
        Mission.AddProgressToMissions(MissionType.Crash, 1);
        if (!TempData.IsInvincible) KillPlayer(forceDeath: false);
    }

    /// <summary>Springs, tunnels and the tops of slides are there to be run into.</summary>
    private bool TryPassThrough(Transform met)
    {
        if (met.SceneObject.Tag == ColliderTags.Spring) Bounce();
        else if (IsOnGround() && HasParentTagged(met, ColliderTags.Pipe)) EnterPipe(met);
        else if (HasParentTagged(met, ColliderTags.SlideStart)) playerMovement.OnSlide(playerAnim, onBelly: true);
        else return false;
        return true;
    }

    /// <summary>A sliding runner's own ray may not see the pipe's layer.</summary>
    private void SlideIntoPipe(Vector3 playerPosition)
    {
        var mouth = SweepAhead(playerPosition, Vector3.Zero, m_ForwardCollisionMask, TouchingPipe);
        if (HasParentTagged(mouth, ColliderTags.Pipe)) EnterPipe(mouth!);
    }

    private void EnterPipe(Transform pipe) => (inPipe, pipeCollider) = (true, pipe.SceneObject.Get<BoxCollider>());

    private void CheckInPipe(Vector3 point) =>
        inPipe &= pipeCollider.Exists() && pipeCollider.Bounds.Contains(point + Vector3.Forward * TouchingPipe);
}
