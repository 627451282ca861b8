/*
 * Turns messages and exceptions into entries and passes them synchronously to the subscribers of
 * Received; with none, an entry is dropped.
 */
namespace Fendlewick.Engine;

/// <summary>The console.</summary>
public static class Log
{
    public static event Action<LogEntry>? Received;

    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text, ""));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text, ""));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>
    /// Assigns instead of adding, so earlier subscribers are gone; the host must already be set.
    /// </summary>
    internal static void Reset() => Received = Application.Host.Console;

    private static void Write(LogEntry entry) => Received?.Invoke(entry);
}
