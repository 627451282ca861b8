namespace Fendlewick.Content;

/// <summary>A piece in four-four that goes round for ever.</summary>
/// <param name="swing">How much of a beat its first quaver takes; a half is straight.</param>
internal sealed class Score(float beatsPerMinute, float swing, params Section[] sections)
{
    private const float StrumSeconds = 0.007f;

    /// <summary>How hard each quaver of a bar is played.</summary>
    private static readonly float[] Accents = [1, 0.82f, 0.94f, 0.88f, 0.97f, 0.82f, 0.94f, 0.85f];

    public float BarSeconds => StepSeconds * Section.StepsPerBar;

    private float StepSeconds => 30 / beatsPerMinute;

    /// <summary>Left and right interleaved, with what rings on after the last bar heard under the first.</summary>
    public float[] Render(float peak)
    {
        var seconds = SecondsAt(sections.Sum(section => section.Steps));
        Signal left = Signal.Silence(seconds), right = Signal.Silence(seconds), room = Signal.Silence(seconds);
        var recordings = RecordEachNoteOnce();
        foreach (var (musician, hertz, step, length, strum) in Notes())
        {
            var recording = recordings[(musician.Voice, hertz, length)];
            var frame = Signal.Frames(SecondsAt(step) + strum * StrumSeconds);
            var level = musician.Level * Accents[step % Accents.Length];
            left.AddAround(recording, frame, level * MathF.Sqrt(1 - musician.Pan));
            right.AddAround(recording, frame, level * MathF.Sqrt(1 + musician.Pan));
            if (musician.Room > 0) room.AddAround(recording, frame, level * musician.Room);
        }

        Parallel.Invoke(() => left.AddAround(room.Reverberation(wall: 0)), () => right.AddAround(room.Reverberation(wall: 1)));
        return Interleave(left.Samples, right.Samples, peak / MathF.Max(left.Largest(), right.Largest()));
    }

    private Dictionary<(Voice Voice, float Hertz, int Length), Signal> RecordEachNoteOnce() => Notes()
        .Select(note => (note.Musician.Voice, note.Hertz, note.Length))
        .Distinct()
        .AsParallel()
        .Select(note => KeyValuePair.Create(note, note.Voice(note.Hertz, note.Length * StepSeconds)))
        .ToDictionary();

    private IEnumerable<Section.Note> Notes()
    {
        var start = 0;
        foreach (var section in sections)
        {
            foreach (var note in section.Notes()) yield return note with { Step = start + note.Step };
            start += section.Steps;
        }
    }

    private double SecondsAt(int step) => (step / 2 + step % 2 * (double)swing) * 2 * StepSeconds;

    private static float[] Interleave(float[] left, float[] right, float gain)
    {
        var frames = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++) (frames[2 * i], frames[2 * i + 1]) = (left[i] * gain, right[i] * gain);
        return frames;
    }
}
