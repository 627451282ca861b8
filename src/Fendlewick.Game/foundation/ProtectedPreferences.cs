using System.Globalization;

namespace Fendlewick.Game;

/// <summary>The tamper-protected schemes: a value lies under its scrambled key, and a check text under the key itself.</summary>
internal static class ProtectedPreferences
{
    // The missions read their slots on every frame of a run, so reading must not allocate.
    private static readonly Dictionary<string, string> ScrambledKeys = [];

    public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(Scrambled(key), defaultValue ? 1 : 0) == 1;

    /// <summary>A flag has no check text.</summary>
    public static void SetBool(string key, bool value) => Preferences.SetInt(Scrambled(key), value ? 1 : 0);

    public static int GetInt(string key, int defaultValue)
    {
        var value = Preferences.GetInt(Scrambled(key));

        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        Span<char> check = stackalloc char[length];
        Scrambler.Flip(digits[..length], check);

        return check.SequenceEqual(Preferences.GetString(key)) ? value : defaultValue;
    }

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(Scrambled(key), value);
        Preferences.SetString(key, Scrambler.Flip(value.ToString(CultureInfo.InvariantCulture)));
    }

    public static string GetString(string key, string defaultValue)
    {
        var value = Preferences.GetString(Scrambled(key));
        return Preferences.HasKey(key) && Scrambler.Flip(value) == Preferences.GetString(key) ? value : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetString(Scrambled(key), value);
        Preferences.SetString(key, Scrambler.Flip(value));
    }

    private static string Scrambled(string key) =>
        ScrambledKeys.TryGetValue(key, out var scrambled) ? scrambled : ScrambledKeys[key] = Scrambler.Flip(key);
}
