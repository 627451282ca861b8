/*
 * Keeps a list in memory, read from JSON on first use, and writes it back whole. A list that is
 * read or assigned passes through AddAutoSave, which ties its change event to SaveData.
 */
namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A list stored as JSON. With autosave, it stores itself whenever the list announces a change.</summary>
public abstract class KLPrefList<T> : KLPrefReference<EventList<T>>
{
    private readonly bool autosave;
    private EventList<T>? data;

    protected KLPrefList(string key, bool autosave) : base(key)
    {
        this.autosave = autosave;
        EditorDebug.Log($"KLPrefList Create:{key}");
    }

    public override EventList<T> Value
    {
        get => data ?? SetUpPref();
        set
        {
            if (value == data) return;
            // Set before saving, because SaveData writes what Value returns.
            data = AddAutoSave(value);
            SaveData();
        }
    }

    /// <summary>
    /// Falls back to an empty list, so Value has one to return.
    /// </summary>
    public EventList<T> SetUpPref() => data = AddAutoSave(ReadJson<EventList<T>>(null) ?? []);

    public override void SaveData()
    {
        EditorDebug.Log($"KLPrefList SaveData:{key}");
        Preferences.SetString(key, PlainJson.Write(Value));
    }

    private EventList<T> AddAutoSave(EventList<T> list)
    {
        if (autosave) list.OnChangeEvent += SaveData;
        return list;
    }
}
