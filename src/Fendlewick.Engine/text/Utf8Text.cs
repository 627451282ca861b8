using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Fendlewick.Engine;

/// <summary>
/// Text that comes from outside, from a server or a file, is UTF-8 or it is damaged. A decoder that put a replacement
/// character where a byte made no sense would keep the damage as if it were a value.
/// </summary>
public static class Utf8Text
{
    public const string NotUtf8 = "The text is not UTF-8.";

    public static bool IsUtf8(ReadOnlySpan<byte> bytes) => Utf8.IsValid(bytes);

    /// <summary>The text, without a leading byte-order mark; null when the bytes are not UTF-8.</summary>
    public static string? TryDecode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : null;
    }

    /// <summary>Reads a JSON file whole.</summary>
    /// <exception cref="JsonException">The file is not UTF-8, which makes it as unreadable as any other damage.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadJsonFile(string path) =>
        TryDecode(File.ReadAllBytes(path)) ?? throw new JsonException($"{Path.GetFileName(path)}: {NotUtf8}");
}
