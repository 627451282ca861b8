/*
 * Crosses three speeds, three lanes and three frame rates into 27 trials, built once, with the
 * frame rate changing fastest.
 */
namespace Fendlewick.Playtest;

/// <summary>One way of meeting a segment.</summary>
/// <param name="Lane">-1, 0 or 1.</param>
public readonly record struct Trial(float Speed, int Lane, int FrameRate)
{
    public static IReadOnlyList<Trial> All { get; } =
    [
        .. from speed in new[] { 0.3f, 0.45f, 0.55f }
           from lane in new[] { -1, 0, 1 }
           from frameRate in new[] { 30, 60, 144 }
           select new Trial(speed, lane, frameRate),
    ];

    private string LaneName => Lane switch { < 0 => "left", 0 => "middle", _ => "right" };

    /// <summary>
    /// The invariant culture keeps the decimal point: "speed 0.3, from the left, 30 fps".
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"speed {Speed}, from the {LaneName}, {FrameRate} fps");
}
