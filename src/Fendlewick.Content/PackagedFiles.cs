namespace Fendlewick.Content;

/// <summary>The drawings and level files embedded in this assembly, by their path in the project.</summary>
public static class PackagedFiles
{
    public static string ReadText(string path)
    {
        using var stream = typeof(PackagedFiles).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"No packaged file is named {path}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
