namespace Fendlewick.Desktop;

/// <summary>The graphics device's copies of one kind of asset, made on first use.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, Action<TCopy> delete) where TAsset : class
{
    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> used = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            used.Add(asset);
            if (!copies.TryGetValue(asset, out var copy)) copies[asset] = copy = upload(asset);
            return copy;
        }
    }

    /// <summary>Drops whatever has not been used since the last call.</summary>
    public void ReleaseUnused()
    {
        foreach (var (asset, copy) in copies)
        {
            if (used.Contains(asset)) continue;
            delete(copy);
            copies.Remove(asset);
        }
        used.Clear();
    }
}
