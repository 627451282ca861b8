/*
 * Names a log file after the moment the application started and clears old data from the log
 * directory. The path is built from the directory and the file name, which takes its date from a
 * text computed once. Both LogToFile overloads write nothing and report success.
 */
using System.Globalization;

namespace Fendlewick.Game.KLUtils;

// The naming and clearing of log files, which nothing writes yet.
public static partial class FileLogger
{
    private const int DaysKept = 24;

    private static string? logDate;

    public enum FileLoggerClassification
    {
        LOG,
        WARNING,
        ERROR,
    }

    public static DateTime ApplicationStartTime => Time.LocalNow.AddSeconds(-Time.RealSinceStart);
    /// <summary>
    /// Kept after the first use, so the name cannot shift during a run. Hyphens part the time
    /// because Windows forbids colons in file names.
    /// </summary>
    public static string LogDate =>
        logDate ??= ApplicationStartTime.ToString("yyyy-MMM-dd HH-mm-ss", CultureInfo.InvariantCulture);
    public static string LogFileName => $"Log {LogDate}.txt";
    public static string LogDirectory => Path.Combine(Application.DataFolder, "Logs");
    public static string LogPath => Path.Combine(LogDirectory, LogFileName);

    public static bool LogToFile(FileLoggerClassification classification, string path, string text) => true;

    public static bool LogToFile(
        FileLoggerClassification classification, string path, string format, params object?[] arguments) =>
        LogToFile(classification, path, EditorDebug.Format(format, arguments));

    public static void ClearOldLogs() =>
        IOUtilities.DeleteDirectoryDataOlderThanTimeSpan(LogDirectory, TimeSpan.FromDays(DaysKept), deleteDirectories: false);
}
