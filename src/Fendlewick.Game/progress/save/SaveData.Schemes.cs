using System.Globalization;

namespace Fendlewick.Game;

// How a value is stored: plainly, under a scrambled key, or under a scrambled key with a check text beside it.
public static partial class SaveData
{
    // Leaves room to add to a count without overflowing it.
    private const int MaxCount = 999_999_999;

    // The missions read their slots on every frame of a run, so reading must not allocate.
    private static readonly Dictionary<string, string> ScrambledKeys = [];

    public static bool GetBoolSecure(string key, bool defaultValue = false) =>
        Preferences.GetInt(Scrambled(key), defaultValue ? 1 : 0) == 1;

    public static void SetBoolSecure(string key, bool value) => Preferences.SetInt(Scrambled(key), value ? 1 : 0);

    /// <summary>Gives the default when the value is absent or does not match its check text.</summary>
    public static int GetIntSecure(string key, int defaultValue)
    {
        var value = Preferences.GetInt(Scrambled(key));

        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        Span<char> check = stackalloc char[length];
        Scrambler.Flip(digits[..length], check);

        return check.SequenceEqual(Preferences.GetString(key)) ? value : defaultValue;
    }

    public static void SetIntSecure(string key, int value)
    {
        Preferences.SetInt(Scrambled(key), value);
        Preferences.SetString(key, KLUtility.ScrambleStringFlip(value.ToString(CultureInfo.InvariantCulture)));
    }

    private static string Scrambled(string key) =>
        ScrambledKeys.TryGetValue(key, out var scrambled) ? scrambled : ScrambledKeys[key] = KLUtility.ScrambleStringFlip(key);

    private static int GetCount(string key, int max = MaxCount) => Math.Clamp(Preferences.GetInt(key), 0, max);

    private static int GetCountSecure(string key, int defaultValue = 0) => Math.Clamp(GetIntSecure(key, defaultValue), 0, MaxCount);

    private static float GetOption(string key, float defaultValue) => Maths.Clamp01(Preferences.GetFloat(key, defaultValue));

    private static int GetCached(string key, ref int value, ref bool loaded, int max = MaxCount)
    {
        if (!loaded) (value, loaded) = (Preferences.GetInt(key), true);
        return Math.Clamp(value, 0, max);
    }

    private static bool GetCached(string key, ref bool value, ref bool loaded)
    {
        if (!loaded) (value, loaded) = (GetBoolSecure(key), true);
        return value;
    }

    private static void SetAndFlush(string key, int value)
    {
        SetIntSecure(key, value);
        Preferences.Flush();
    }

    private static void SetAndFlush(string key, bool value)
    {
        SetBoolSecure(key, value);
        Preferences.Flush();
    }
}
