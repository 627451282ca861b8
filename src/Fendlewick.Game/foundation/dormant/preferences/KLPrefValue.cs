/*
 * Caches a value in front of the read and write delegates that a subclass supplies. The first get
 * reads the store, while a set before it makes that read unnecessary.
 */
namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A plain value that is read from the store once and written on every change.</summary>
public abstract class KLPrefValue<T> : KLPref
{
    private readonly Func<string, T, T> read;
    private readonly Action<string, T> write;
    private bool firstGet = true;
    private T data;

    protected KLPrefValue(string key, T defaultVal, Func<string, T, T> read, Action<string, T> write) : base(key)
    {
        (data, this.read, this.write) = (defaultVal, read, write);
        EditorDebug.Log("{0}: {1}\nDefault:{2}", GetType().Name, key, defaultVal);
    }

    public T Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            (data, firstGet) = (value, false);
            write(key, value);
        }
    }

    public T SetUpPref()
    {
        firstGet = false;
        // The field still holds the default at the first read. A later call passes the current
        // value as the fallback instead.
        return data = read(key, data);
    }
}
