using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Fendlewick.Engine;

/// <summary>A picture for the UI. One that is made from a drawing is rendered anew for each size, and so stays sharp.</summary>
public sealed class Sprite
{
    private const int StepsPerDoubling = 3;
    private const int MaxTextureSide = 4096;
    private static readonly Lock SvgLock = new();

    private readonly Func<int, Texture> makeTexture;
    private readonly ConcurrentDictionary<int, Texture> texturesByStep = new();

    public Sprite(Texture texture, string name = "")
        : this(name, new Vector2(texture.Width, texture.Height), default, _ => texture)
    {
    }

    private Sprite(string name, Vector2 size, Insets border, Func<int, Texture> makeTexture)
    {
        Name = name;
        Size = size;
        Border = border;
        this.makeTexture = makeTexture;
    }

    public string Name { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched (nine-slice); none for a plain picture.</summary>
    public Insets Border { get; }

    /// <summary>A sprite of the size of the drawing's viewBox. It may hold no text: there are no fonts for that.</summary>
    public static Sprite FromSvg(string name, string svg, Insets border = default)
    {
        var size = ViewBoxSize(svg);
        return new Sprite(name, size, border, step =>
        {
            var scale = MathF.Pow(2, (float)step / StepsPerDoubling);
            var pixels = Vector2.Clamp(size * scale, Vector2.One, new Vector2(MaxTextureSide));
            var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
            return new Texture(width, height, () => Render(svg, width, height));
        });
    }

    /// <summary>The picture with at least so many pixels for each unit of <see cref="Size"/>, if it can be had.</summary>
    public Texture GetTexture(float pixelsPerUnit = 1)
    {
        var doublings = MathF.Log2(Math.Max(pixelsPerUnit, 0.01f));
        return texturesByStep.GetOrAdd((int)MathF.Ceiling(doublings * StepsPerDoubling - 0.01f), makeTexture);
    }

    public override string ToString() => Name;

    private static Vector2 ViewBoxSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ') ?? throw new FormatException("A sprite's drawing needs a viewBox.");
        return new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }

    private static byte[] Render(string svg, int width, int height)
    {
        using var document = new SKSvg();
        lock (SvgLock) document.FromSvg(svg);
        var picture = document.Picture ?? throw new FormatException("A sprite's drawing could not be read.");
        return Pictures.Draw(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }
}
