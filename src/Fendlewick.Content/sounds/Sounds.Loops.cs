using static Fendlewick.Content.Foley;
using static Fendlewick.Content.Frequency;
using static Fendlewick.Content.Signal;
using static Fendlewick.Content.Voices;

namespace Fendlewick.Content;

// What goes on for as long as a power-up lasts or an obstacle is about. These are heard for long, so they stay low in the mix.
public static partial class Sounds
{
    public static AudioClip Magnet { get; } = Loop(0.13f, seconds: 2, loop =>
        Tone(loop / 4, Glide(loop / 4, 185, 196, 208), Timbre.Hollow).Tremolo(16, 0.5f).Swell().Repeat(4, loop / 4)
            + Tone(loop / 4, Glide(loop / 4, 392, 784)).Swell(0.7f).Repeat(4, loop / 4).After(loop / 8) * 0.25f);

    // Sixteen steps to a bar of the music, on the five notes that suit nearly all of its chords.
    public static AudioClip Shield { get; } = Loop(0.2f, seconds: MainTheme.Score.BarSeconds, loop =>
        Bell.Play("C5 G5 C6 D6 E6 D6 C6 G5 D5 A5 C6 E6 G6 E6 C6 A5", loop / 16).InRoom(0.5f));

    public static AudioClip HeadStart { get; } = Loop(0.3f, seconds: 2, loop =>
        Wind(loop, 180).Tremolo(22, 0.5f) + Wind(loop, ((Frequency)1100).Wobble(1 / loop, 0.25f), resonance: 3) * 0.5f);

    public static AudioClip WingsIdle { get; } = Loop(0.1f, seconds: 3, loop =>
        Scatter(20, loop, (600, 1000), Flap) + Scatter(3, loop, (1700, 2200), hertz => Tweet(hertz).Repeat(2, 0.11f)) * 0.3f);

    public static AudioClip WaterIdle { get; } = Loop(0.08f, seconds: 3, loop =>
        Wind(loop, 1300) * 0.7f + Scatter(36, loop, (350, 1000), hertz => Bubble(hertz)));

    public static AudioClip RumbleIdle { get; } = Loop(0.1f, seconds: 2, loop =>
        Wind(loop, 130) + Thump(65, 0.12f).Repeat(22, loop / 22) * 0.8f);

    public static AudioClip AmbientNoise { get; } = Loop(0.14f, seconds: 12, loop =>
        Wind(loop, ((Frequency)350).Wobble(2 / loop, 0.3f))
            + Scatter(6, loop, (1600, 2400), hertz => Tweet(hertz).Repeat(3, 0.12f)).InRoom(0.6f) * 0.25f
            + Bell.Play("E5 C5", 0.7f).InRoom(0.8f).After(loop / 2) * 0.2f);
}
