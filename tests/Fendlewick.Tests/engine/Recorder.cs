namespace Fendlewick.Tests;

/// <summary>An audio output that keeps the left channel of what it is given, a sixtieth of a second each frame.</summary>
internal sealed class Recorder : IAudioOutput
{
    public List<float> Samples { get; } = [];
    public int FramesWanted => AudioClip.SampleRate / 60;

    public void Write(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2) Samples.Add(samples[i]);
    }
}
