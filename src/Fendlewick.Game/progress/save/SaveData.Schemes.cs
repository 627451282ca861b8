namespace Fendlewick.Game;

// The ways in which a value is stored and read: plain or tamper-protected, cached or not, and within its range.
public static partial class SaveData
{
    // Leaves room to add to a count without overflowing it.
    private const int MaxCount = 999_999_999;

    public static bool GetBoolSecure(string key, bool defaultValue = false) => ProtectedPreferences.GetBool(key, defaultValue);

    public static void SetBoolSecure(string key, bool value) => ProtectedPreferences.SetBool(key, value);

    /// <summary>Gives the default when the value is absent or does not match its check text.</summary>
    public static int GetIntSecure(string key, int defaultValue) => ProtectedPreferences.GetInt(key, defaultValue);

    public static void SetIntSecure(string key, int value) => ProtectedPreferences.SetInt(key, value);

    private static int GetCount(string key, int max = MaxCount) => Math.Clamp(Preferences.GetInt(key), 0, max);

    private static int GetCountSecure(string key, int defaultValue = 0) =>
        Math.Clamp(GetIntSecure(key, defaultValue), 0, MaxCount);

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
