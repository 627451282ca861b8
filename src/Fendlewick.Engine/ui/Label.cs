using System.Globalization;

namespace Fendlewick.Engine;

/// <summary>A text. One too large for its rectangle is drawn smaller, so it is never cut off and never overlaps.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 6;

    private readonly TextBlock block = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private (Font, float, bool, Vector2, float)? laidOutFor;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public Font Font { get; set; } = Font.ExtraBold;
    public float FontSize { get; set; } = 32;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Sizes the rectangle to the text.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>As a share of the font size, up to about 0.16.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a copy in the outline's colour lies below the text, as a share of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    private TextBlock Block
    {
        get
        {
            var room = new Vector2(FitsWidth ? float.MaxValue : UiRect.Size.X, FitsHeight ? float.MaxValue : UiRect.Size.Y);
            var key = (Font, FontSize, Wraps, room, Alignment.X);
            if (laidOutFor != key) ShrinkInto(room);
            laidOutFor = key;
            return block;
        }
    }

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (characters.Length < value.Length) characters = new char[value.Length + 8];
        value.CopyTo(characters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    /// <summary>Shows a number, the same in every culture and without allocating; "N0" gives thousands separators.</summary>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "") where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[prefix.Length + 64 + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    internal void FitRect()
    {
        if (FitsWidth || FitsHeight) UiRect.Fit(Block.Size, FitsWidth, FitsHeight);
    }

    internal override void Paint(Painter painter, ViewBuilder models)
    {
        var (laidOut, rect) = (Block, UiRect.Rect);
        var topLeft = rect.Min + (rect.Size - laidOut.Size) * Alignment + new Vector2(0, laidOut.Size.Y);
        var (outline, thickening) = (OutlineColor.WithAlpha(OutlineColor.A * Color.A), Outline * laidOut.FontSize);

        if (Drop > 0) painter.Text(laidOut, topLeft - new Vector2(0, Drop * laidOut.FontSize), outline, thickening);
        if (Outline > 0) painter.Text(laidOut, topLeft, outline, thickening);
        painter.Text(laidOut, topLeft, Color);
    }

    private void ShrinkInto(Vector2 room)
    {
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            block.LayOut(characters.AsSpan(0, length), Font, size, Wraps ? room.X : float.MaxValue, Alignment.X);
            if (Vector2.LessThanOrEqualAll(block.Size, room + Vector2.One) || size <= SmallestFontSize) return;
        }
    }
}
