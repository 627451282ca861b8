namespace Fendlewick.Content;

/// <summary>One cycle of an oscillator, built from so few harmonics that no note we play can alias.</summary>
internal sealed class Timbre
{
    public static readonly Timbre Pure = new(1);
    public static readonly Timbre Round = new(1, 0.3f, 0.1f);
    public static readonly Timbre Hollow = new(1, 0.08f, 0.28f, 0.03f, 0.09f, 0, 0.03f);
    public static readonly Timbre Bright = new(1, 0.55f, 0.36f, 0.24f, 0.15f, 0.1f, 0.06f, 0.03f);

    private const int Size = 1024;

    private readonly float[] cycle = new float[Size + 1];

    private Timbre(params float[] harmonics)
    {
        for (var i = 0; i <= Size; i++)
        {
            for (var harmonic = 1; harmonic <= harmonics.Length; harmonic++)
                cycle[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / Size);
        }
    }

    /// <param name="phase">From 0 up to, but not including, 1.</param>
    public float At(double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (float)(position - index);
    }
}
