namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A typed view of one key of the preference store.</summary>
public abstract class KLPref(string key)
{
    protected readonly string key = key;

    public bool HasKey => Preferences.HasKey(key);

    public virtual void SaveData() { }

    /// <summary>The value whose JSON text is stored, or the fallback when there is none or it cannot be read.</summary>
    protected T? ReadJson<T>(T? fallback)
    {
        try
        {
            return HasKey ? PlainJson.Read<T>(Preferences.GetString(key)) : fallback;
        }
        catch (Exception error)
        {
            EditorDebug.LogWarning("SetUpPref:\"{0}\" of type {1} caught exception:\n{2}", key, typeof(T), error);
            return fallback;
        }
    }
}
