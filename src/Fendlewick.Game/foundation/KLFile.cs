namespace Fendlewick.Game.Kelvane.IO;

/// <summary>Texts by path, held in memory until the application ends. It carries the editor's levels to a test run.</summary>
public static class KLFile
{
    private static readonly Dictionary<string, string> m_FakeFileIO = [];

    public static void WriteAllText(string path, string contents) => m_FakeFileIO[path] = contents;

    /// <exception cref="KeyNotFoundException">Nothing was written under the path.</exception>
    public static string ReadAllText(string path) => m_FakeFileIO[path];

    public static bool Exists(string path) => m_FakeFileIO.ContainsKey(path);
}
