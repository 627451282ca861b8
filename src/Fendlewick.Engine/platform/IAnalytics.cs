namespace Fendlewick.Engine;

/// <summary>Takes named events, each with one parameter.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string parameter, string value);

    void LogEvent(string name, string parameter, int value);
}
