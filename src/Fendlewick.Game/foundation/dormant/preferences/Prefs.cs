/*
 * Wraps the preference stores behind static getters and setters. Flags, integers and texts go
 * through ProtectedPreferences, while floats and integer arrays go straight to Preferences. The
 * plain setters run through Counted, which raises the count of writes until Save resets it and
 * flushes.
 */
using System.Globalization;

namespace Fendlewick.Game.KLSharedScripts;

/// <summary>The older preference utility. Everything but floats and arrays is tamper-protected.</summary>
public static class Prefs
{
    /// <summary>The writes since the last <see cref="Save"/>, not counting the "Secure" setters or arrays.</summary>
    public static int m_KeysSaved { get; private set; }

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static bool GetBool(string key, bool defaultValue) => GetBoolSecure(key, defaultValue);

    /// <summary>
    /// The plain getter gives the same result. Only the setters differ, in whether they count.
    /// </summary>
    public static bool GetBoolSecure(string key, bool defaultValue = false) => ProtectedPreferences.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => Counted(SetBoolSecure, key, value);

    public static void SetBoolSecure(string key, bool value) => ProtectedPreferences.SetBool(key, value);

    public static int GetInt(string key, int defaultValue = 0) => GetIntSecure(key, defaultValue);

    public static int GetIntSecure(string key, int defaultValue) => ProtectedPreferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Counted(SetIntSecure, key, value);

    public static void SetIntSecure(string key, int value) => ProtectedPreferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Counted(Preferences.SetFloat, key, value);

    public static string GetString(string key, string defaultValue = "") => GetStringSecure(key, defaultValue);

    public static string GetStringSecure(string key, string defaultValue) => ProtectedPreferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Counted(SetStringSecure, key, value);

    public static void SetStringSecure(string key, string value) => ProtectedPreferences.SetString(key, value);

    /// <summary>
    /// Reads the protected text that SetDateTimeSecure writes. A text that does not parse as a
    /// date, such as an empty one, gives the default instead of an exception.
    /// </summary>
    public static DateTime GetDateTimeSecure(string key, DateTime defaultValue = default) =>
        DateTime.TryParse(GetString(key), CultureInfo.InvariantCulture, out var date) ? date : defaultValue;

    /// <summary>
    /// The invariant format keeps the text readable after a change of the system's language. It
    /// stops at whole seconds, so fractions are lost, and so is the kind of the date. The write is
    /// not counted.
    /// </summary>
    public static void SetDateTimeSecure(string key, DateTime value) =>
        SetStringSecure(key, value.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="FormatException">The stored text was not written by <see cref="SaveIntArray"/>.</exception>
    public static int[] LoadIntArray(string key) => Array.ConvertAll(
        Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries),
        piece => int.Parse(piece, CultureInfo.InvariantCulture));

    public static void SaveIntArray(string key, int[]? array)
    {
        // Null leaves the stored array as it was. An empty array does replace it, with an empty
        // text.
        if (array is null) return;
        // Each number is followed by a comma, so 3 and -1 become "3,-1,". LoadIntArray drops the
        // empty piece after the last comma.
        Preferences.SetString(key, string.Concat(array.Select(number => number.ToString(CultureInfo.InvariantCulture) + ",")));
    }

    public static void Save()
    {
        m_KeysSaved = 0;
        Preferences.Flush();
    }

    /// <summary>
    /// Counts calls and not distinct keys: setting one key twice adds 2. The count rises before the
    /// write, so a write that throws is included.
    /// </summary>
    private static void Counted<T>(Action<string, T> write, string key, T value)
    {
        m_KeysSaved++;
        write(key, value);
    }
}
