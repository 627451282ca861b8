namespace Fendlewick.Engine;

/// <summary>
/// The preference store: integers, floats and texts by key, kept on disk from each flush on. A key holds one value; asked
/// for as another type, it gives the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile? file;
    private static Dictionary<string, Preference> values = [];
    private static bool hasChanges;

    public static IEnumerable<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key).Int ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => values.GetValueOrDefault(key).Float ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key).Text ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, new Preference(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new Preference(Float: float.IsFinite(value) ? value : 0));

    public static void SetString(string key, string value) => Set(key, new Preference(Text: value));

    public static void DeleteKey(string key) => hasChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Writes any changes to disk. A failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (hasChanges && file is not null) hasChanges = !file.TryWrite(values);
    }

    internal static void Open(string folder)
    {
        file = new PreferenceFile(Path.Combine(folder, FileName));
        values = file.Read();
        hasChanges = false;
    }

    private static void Set(string key, Preference value)
    {
        hasChanges |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }
}
