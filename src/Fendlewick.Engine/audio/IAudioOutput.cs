namespace Fendlewick.Engine;

/// <summary>Where the mix goes: stereo, left and right interleaved, at <see cref="AudioClip.SampleRate"/>.</summary>
public interface IAudioOutput
{
    /// <summary>How many sample frames would fill its queue now.</summary>
    int FramesWanted { get; }

    void Write(ReadOnlySpan<float> samples);
}
