/*
 * Copies console messages into a static queue, trimmed from its oldest end to
 * RESettings.MaxDebugLogs. Capture receives each entry from Log, translates its level and passes
 * it to DebugLogCallback.
 */
using Fendlewick.Game.RunEdit;

namespace Fendlewick.Game;

// The copy of the console that the log window shows. It goes on through test runs.
public sealed partial class REMain
{
    /// <summary>Oldest first.</summary>
    public static Queue<RELog> DebugLogs { get; } = [];

    public static void InitDebugLogging()
    {
        // The handler is static and outlives the scene, so without this each reopening of the
        // editor would list every message once more.
        Log.Received -= Capture;
        Log.Received += Capture;
    }

    public static void DebugLogCallback(string condition, string stackTrace, RELogType type)
    {
        DebugLogs.Enqueue(new RELog(type, type == RELogType.Exception ? $"{condition}\n{stackTrace}" : condition));
        // During a test run Instance is null, so errors are recorded without opening the window.
        if (type is RELogType.Exception or RELogType.Error && Instance is not null) BaseWindow.GetWindow<DebugLogWindow>().Open();
        while (DebugLogs.Count > RESettings.MaxDebugLogs) DebugLogs.Dequeue();
    }

    private static void Capture(LogEntry entry) => DebugLogCallback(entry.Text, entry.StackTrace, entry.Level switch
    {
        LogLevel.Warning => RELogType.Warning,
        LogLevel.Error => RELogType.Error,
        LogLevel.Exception => RELogType.Exception,
        _ => RELogType.Log,
    });
}
