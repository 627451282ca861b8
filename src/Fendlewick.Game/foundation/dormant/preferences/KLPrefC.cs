/*
 * Keeps one object in memory and reads its JSON on the first get, unless a set comes first. The
 * default sits in the data field until then and serves as the fallback.
 */
namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>An object stored as JSON. Changes inside it reach the store only through <see cref="SaveData"/>.</summary>
public abstract class KLPrefC<T> : KLPrefReference<T?> where T : class
{
    private bool firstGet = true;
    private T? data;

    protected KLPrefC(string key, T? defaultVal) : base(key)
    {
        data = defaultVal;
        EditorDebug.Log($"KLPrefC:{key}\n");
    }

    public override T? Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            // Compares references. Before the first read even the default is written, since the
            // store may hold something else.
            if (!firstGet && value == data) return;
            (data, firstGet) = (value, false);
            SaveData();
        }
    }

    public T? SetUpPref()
    {
        firstGet = false;
        return data = ReadJson(data);
    }

    public override void SaveData()
    {
        EditorDebug.Log($"KLPrefC SaveData:{key}");
        Preferences.SetString(key, PlainJson.Write(Value));
    }
}
