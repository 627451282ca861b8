namespace Fendlewick.Playtest;

/// <summary>Tells a leak from a cache that is filling: that levels off, and a leak rises through every quarter.</summary>
/// <param name="interval">The seconds between readings.</param>
/// <param name="tolerance">The rise from one quarter to the next that does not count.</param>
public sealed class Gauge(string name, double interval, double tolerance)
{
    private const int Parts = 4;
    private const int FewestInPart = 10;

    private readonly List<double> readings = [];
    private double nextReading;

    public bool KeepsGrowing => readings.Count >= Parts * FewestInPart
        && Quarters.Zip(Quarters.Skip(1)).All(pair => pair.Second - pair.First > tolerance);

    // The least of each, since what is on screen comes and goes, and only what never goes matters.
    private IEnumerable<double> Quarters => readings.Index()
        .GroupBy(reading => reading.Index * Parts / readings.Count, (_, quarter) => quarter.Min(reading => reading.Item));

    /// <summary>Does nothing until a reading is due.</summary>
    public void Read(double now, Func<double> measure)
    {
        if (now < nextReading) return;
        readings.Add(measure());
        nextReading = now + interval;
    }

    public void Clear() => readings.Clear();

    public override string ToString() =>
        $"{name}, by quarter of {readings.Count} readings: {string.Join(", ", Quarters.Select(least => Math.Round(least, 1)))}";
}
