namespace Fendlewick.Playtest;

/// <summary>What each frame of a stretch of play cost.</summary>
internal sealed class FrameLog(int frames)
{
    private readonly List<double> milliseconds = new(frames);

    public long AllocatedBytes { get; private set; }
    public int MostTriangles { get; private set; }
    public int MostDrawCalls { get; private set; }
    public int Count => milliseconds.Count;

    public void Add(TimeSpan duration, long allocatedBytes)
    {
        milliseconds.Add(duration.TotalMilliseconds);
        AllocatedBytes += allocatedBytes;
        MostTriangles = Math.Max(MostTriangles, Drawing.List.Triangles);
        MostDrawCalls = Math.Max(MostDrawCalls, Drawing.List.DrawCalls);
    }

    /// <summary>The milliseconds that this share of the frames stayed within.</summary>
    public double Percentile(double share) => milliseconds.Order().ElementAt((int)(share * (Count - 1)));
}
