namespace Fendlewick.Content;

/// <summary>A frequency that may change over the seconds of a sound.</summary>
internal sealed class Frequency(Func<float, float> at)
{
    public static implicit operator Frequency(float hertz) => new(_ => hertz);

    /// <summary>Slides through the given frequencies, evenly to the ear, and stays on the last.</summary>
    public static Frequency Glide(float seconds, params float[] stops) => new(time =>
    {
        var position = MathF.Min(time / seconds, 1) * (stops.Length - 1);
        var leg = Math.Min((int)position, stops.Length - 2);
        return stops[leg] * MathF.Pow(stops[leg + 1] / stops[leg], position - leg);
    });

    public float At(float time) => at(time);

    /// <summary>Adds a vibrato whose depth is a fraction of the frequency.</summary>
    public Frequency Wobble(float rate, float depth, float growsFor = 0.01f) =>
        new(time => at(time) * (1 + depth * MathF.Min(time / growsFor, 1) * MathF.Sin(MathF.Tau * rate * time)));
}
