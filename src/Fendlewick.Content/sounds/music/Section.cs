namespace Fendlewick.Content;

/// <summary>Some bars of a score, and what each musician does in them.</summary>
/// <param name="chords">Bars apart by <c>|</c>. The chords of one bar share it equally.</param>
internal sealed class Section(string chords, params Musician.Line[] lines)
{
    public const int StepsPerBar = 8;

    private readonly Chord[][] bars = [.. chords.Split('|').Select(bar => Notation.Steps(bar).Select(Chord.Named).ToArray())];

    public int Steps => bars.Length * StepsPerBar;

    /// <param name="Strum">The note's place among those that start together.</param>
    public readonly record struct Note(Musician Musician, float Hertz, int Step, int Length, int Strum);

    public IEnumerable<Note> Notes() =>
        from line in lines
        from sound in Notation.Read(line.Repeats ? Filled(line.Steps) : line.Steps)
        from pitch in ChordAt(sound.Start).Pitches(sound.Word).Index()
        select new Note(line.Musician, float.ScaleB(pitch.Item, line.OctavesUp), sound.Start, sound.Length, pitch.Index);

    private string Filled(string line)
    {
        var (times, leftOver) = Math.DivRem(Steps, Notation.Steps(line).Length);
        if (leftOver != 0) throw new FormatException($"This line does not fit into {bars.Length} bars: {line}");
        return string.Join('|', Enumerable.Repeat(line, times));
    }

    private Chord ChordAt(int step)
    {
        var bar = bars[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }
}
