namespace Fendlewick.Content;

/// <summary>
/// A stretch of mono sound. Every operation gives a new signal, so a sound is written as one expression: <c>+</c> mixes,
/// <c>*</c> scales. This file has the sources, the mixing and the timing.
/// </summary>
internal sealed partial class Signal(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Frequencies move slowly, so they are read only once in this many samples.</summary>
    private const int ControlPeriod = 16;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Frames(seconds)]);

    public static Signal Tone(float seconds, Frequency hertz, Timbre? timbre = null)
    {
        timbre ??= Timbre.Pure;
        var tone = new float[Frames(seconds)];
        double phase = 0, step = 0;
        for (var i = 0; i < tone.Length; i++)
        {
            if (i % ControlPeriod == 0) step = (double)hertz.At((float)i / Rate) / Rate;
            tone[i] = timbre.At(phase);
            phase += step;
            if (phase >= 1) phase--;
        }

        return new(tone);
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Silence(seconds).Map((_, _) => random.NextSingle() * 2 - 1);
    }

    public static Signal Mix(params IEnumerable<Signal> signals) => Arrange(signals.Select(signal => (signal, 0f, 1f)));

    public static Signal Arrange(IEnumerable<(Signal Sound, float Start, float Gain)> entries)
    {
        var all = entries.ToList();
        var mix = new Signal(new float[all.Max(entry => Frames(entry.Start) + entry.Sound.Samples.Length)]);
        foreach (var (sound, start, gain) in all) mix.AddAround(sound, Frames(start), gain);
        return mix;
    }

    public static Signal operator +(Signal first, Signal second) => Mix(first, second);

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    public short[] ToPcm() => Array.ConvertAll(samples, sample => (short)MathF.Round(sample * AudioClip.FullScale));

    public Signal After(float seconds) => Arrange([(this, seconds, 1)]);

    public Signal Repeat(int times, float every) => Arrange(Enumerable.Range(0, times).Select(i => (this, i * every, 1f)));

    /// <summary>Wraps whatever outlasts the given length round to the start, so that the result loops without a seam.</summary>
    public Signal Loop(float seconds)
    {
        var loop = Silence(seconds);
        loop.AddAround(this);
        return loop;
    }

    /// <summary>Mixes another signal into this one in place, carrying on from the start when it reaches the end.</summary>
    public void AddAround(Signal other, int frame = 0, float gain = 1)
    {
        ReadOnlySpan<float> rest = other.Samples;
        for (frame %= samples.Length; !rest.IsEmpty; frame = 0)
        {
            var count = Math.Min(rest.Length, samples.Length - frame);
            Add(rest[..count], gain, samples.AsSpan(frame));
            rest = rest[count..];
        }
    }

    // Mixing the music is tens of millions of these additions, so they are done a vector at a time.
    private static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++) target[i] += source[i] * gain;
    }

    private Signal Map(Func<float, float, float> ofSampleAndTime)
    {
        var mapped = new float[samples.Length];
        for (var i = 0; i < mapped.Length; i++) mapped[i] = ofSampleAndTime(samples[i], (float)i / Rate);
        return new(mapped);
    }
}
