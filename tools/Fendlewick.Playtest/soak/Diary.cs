/*
 * Records a soak's events twice over: as a short log of the latest lines and as counts. Note
 * updates both, so an event that has dropped out of the log still shows in Summary.
 */
namespace Fendlewick.Playtest;

/// <summary>What a soak has done and seen: the latest of it in order, and all of it counted under headings.</summary>
public sealed class Diary
{
    public const string Did = "Did", Tapped = "Tapped", Saw = "Saw", Forgave = "Forgave";

    private const int LinesKept = 40;

    private readonly Queue<string> latest = [];
    private readonly Dictionary<(string Heading, string What), int> counts = [];

    public string Latest => string.Join('\n', latest);

    /// <summary>
    /// The number in brackets counts different entries, not events: tapping Shop three times and
    /// Back once gives "Tapped (2): Back 1, Shop 3".
    /// </summary>
    public string Summary => string.Join('\n',
        from count in counts.OrderBy(count => count.Key.What, StringComparer.Ordinal)
        group $"{count.Key.What} {count.Value}" by count.Key.Heading into heading
        orderby heading.Key
        select $"{heading.Key} ({heading.Count()}): {string.Join(", ", heading)}");

    public int Count(string heading, string what) => counts.GetValueOrDefault((heading, what));

    public void Note(double seconds, string heading, string what)
    {
        counts[(heading, what)] = Count(heading, what) + 1;
        latest.Enqueue(FormattableString.Invariant($"{seconds,10:F3}  {heading}: {what}"));
        if (latest.Count > LinesKept) latest.Dequeue();
    }
}
