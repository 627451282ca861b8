/*
 * Holds an ordered list of tiles and keeps their models in a line, one cell apart. RenderParent is
 * the scene object that the tiles hang from; while it is null the segment counts as out of the
 * scene and its edits load no models. Adding, removing and moving a tile end in OnTilesChanged,
 * which places the tiles again by their index and sets IsDirty. The property setters set IsDirty
 * as well, when the stored value differs.
 */
namespace Fendlewick.Game;

/// <summary>A segment in the editor. Unlike the other views it holds its data itself.</summary>
public sealed partial class RESegmentInstance : REBaseInstance
{
    private readonly List<RETileInstance> m_Tiles = [];
    private SceneObject? RenderParent;

    public string Name { get; set; } = "";

    /// <summary>It has changes that the level server has not been sent.</summary>
    public bool IsDirty { get; set; } = true;

    /// <summary>The lowest run speed at which the game may choose the segment.</summary>
    public float MinSpawn { get; set => IsDirty |= Change.Store(ref field, value); }

    /// <summary>The highest; 0 for no limit.</summary>
    public float MaxSpawn { get; set => IsDirty |= Change.Store(ref field, value); }

    /// <summary>
    /// The |= always runs the store and keeps a flag that is already set, so writing back an equal
    /// value neither sets IsDirty nor clears it.
    /// </summary>
    public int MaxPolyCount { get; set => IsDirty |= Change.Store(ref field, value); }

    /// <summary>A test run plays only the segments that have this set, if any do.</summary>
    public bool ShouldTest { get; set => IsDirty |= Change.Store(ref field, value); }

    /// <summary>The game skips it.</summary>
    public bool IsEditorDevVersion { get; set => IsDirty |= Change.Store(ref field, value); }

    public SegmentSpawnLoc SegmentLocation
    {
        get;
        set
        {
            // The inspector assigns this on each draw, so an equal value has to stop here, or the
            // tiles would load their models again every time.
            if (!Change.Store(ref field, value)) return;

            IsDirty = true;
            _UpdateGUIWidgets();
            // A tile picks its model by this location, so the tiles must be added again to show
            // the new one.
            if (RenderParent is not null) AddTilesToScene();
        }
    }

    /// <summary>In the order of the run.</summary>
    public IReadOnlyList<RETileInstance> Tiles => m_Tiles;

    public void AddTileToSegment(RETileInstance t, bool addToScene = true)
    {
        m_Tiles.Add(t);
        // Set before the tile enters the scene, because the tile reads its segment's location to
        // choose a model.
        t.CurrentParent = this;
        if (addToScene && RenderParent is not null) t._AddToScene(RenderParent, PlaceOf(m_Tiles.Count - 1));
        OnTilesChanged();
    }

    public void MoveTileUpList(RETileInstance t) => MoveTile(t, -1);

    public void MoveTileDownList(RETileInstance t) => MoveTile(t, 1);

    public void RemoveTileFromList(RETileInstance t)
    {
        if (!m_Tiles.Remove(t)) return;

        t.Discard();
        OnTilesChanged();
    }

    /// <summary>
    /// An index outside the list gives 0 rather than an exception, and GetMaxPolys relies on that
    /// while its window is still filling.
    /// </summary>
    public int GetPolysAtTileIndex(int index) =>
        index >= 0 && index < m_Tiles.Count ? m_Tiles[index]._GetPolyCountIncludingChildren() : 0;

    /// <summary>The most triangles in any run of so many tiles.</summary>
    public int GetMaxPolys(int numTilesToCheck)
    {
        var (most, inWindow) = (0, 0);
        for (var i = 0; i < m_Tiles.Count; i++)
        {
            // Adds the tile that enters the window and takes off the one that leaves it. With
            // counts 5, 1, 7, 2 and a window of 2 the sums are 5, 6, 8 and 9, so the result is 9.
            inWindow += GetPolysAtTileIndex(i) - GetPolysAtTileIndex(i - numTilesToCheck);
            most = Math.Max(most, inWindow);
        }
        return most;
    }

    public override int _GetPolyCountIncludingChildren() => m_Tiles.Sum(tile => tile._GetPolyCountIncludingChildren());

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        // An existing object is kept, so a second call moves the segment and reloads the tiles
        // under the same parent.
        RenderParent ??= new SceneObject(Name);
        if (parent is not null) Hang(RenderParent, parent.Transform);
        RenderParent.Transform.Position = position;
        AddTilesToScene();
    }

    public override void _SetPosition(Vector3 position)
    {
        RenderParent?.Transform.Position = position;
        _RefreshPositions();
    }

    public override void _RefreshPositions()
    {
        for (var i = 0; i < m_Tiles.Count; i++)
        {
            m_Tiles[i]._SetPosition(PlaceOf(i));
            m_Tiles[i]._RefreshPositions();
        }
    }

    public override void _RemoveFromScene()
    {
        // The tiles go first, while the object that they hang from still exists.
        foreach (var tile in m_Tiles) tile._RemoveFromScene();
        DestroyModel(ref RenderParent);
    }

    public override Vector3 _GetWorldPosition() => RenderParent?.Transform.Position ?? Vector3.Zero;

    public override void _Refresh() => m_Tiles.ForEach(tile => tile._Refresh());

    protected override void Unsubscribe() => m_Tiles.ForEach(tile => tile.Discard());

    /// <summary>
    /// Tile 0 sits at the segment's own origin, and tile 3 lies three times CellSpacing forward of
    /// it.
    /// </summary>
    private static Vector3 PlaceOf(int index) => Vector3.Forward * (index * GameConstants.CellSpacing);

    private void AddTilesToScene()
    {
        for (var i = 0; i < m_Tiles.Count; i++) m_Tiles[i]._AddToScene(RenderParent, PlaceOf(i));
    }

    private void MoveTile(RETileInstance tile, int step)
    {
        var from = m_Tiles.IndexOf(tile);
        // A tile that is not in the list, the first tile moving up and the last moving down change
        // nothing, and IsDirty stays as it was.
        if (from < 0 || from + step < 0 || from + step >= m_Tiles.Count) return;

        (m_Tiles[from], m_Tiles[from + step]) = (m_Tiles[from + step], tile);
        OnTilesChanged();
    }

    private void OnTilesChanged()
    {
        _RefreshPositions();
        IsDirty = true;
    }
}
