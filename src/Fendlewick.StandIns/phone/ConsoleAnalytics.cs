namespace Fendlewick.StandIns;

/// <summary>Writes each event to the console, and sends it nowhere.</summary>
public sealed class ConsoleAnalytics : IAnalytics
{
    public void LogEvent(string name, string parameter, string value) => Log.Info($"Analytics: {name} {parameter}={value}");

    public void LogEvent(string name, string parameter, int value) =>
        LogEvent(name, parameter, FormattableString.Invariant($"{value}"));
}
