/*
 * Writes and appends data, creating the target's folder first. The text overloads encode their
 * text and hand it to the byte overloads, which do the work. A refusal is logged through Fail and
 * answered with false.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Fendlewick.Game.KLUtils;

// Writing and appending. Texts are ASCII unless an encoding is given.
public static partial class IOUtilities
{
    /// <summary>
    /// Keyed by the path exactly as passed, so threads that append to one file must spell its path
    /// alike to share a lock.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lock> writesOpen = [];

    /// <summary>
    /// ASCII encoding turns any character outside its range into a question mark.
    /// </summary>
    public static bool CreateDataAtPath(string path, string text, bool overwrite) =>
        CreateDataAtPath(path, text, Encoding.ASCII, overwrite);

    public static bool CreateDataAtPath(string path, string text, Encoding encoding, bool overwrite) =>
        CreateDataAtPath(path, encoding.GetBytes(text), overwrite);

    /// <summary>Without <paramref name="overwrite"/>, a file that is in the way gets a numbered copy beside it.</summary>
    public static bool CreateDataAtPath(string path, byte[] bytes, bool overwrite)
    {
        CreateFolderOf(path);
        // The path is passed by reference, so the write below goes to the free name that was
        // found.
        if (!overwrite && !GenerateOverwritePath(ref path)) return Fail("CreateDataAtPath\nfailed to create an overwrite path");
        AtomicFile.WriteBytes(path, bytes);
        return true;
    }

    public static bool AppendToLog(FileLogger.FileLoggerClassification classification, string path, string text, bool create)
    {
        const string Line = "({0}) {1:yyyy-MM-dd HH:mm:ss zzz} - {2}{3}";
        var line = EditorDebug.Format(Line, [classification, Time.LocalNow, text, Environment.NewLine]);
        return AppendToFileAtPath(path, line, create);
    }

    public static bool AppendToFileAtPath(string path, string text, bool create) =>
        AppendToFileAtPath(path, text, Encoding.ASCII, create);

    public static bool AppendToFileAtPath(string path, string text, Encoding encoding, bool create) =>
        AppendToFileAtPath(path, encoding.GetBytes(text), create);

    /// <summary>Several threads may append to one path.</summary>
    public static bool AppendToFileAtPath(string path, byte[] bytes, bool create)
    {
        if (!create && !File.Exists(path)) return Fail("AppendToFileAtPath: " + path);
        CreateFolderOf(path);
        // Threads that race here may each make a lock, but GetOrAdd returns the one that was
        // stored to all of them.
        lock (writesOpen.GetOrAdd(path, _ => new Lock())) File.AppendAllBytes(path, bytes);
        return true;
    }

    private static bool GenerateOverwritePath(ref string path)
    {
        // Split once, before the loop, so that suffixes do not pile up: if a.txt is taken, it
        // tries "a - Copy (0).txt", then "a - Copy (1).txt".
        var (stem, extension) = (Path.ChangeExtension(path, null), Path.GetExtension(path));
        for (var i = 0; File.Exists(path); i++)
        {
            // Stops before the counter would wrap round to a negative number.
            if (i == int.MaxValue)
            {
                FileLogger.LogErrorToFile("Overflow error on files copied");
                return false;
            }
            path = $"{stem} - Copy ({i}){extension}";
        }
        return true;
    }

    /// <summary>
    /// Directory is null for a root path, and Create does nothing when the folder exists.
    /// </summary>
    private static void CreateFolderOf(string path) => new FileInfo(path).Directory?.Create();
}
