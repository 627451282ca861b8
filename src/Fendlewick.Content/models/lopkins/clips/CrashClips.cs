/*
 * Works out the four crash clips from one path, Tumbling, which differs between them only in the
 * closing stance, the time of flight and the height. Each starts pressed flat in Splat, opens into
 * Flung in the air, and settles into its own end stance, where the head reels and the stars
 * appear. The body's path is blended apart from the limbs, so that it can slow down evenly over
 * the whole flight.
 */
using static Fendlewick.Content.Motion;

namespace Fendlewick.Content;

/// <summary>
/// Four tumbles. The runner stops at the obstacle's very face, so each throws the lopkin back from it, but no further than the
/// camera can see.
/// </summary>
internal static class CrashClips
{
    private const float Length = 1.5f;

    private static readonly Stance Splat = new()
    {
        Body = Pose.Rest.Scaled(1.35f, 1.2f, 0.4f).Moved(0, 0.2f, -0.08f),
        Ears = Turn(0, 0, -32),
        Paws = Turn(20, 0, 85).Moved(0.02f, 0, 0),
        Feet = Turn(60, 0, 50),
    };

    /// <summary>
    /// Has no Body of its own, because Tumbling takes only the scale from this blend. The body thus
    /// regains its full shape as the limbs spread.
    /// </summary>
    private static readonly Stance Flung = new()
    {
        Ears = Turn(30, 0, -25),
        Paws = Turn(0, 0, 100),
        Feet = Turn(-20, 0, 35),
        Streamer = Turn(70),
    };

    /// <summary>
    /// The stars hang from the model's root and not from the head, so in each end stance their
    /// offset has to be matched to where the head comes to rest.
    /// </summary>
    private static readonly Stance Sitting = new()
    {
        Body = Turn(-14, 168, 4).Moved(0, -0.05f, -0.26f),
        Head = Turn(-6, 0, 12),
        LeftEar = Turn(12, 0, -16),
        RightEar = Turn(30, 0, -68),
        Paws = Turn(35, 0, 20),
        Feet = Turn(-68, 22, 0).Moved(0.015f, 0.01f, 0.05f),
        Stars = Pose.Rest.Moved(0, 0.38f, -0.32f),
    };

    private static readonly Stance OnItsBack = new()
    {
        Body = Turn(-68, 104, 0).Moved(0.06f, -0.11f, -0.26f),
        Head = Turn(16, 30, 0),
        Ears = Turn(-18, 0, -28),
        Paws = Turn(10, 0, 70),
        Feet = Turn(-28, 0, 26),
        Stars = Pose.Rest.Moved(-0.08f, 0.28f, -0.3f),
    };

    /// <summary>
    /// A turn of -282 ends where 78 would, but sends the body the long way round, over backwards.
    /// </summary>
    private static readonly Stance OnItsChin = new()
    {
        Body = Turn(-282, 200, 0).Moved(0, -0.115f, -0.2f),
        Head = Turn(-88, 0, -12).Moved(0, 0.05f, 0.02f),
        Ears = Turn(16, 0, -58),
        Paws = Turn(10, 0, 85).Moved(0.03f, 0, 0.04f),
        Feet = Turn(95, 0, 22),
        Stars = Pose.Rest.Moved(0, 0.28f, -0.38f),
    };

    private static readonly Stance OnItsHead = new()
    {
        Body = Turn(-172, 12, 10).Moved(0, 0.09f, -0.26f),
        Head = Turn(10, 0, -8),
        Ears = Turn(0, 0, -84),
        Paws = Turn(0, 0, 80),
        LeftFoot = Turn(30, 0, 34),
        RightFoot = Turn(-20, 0, 16),
        Stars = Pose.Rest.Moved(0, 0.42f, -0.3f),
    };

    /// <summary>
    /// The 720 added to Sitting leaves it facing the same way after two more full spins.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Tumble("crash1", OnItsBack, flight: (0.3f, 0.58f), height: 0.18f),
        Tumble("crash2", OnItsHead, flight: (0.05f, 0.45f), height: 0.5f),
        Tumble("crash3", Sitting with { Body = Sitting.Body.Turned(0, 720, 0) }, flight: (0.05f, 0.58f), height: 0.3f),
        Tumble("crash4", OnItsChin, flight: (0.07f, 0.48f), height: 0.42f),
    ];

    /// <summary>
    /// The flight is given in fractions of the clip: 0.3 to 0.58 of 1.5 seconds is 0.45 to 0.87
    /// seconds.
    /// </summary>
    private static Clip Tumble(string name, Stance end, (float From, float To) flight, float height) =>
        Stance.Once(name, Length, time => Tumbling(time, end, flight, height));

    // Flat against the obstacle, through the air, a bounce, and stars.
    private static Stance Tumbling(float time, in Stance end, (float From, float To) flight, float height)
    {
        var flown = Maths.InverseLerp(flight.From, flight.To, time);
        // Flung is reached a quarter of the way through the flight. The end stance comes in from
        // just before the landing to just after: for crash2, which lands at 0.45, from 0.37 to
        // 0.59.
        var stance = Stance.Lerp(Stance.Lerp(Splat, Flung, flown * 4), end, Ease(time, flight.To - 0.08f, flight.To + 0.14f));
        // Fast at first, then slowing: half way through the flight the body has covered 0.5 * 1.5
        // = 75% of its path.
        var body = Pose.Lerp(Splat.Body, end.Body, flown * (2 - flown)) with { Scale = stance.Body.Scale };
        var reeling = Hop(time, flight.To, 1);
        // The runner's stars rest at a scale of Speck, so a factor of 1 leaves them tiny, and 1 +
        // 1 / Speck brings them to just over full size.
        var stars = 1 + Ease(time, flight.To, flight.To + 0.15f) / Stance.Speck;
        return stance with
        {
            Body = body.Moved(0, height * Hop(flown) + 0.07f * Hop(time, flight.To, flight.To + 0.14f), 0),
            Head = stance.Head.Turned(9 * reeling * Wave(time * 4), 0, 9 * reeling * Wave(time * 4 + 0.25f)),
            LeftFoot = stance.LeftFoot.Turned(18 * reeling * Wave(time * 7), 0, 0),
            Stars = Turn(0, 700 * time).Scaled(stars, stars, stars) with { Offset = end.Stars.Offset },
        };
    }
}
