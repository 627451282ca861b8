namespace Fendlewick.Engine;

/// <summary>Draws flat pictures and text, with y upward and in screen pixels until <see cref="ToScreen"/> is set.</summary>
public sealed class Painter
{
    public Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;

    /// <summary>In screen pixels; nothing is drawn outside it.</summary>
    public Rect Clip { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>How far pictures are lightened (x) and greyed (y), each from 0 to 1.</summary>
    public Vector2 Shade { get; set; }

    /// <summary>The sharpness that drawings are rendered for. It leaves tweens out, so those need no new renderings.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public void Reset()
    {
        (ToScreen, Clip) = (Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size));
        (Opacity, Shade, PixelsPerUnit) = (1, Vector2.Zero, 1);
    }

    public void Fill(Rect rect, Color color) => Picture(Texture.White, rect, Rect.Unit, color);

    /// <summary>Draws a part of a texture, given in texture coordinates.</summary>
    public void Picture(Texture texture, Rect rect, Rect part, Color color) => Quad(texture, rect, part, color, Shade);

    /// <summary>Stretches the sprite over the rectangle; a border keeps its size times the given scale.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border == default)
        {
            Picture(TextureFor(sprite, rect.Size), rect, Rect.Unit, color);
            return;
        }

        var texture = sprite.GetTexture(PixelsPerUnit * borderScale);
        var scale = Vector2.Min(new Vector2(borderScale), rect.Size / Vector2.Max(border.Size, new Vector2(0.01f)));
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.Left * scale.X, rect.XMax - border.Right * scale.X, rect.XMax];
        ReadOnlySpan<float> ys = [rect.YMax, rect.YMax - border.Top * scale.Y, rect.Y + border.Bottom * scale.Y, rect.Y];
        ReadOnlySpan<float> us = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Top / sprite.Size.Y, 1 - border.Bottom / sprite.Size.Y, 1];
        for (var slice = 0; slice < 9; slice++)
        {
            var (column, row) = (slice % 3, slice / 3);
            var place = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
            var part = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
            Picture(texture, place, part, color);
        }
    }

    /// <summary>Draws the text from its top left corner, its letters thickened by the given distance.</summary>
    public void Text(TextBlock text, Vector2 topLeft, Color color, float thickening = 0)
    {
        if (!Drawing.IsWatched) return;
        var scale = text.FontSize / GlyphAtlas.EmPixels;
        var unitsPerFieldUnit = 2 * GlyphAtlas.Spread * scale;
        var edge = Math.Max(0.5f - thickening / unitsPerFieldUnit, 0.04f);
        var effect = new Vector2(edge, unitsPerFieldUnit * MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant())));

        var atlas = text.Font.Atlas;
        foreach (var (character, baseline) in text.Glyphs)
        {
            var glyph = atlas.Get(character);
            var place = new Rect(topLeft + baseline + glyph.Box.Min * scale, glyph.Box.Size * scale);
            Quad(atlas.Texture, place, glyph.Part, color, effect);
        }
    }

    internal Texture TextureFor(Sprite sprite, Vector2 size) =>
        sprite.GetTexture(PixelsPerUnit * Math.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y));

    /// <summary>Draws a triangle of a picture that fills the rectangle; the corners are in texture coordinates.</summary>
    internal void Wedge(Texture texture, Rect rect, Vector2 a, Vector2 b, Vector2 c, Color color) =>
        AddCorners(texture, rect, Rect.Unit, color, Shade, [a, b, c, c]);

    private void Quad(Texture texture, Rect rect, Rect part, Color color, Vector2 effect) =>
        AddCorners(texture, rect, part, color, effect, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY]);

    private void AddCorners(Texture texture, Rect rect, Rect part, Color color, Vector2 effect, ReadOnlySpan<Vector2> corners)
    {
        if (!Drawing.IsWatched || rect.Width <= 0 || rect.Height <= 0 || color.A * Opacity <= 0) return;

        var list = Drawing.List;
        var rgba = color.WithAlpha(color.A * Opacity).Pack();
        list.Append(new DrawCommand(DrawKind.Quads, list.QuadVertices.Count, 4, Clip, Texture: texture));
        foreach (var corner in corners)
        {
            var position = new Vector2(rect.X + corner.X * rect.Width, rect.YMax - corner.Y * rect.Height);
            var uv = part.Min + corner * part.Size;
            list.QuadVertices.Add(new QuadVertex(Vector2.Transform(position, ToScreen), uv, effect, rgba));
        }
    }
}
