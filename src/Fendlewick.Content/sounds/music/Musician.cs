namespace Fendlewick.Content;

/// <summary>A member of the band: an instrument and its place in the mix.</summary>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Room">How much of it the room gives back.</param>
internal sealed record Musician(Voice Voice, float Level, float Pan = 0, float Room = 0)
{
    /// <summary>A line in <see cref="Notation"/>, in quavers. One that is shorter than its section is repeated.</summary>
    public Line Plays(string steps, int octavesUp = 0) => new(this, steps, octavesUp, Repeats: true);

    public Line PlaysOnce(string steps) => new(this, steps, OctavesUp: 0, Repeats: false);

    public sealed record Line(Musician Musician, string Steps, int OctavesUp, bool Repeats);
}
