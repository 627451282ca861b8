/*
 * Keeps the segments and loose tile views that are laid out in the scene, and selects each one as
 * it is added. Adding and removing set RequiresRefresh, and OnFrame then calls RefreshWorkspace,
 * which places everything by its index. The master lists are separate: leaving the workspace
 * deletes no segment or tile data.
 */
namespace Fendlewick.Game;

// The workspace: segments side by side in the order they were added, and the loose tiles after them.
public sealed partial class REMain
{
    /// <summary>The workspace is laid out again in the next frame.</summary>
    public bool RequiresRefresh;

    private readonly List<RESegmentInstance> m_WorkspaceSegments = [];
    private readonly List<RETileInstance> m_WorkspaceTiles = [];

    public void AddToWorkspace(RESegmentInstance seg)
    {
        RequiresRefresh = true;
        if (m_WorkspaceSegments.Contains(seg))
        {
            Log.Info($"Workspace already contains this segment: {seg.Name}");
            return;
        }
        m_WorkspaceSegments.Add(seg);
        // With two segments and a loose tile already there, the new segment gets index 2, where
        // the tile stands; the requested refresh then moves the tile to index 3.
        seg._AddToScene(null, PlaceOf(m_WorkspaceSegments.Count - 1));
        SetSelectedHeirarchyObject(seg);
    }

    /// <summary>
    /// Makes a new view on each call, so one tile can stand in the workspace several times.
    /// </summary>
    public void AddToWorkspace(RETileData tile) => AddToWorkspace(new RETileInstance(tile));

    public void AddToWorkspace(RETileInstance tile)
    {
        RequiresRefresh = true;
        m_WorkspaceTiles.Add(tile);
        tile._AddToScene(null, PlaceOf(m_WorkspaceSegments.Count + m_WorkspaceTiles.Count - 1));
        SetSelectedHeirarchyObject(tile);
    }

    /// <summary>Appends the tile to the selection, if that is a single segment.</summary>
    public void AddToSegment(RETileData data)
    {
        // Does nothing when the selection is empty, holds several views or is a single tile.
        if (m_SelectedHierarchyObjects is [RESegmentInstance segment]) AddNewTileWithDataToSegment(data, segment);
    }

    public void AddNewTileWithDataToSegment(RETileData tileData, RESegmentInstance segment) =>
        segment.AddTileToSegment(new RETileInstance(tileData));

    public void RemoveFromWorkspace(RESegmentInstance seg)
    {
        RequiresRefresh = true;
        // Comes first so that neither the segment nor a tile inside it stays selected once it has
        // left the scene.
        UnselectWithin(seg);
        if (m_WorkspaceSegments.Remove(seg)) seg._RemoveFromScene();
    }

    public void RemoveFromWorkspace(RETileInstance tile)
    {
        RequiresRefresh = true;
        UnselectWithin(tile);
        // A loose view is discarded for good, whereas a segment only leaves the scene, because the
        // master list still holds it and it can be added again.
        if (m_WorkspaceTiles.Remove(tile)) tile.Discard();
    }

    /// <summary>
    /// Places are two cell spacings apart, so index 3 lies six spacings to the right.
    /// </summary>
    private static Vector3 PlaceOf(int index) => Vector3.Right * (index * 2 * GameConstants.CellSpacing);

    private void RefreshWorkspace()
    {
        foreach (var (index, view) in m_WorkspaceSegments.Concat<REBaseInstance>(m_WorkspaceTiles).Index())
        {
            view._Refresh();
            view._SetPosition(PlaceOf(index));
        }
        RequiresRefresh = false;
    }
}
