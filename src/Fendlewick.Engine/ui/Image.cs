namespace Fendlewick.Engine;

/// <summary>A sprite, or without one a plain rectangle. It takes the touches that land on it unless told otherwise.</summary>
public sealed class Image : Graphic
{
    private const int Wedges = 8;

    public Image() => BlocksTouches = true;

    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the border of a nine-slice sprite.</summary>
    public float BorderScale { get; set; } = 1;

    internal override void Paint(Painter painter, ViewBuilder models)
    {
        var rect = UiRect.Rect;
        if (KeepsAspect && Sprite is not null)
        {
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var shown = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var filled = new Rect(rect.Min, rect.Size * shown);
        if (FillMethod == FillMethod.Radial && FillAmount < 1) PaintWedges(painter, rect);
        else if (Sprite is null) painter.Fill(filled, Color);
        else if (Sprite.Border != default) painter.Sprite(Sprite, filled, Color, BorderScale);
        else painter.Picture(painter.TextureFor(Sprite, rect.Size), filled, new Rect(0, 1 - shown.Y, shown.X, shown.Y), Color);
    }

    private void PaintWedges(Painter painter, Rect rect)
    {
        var texture = Sprite is null ? Texture.White : painter.TextureFor(Sprite, rect.Size);
        for (var i = 0f; i < FillAmount * Wedges; i++)
        {
            var (from, to) = (i / Wedges, Math.Min((i + 1) / Wedges, FillAmount));
            painter.Wedge(texture, rect, Anchor.Center, OnEdge(from), OnEdge(to), Color);
        }

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(sin, -cos) / (2 * Math.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
