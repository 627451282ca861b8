using System.Globalization;
using System.Text;

namespace Fendlewick.Game;

// Rounding and text routines that nothing calls yet.
public abstract partial class UtilityRoutines
{
    public static string NumberWithCommas(int number) => number.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The largest multiple of the target that is not above the value, and never less than 0.</summary>
    public static int RoundToNumber(int value, int target) => value < target ? 0 : value - value % target;

    public static int RoundUp(float value) => (int)MathF.Ceiling(value);

    /// <summary>A half goes to the even neighbour. Negative digits round to tens, hundreds and so on.</summary>
    public static double Round(double value, int digits)
    {
        if (digits is < -15 or > 15)
        {
            throw new ArgumentOutOfRangeException(nameof(digits), "Rounding digits must be between -15 and 15, inclusive.");
        }
        if (digits >= 0) return Math.Round(value, digits);

        var unit = Math.Pow(10, -digits);
        return Math.Round(value / unit) * unit;
    }

    public static string ScrambleString(string text) => Scrambler.Shift(text);

    /// <summary>A name over the limit becomes its first word and an initial or, failing that, is cut.</summary>
    public static string ShortenName(string name, int limit)
    {
        if (name.Length <= limit) return name;
        var brief = name.Split(' ') is [var first, [var initial, ..], ..] ? $"{first} {initial}." : name;
        return brief.Length <= limit ? brief : name[..limit];
    }

    /// <summary>Every line of the result ends with a line break.</summary>
    public static string WordWrap(string text, int width)
    {
        if (width < 1 || text.Length == 0) return text;

        var wrapped = new StringBuilder();
        foreach (var line in (text.EndsWith('\n') ? text[..^1] : text).Split('\n'))
        {
            var start = 0;
            do
            {
                var length = line.Length - start <= width ? line.Length - start : BreakLine(line, start, width);
                wrapped.Append(line, start, length).Append('\n');
                start = line.Length - line.AsSpan(start + length).TrimStart().Length;
            }
            while (start < line.Length);
        }
        return wrapped.ToString();
    }

    private static int BreakLine(string text, int start, int max)
    {
        for (var i = max; i >= 0; i--)
        {
            if (char.IsWhiteSpace(text[start + i])) return text.AsSpan(start, i).TrimEnd().Length;
        }
        return max;
    }
}
