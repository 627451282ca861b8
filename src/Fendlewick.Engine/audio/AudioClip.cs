namespace Fendlewick.Engine;

/// <summary>A sound whose 16-bit samples are made when they are first needed, on any thread.</summary>
public sealed class AudioClip(string name, Func<short[]> makeSamples, int channels = 1)
{
    public const int SampleRate = 44100;
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(makeSamples);
    private Task? preparing;

    public string Name { get; } = name;

    /// <summary>1, or 2 with left and right interleaved.</summary>
    public int Channels { get; } = channels;

    public short[] Samples => samples.Value;

    public int FrameCount => Samples.Length / Channels;

    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>Starts making the samples on another thread, and tells whether they are there yet.</summary>
    public bool PrepareInBackground() => samples.IsValueCreated || (preparing ??= Task.Run(() => samples.Value)).IsCompleted;

    public override string ToString() => Name;
}
