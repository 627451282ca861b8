/*
 * Keeps the playing voices in one list and mixes them block by block. Play asks the output how
 * many frames it wants and has Mix fill the shared Block, at most 1024 frames at a time, before
 * writing it out. Without an output it only moves the voices on. The filter's state carries over
 * from block to block, and Reset clears it along with the voices.
 */
using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>Sums the playing voices, once a frame, into as many samples as the output has room for.</summary>
internal static class Mixer
{
    private const float LimiterKnee = 0.7f;
    private const float FilterGlidePerFrame = 1f / 4096;

    private static readonly List<Voice> Voices = [];
    private static readonly Vector2[] Block = new Vector2[1024];
    private static Vector2 filterStage1, filterStage2;
    private static float openness;

    public static LowPassFilter? Filter { get; set; }

    public static void Reset()
    {
        Voices.Clear();
        (Filter, filterStage1, filterStage2, openness) = (null, Vector2.Zero, Vector2.Zero, 1);
    }

    public static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    public static void Play(IAudioOutput? output)
    {
        if (output is not null)
        {
            for (var wanted = output.FramesWanted; wanted > 0; wanted -= Block.Length)
            {
                var block = Block.AsSpan(0, Math.Min(wanted, Block.Length));
                Mix(block);
                output.Write(MemoryMarshal.Cast<Vector2, float>(block));
            }
        }
        else if (!Application.IsSuspended)
        {
            foreach (var voice in Voices) voice.Skip((int)(Time.UnscaledDeltaTime * AudioClip.SampleRate));
        }
        // Finished voices are removed only here, because the loops above walk the list.
        Voices.RemoveAll(voice => voice.IsOver);
    }

    private static void Mix(Span<Vector2> block)
    {
        block.Clear();
        if (!Application.IsSuspended)
        {
            foreach (var voice in Voices) voice.AddTo(block);
        }

        // Without a filter the target is 1, at which both stages pass the frame through unchanged.
        // A cutoff of 900 gives about 0.12, reached from 1 in some 3600 frames, or 82 ms.
        var target = Filter is null ? 1 : 1 - MathF.Exp(-MathF.Tau * Filter.CutoffFrequency / AudioClip.SampleRate);
        foreach (ref var frame in block)
        {
            openness = Maths.MoveTowards(openness, target, FilterGlidePerFrame);
            filterStage1 = Vector2.Lerp(filterStage1, frame, openness);
            filterStage2 = Vector2.Lerp(filterStage2, filterStage1, openness);
            frame = new Vector2(Limit(filterStage2.X), Limit(filterStage2.Y));
        }
    }

    // Leaves quiet samples alone and bends loud ones so that they never reach full scale.
    private static float Limit(float sample)
    {
        // The curve leaves the knee with slope 1 and levels off at 0.99: a sample of 1.0 comes out
        // near 0.925.
        const float Headroom = 0.99f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
