/*
 * Finds, reads and deletes files and folders. Deletions end in Delete, which handles both kinds
 * through FileSystemInfo; those that depend on age pass DeleteIfOlder first. Fail logs an error
 * and returns false, so a caller can report and leave in one statement.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fendlewick.Game.KLUtils;

/// <summary>
/// File routines. A missing file is logged and answered with false; other errors of the file system reach the caller. This
/// part finds, reads and deletes.
/// </summary>
public static partial class IOUtilities
{
    public static readonly string backString = ".." + Path.DirectorySeparatorChar;

    public static bool DoesFileExist(string path) => File.Exists(path);

    public static bool DoesDirectoryExist(string path) => Directory.Exists(path);

    /// <param name="extensions">With their dots, compared exactly.</param>
    public static bool GetFirstFileWithExtensions(string folder, out string path, params string[] extensions)
    {
        // The file system decides the order, so with several matches the first is not necessarily
        // the first by name.
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            path = file;
            if (extensions.Contains(Path.GetExtension(file))) return true;
            EditorDebug.Log("File extension: {0}", Path.GetExtension(file));
        }
        // Clears the last file looked at, which did not match.
        path = "";
        return false;
    }

    /// <summary>
    /// With times at 2, /a/b/c becomes /a/ and keeps the closing separator from backString. A
    /// negative count throws.
    /// </summary>
    public static string GoBackAFolder(string path, int times) =>
        Path.GetFullPath(Path.Combine(path, string.Concat(Enumerable.Repeat(backString, times))));

    public static Texture? GetTextureAtPath(string path)
    {
        if (!GetDataAtPath(path, out byte[]? bytes)) return null;
        // Null here means that the bytes were read but gave no picture.
        var texture = Pictures.Decode(bytes);
        if (texture is null) FileLogger.LogWarningToFile("FAILED - GetTextureFromPath: " + path);
        return texture;
    }

    public static bool GetDataAtPath(string path, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        if (bytes is null) FileLogger.LogWarningToFile("FAILED - GetDataFromPath: " + path);
        return bytes is not null;
    }

    public static bool GetDataAtPath(string path, out string text)
    {
        text = "";
        if (!File.Exists(path)) return Fail("GetDataFromPath: " + path);
        // The encoding is taken from a byte order mark, or else is UTF-8.
        text = File.ReadAllText(path);
        return true;
    }

    public static bool DeleteDataAtPath(string path) => Delete(new FileInfo(path), path);

    /// <summary>Only an empty folder can be deleted.</summary>
    public static bool DeleteDirectoryAtPath(string folder) => Delete(new DirectoryInfo(folder), folder);

    /// <summary>
    /// A missing file gives false without a log entry, unlike in DeleteDataAtPath.
    /// </summary>
    public static bool DeleteDataOlderThanTimeSpan(string path, TimeSpan span) => DeleteIfOlder(new FileInfo(path), span);

    public static void DeleteDirectoryDataOlderThanTimeSpan(string folder, TimeSpan span, bool deleteDirectories)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in new DirectoryInfo(folder).GetFiles()) DeleteIfOlder(file, span);
        if (!deleteDirectories) return;
        // A subfolder past the age must already be empty, because Delete does not recurse;
        // otherwise it throws and the remaining subfolders are not visited.
        foreach (var subfolder in new DirectoryInfo(folder).GetDirectories()) DeleteIfOlder(subfolder, span);
    }

    /// <summary>
    /// Existence is tested first because a missing entry reports a creation time in 1601, which
    /// would pass as old. An entry exactly as old as the span is kept.
    /// </summary>
    private static bool DeleteIfOlder(FileSystemInfo entry, TimeSpan span) =>
        entry.Exists && Time.UtcNow - entry.CreationTimeUtc > span && Delete(entry, entry.FullName);

    private static bool Delete(FileSystemInfo entry, string path)
    {
        // FileInfo.Delete says nothing about a missing file, so this test is what reports one.
        if (!entry.Exists) return Fail("DeleteDataAtPath: " + path);
        entry.Delete();
        return true;
    }

    private static bool Fail(string what)
    {
        FileLogger.LogErrorToFile("FAILED - " + what);
        return false;
    }
}
