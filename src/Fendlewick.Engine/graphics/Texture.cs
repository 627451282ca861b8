namespace Fendlewick.Engine;

/// <summary>
/// A picture, top row first, with texture coordinates from (0, 0) at its top left. Its pixels are made when they are first
/// needed, so a headless run never pays for them.
/// </summary>
public sealed class Texture(int width, int height, Func<byte[]> makePixels, TextureFormat format = TextureFormat.Color)
{
    private readonly Lazy<byte[]> pixels = new(makePixels);

    public static Texture White { get; } = Solid(Color.White);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public TextureFormat Format { get; } = format;
    public byte[] Pixels => pixels.Value;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, for a picture that is seen from afar.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Counts the changes to <see cref="Pixels"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public static Texture Solid(Color color) => Paint(1, 1, (_, _) => color);

    /// <summary>A picture whose pixel at (x, y) has the colour that <paramref name="paint"/> gives.</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> paint) => new(width, height, () =>
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = paint(i % width, i / width);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), (color * new Color(color.A, color.A, color.A)).Pack());
        }
        return bytes;
    });

    /// <summary>The same picture, to lay on a model: it has mipmaps and, if asked, repeats.</summary>
    public Texture ForModels(bool repeats = false) => new(Width, Height, () => Pixels) { HasMipmaps = true, Repeats = repeats };

    public Color GetPixel(int x, int y)
    {
        var stored = Color.Unpack(BitConverter.ToUInt32(Pixels, (y * Width + x) * 4));
        return stored.A == 0 ? Color.Clear : new Color(stored.R / stored.A, stored.G / stored.A, stored.B / stored.A, stored.A);
    }

    internal void MarkChanged() => Version++;
}
