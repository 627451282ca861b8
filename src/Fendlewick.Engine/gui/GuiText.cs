using System.Globalization;
using System.Runtime.CompilerServices;

namespace Fendlewick.Engine;

/// <summary>
/// A text for the immediate GUI. An interpolated one is the same in every culture and allocates nothing: it lives in a shared
/// buffer, and holds until the next one is made.
/// </summary>
[InterpolatedStringHandler]
public ref struct GuiText
{
    private static readonly char[] Buffer = new char[1024];

    public GuiText(int literalLength, int formattedCount)
    {
    }

    public ReadOnlySpan<char> Span { get; private set; }

    public static implicit operator GuiText(string text) => new() { Span = text };

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        if (text.TryCopyTo(Buffer.AsSpan(Span.Length))) Grow(text.Length);
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        if (value.TryFormat(Buffer.AsSpan(Span.Length), out var written, format, CultureInfo.InvariantCulture)) Grow(written);
    }

    private void Grow(int characters) => Span = Buffer.AsSpan(0, Span.Length + characters);
}
