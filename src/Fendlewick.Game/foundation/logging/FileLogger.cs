/*
 * Passes text on to EditorDebug at the matching level. The format overloads build their text first
 * and then call the plain one, and every path ends in Write.
 */
namespace Fendlewick.Game.KLUtils;

/// <summary>Despite its name it writes to the console only, and every call answers true.</summary>
public static partial class FileLogger
{
    public static bool LogToFile(string text) => Write(EditorDebug.Log, text);

    public static bool LogToFile(string format, params object?[] arguments) => LogToFile(EditorDebug.Format(format, arguments));

    public static bool LogWarningToFile(string text) => Write(EditorDebug.LogWarning, text);

    public static bool LogWarningToFile(string format, params object?[] arguments) =>
        LogWarningToFile(EditorDebug.Format(format, arguments));

    public static bool LogErrorToFile(string text) => Write(EditorDebug.LogError, text);

    public static bool LogErrorToFile(string format, params object?[] arguments) =>
        LogErrorToFile(EditorDebug.Format(format, arguments));

    /// <summary>
    /// As an Action&lt;string&gt;, the logger binds to its plain-text overload, so finished text is
    /// not formatted a second time.
    /// </summary>
    private static bool Write(Action<string> log, string text)
    {
        log(text);
        return true;
    }
}
