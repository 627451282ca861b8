using System.Diagnostics;

namespace Fendlewick.Game;

/// <summary>Times the code between its construction and <see cref="Stop"/>.</summary>
public sealed class KLStopWatchProfiler(string name)
{
    private readonly Stopwatch m_StopWatch = Stopwatch.StartNew();
    private readonly string m_Name = name;

    public void Stop()
    {
        m_StopWatch.Stop();
        Log.Info($"Profiler Stopping [{m_Name}]: {(float)m_StopWatch.Elapsed.TotalMilliseconds} ms");
    }
}
