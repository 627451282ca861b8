namespace Fendlewick.Engine;

/// <summary>A text broken into lines and placed letter by letter. Reuse one to lay text out without allocating.</summary>
public sealed class TextBlock
{
    private readonly List<(int Start, int Length, float Width)> lines = [];

    public Font Font { get; private set; } = Font.Regular;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Each letter's place on its baseline, from the block's top left, y upward.</summary>
    internal List<(char Character, Vector2 Baseline)> Glyphs { get; } = [];

    /// <param name="wrapWidth">Lines break between words to stay within it; a single longer word is left whole.</param>
    /// <param name="alignment">Where shorter lines sit under longer ones: 0 left, 0.5 centred, 1 right.</param>
    public void LayOut(
        ReadOnlySpan<char> text, Font font, float fontSize, float wrapWidth = float.PositiveInfinity, float alignment = 0)
    {
        (Font, FontSize) = (font, fontSize);
        lines.Clear();
        Glyphs.Clear();

        var widest = 0f;
        for (var start = 0; start <= text.Length; start += lines[^1].Length + 1)
        {
            var length = LineLength(text[start..], wrapWidth);
            lines.Add((start, length, font.Measure(text.Slice(start, length)) * fontSize));
            widest = Math.Max(widest, lines[^1].Width);
        }
        Size = new Vector2(widest, lines.Count * Font.LineHeight * fontSize);

        for (var row = 0; row < lines.Count; row++)
        {
            var (start, length, width) = lines[row];
            var pen = new Vector2((widest - width) * alignment, -(row * Font.LineHeight + Font.Baseline) * fontSize);
            foreach (var character in text.Slice(start, length))
            {
                if (!char.IsWhiteSpace(character)) Glyphs.Add((character, pen));
                pen.X += font.Advance(character) * fontSize;
            }
        }
    }

    private int LineLength(ReadOnlySpan<char> rest, float wrapWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i] == '\n') return i;
            if (rest[i] == ' ') lastSpace = i;
            width += Font.Advance(rest[i]) * FontSize;
            if (width > wrapWidth && lastSpace > 0) return lastSpace;
        }
        return rest.Length;
    }
}
