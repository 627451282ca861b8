/*
 * Writes the music as text: tunes and chord rows of eight bars, eight steps to a bar, where a dash
 * holds a note and a dot rests. Musicians turn the text into lines, three backing arrays group the
 * lines that sections share, and Score sets them over the chords in playing order. Static fields
 * are initialised from top to bottom, so musicians must stand above the arrays and the arrays
 * above Score, or they would be null when read.
 */
namespace Fendlewick.Content;

/// <summary>The tune of the town: a hopping verse, a bridge that soars, a tiptoe through the minor, and everyone home.</summary>
internal static class MainTheme
{
    private const string AskingChords = "C | Em | F | G | C | Am | Dm | G";
    /// <summary>
    /// The first four bars are the same as in Answering, so a change to the opening belongs in
    /// both. This one ends on D5 over G, left open.
    /// </summary>
    private const string Asking = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 -  -  E5 -  .  B4 .  | A4 .  C5 A4 .  F5 E5 C5 | D5 -  -  -  .  G4 B4 D5
        E5 .  G5 E5 .  C5 D5 E5 | A5 -  -  E5 -  .  C5 .  | F5 .  A5 F5 .  D5 E5 F5 | G5 -  -  D5 -  .  .  .
        """;

    /// <summary>
    /// The seventh bar holds two chords, and the tune turns with them: F5 and A5 over Dm, then D5
    /// B4 D5 over G7.
    /// </summary>
    private const string AnsweringChords = "C | Em | F | G | C | Am | Dm G7 | C";
    private const string Answering = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 -  -  E5 -  .  B4 .  | A4 .  C5 A4 .  F5 E5 C5 | D5 -  -  -  .  G4 B4 D5
        E5 .  G5 E5 .  C5 E5 G5 | C6 -  -  A5 -  .  E5 .  | F5 .  A5 F5 .  D5 B4 D5 | C5 -  -  -  .  .  .  .
        """;
    private const string Descant = """
        G4 -  -  -  -  -  E4 -  | B4 -  -  -  G4 -  -  -  | F4 -  -  -  A4 -  -  -  | B4 -  A4 -  G4 -  -  -
        G4 -  -  -  -  -  E4 -  | E4 -  A4 -  C5 -  -  -  | A4 -  -  -  G4 -  F4 -  | E4 -  -  -  .  .  .  .
        """;
    /// <summary>
    /// Sounds only in the even bars, around the tune's long notes: in bar 4 it starts climbing
    /// while D5 is still held.
    /// </summary>
    private const string Twinkles = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  G6 E6 B5 | .  .  .  .  .  .  .  .  | .  .  B5 D6 G6 -  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  A6 E6 C6 | .  .  .  .  .  .  .  .  | .  .  G5 C6 E6 G6 -  .
        """;

    private const string SoaringChords = "F | G | Em | Am | F | Fm | D7 | G7";
    /// <summary>
    /// The notes outside C major belong to their chords, Ab5 to Fm and F#5 to D7, so chords and
    /// tune must change together.
    /// </summary>
    private const string Soaring = """
        A5 -  -  -  -  -  G5 F5 | G5 -  -  D5 -  -  .  D5 | G5 -  -  -  -  -  A5 G5 | E5 -  -  C5 -  -  .  C5
        F5 -  -  -  A5 -  C6 -  | C6 -  - Ab5 -  -  F5 -  | F#5 - -  A5 -  -  D5 -  | G5 -  -  -  F5 -  D5 -
        """;

    private const string TiptoeChords = "Am | E7 | Am | C7 | F | C | Dm | G7";
    private const string Tiptoe = """
        A4 A4 .  C5 .  E5 .  .  | D5 .  B4 G#4 - .  .  .  | A4 A4 .  C5 .  E5 .  A5 | G5 .  E5 Bb4 - .  .  .
        A4 A4 .  C5 .  F5 .  A5 | G5 .  E5 C5 -  .  .  .  | D5 D5 .  F5 .  A5 .  F5 | G5 .  .  .  G4 A4 B4 D5
        """;
    /// <summary>
    /// Answers in the last three steps of bars 2, 4 and 6, where Tiptoe rests, then holds A5 and B5
    /// above it.
    /// </summary>
    private const string Echoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  B4 D5 E5 | .  .  .  .  .  .  .  .  | .  .  .  .  .  C5 E5 G5
        .  .  .  .  .  .  .  .  | .  .  .  .  .  E5 G5 C6 | A5 -  -  -  -  -  -  -  | B5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Beats on the third and seventh steps, with an extra stroke closing bar 4 and a four-stroke
    /// fill ending bar 8.
    /// </summary>
    private const string Backbeat = """
        .  .  *  .  .  .  *  .  | .  .  *  .  .  .  *  .  | .  .  *  .  .  .  *  .  | .  .  *  .  .  .  *  *
        .  .  *  .  .  .  *  .  | .  .  *  .  .  .  *  .  | .  .  *  .  .  .  *  .  | .  .  *  .  *  *  *  *
        """;

    private static readonly Musician Marimba = new(Voices.Marimba, Level: 0.8f, Pan: -0.1f, Room: 0.35f);
    private static readonly Musician Recorder = new(Voices.Recorder, Level: 0.36f, Pan: 0.1f, Room: 0.5f);
    private static readonly Musician Bells = new(Voices.Bell, Level: 0.2f, Pan: 0.55f, Room: 0.8f);
    private static readonly Musician Trumpet = new(Voices.Trumpet, Level: 0.3f, Pan: 0.4f, Room: 0.5f);
    /// <summary>
    /// Copies the trumpet's voice, pan and room, so changes to those reach both; only the level is
    /// its own.
    /// </summary>
    private static readonly Musician Horns = Trumpet with { Level = 0.14f };
    private static readonly Musician Ukulele = new(Voices.Ukulele, Level: 0.25f, Pan: -0.5f, Room: 0.3f);
    private static readonly Musician Harp = Ukulele with { Level = 0.32f, Room = 0.6f };
    private static readonly Musician Strings = new(Voices.Strings, Level: 0.12f, Pan: 0.35f, Room: 0.6f);
    private static readonly Musician Bass = new(Voices.Bass, Level: 0.62f);
    private static readonly Musician Kick = new(Voices.Kick, Level: 0.75f);
    private static readonly Musician Snare = new(Voices.Snare, Level: 0.55f, Room: 0.3f);
    private static readonly Musician Shaker = new(Voices.Shaker, Level: 0.22f, Pan: 0.5f);
    private static readonly Musician Cymbal = new(Voices.Cymbal, Level: 0.22f, Pan: -0.4f);
    private static readonly Musician Bongos = new(Voices.Bongo, Level: 0.35f, Pan: 0.45f, Room: 0.3f);

    /// <summary>
    /// Patterns shorter than the section repeat. The bass letters follow the chord: over C, r is
    /// about 65 Hz, f 98 and o 131.
    /// </summary>
    private static readonly Musician.Line[] Hop =
    [
        Ukulele.Plays(". . x . . x . x"),
        Bass.Plays("r - . o f - r ."),
        Kick.Plays("* . . . * . . . | * . . * * . . ."),
        Snare.Plays(Backbeat),
        Shaker.Plays("*"),
    ];

    /// <summary>
    /// The digits break up the chord: over F the harp plays A3 C4 F4 A4 F4 C4 F4 A4.
    /// </summary>
    private static readonly Musician.Line[] Glide =
    [
        Harp.Plays("1 2 3 4 3 2 3 4"),
        Strings.Plays("x - - - - - - -"),
        Bass.Plays("r - - f o - f -"),
        Kick.Plays("* . . * . . . ."),
        Snare.Plays(". . . . * . . ."),
        Shaker.Plays("* . * * * . * *"),
        Cymbal.PlaysOnce("*"),
    ];

    /// <summary>
    /// The bongos name their own notes, so unlike the bass and ukulele they stay the same over
    /// every chord.
    /// </summary>
    private static readonly Musician.Line[] Creep =
    [
        Ukulele.Plays(". . x . . . x ."),
        Bass.Plays("r . f . o . f ."),
        Kick.Plays("* . . . * . . ."),
        Bongos.Plays(". . E4 E4 . A3 E4 . | . . E4 . A3 A3 E4 E4"),
        Shaker.Plays(". *"),
    ];

    /// <summary>
    /// Both G7 endings lead into a section that opens on C, and the last C runs into the first as
    /// the clip loops. The Shield sound takes its length from this score's bar, so a new tempo
    /// changes that clip too.
    /// </summary>
    public static Score Score { get; } = new(beatsPerMinute: 136, swing: 0.57f,
        new(AskingChords, [.. Hop, Marimba.Plays(Asking)]),
        new(AnsweringChords, [.. Hop, Recorder.Plays(Answering), Bells.Plays(Twinkles)]),
        new(SoaringChords, [.. Glide, Recorder.Plays(Soaring), Bells.Plays("4 - . . . . 3 -", octavesUp: 2)]),
        new(AskingChords, [.. Hop, Marimba.Plays(Asking), Horns.Plays("x . . x . . . ."), Cymbal.PlaysOnce("*")]),
        new(TiptoeChords, [.. Creep, Marimba.Plays(Tiptoe), Recorder.Plays(Echoes)]),
        new(AnsweringChords,
        [
            .. Hop, Recorder.Plays(Answering), Bells.Plays(Answering, octavesUp: 1), Trumpet.Plays(Descant),
            Cymbal.PlaysOnce("*"),
        ]));
}
