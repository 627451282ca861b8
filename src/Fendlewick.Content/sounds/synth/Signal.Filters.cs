namespace Fendlewick.Content;

// The colour of a signal: filters, and the room it is heard in.
internal sealed partial class Signal
{
    private const float RoomSeconds = 0.9f;

    private static readonly int[] EchoFrames = [1187, 1373, 1543, 1699];
    private static readonly int[] DiffusionFrames = [241, 587];

    public Signal LowPass(Frequency hertz) => Filter(hertz, resonance: 0.7f, keepBand: false);

    public Signal BandPass(Frequency hertz, float resonance = 1) => Filter(hertz, resonance, keepBand: true);

    /// <summary>Rounds the peaks off, which makes a blow fuller without making it any higher.</summary>
    public Signal Overdriven(float drive) => Peak(drive).Map((sample, _) => MathF.Tanh(sample));

    public Signal InRoom(float amount = 0.25f) => this + Reverberation() * amount;

    /// <summary>Only what a small, soft room gives back. Each wall echoes differently, so two make a stereo pair.</summary>
    public Signal Reverberation(int wall = 0)
    {
        var wet = new float[samples.Length + Frames(RoomSeconds)];
        foreach (var frames in EchoFrames) AddEchoes(wet, frames + wall * 37);
        foreach (var frames in DiffusionFrames) Diffuse(wet, frames + wall * 19);
        return new(wet);
    }

    private void AddEchoes(float[] wet, int frames)
    {
        var feedback = MathF.Pow(0.001f, frames / (RoomSeconds * Rate));
        var line = new float[frames];
        var dulled = 0f;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            wet[i] += line[at] / 4;
            dulled += (line[at] - dulled) * 0.6f;
            line[at] = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
        }
    }

    private static void Diffuse(float[] wet, int frames)
    {
        var line = new float[frames];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            var fed = wet[i] + line[at] / 2;
            wet[i] = line[at] - fed / 2;
            line[at] = fed;
        }
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private Signal Filter(Frequency hertz, float resonance, bool keepBand)
    {
        var filtered = new float[samples.Length];
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                tuning = MathF.Tan(MathF.PI * hertz.At((float)i / Rate) / Rate);
                scale = 1 / (1 + tuning * (tuning + 1 / resonance));
            }

            var band = scale * (bandState + tuning * (samples[i] - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            filtered[i] = keepBand ? band : low;
        }

        return new(filtered);
    }
}
