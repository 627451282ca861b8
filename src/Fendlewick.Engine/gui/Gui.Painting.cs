/*
 * Draws boxes, pictures and text through the shared Drawing.Painter, and nothing while
 * Drawing.IsWatched is false. Callers give rectangles in GUI units; Upright flips and snaps them,
 * and Brush sets the painter's scale and clip from the current group before each draw. Text goes
 * through the one Block, which Reserve also uses to measure, so a layout lasts only until the next
 * text.
 */
namespace Fendlewick.Engine;

// Boxes, pictures and text. The painter's y runs upward, the GUI's downward.
public static partial class Gui
{
    /// <summary>
    /// Must equal the rx in Rounded's drawing: it is the nine-slice border and the divisor that
    /// turns a radius into a scale, so a radius of 4 gives 0.5.
    /// </summary>
    private const float CornerRadius = 8;
    private const float GlyphSide = 16;

    private static readonly TextBlock Block = new();

    private static Sprite Rounded => field ??= Sprite.FromSvg("gui/rounded", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><rect width="24" height="24" rx="8" fill="#FFF"/></svg>
        """, new Insets(CornerRadius));

    private static Sprite Tick => field ??= Glyph("gui/tick", "M4 8.5L7 11.5L12 5");

    private static Sprite Chevron => field ??= Glyph("gui/chevron", "M5 7L8 10L11 7");

    public static void Fill(Rect rect, Color color, float radius = 0)
    {
        if (!Drawing.IsWatched || !IsVisible(rect)) return;

        if (radius > 0) Brush().Sprite(Rounded, Upright(rect), color, radius / CornerRadius);
        else Brush().Fill(Upright(rect), color);
    }

    public static void Picture(Rect rect, Sprite sprite)
    {
        if (Drawing.IsWatched) Brush().Sprite(sprite, Upright(rect), Color.White);
    }

    /// <summary>Draws a text that is only decoration, such as a label's shadow.</summary>
    public static void Text(Rect rect, GuiText text, GuiStyle style, Color color) => Write(rect, text.Span, style, color);

    private static Sprite Glyph(string name, string path) => Sprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {GlyphSide} {GlyphSide}">
          <path d="{path}" fill="none" stroke="#FFF" stroke-width="1.8" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """);

    private static void Box(Rect rect, GuiStyle style) => Box(rect, style.Background, style.Border, style.Radius);

    private static void Box(Rect rect, Color background, Color border, float radius)
    {
        // The border is a whole rectangle with the background laid over it, one unit in. The inner
        // radius is one less, 7 within 8, to keep the border even round the corners.
        if (border.A > 0) Fill(rect, border, radius);
        Fill(border.A > 0 ? Inset(rect, new Insets(1)) : rect, background, border.A > 0 ? radius - 1 : radius);
    }

    private static void Write(Rect rect, ReadOnlySpan<char> text, GuiStyle style, Color color)
    {
        if (!Drawing.IsWatched || !IsVisible(rect)) return;

        var room = Inset(rect, style.Padding);
        Block.LayOut(text, style.Font, style.FontSize, style.Wraps ? room.Width : float.PositiveInfinity, style.Alignment);
        // Alignment shares out the spare width, 0 for left and 1 for right; the height is always
        // centred.
        var topLeft = room.Min + (room.Size - Block.Size) * new Vector2(style.Alignment, 0.5f);
        // Small letters are only crisp when they stand on a pixel's edge.
        var ascent = Font.Baseline * style.FontSize;
        // The ascent is taken off so that the baseline is what gets snapped, then put back to give
        // the block's top.
        Brush().Text(Block, new Vector2(topLeft.X, Snap(Size.Y - topLeft.Y - ascent) + ascent), color, thickening: 0.08f);
    }

    private static Painter Brush()
    {
        var (painter, clip) = (Drawing.Painter, Upright(group.Clip));
        painter.ToScreen = Matrix3x2.CreateScale(Scale);
        painter.PixelsPerUnit = Scale;
        painter.Clip = new Rect(clip.Min * Scale, clip.Size * Scale);
        return painter;
    }

    /// <summary>
    /// Snaps edges, not sizes, so rectangles that share an edge still meet. At a height of 600, y
    /// from 10 to 30 becomes 570 to 590.
    /// </summary>
    private static Rect Upright(Rect rect) => Rect.Between(
        new Vector2(Snap(rect.X), Snap(Size.Y - rect.YMax)), new Vector2(Snap(rect.XMax), Snap(Size.Y - rect.Y)));

    /// <summary>
    /// At a Scale of 2, 10.3 is 20.6 pixels, which rounds to 21 and returns 10.5.
    /// </summary>
    private static float Snap(float coordinate) => MathF.Round(coordinate * Scale) / Scale;
}
