using System.Collections;

namespace Fendlewick.Game;

/// <summary>
/// A list that finds its items by name at once, as a search from the front would: the first of a name wins. The name of an
/// item in it changes only through <see cref="Rename"/>, so that the index stays true.
/// </summary>
public sealed class NamedList<T>(Func<T, string> nameOf) : IReadOnlyList<T> where T : class
{
    private readonly List<T> items = [];
    private readonly Dictionary<string, T> firsts = new(StringComparer.Ordinal);

    public int Count => items.Count;

    public T this[int index] => items[index];

    public T? Find(string name) => firsts.GetValueOrDefault(name);

    public void Add(T item)
    {
        items.Add(item);
        firsts.TryAdd(nameOf(item), item);
    }

    public void Remove(T item)
    {
        if (items.Remove(item) && Find(nameOf(item)) == item) Reindex(nameOf(item));
    }

    public void Rename(T item, Action rename)
    {
        var old = nameOf(item);
        rename();
        Reindex(old);
        Reindex(nameOf(item));
    }

    public bool Exists(Predicate<T> match) => items.Exists(match);

    public List<TOutput> ConvertAll<TOutput>(Converter<T, TOutput> converter) => items.ConvertAll(converter);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Only on a removal or a renaming, which a designer makes one at a time.
    private void Reindex(string name)
    {
        if (items.Find(item => nameOf(item) == name) is { } first) firsts[name] = first;
        else firsts.Remove(name);
    }
}
