/*
 * Synthesises instruments as Voice delegates, which Score calls with a pitch and a held time in
 * seconds, and Notation.Play with a phrase's notes. Mallet sounds add up decaying sine partials
 * through Struck; sustained ones filter and fade a harmonic-rich tone, doubled by Chorus for two
 * of them; drums shape noise or a falling tone. Nothing is shared between calls, and noise is
 * seeded, so equal arguments give equal samples.
 */
using static Fendlewick.Content.Frequency;
using static Fendlewick.Content.Signal;

namespace Fendlewick.Content;

/// <summary>The toy band that plays both the music and the jingles.</summary>
internal static class Voices
{
    /// <summary>
    /// With held at 0.2 the whole rings 0.55 s, but the partial at 9.2 times the pitch gets 0.06 of
    /// that, 0.033 s, and is only heard as the knock.
    /// </summary>
    public static readonly Voice Marimba = (hertz, held) =>
        Struck(hertz, 0.35f + held, (1, 1, 1), (2, 0.12f, 0.5f), (4, 0.35f, 0.25f), (9.2f, 0.08f, 0.06f));

    public static readonly Voice Bell = (hertz, held) =>
        Struck(hertz, 0.3f + 2 * held, (1, 1, 1), (2, 0.3f, 0.6f), (3, 0.12f, 0.35f), (5.4f, 0.06f, 0.12f));

    public static readonly Voice WoodBlock = (hertz, _) =>
        Struck(hertz, 0.08f, (1, 1, 1), (1.6f, 0.4f, 0.6f), (2.7f, 0.3f, 0.4f));

    public static readonly Voice Bongo = (hertz, _) =>
        Tone(0.18f, Glide(0.02f, hertz * 1.3f, hertz)).Decay(0.002f)
            + Struck(hertz, 0.07f, (1.6f, 0.4f, 1), (2.3f, 0.25f, 0.6f));

    /// <summary>A bubble that bends up into its note.</summary>
    public static readonly Voice Bloop = (hertz, held) =>
        Tone(0.08f + held, Glide(0.03f, hertz * 0.7f, hertz), Timbre.Round).Decay(0.005f);

    public static readonly Voice Ukulele = (hertz, held) =>
        Tone(0.22f + held, hertz, Timbre.Bright).LowPass(Glide(0.18f, hertz * 10, hertz * 2.5f)).Decay();

    /// <summary>
    /// Decay is spread over the long tone before Cut shortens it, so the note is still sounding
    /// when it is damped: held for 0.4 s, it is made 1.3 s long and stopped at 0.38 s, just before
    /// the next step.
    /// </summary>
    public static readonly Voice Bass = (hertz, held) =>
        Tone(2.5f * held + 0.3f, hertz, Timbre.Bright).LowPass(Glide(0.14f, 1300, 380)).Decay(0.005f).Cut(held * 0.95f);

    public static readonly Voice Recorder = (hertz, held) =>
        Tone(held + 0.03f, Glide(0.03f, hertz * 0.98f, hertz).Wobble(5.5f, 0.007f, growsFor: 0.45f), Timbre.Hollow)
            .Fade(0.02f, 0.08f + held / 4);

    public static readonly Voice Trumpet = (hertz, held) =>
        Chorus(hertz, held + 0.04f).LowPass(Glide(0.16f, hertz * 1.5f, hertz * 6, hertz * 3.5f)).Fade(0.015f, 0.04f + held / 2);

    /// <summary>
    /// The release begins 0.1 s before the held time ends and runs 0.25 s past it, so successive
    /// notes overlap.
    /// </summary>
    public static readonly Voice Strings = (hertz, held) => Chorus(hertz, held + 0.25f).LowPass(1500).Fade(0.2f, 0.35f);

    public static readonly Voice Kick = (_, _) => Tone(0.22f, Glide(0.07f, 170, 75, 52)).Decay(0.002f);

    /// <summary>
    /// Peak levels the noise alone, and the 0.6 scales only the tone, since * binds tighter than +.
    /// </summary>
    public static readonly Voice Snare = (_, _) =>
        Noise(0.16f).BandPass(2200, 0.8f).LowPass(7000).Decay(0.002f).Peak(1)
            + Tone(0.09f, Glide(0.05f, 260, 185)).Decay() * 0.6f;

    public static readonly Voice Shaker = (_, _) => Noise(0.08f, seed: 2).BandPass(6500, 2).LowPass(9000).Decay(0.01f).Peak(1);

    public static readonly Voice Cymbal = (_, _) => Noise(1.6f, seed: 3).BandPass(5500, 1.2f).LowPass(9000).Decay(0.01f).Peak(1);

    /// <summary>
    /// In hertz. Struck drops partials at or above this, and at least one must remain, because
    /// Arrange takes a maximum over its sounds and throws when there are none.
    /// </summary>
    private const float HighestPartial = 7000;

    /// <summary>Something hit with a mallet. Each partial has its own pitch and ring, as multiples of the whole's.</summary>
    public static Signal Struck(float hertz, float ring, params (float Pitch, float Level, float Ring)[] partials) => Mix(
        from partial in partials
        where hertz * partial.Pitch < HighestPartial
        select Tone(ring * partial.Ring, hertz * partial.Pitch).Decay() * partial.Level);

    /// <summary>
    /// The second tone is 0.4% sharp, so the two drift in and out of phase: at 440 Hz they beat
    /// about 1.8 times a second.
    /// </summary>
    private static Signal Chorus(float hertz, float seconds) =>
        Tone(seconds, hertz, Timbre.Bright) * 0.6f + Tone(seconds, hertz * 1.004f, Timbre.Bright) * 0.3f;
}
