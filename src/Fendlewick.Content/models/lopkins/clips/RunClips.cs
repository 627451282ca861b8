/*
 * Makes the clips for running, turning, jumping, falling, sliding and riding the rocket. Some
 * blend between the fixed stances at the top, and others are worked out from the time, which runs
 * from 0 to 1 over a clip. Bound is the gait that the rest lean on: the swerves, the stumble and
 * the end of the rocket ride finish in one of its stances, to lead back into the run. A change to
 * Bound therefore shows in all of those.
 */
using static Fendlewick.Content.Motion;

namespace Fendlewick.Content;

/// <summary>
/// How a lopkin gets along the track. Ears that lay right back would point at the camera and vanish, so they never do.
/// </summary>
internal static class RunClips
{
    private static readonly Stance Crouch = new()
    {
        Body = Stance.Stretch(-0.22f).Turned(14, 0, 0),
        Ears = Turn(8, 0, -8),
        Paws = Turn(30),
    };

    private static readonly Stance Spring = new()
    {
        Body = Stance.Stretch(0.24f).Turned(8, 0, 0),
        Head = Turn(-14),
        Ears = Turn(-34, 0, 6),
        Paws = Turn(0, 0, 70).Moved(0.02f, 0, 0),
        Feet = Turn(75).Moved(0, -0.02f, 0.02f),
        Streamer = Turn(10),
    };

    private static readonly Stance Star = new()
    {
        Body = Turn(14),
        Head = Turn(-10),
        Ears = Turn(-6, 0, -24),
        Paws = Turn(10, 0, 58).Moved(0.015f, 0, 0),
        Feet = Turn(70, 0, 38).Moved(0.02f, 0, 0),
        Streamer = Turn(45),
    };

    private static readonly Stance Tuck = new()
    {
        Body = Stance.Stretch(-0.12f),
        Head = Turn(24),
        Ears = Turn(-55),
        Paws = Turn(-60),
        Feet = Turn(-55),
    };

    /// <summary>
    /// Leans one way only, for the turn to the right; the left turn mirrors the finished stance.
    /// </summary>
    private static readonly Stance Bank = new()
    {
        Body = Stance.Stretch(0.1f).Turned(16, 30, -26).Moved(0, 0.09f, 0),
        Head = Turn(-10, 16, 10),
        LeftEar = Turn(-18, 0, -34),
        RightEar = Turn(-18, 0, 36),
        LeftPaw = Turn(0, 0, 85),
        RightPaw = Turn(30, 0, 25),
        LeftFoot = Turn(85, 0, 30),
        RightFoot = Turn(55, 0, -15),
        Streamer = Turn(60, 0, -45),
    };

    /// <summary>
    /// Leaves from a bound and comes back to one, holding the bank from a quarter to 60% of the
    /// way.
    /// </summary>
    private static readonly Func<float, Stance> Swerve =
        Stance.Through((0, Bound(0.05f)), (0.25f, Bank), (0.6f, Bank), (1, Bound(0.45f)));

    /// <summary>
    /// Stays tucked for the middle of the jump, while jump2 turns the body head over heels, and
    /// opens out for the fall.
    /// </summary>
    private static readonly Func<float, Stance> Curl = Stance.Through((0, Spring), (0.25f, Tuck), (0.7f, Tuck), (1, Star));

    /// <summary>
    /// Several clips are cut to meet others. The rocket's start ends at BellySlide(0), where the
    /// ride begins and the rocket's end takes over. The head turn runs two strides in 1.36 seconds,
    /// which keeps the run's pace of 0.68 for each. The slide's last ease would end at 1.08, so the
    /// clip stops part of the way into the crouch.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Stance.Loop("run", 0.68f, Bound),
        Stance.Once("turn right", 0.3f, Swerve),
        Stance.Once("turn left", 0.3f, time => Swerve(time).Mirrored()),
        Stance.Once("jump1", 0.5f, Stance.Through((0, Crouch), (0.2f, Spring), (0.4f, Spring), (0.85f, Star))),
        // The game plays it half as fast again, and cuts to the drop at the top of the jump.
        Stance.Once("jump2", 0.6f, time => Spun(Curl(time), Ease(time, -0.15f, 1) * 360, 0)),
        Stance.Once("jump3", 0.5f, time => Spun(Stance.Lerp(Spring, Star, time), 0, Ease(time, 0, 1) * 360)),
        Stance.Loop("drop", 0.36f, Drop),
        Stance.Once("slide1", 0.9f, time => Stance.Lerp(BellySlide(time), Crouch, Ease(time, 0.9f, 1.08f))),
        Stance.Once("stumble", 0.55f, Stumble),
        Stance.Once("head turn", 1.36f, time =>
            Bound(time * 2) with { Head = Turn(-12, 115 * (Ease(time, 0, 0.25f) - Ease(time, 0.7f, 1))) }),
        Stance.Once("DeathRocketStart", 0.4f, time => Stance.Lerp(Crouch, BellySlide(0), Ease(time, 0, 1))),
        Stance.Loop("DeathRocketRide", 0.9f, BellySlide),
        Stance.Once("DeathRocketEnd", 0.4f, time => Stance.Lerp(BellySlide(0), Bound(0), Ease(time, 0, 1))),
    ];

    // Two bounds, each led by a different foot.
    private static Stance Bound(float time)
    {
        // Starts again half way through the stride, while sway takes the whole of it. At times 0.2
        // and 0.7 bound is 0.4 both times, but sway has opposite signs, which is what changes the
        // leading foot.
        var bound = Maths.Repeat(time * 2, 1);
        var sway = Wave(time);
        // The body is off the ground from 8% of each bound to its end. Subtracting more from bound
        // makes a part move later: the right ear trails the left a little, and the streamer trails
        // both. The feet are shifted by up to 0.08 either way, so that one kicks ahead of the
        // other.
        return new Stance
        {
            Body = Stance.Stretch(0.12f * Wave(bound - 0.17f) - 0.01f).Turned(25 - 10 * Wave(bound + 0.05f), 5 * sway, 4 * sway)
                .Moved(0, 0.125f * Hop(bound, 0.08f, 1), 0),
            Head = Turn(-17 + 7 * Wave(bound - 0.05f), -4 * sway, -5 * sway),
            LeftEar = Turn(-24 - 22 * Wave(bound - 0.12f), 0, -5 + 9 * Wave(bound - 0.3f) - 7 * sway),
            RightEar = Turn(-24 - 22 * Wave(bound - 0.18f), 0, -5 + 9 * Wave(bound - 0.36f) + 7 * sway),
            LeftPaw = Turn(50 * Wave(bound + 0.3f), 0, 38 + 22 * sway),
            RightPaw = Turn(50 * Wave(bound + 0.3f), 0, 38 - 22 * sway),
            LeftFoot = Kick(bound + 0.08f * sway),
            RightFoot = Kick(bound - 0.08f * sway),
            Streamer = Turn(30 + 26 * Wave(bound - 0.45f), 0, 16 * sway),
        };
    }

    /// <summary>
    /// The argument may fall outside 0 to 1, because it is only used in a repeating wave. The foot
    /// swings between 32 - 66 = -34 and 32 + 66 = 98 degrees, and shifts up and back with the same
    /// wave.
    /// </summary>
    private static Pose Kick(float bound)
    {
        var back = Wave(bound - 0.16f);
        return Turn(32 + 66 * back, 0, 8).Moved(0, -0.012f * back, -0.02f * back);
    }

    /// <summary>
    /// Only the body needs turning, as the head and limbs hang from it.
    /// </summary>
    private static Stance Spun(Stance stance, float pitch, float yaw) => stance with { Body = stance.Body.Turned(pitch, yaw, 0) };

    /// <summary>
    /// Whole numbers of waves let the fall loop without a jump. Opposite signs make the feet pedal
    /// and the ears flutter against each other.
    /// </summary>
    private static Stance Drop(float time) => new()
    {
        Body = Stance.Stretch(0.1f).Turned(4, 0, 0),
        Head = Turn(8),
        LeftEar = Turn(6 * Wave(time * 2), 0, 3 + 5 * Wave(time)),
        RightEar = Turn(-6 * Wave(time * 2), 0, 3 - 5 * Wave(time)),
        Paws = Turn(0, 0, 62 + 26 * Wave(time * 2)).Moved(0.02f, 0, 0),
        LeftFoot = Turn(20 + 32 * Wave(time), 0, 16),
        RightFoot = Turn(20 - 32 * Wave(time), 0, 16),
        Streamer = Turn(95 + 14 * Wave(time * 2)),
    };

    /// <summary>
    /// Tips the body nearly flat and lowers its middle from 0.25 to half that height, while the
    /// head bends back to look ahead. It must come round to its start at time 1, because the rocket
    /// ride loops it.
    /// </summary>
    private static Stance BellySlide(float time) => new()
    {
        Body = Turn(80, 7 * Wave(time * 2), 0).Scaled(1.14f, 1.08f, 0.88f).Moved(0, -0.125f, 0),
        Head = Turn(-46).Moved(0, 0.02f, 0.015f),
        LeftEar = Turn(-72 + 7 * Wave(time * 7), 0, -22),
        RightEar = Turn(-72 - 7 * Wave(time * 7), 0, -22),
        Paws = Turn(20, 0, 75).Moved(0.02f, 0, 0),
        LeftFoot = Turn(35 + 14 * Wave(time * 4), 0, 28),
        RightFoot = Turn(35 - 14 * Wave(time * 4), 0, 28),
        Streamer = Turn(4 + 10 * Wave(time * 7)),
    };

    /// <summary>
    /// The reeling grows from nothing and dies away again, so the body leaves the stride and
    /// rejoins it smoothly. The paws are replaced outright and whirl two full turns in opposite
    /// directions.
    /// </summary>
    private static Stance Stumble(float time)
    {
        var (stride, reel) = (Bound(time), Hop(time));
        return stride with
        {
            Body = stride.Body.Turned(26 * reel, 22 * reel * Wave(time * 2), 24 * reel * Wave(time * 2)),
            Ears = Turn(25 * reel * Wave(time * 3), 0, -42 * reel),
            LeftPaw = Turn(720 * time, 0, 50 * reel),
            RightPaw = Turn(-720 * time, 0, 50 * reel),
        };
    }
}
