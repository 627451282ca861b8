using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fendlewick.Content;

/// <summary>
/// Every clip of the game, each made when it is first played. All sources play at full volume, so the level given with a
/// clip, its largest sample, is its place in the mix. Whatever has a pitch is in C major, like the music.
/// </summary>
public static partial class Sounds
{
    public static AudioClip MainMusic { get; } = new(nameof(MainMusic), () => MainTheme.Score.Render(level: 0.128f), channels: 2);

    public static IReadOnlyList<AudioClip> All =>
    [
        .. typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(slot => slot.Name is not (nameof(All) or nameof(Loops)))
            .SelectMany(slot => slot.GetValue(null) as AudioClip[] ?? [(AudioClip)slot.GetValue(null)!]),
    ];

    /// <summary>The clips whose end runs into their start.</summary>
    public static IReadOnlyList<AudioClip> Loops =>
        [MainMusic, AmbientNoise, Magnet, Shield, HeadStart, WingsIdle, WaterIdle, RumbleIdle];

    private static AudioClip Effect(float level, Func<Signal> make, [CallerMemberName] string name = "") =>
        new(name, () => make().Trimmed().Peak(level).ToPcm());

    private static AudioClip[] Variants<T>(float level, T[] choices, Func<T, Signal> make, [CallerMemberName] string name = "") =>
        [.. choices.Select((choice, index) => Effect(level, () => make(choice), name + index))];

    /// <param name="make">Given the length of the loop. Whatever outlasts it is heard at the start.</param>
    private static AudioClip Loop(float level, float seconds, Func<float, Signal> make, [CallerMemberName] string name = "") =>
        new(name, () => make(seconds).Loop(seconds).Peak(level).ToPcm());
}
