namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A preference that holds a text.</summary>
public sealed class KLPrefString(string _key, string defaultVal)
    : KLPrefValue<string>(_key, defaultVal, Preferences.GetString, Preferences.SetString);
