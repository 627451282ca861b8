/*
 * Draws each letter the first time it is asked for and keeps it in one shared texture. Get answers
 * from its dictionary or calls Add, which flattens the letter's outline into straight segments,
 * stores each pixel's signed distance to them and packs the result left to right in rows of fixed
 * height. Nothing is evicted, so the pen in nextX and nextY only moves forward.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fendlewick.Engine;

/// <summary>A font's letters as distance fields, which stay sharp at any size and give outlines for free.</summary>
internal sealed class GlyphAtlas(SKFont face)
{
    public const int EmPixels = 56;

    /// <summary>How many pixels the field reaches to either side of an outline.</summary>
    public const int Spread = 10;

    private const int Side = 1024;
    private const int RowHeight = 92;
    private const int SegmentsPerCurve = 5;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private int nextX, nextY;

    public Texture Texture { get; } = new(Side, Side, () => new byte[Side * Side], TextureFormat.DistanceField);

    public Glyph Get(char character)
    {
        // An empty result is cached too, so a blank such as a space, or a letter that found no
        // room, is not tried again.
        if (!glyphs.TryGetValue(character, out var glyph)) glyphs[character] = glyph = Add(character);
        return glyph;
    }

    private Glyph Add(char character)
    {
        using var path = face.GetGlyphPath(face.GetGlyph(character));
        if (path is null || path.IsEmpty) return default;

        // The cast truncates toward zero, so the extra pixel keeps the full spread: a left edge of
        // -2.7 gives -13, still 10.3 pixels clear.
        var (left, top) = ((int)path.Bounds.Left - Spread - 1, (int)path.Bounds.Top - Spread - 1);
        var (right, bottom) = ((int)path.Bounds.Right + Spread + 1, (int)path.Bounds.Bottom + Spread + 1);
        var (width, height) = (right - left, Math.Min(bottom - top, RowHeight));
        if (nextX + width > Side) (nextX, nextY) = (0, nextY + RowHeight);
        if (nextY + height > Side) return default;

        var (outline, pixels) = (Flatten(path), Texture.Pixels);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var inside = SignedDistance(outline, new Vector2(left + x + 0.5f, top + y + 0.5f));
                // The outline itself maps to 128, ten pixels inside to 255 and ten outside to 0.
                pixels[(nextY + y) * Side + nextX + x] = (byte)(Maths.Clamp01(0.5f + inside / (2 * Spread)) * 255 + 0.5f);
            }
        }
        Texture.MarkChanged();

        var part = new Rect(new Vector2(nextX, nextY) / Side, new Vector2(width, height) / Side);
        nextX += width;
        // Font outlines run y downward, so the box's lower edge is the negated bottom: top -51 and
        // height 62 give -11.
        return new Glyph(new Rect(left, -top - height, width, height), part);
    }

    private static (Vector2 From, Vector2 To)[] Flatten(SKPath path)
    {
        List<(Vector2, Vector2)> segments = [];
        var points = new SKPoint[4];
        // Closing each contour matters because the winding count needs every upward crossing
        // matched by a downward one.
        using var verbs = path.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            if (verb == SKPathVerb.Line) segments.Add((Point(0), Point(1)));
            for (var i = 0; verb == SKPathVerb.Quad && i < SegmentsPerCurve; i++) segments.Add((OnCurve(i), OnCurve(i + 1)));
        }
        return [.. segments];

        Vector2 Point(int index) => new(points[index].X, points[index].Y);

        Vector2 OnCurve(int step)
        {
            var t = (float)step / SegmentsPerCurve;
            return Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
        }
    }

    // Letters are added in the middle of a frame, too seldom for the runtime to get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SignedDistance((Vector2 From, Vector2 To)[] outline, Vector2 point)
    {
        var (nearest, winding) = (float.MaxValue, 0);
        foreach (var (from, to) in outline)
        {
            var (along, offset) = (to - from, point - from);
            // The tiny addend keeps a segment of no length from dividing zero by zero; it then
            // counts as a point.
            var fraction = Maths.Clamp01(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f));
            var squared = (offset - along * fraction).LengthSquared();
            if (squared < nearest) nearest = squared;

            var side = along.X * offset.Y - along.Y * offset.X;
            // Including only one end in each test makes a corner shared by two segments count
            // once.
            if (from.Y <= point.Y && to.Y > point.Y && side > 0) winding++;
            if (from.Y > point.Y && to.Y <= point.Y && side < 0) winding--;
        }
        return winding == 0 ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <param name="Box">Around the pen's place on the baseline, in atlas pixels with y upward.</param>
    /// <param name="Part">Where it lies in the texture.</param>
    public readonly record struct Glyph(Rect Box, Rect Part);
}
