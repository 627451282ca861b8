using System.Text;

namespace Fendlewick.Engine;

/// <summary>Replaces files whole: whenever the process dies, the file holds either its old or its new content.</summary>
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
}
