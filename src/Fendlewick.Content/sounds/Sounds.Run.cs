/*
 * Synthesises one-shot clips by layering signals that are scaled and delayed against each other.
 * Effect makes a single clip, and Variants makes one for each pitch or seed in its list from the
 * same recipe. The finished sum is scaled to the level in the first argument, so the factors
 * inside a recipe set balance, not loudness.
 */
using static Fendlewick.Content.Foley;
using static Fendlewick.Content.Frequency;
using static Fendlewick.Content.Signal;
using static Fendlewick.Content.Voices;

namespace Fendlewick.Content;

// The runner's moves, what it picks up and what it runs into.
public static partial class Sounds
{
    // Short, because a line of coins must not use up the audio sources, and low enough to stay sweet at the top of an arc.
    public static AudioClip[] MoneyChings { get; } = Variants(0.3f, ["C6"], note =>
        Struck(Notation.Hertz(note), 0.26f, (1, 1, 1), (2, 0.4f, 0.7f), (3, 0.16f, 0.4f), (4, 0.08f, 0.2f)));

    public static AudioClip PickupLetter { get; } = Effect(0.48f, () =>
        (Bell.Play("G5 C6 E6 G6 - -", 0.06f) + Bloop.Play("C5") * 0.8f).InRoom());

    /// <summary>
    /// The ninth note of the run starts at 0.44 s, so the chord delayed to 0.5 s lands just after
    /// the top.
    /// </summary>
    public static AudioClip Resurrect { get; } = Effect(0.55f, () =>
        (Ukulele.Play("C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.055f) * 0.6f
            + Whoosh(0.7f, 400, 2500) * 0.4f
            + (Bell.Play("C6+E6 - - - - -") * 0.6f + Strings.Play("E4+G4+C5", 0.45f) * 0.35f).After(0.5f)).InRoom(0.4f));

    /// <summary>
    /// A base of 262 Hz climbs an octave to 524. Peak(1) levels the tone first, so the whoosh stays
    /// at a fifth of its scale whatever the fade does.
    /// </summary>
    public static AudioClip[] Jumps { get; } = Variants(0.3f, [262f, 294f, 330f], hertz =>
        Tone(0.22f, Glide(0.15f, hertz, hertz * 1.7f, hertz * 2).Wobble(24, 0.03f), Timbre.Round).Fade(0.008f, 0.2f).Peak(1)
            + Whoosh(0.16f, 700, 1800) * 0.2f);

    /// <summary>
    /// The tone starts where the whoosh ends: 1700 Hz sinks to 425, and the tone goes from 425 down
    /// to 170.
    /// </summary>
    public static AudioClip[] Slides { get; } = Variants(0.34f, [1700f, 2000f, 2300f], hertz =>
        Whoosh(0.42f, hertz, hertz / 2, hertz / 4)
            + Tone(0.3f, Glide(0.3f, hertz / 4, hertz / 10), Timbre.Round).Swell(0.15f) * 0.25f);

    public static AudioClip[] Lands { get; } = Variants(0.28f, [140f, 155f, 170f], hertz =>
        Thump(hertz, 0.13f) + Scuff(hertz * 6, 0.09f) * 0.7f);

    public static AudioClip[] Dodges { get; } = Variants(0.34f, [600f, 700f, 820f], hertz =>
        Whoosh(0.17f, hertz, hertz * 2.6f, hertz * 1.6f));

    public static AudioClip[] StandardHits { get; } = Variants(0.65f, [85f, 98f, 110f], hertz =>
        (Impact(hertz) + Spring(hertz * 5, 0.7f).After(0.08f) * 0.6f).InRoom(0.15f));

    /// <summary>
    /// The pitch, cut to a whole number, is also the seed of the scatter, so each variant throws
    /// its splinters differently.
    /// </summary>
    public static AudioClip[] WoodHits { get; } = Variants(0.65f, [330f, 390f, 440f], hertz =>
        (Impact(110) + WoodBlock(hertz, 0) * 0.4f
            + Scatter(6, 0.4f, (hertz, hertz * 2.4f), pitch => WoodBlock(pitch, 0), (int)hertz).After(0.1f) * 0.8f).InRoom());

    public static AudioClip[] MetalHits { get; } = Variants(0.65f, [330f, 392f, 440f], hertz =>
        (Impact(95) * 0.7f + Clang(hertz) * 1.4f + Clang(hertz * 1.19f).After(0.17f) * 0.4f).InRoom());

    public static AudioClip[] WaterHits { get; } = Variants(0.6f, [1, 2], seed =>
        Splash(0.7f, seed) + Thump(130, 0.15f) * 0.4f + Drips(9, (600, 1300), seed) * 0.25f);

    /// <summary>
    /// The seed also sets the pitch of the bubble: 3 gives 180 Hz and 4 gives 240, so a new seed
    /// changes more than the scatter.
    /// </summary>
    public static AudioClip[] PondHits { get; } = Variants(0.62f, [3, 4], seed =>
        Bubble(60 * seed, 0.2f) + Splash(0.9f, seed).After(0.04f) * 0.8f + Drips(7, (250, 600), seed).After(0.15f) * 0.4f);

    public static AudioClip[] BirdHits { get; } = Variants(0.55f, [1, 2, 3], seed =>
        Thump(130, 0.16f) * 0.8f
            + Scatter(10, 0.65f, (700, 1400), Flap, seed) * 0.7f
            + Scatter(5, 0.55f, (1500, 2200), Tweet, seed).After(0.04f) * 0.35f);

    // Small speakers lose the low thump, so a higher one goes with it.
    private static Signal Impact(float hertz) =>
        (Thump(hertz, 0.3f) * 0.7f + Thump(hertz * 3, 0.22f) + Scuff(hertz * 10, 0.16f)).Overdriven(2);

    /// <summary>
    /// This delay adds to the caller's: in PondHits the drips wait 0.15 + 0.1 = 0.25 s.
    /// </summary>
    private static Signal Drips(int count, (float, float) hertz, int seed) =>
        Scatter(count, 0.55f, hertz, pitch => Bubble(pitch), seed).After(0.1f);
}
