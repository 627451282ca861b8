namespace Fendlewick.StandIns;

/// <summary>The SVG files in this project, by their path without the extension.</summary>
internal static class EmbeddedDrawing
{
    public static string Read(string path)
    {
        using var reader = new StreamReader(typeof(EmbeddedDrawing).Assembly.GetManifestResourceStream(path + ".svg")!);
        return reader.ReadToEnd();
    }

    public static Sprite Load(string path, Insets border = default) => Sprite.FromSvg(path, Read(path), border);
}
