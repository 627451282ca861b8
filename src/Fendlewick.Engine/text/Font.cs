using SkiaSharp;

namespace Fendlewick.Engine;

/// <summary>One weight of the game's typeface. Measures are in ems: multiply them by the font size.</summary>
public sealed class Font
{
    internal const float LineHeight = 1.2f;

    /// <summary>From the top of a line; it puts capitals in the line's middle.</summary>
    internal const float Baseline = 0.957f;

    private readonly Lazy<SKFont> face;
    private readonly Dictionary<char, float> advances = [];

    private Font(string weight) => face = new Lazy<SKFont>(() =>
    {
        using var file = SKData.Create(typeof(Font).Assembly.GetManifestResourceStream($"fonts/{weight}.ttf"));
        var typeface = SKTypeface.FromData(file);
        return new SKFont(typeface, GlyphAtlas.EmPixels) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });

    public static Font Regular { get; } = new("Regular");
    public static Font Bold { get; } = new("Bold");
    public static Font ExtraBold { get; } = new("ExtraBold");

    internal GlyphAtlas Atlas => field ??= new GlyphAtlas(face.Value);

    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            advances[character] = advance = face.Value.MeasureText([face.Value.GetGlyph(character)]) / GlyphAtlas.EmPixels;
        }
        return advance;
    }

    /// <summary>A line as SVG path data, from the left end of its baseline, to letter a drawing. Any thread may ask.</summary>
    public (string PathData, float Width) Trace(string line, float size)
    {
        using var font = new SKFont(face.Value.Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var path = font.GetTextPath(line, SKPoint.Empty);
        return (path.ToSvgPathData(), font.MeasureText(line));
    }

    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line) width += Advance(character);
        return width;
    }

    /// <summary>A square picture of one outlined capital, to lay on a model.</summary>
    public Texture Render(char character, int side, Color fill, Color outline) =>
        new Texture(side, side, () => Pictures.Draw(side, side, canvas => Draw(canvas, character, side, fill, outline)))
            .ForModels();

    private void Draw(SKCanvas canvas, char character, int side, Color fill, Color outline)
    {
        using var large = new SKFont(face.Value.Typeface, side * 0.86f);
        using var path = large.GetGlyphPath(large.GetGlyph(character));
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = side * 0.09f;
        canvas.Translate(side / 2f - path.TightBounds.MidX, side / 2f - path.TightBounds.MidY);
        foreach (var color in (Color[])[outline, fill])
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            canvas.DrawPath(path, paint);
            paint.IsStroke = false;
        }
    }
}
