/*
 * Supplies the two menu clips: a nine-second idle loop worked out by Idle, and a cheer that passes
 * through Crouch and Hooray and back to rest. Idle turns the time into one weight for each action,
 * each 0 outside its own stretch of the loop, and adds them all into a single stance over a steady
 * breath.
 */
using static Fendlewick.Content.Motion;

namespace Fendlewick.Content;

/// <summary>How a lopkin passes the time on the menus.</summary>
internal static class MenuClips
{
    /// <summary>
    /// Other classes find the clips by these names: the title model starts the idle by itself, and
    /// LopkinFace shuts the eyes during the cheer.
    /// </summary>
    public const string IdleName = "idle_anim", CheerName = "SelectYes";

    private static readonly Stance Crouch = new()
    {
        Body = Stance.Stretch(-0.2f),
        Head = Turn(8),
        Ears = Turn(18, 0, -14),
        Paws = Turn(30),
    };

    private static readonly Stance Hooray = new()
    {
        Body = Stance.Stretch(0.14f).Moved(0, 0.2f, 0),
        Head = Turn(-12),
        Ears = Turn(-12, 0, -16),
        Paws = Turn(-10, 0, 95).Moved(0.02f, 0, 0.02f),
        Feet = Turn(40, 0, 24),
        Streamer = Turn(50),
    };

    public static IReadOnlyList<Clip> All { get; } =
    [
        Stance.Loop(IdleName, 9, Idle),
        Stance.Once(CheerName, 0.8f, Stance.Through((0, new()), (0.2f, Crouch), (0.5f, Hooray), (0.8f, Crouch), (1, new()))),
    ];

    // It breathes throughout; it waves, twitches an ear, looks about, thumps a foot and hops on the spot.
    private static Stance Idle(float time)
    {
        // Waves that run throughout need a whole number of cycles, here 5, so that the end of the
        // loop meets its start.
        var breath = Wave(time * 5);
        var waving = Ease(time, 0.04f, 0.08f) - Ease(time, 0.2f, 0.24f);
        var looking = Hop(time, 0.38f, 0.5f) - Hop(time, 0.5f, 0.62f);
        // The fast wave fits 0.12 * 50 = 6 thumps into this stretch.
        var thumping = Hop(time, 0.66f, 0.78f) * (0.5f + 0.5f * Wave(time * 50));
        var hop = Hop(time, 0.87f, 0.91f);
        // Squashes twice, to gather for the hop and to land from it. Each overlaps the hop
        // slightly, so that the body does not straighten in between.
        var squash = Hop(time, 0.845f, 0.872f) + Hop(time, 0.908f, 0.94f);
        // Both ears share this swing, which trails the breath by a fifth of a cycle, or 0.36
        // seconds.
        var ear = Turn(4 * Wave(time * 5 - 0.2f) + 16 * squash - 14 * hop, 0, -10 * squash);
        return new Stance
        {
            Body = Stance.Stretch(0.018f * breath - 0.13f * squash + 0.08f * hop)
                .Turned(0, 8 * looking, 4 * waving).Moved(0, 0.09f * hop, 0),
            Head = Turn(-5 + 1.5f * breath, 24 * looking, 3 * Wave(time * 2) + 9 * waving),
            LeftEar = ear.Turned(0, 0, -24 * Hop(time, 0.3f, 0.315f) - 18 * Hop(time, 0.32f, 0.335f)),
            RightEar = ear.Turned(0, 0, -24 * Hop(time, 0.79f, 0.808f)),
            LeftPaw = Turn(3 * breath, 0, 50 * hop),
            RightPaw = Turn(3 * breath - 14 * waving, 0, 50 * hop + waving * (82 + 22 * Wave(time * 30)))
                .Moved(0.004f * waving, -0.012f * waving, 0.02f * waving),
            LeftFoot = Turn(-26 * thumping + 24 * hop),
            RightFoot = Turn(24 * hop),
            Streamer = Turn(4 + 3 * breath + 25 * hop),
        };
    }
}
