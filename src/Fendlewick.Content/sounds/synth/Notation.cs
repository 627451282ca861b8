namespace Fendlewick.Content;

/// <summary>
/// Music as text, one word a step: a note (<c>C5</c>, <c>F#4</c>, <c>Bb3</c>), <c>-</c> to hold it, <c>.</c> to rest.
/// Notes joined by <c>+</c> sound together, and <c>|</c> is a bar line.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";

    public static string[] Steps(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every word that starts a sound, with the step it starts on and the steps it lasts.</summary>
    public static IEnumerable<(string Word, int Start, int Length)> Read(string text)
    {
        var steps = Steps(text);
        return
            from start in Enumerable.Range(0, steps.Length)
            where steps[start] is not ("-" or ".")
            select (steps[start], start, 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count());
    }

    public static float Hertz(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    /// <summary>Plays a phrase whose steps last the given seconds each.</summary>
    public static Signal Play(this Voice voice, string phrase, float step = 0.07f) => Signal.Mix(
        from sound in Read(phrase)
        from note in sound.Word.Split('+')
        select voice(Hertz(note), sound.Length * step).After(sound.Start * step));
}
