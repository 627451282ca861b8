namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A preference that holds a float.</summary>
public sealed class KLPrefFloat(string _key, float defaultVal)
    : KLPrefValue<float>(_key, defaultVal, Preferences.GetFloat, Preferences.SetFloat);
