namespace Fendlewick.Content;

/// <summary>A piece in four-four that goes round for ever.</summary>
/// <param name="swing">How much of a beat its first quaver takes; a half is straight.</param>
internal sealed class Score(float beatsPerMinute, float swing, params Section[] sections)
{
    private const float StrumSeconds = 0.007f;
    private const float RingingSeconds = 2.5f;

    /// <summary>How hard each quaver of a bar is played.</summary>
    private static readonly float[] Accents = [1, 0.82f, 0.94f, 0.88f, 0.97f, 0.82f, 0.94f, 0.85f];

    public float BarSeconds => StepSeconds * Section.StepsPerBar;

    private float StepSeconds => 30 / beatsPerMinute;

    /// <summary>Left and right interleaved, with what rings on after the last bar heard under the first.</summary>
    public short[] Render(float level)
    {
        var piece = new short[2 * Signal.Frames(SecondsAt(sections.Sum(section => section.Steps)))];
        var start = 0;

        // A section at a time, since the whole piece in floats, with its echoes, would take a hundred megabytes.
        foreach (var section in sections)
        {
            var (left, right) = Play(section);
            var first = 2 * Signal.Frames(SecondsAt(start));
            AddChannel(left, first);
            AddChannel(right, first + 1);
            start += section.Steps;
        }
        return piece;

        void AddChannel(Signal channel, int at)
        {
            foreach (var sample in channel.Samples)
            {
                piece[at] += (short)MathF.Round(sample * level * AudioClip.FullScale);
                at += at + 2 < piece.Length ? 2 : 2 - piece.Length;
            }
        }
    }

    private (Signal Left, Signal Right) Play(Section section)
    {
        var seconds = SecondsAt(section.Steps) + RingingSeconds;
        Signal left = Signal.Silence(seconds), right = Signal.Silence(seconds), room = Signal.Silence(seconds);
        foreach (var alike in section.Notes().GroupBy(note => (note.Musician.Voice, note.Hertz, note.Length)))
        {
            var recording = alike.Key.Voice(alike.Key.Hertz, alike.Key.Length * StepSeconds);
            foreach (var (musician, _, step, _, strum) in alike)
            {
                var frame = Signal.Frames(SecondsAt(step) + strum * StrumSeconds);
                var level = musician.Level * Accents[step % Accents.Length];
                left.AddAround(recording, frame, level * MathF.Sqrt(1 - musician.Pan));
                right.AddAround(recording, frame, level * MathF.Sqrt(1 + musician.Pan));
                if (musician.Room > 0) room.AddAround(recording, frame, level * musician.Room);
            }
        }

        left.AddAround(room.Reverberation(wall: 0));
        right.AddAround(room.Reverberation(wall: 1));
        return (left, right);
    }

    private double SecondsAt(int step) => (step / 2 + step % 2 * (double)swing) * 2 * StepSeconds;
}
