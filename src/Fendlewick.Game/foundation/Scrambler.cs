namespace Fendlewick.Game;

/// <summary>
/// Disguises the keys and check texts of protected preferences. It deters casual editing and is no cipher. Changing any of its
/// numbers makes every player's saved progress unreadable.
/// </summary>
internal static class Scrambler
{
    // Small enough that no letter, digit or minus sign is clamped, which keeps different keys and numbers apart.
    private const int Down = -2;
    private const int Up = 3;
    private const char Lowest = ' ';
    private const char Highest = '~';

    public static string Shift(string text) => string.Concat(text.Select(letter => Shift(letter, Down)));

    public static string Flip(string text) => string.Create(text.Length, text, (result, source) => Flip(source, result));

    /// <summary>Shifts the characters down and up by turns, and lays them out from the middle: 1 to 5 become 4 2 1 3 5.</summary>
    public static void Flip(ReadOnlySpan<char> text, Span<char> result)
    {
        var middle = text.Length / 2;
        for (var i = 0; i < text.Length; i++)
        {
            if (i % 2 == 0) result[middle + i / 2] = Shift(text[i], Down);
            else result[middle - 1 - i / 2] = Shift(text[i], Up);
        }
    }

    private static char Shift(char letter, int offset) => (char)Math.Clamp(letter + offset, Lowest, Highest);
}
