namespace Fendlewick.Content;

/// <summary>A chord as the band voices it: a root for the bass, and four notes close above middle C.</summary>
internal sealed record Chord(string Root, params string[] Notes)
{
    private static readonly Dictionary<string, Chord> ByName = new()
    {
        ["C"] = new("C2", "G3", "C4", "E4", "G4"),
        ["C7"] = new("C2", "Bb3", "C4", "E4", "G4"),
        ["Dm"] = new("D2", "A3", "D4", "F4", "A4"),
        ["D7"] = new("D2", "A3", "C4", "F#4", "A4"),
        ["Em"] = new("E2", "G3", "B3", "E4", "G4"),
        ["E7"] = new("E2", "B3", "D4", "E4", "G#4"),
        ["F"] = new("F2", "A3", "C4", "F4", "A4"),
        ["Fm"] = new("F2", "Ab3", "C4", "F4", "Ab4"),
        ["G"] = new("G2", "G3", "B3", "D4", "G4"),
        ["G7"] = new("G2", "B3", "D4", "F4", "G4"),
        ["Am"] = new("A2", "A3", "C4", "E4", "A4"),
    };

    public static Chord Named(string name) => ByName[name];

    /// <summary>
    /// The pitches of a word played over this chord. Besides notes, a line may ask for the bass's <c>r</c>oot, <c>f</c>ifth
    /// or <c>o</c>ctave, for note <c>1</c> to <c>4</c> of the chord, for all of it with <c>x</c>, or beat a drum with <c>*</c>.
    /// </summary>
    public IEnumerable<float> Pitches(string word) => word switch
    {
        "r" => [Notation.Hertz(Root)],
        "f" => [Notation.Hertz(Root) * 1.5f],
        "o" => [Notation.Hertz(Root) * 2],
        "x" => Notes.Select(Notation.Hertz),
        "*" => [0],
        [var digit] => [Notation.Hertz(Notes[digit - '1'])],
        _ => word.Split('+').Select(Notation.Hertz),
    };
}
