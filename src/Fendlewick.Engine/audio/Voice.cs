/*
 * Reads a clip at the source's pitch and adds it to the mix, keeping a fractional position and a
 * gain between blocks. Release only asks for the end: AddTo first glides the level to 0 and then
 * sets IsOver, on which the mixer drops the voice. A pause fades the same way but keeps the voice
 * and its place.
 */
namespace Fendlewick.Engine;

/// <summary>One playing of a clip. Its loudness glides for a few milliseconds, so stopping or muting never clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool mayLoop)
{
    private const float GlidePerFrame = 1f / 256;

    private double position;
    private float? gain;
    private bool isReleased;

    public bool IsPaused { get; set; }
    public bool IsOver { get; private set; }

    private bool Loops => mayLoop && source.Loop;
    private bool IsHeld => IsPaused || isReleased;

    public void Release() => isReleased = true;

    /// <summary>Lets time pass where nobody listens.</summary>
    public void Skip(int frames)
    {
        if (!IsPaused) position += frames * source.Pitch;
        IsOver = isReleased || (!Loops && position >= clip.FrameCount);
    }

    public void AddTo(Span<Vector2> mix)
    {
        // Until the samples are there the voice waits: its position stays put, so the start of the
        // clip isn't lost.
        if (Application.Host.UsesThreads && !clip.PrepareInBackground()) return;

        // A muted source also has a target of 0, but its position runs on; only a held voice stops
        // once it is silent.
        var target = IsHeld ? 0 : source.Gain * volume;
        // The first block starts at its target without a fade-in. Later a fall from 1 to 0 takes
        // 256 frames, about 6 ms.
        var level = gain ?? target;
        var (samples, length, pitch, loops) = (clip.Samples, clip.FrameCount, source.Pitch, Loops);
        for (var i = 0; i < mix.Length && !(IsHeld && level == 0); i++, position += pitch)
        {
            if (position >= length && !loops) break;
            if (position >= length) position %= length;

            var frame = (int)position;
            // The last frame blends into the first when looping, and into itself otherwise, so the
            // read stays inside the clip.
            var next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            level = Maths.MoveTowards(level, target, GlidePerFrame);
            mix[i] += Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(position - frame))
                * (level / AudioClip.FullScale);
        }

        gain = level;
        IsOver = (isReleased && level == 0) || (!loops && position >= length);
    }

    private Vector2 Read(short[] samples, int frame) =>
        clip.Channels == 1 ? new Vector2(samples[frame]) : new Vector2(samples[frame * 2], samples[frame * 2 + 1]);
}
