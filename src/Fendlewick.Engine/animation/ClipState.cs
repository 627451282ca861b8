namespace Fendlewick.Engine;

/// <summary>How one clip is playing on one model.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;
    public string Name => Clip.Name;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip; it keeps growing while the clip loops.</summary>
    public float Time { get; set; }

    public float NormalizedTime => Time / Clip.Length;
    public bool IsPlaying { get; internal set; }

    internal float Fraction => Clip.Loops ? Maths.Repeat(NormalizedTime, 1) : Maths.Clamp01(NormalizedTime);
}
