/*
 * Predicts height, lane, slide and footing one sixtieth of a second at a time. The planner takes
 * one model from the live runner, then copies it for each way, swipes with TrySwipe and moves on
 * with Step, which scores the slice. Being a struct, a copy can change without touching the way it
 * came from. Likeness folds the state into a number by which the planner merges ways.
 */
using System.Runtime.InteropServices;
using Fendlewick.Content;
using Fendlewick.Game;
using static Fendlewick.Game.GameConstants;
using static Fendlewick.Playtest.Slice;

namespace Fendlewick.Playtest;

/// <summary>The runner's rules as a practised player knows them, small enough to copy for every way that a plan tries.</summary>
internal record struct RunnerModel
{
    public const float StepSeconds = 1f / 60;

    /// <summary>
    /// A single step of crash exceeds the planner's hopeless deficit of 150, so such a way is
    /// dropped once a sound one is at hand.
    /// </summary>
    private const float Crash = 500, CloseShave = 15;
    private const float SlideStrength = 1.5f, DiveVelocity = -10, RampVelocity = 5;
    private const float SideRoom = 0.25f, HighestStep = 0.3f;

    /// <summary>
    /// The x eases towards the lane, and while the two differ the runner counts as changing lane.
    /// </summary>
    private float x, lane, y, velocity, slide;
    private bool isGrounded, isHeld, wasOnRamp, wasClear;

    /// <summary>Equal for two runners whose futures are as good as the same.</summary>
    public readonly int Likeness =>
        (((Grade(lane + TiltRange, TiltRange) * 16 + Grade(x + TiltRange, 0.5f)) * 32 + Grade(y, 0.3f)) * 64
            + Grade(velocity + 20, 1)) * 8 + Grade(slide, 0.3f);

    public static RunnerModel OfTheRunner()
    {
        var (runner, movement) = (HeadlessApp.Runner, HeadlessApp.Runner.playerMovement);
        // A runner that has just jumped may still touch the ground, so an upward velocity rules it
        // out.
        var isGrounded = runner.IsOnGround() && movement.m_PlayerJumpVelocity <= 0;
        return new RunnerModel
        {
            x = movement.m_tilt,
            lane = movement.m_TargetTilt,
            y = movement.m_PlayerJumpHeight,
            velocity = movement.m_PlayerJumpVelocity,
            slide = movement.m_PlayerSlide,
            isGrounded = isGrounded,
            isHeld = runner.inPipe || runner.onSlide,
            wasOnRamp = movement.m_GroundRayCast.SceneObject?.Tag == ColliderTags.Ramp,
            wasClear = !isGrounded,
        };
    }

    /// <summary>Tells whether the swipe would do anything.</summary>
    public bool TrySwipe(Key key)
    {
        if (isHeld) return false;

        // Lanes are counted from the target, not from x, so a second swipe in mid-change adds to
        // the first. Down also works in the air, as a dive.
        if (key == Key.Left && lane > -TiltRange) lane -= TiltRange;
        else if (key == Key.Right && lane < TiltRange) lane += TiltRange;
        else if (key == Key.Up && isGrounded) (velocity, slide) = (PlayerJumpForce, 0);
        else if (key == Key.Down && slide <= 0) (velocity, slide) = (DiveVelocity, SlideStrength);
        else return false;
        return true;
    }

    /// <summary>Moves through the slice, and returns what it gained there less what it risked.</summary>
    public float Step(Slice slice)
    {
        // Position comes first, so that hazards and pickups are judged where this step ends.
        x = Maths.MoveTowards(x, lane, slice.Sideways);
        slide = Math.Max(slide - StepSeconds * SlideMultiplier, 0);
        Follow(GroundIn(slice));

        var worth = 0f;
        foreach (ref var hazard in CollectionsMarshal.AsSpan(slice.Hazards))
        {
            if (MathF.Abs(x - hazard.X) > hazard.HalfWidth + SideRoom) continue;
            // Charged again for each step: six steps of close shave cost 90.
            if (IsCaughtBy(hazard)) worth -= hazard.IsMargin ? CloseShave : Crash;
            // Follow resets this at the next step, so a pipe bars swipes only while the runner is
            // beside or in its slices.
            isHeld |= hazard.Danger == Danger.Pipe;
        }
        foreach (ref var pickup in CollectionsMarshal.AsSpan(slice.Pickups))
        {
            if (MathF.Abs(x - pickup.X) < pickup.Reach * 0.7f && MathF.Abs(y - pickup.Y) < 0.9f) worth += pickup.Worth;
        }
        return worth;
    }

    /// <summary>
    /// Rounds to the nearest grain: 0.5 at a grain of 0.3 gives 2. The cast cuts towards zero,
    /// which is why callers shift values that may be negative.
    /// </summary>
    private static int Grade(float value, float grain) => (int)(value / grain + 0.5f);

    private readonly Surface GroundIn(Slice slice)
    {
        Surface ground = default;
        foreach (ref var surface in CollectionsMarshal.AsSpan(slice.Surfaces))
        {
            var isUnderfoot = MathF.Abs(x - surface.X) <= ObstacleBody.Lane / 2 && surface.Height <= y + GamePlayer.RAY_HEIGHT;
            // The default is plain ground at height 0. A tie must go to the surface, or a spring,
            // which also lies at 0, would never be found.
            if (isUnderfoot && surface.Height >= ground.Height) ground = surface;
        }
        return ground;
    }

    private void Follow(Surface ground)
    {
        // Clear means more than 0.3 above the average of the ground here and just ahead. At y = 2
        // with heights 2 and 0, the sum is 2, so a runner leaving a ramp is launched.
        var isClear = 2 * y - ground.Height - ground.HeightAhead > 0.6f;
        if (isClear && !wasClear && wasOnRamp) velocity = RampVelocity;
        (wasClear, wasOnRamp, isHeld) = (isClear, ground.Footing == Footing.Ramp, ground.Footing == Footing.Chute);
        if (isHeld) (velocity, slide) = (DiveVelocity, Math.Max(slide, SlideStrength / 2));

        y += velocity * StepSeconds * JumpSpeedMod;
        // Without the check on velocity, a jump could be cancelled as it starts.
        isGrounded = y <= ground.Height && velocity <= 0;
        y = Math.Max(y, ground.Height);
        velocity = isGrounded ? 0 : velocity + PlayerJumpGravity * StepSeconds * JumpSpeedMod;
        if (!isGrounded || ground.Footing != Footing.Spring) return;

        (velocity, slide, isGrounded) = (SpringMultiplyer * PlayerJumpForce, 0, false);
    }

    /// <summary>
    /// Settling in a lane matters as much as height: a side catches only a runner changing lane,
    /// while a bar needs a slide and a pipe needs grounded feet, both with the change finished.
    /// </summary>
    private readonly bool IsCaughtBy(in Hazard hazard) => hazard.Danger switch
    {
        Danger.Solid => y < hazard.Top - 0.1f,
        Danger.Bar => y < hazard.Top && (slide <= 0 || x != lane),
        Danger.Water => y < 0.1f,
        Danger.Pipe => y < hazard.Top && (!isGrounded || x != lane),
        Danger.Side => y < hazard.Top - HighestStep && x != lane,

        // The slope that leads up to a deck is no close shave.
        _ => y < hazard.Top - 0.2f && !(hazard.IsMargin && isGrounded && y > 0),
    };
}
