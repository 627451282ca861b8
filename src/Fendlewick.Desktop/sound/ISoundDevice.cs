namespace Fendlewick.Desktop;

/// <summary>Where the mix is played: a sound server or a card, which may go at any moment and come back later.</summary>
internal interface ISoundDevice : IDisposable
{
    /// <summary>How often a device that has gone is looked for again.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Whether it takes sound now; while it does not, what is written is lost.</summary>
    bool IsPlaying { get; }

    /// <summary>The sample frames written and not yet handed on.</summary>
    int FramesQueued { get; }

    /// <summary>Stereo, left and right interleaved.</summary>
    void Write(ReadOnlySpan<float> samples);

    /// <summary>Called once a frame: a device that has gone is looked for again, if it is time.</summary>
    void Tend(TimeSpan now);

    /// <summary>The window library says that one of its audio devices has gone.</summary>
    void OnRemoved(uint device);
}
