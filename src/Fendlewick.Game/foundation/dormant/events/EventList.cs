namespace Fendlewick.Game.KLUtils;

/// <summary>A list that announces additions and removals. Inserting, clearing and setting an element go unannounced.</summary>
public sealed class EventList<T> : List<T>
{
    public event Action? OnChangeEvent;

    public new void Add(T item) => Change(() => base.Add(item));

    public new void AddRange(IEnumerable<T> items) => Change(() => base.AddRange(items));

    public new void Remove(T item) => Change(() => base.Remove(item));

    public new void RemoveAt(int index) => Change(() => base.RemoveAt(index));

    public new void RemoveRange(int index, int count) => Change(() => base.RemoveRange(index, count));

    private void Change(Action change)
    {
        change();
        OnChangeEvent?.Invoke();
    }
}
