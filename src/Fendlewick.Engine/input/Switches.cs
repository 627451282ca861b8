namespace Fendlewick.Engine;

/// <summary>A set of keys or buttons: which are held, and which changed in this frame.</summary>
internal sealed class Switches<T> where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public bool HasChanged => changed.Count > 0;

    public bool IsHeld(T which) => held.Contains(which);

    public bool WentDown(T which) => changed.Contains(which) && IsHeld(which);

    public bool WentUp(T which) => changed.Contains(which) && !IsHeld(which);

    public void BeginFrame() => changed.Clear();

    /// <summary>False when the switch has already changed in this frame.</summary>
    public bool TrySet(T which, bool down)
    {
        if (IsHeld(which) == down) return true;
        if (!changed.Add(which)) return false;
        return down ? held.Add(which) : held.Remove(which);
    }

    public void Clear()
    {
        held.Clear();
        changed.Clear();
    }
}
