namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A preference that holds an integer.</summary>
public sealed class KLPrefInt(string _key, int defaultVal)
    : KLPrefValue<int>(_key, defaultVal, Preferences.GetInt, Preferences.SetInt);
