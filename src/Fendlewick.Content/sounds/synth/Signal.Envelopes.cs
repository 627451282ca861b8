namespace Fendlewick.Content;

// How loud a signal is over time. Every envelope starts and ends at nothing, so none can click.
internal sealed partial class Signal
{
    /// <summary>Struck, then dying away over the whole length.</summary>
    public Signal Decay(float attack = 0.003f)
    {
        var fall = -4.5f / Seconds;
        return Map((sample, time) => sample * MathF.Exp(fall * time)).Fade(attack, Seconds / 4);
    }

    /// <summary>Held at full level between a rise and a fall.</summary>
    public Signal Fade(float attack, float release)
    {
        var end = Seconds;
        return Map((sample, time) => sample * Ease(time / attack) * Ease((end - time) / release));
    }

    /// <summary>Rising until the given fraction of the length, and falling from there.</summary>
    public Signal Swell(float crest = 0.5f) => Fade(Seconds * crest, Seconds * (1 - crest));

    /// <summary>Damped so that it is over by the given time.</summary>
    public Signal Cut(float seconds) => new Signal(samples[..Frames(seconds)]).Fade(0.001f, 0.04f);

    public Signal Tremolo(float rate, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * rate * time))));

    /// <summary>Scaled so that the largest sample has the given size.</summary>
    public Signal Peak(float level) => this * (level / Largest());

    public float Largest()
    {
        var largest = 0f;
        foreach (var sample in samples) largest = MathF.Max(largest, MathF.Abs(sample));
        return largest;
    }

    /// <summary>Without its inaudible tail, which would only keep an audio source from its next sound.</summary>
    public Signal Trimmed()
    {
        var audible = Largest() * 0.008f;
        var last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > audible);
        return new Signal(samples[..(last + 1)]).Fade(0.001f, 0.015f);
    }

    private static float Ease(float progress) => progress >= 1 ? 1 : MathF.Sin(progress * MathF.PI / 2);
}
