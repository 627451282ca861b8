using static Fendlewick.Content.Frequency;
using static Fendlewick.Content.Signal;

namespace Fendlewick.Content;

/// <summary>The noises that effects are made of, each at about full level.</summary>
internal static class Foley
{
    /// <summary>Air rushing past, its pitch sliding through the given frequencies.</summary>
    public static Signal Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds, seed: (int)hertz[0]).BandPass(Glide(seconds, hertz), 2.2f).LowPass(4000).Swell(0.35f).Peak(1);

    public static Signal Thump(float hertz, float seconds) =>
        Tone(seconds, Glide(seconds * 0.6f, hertz * 2.2f, hertz, hertz * 0.8f), Timbre.Round).Decay();

    public static Signal Scuff(float hertz, float seconds) =>
        Noise(seconds, seed: (int)hertz).BandPass(hertz).LowPass(hertz * 3).Decay().Peak(1);

    public static Signal Spring(float hertz, float seconds) =>
        Tone(seconds, Glide(seconds, hertz, hertz * 0.7f).Wobble(17, 0.12f), Timbre.Round).Decay(0.01f);

    public static Signal Clang(float hertz) => Voices.Struck(hertz, ring: 0.8f,
        (1, 1, 1), (1.02f, 0.5f, 0.9f), (2.32f, 0.9f, 0.9f), (3.87f, 0.7f, 0.7f), (6.1f, 0.45f, 0.5f)).Peak(1);

    public static Signal Bubble(float hertz, float seconds = 0.07f) =>
        Tone(seconds, Glide(seconds, hertz, hertz * 2.2f)).Decay(0.005f);

    public static Signal Splash(float seconds, int seed) =>
        Noise(seconds, seed).BandPass(Glide(seconds, 900, 2400, 1500, 900)).LowPass(4500).Decay(0.025f).Peak(1);

    public static Signal Tweet(float hertz) => Tone(0.08f, Glide(0.08f, hertz * 0.75f, hertz * 1.15f, hertz * 0.9f)).Swell();

    public static Signal Flap(float hertz) => Whoosh(0.08f, hertz, hertz / 2);

    /// <summary>Noise that holds its level when it is looped at the given length, one half fading into the other.</summary>
    public static Signal Wind(float loop, Frequency hertz, float resonance = 0.8f) =>
        Noise(loop * 2).BandPass(hertz, resonance).LowPass(hertz.At(0) * 2.5f).Swell().Peak(1);

    /// <summary>Sounds strewn over a stretch of time, each at its own level and with its own pitch out of a range.</summary>
    public static Signal Scatter(int count, float seconds, (float Low, float High) hertz, Func<float, Signal> sound, int seed = 1)
    {
        var random = new Random(seed);
        return Arrange(Enumerable.Range(0, count).Select(i =>
            (sound(Between(hertz.Low, hertz.High)), Between(i, i + 0.8f) * seconds / count, Between(0.5f, 1))));

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }
}
