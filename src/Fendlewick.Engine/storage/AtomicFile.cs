using System.Text;

namespace Fendlewick.Engine;

/// <summary>
/// Replaces files whole: whenever the process dies, the file holds either its old or its new content. A file that cannot be
/// read is moved aside, never overwritten, for whoever can mend it.
/// </summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <param name="waitsForDisk">False is quicker, for a file that may be lost in a power cut.</param>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, bool waitsForDisk = true)
    {
        var sibling = path + ".new";
        // Unbuffered, as the bytes go in one write.
        using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: waitsForDisk);
        }
        File.Move(sibling, path, overwrite: true);
    }

    /// <summary>Moves the file to a name that no file set aside before has taken, and returns that name.</summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be moved.</exception>
    public static string SetAside(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
