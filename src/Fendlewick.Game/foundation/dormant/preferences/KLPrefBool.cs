namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A preference that holds a flag, as 1 or 0.</summary>
public sealed class KLPrefBool(string _key, bool defaultVal) : KLPrefValue<bool>(_key, defaultVal, GetBool, SetBool)
{
    public static bool GetBool(string key, bool defaultVal) => Preferences.GetInt(key, defaultVal ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
