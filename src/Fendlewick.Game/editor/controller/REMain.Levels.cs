namespace Fendlewick.Game;

// The master lists of all tiles and segments: creating, renaming and deleting them.
public sealed partial class REMain
{
    // A download can bring a hundred thousand of them, and each arrival asks whether its name is known.
    private readonly NamedList<RESegmentInstance> m_MasterSegments = new(segment => segment.Name);
    private readonly NamedList<RETileData> m_MasterTiles = new(tile => tile.Name);

    public string NextSegmentName => $"New Segment {m_MasterSegments.Count}";

    public string NextTileName => $"New Tile {m_MasterTiles.Count}";

    public IReadOnlyList<RESegmentInstance> GetMasterSegmentList() => m_MasterSegments;

    public IReadOnlyList<RETileData> GetMasterTileList() => m_MasterTiles;

    public RETileData? GetTileByName(string name) => m_MasterTiles.Find(name);

    public RESegmentInstance? GetSegmentByName(string name) => m_MasterSegments.Find(name);

    public RESegmentInstance CreateNewSegment(string name)
    {
        var segment = new RESegmentInstance { Name = name };
        m_MasterSegments.Add(segment);
        Save(TempFileName);
        return segment;
    }

    /// <summary>Returns a view of the new tile that is not yet anywhere.</summary>
    public RETileInstance CreateNewTile(string name)
    {
        var tile = new RETileData { Name = name };
        m_MasterTiles.Add(tile);
        Save(TempFileName);
        return new RETileInstance(tile);
    }

    public void CreateNewSegmentInWorkspace(string name) => AddToWorkspace(CreateNewSegment(name));

    public void CreateNewTileInWorkspace(string name) => AddToWorkspace(CreateNewTile(name));

    public void CreateNewTileInSegment(RESegmentInstance segment, string name)
    {
        segment.AddTileToSegment(CreateNewTile(name));
        segment._Expanded = true;
    }

    public void OnRenameSuccess(string src, string dest, bool isTile)
    {
        if (!isTile)
        {
            if (GetSegmentByName(src) is { } segment) m_MasterSegments.Rename(segment, () => segment.Name = dest);
            ForgetOldSegmentNames();
        }
        else if (GetTileByName(src) is { } tile)
        {
            // The old name still stands in the tile's own text on the server, and in its segments'.
            m_MasterTiles.Rename(tile, () => tile.Name = dest);
            tile.IsDirty = true;
            foreach (var view in tile.SubscribedTiles) view.CurrentParent?.IsDirty = true;
            Save(TempFileName);
        }
    }

    public void OnDeleteResponse(string name, bool isTile)
    {
        if (isTile) DeleteTile(GetTileByName(name));
        else DeleteSegment(GetSegmentByName(name));
    }

    public void DeleteSegment(RESegmentInstance? seg)
    {
        if (seg is null) return;

        RemoveFromWorkspace(seg);
        seg.Discard();
        m_MasterSegments.Remove(seg);
        ForgetOldSegmentNames();
    }

    /// <summary>
    /// Also takes the tile out of its segments and saves those at once: a segment that names a missing tile stops the game's
    /// loading.
    /// </summary>
    public void DeleteTile(RETileData? tile)
    {
        if (tile is null) return;

        foreach (var view in tile.SubscribedTiles.ToArray())
        {
            if (view.CurrentParent is { } segment) segment.RemoveTileFromList(view);
            else RemoveFromWorkspace(view);
        }
        tile.Release();
        m_MasterTiles.Remove(tile);
        Save(TempFileName);
    }

    // From the stored texts, "Load" would bring back a segment that the server no longer has.
    private void ForgetOldSegmentNames() => Save(TempFileName, saveOnline: false);
}
