/*
 * Ties a tile's data to a model in the scene and to the views of its children. The constructor
 * subscribes to the data and builds views for the children that it already has. _AddToScene loads
 * the model for the tile's type, places it and hangs the children on it; a change of type runs it
 * again with the remembered parent and position. TileMesh is null while there is no model, and
 * placing or drawing the grid then touches nothing in the scene.
 */
using static Fendlewick.Game.GameConstants;

namespace Fendlewick.Game;

/// <summary>A view of a tile, in a segment or loose in the workspace. This part has its model and its grid.</summary>
public sealed partial class RETileInstance : REBaseInstance
{
    public readonly RETileData data;

    /// <summary>The segment that holds the view; none for a loose tile.</summary>
    public RESegmentInstance? CurrentParent;

    public SceneObject? TileMesh;

    private SceneObject? m_Parent;
    private Vector3 m_Position;

    public RETileInstance(RETileData tileData)
    {
        data = tileData;
        // From here on the data refers to this view, until Unsubscribe takes it out again.
        data.SubscribedTiles.Add(this);
        EditorCoins = data.CoinData.ConvertAll(coin => new RECoinInstance(this, coin));
        EditorObstacles = data.Obstacles.ConvertAll(obstacle => new REObstacleInstance(this, obstacle));
        EditorPowerups = data.Powerups.ConvertAll(powerup => new REPowerupInstance(this, powerup));
        EditorCoinSets = data.CoinSetData.ConvertAll(row => new RECoinSetInstance(this, row));
        EditorCoinCurves = data.CoinCurveData.ConvertAll(arc => new RECoinCurveInstance(this, arc));
        _UpdateGUIWidgets();
    }

    protected override REBaseInstance? Owner => CurrentParent;

    /// <summary>
    /// A Run tile in City2 gives "Env/BriselCity2/Brisel_City_Var2_Tile_Straight". A loose tile has
    /// no segment and uses the City1 path. Types other than CrossRoad and Run get the last path,
    /// whatever the area.
    /// </summary>
    public string GetResourcePathFromType(enCellType type)
    {
        var area = CurrentParent?.SegmentLocation switch
        {
            SegmentSpawnLoc.City2 => "Env/BriselCity2/Brisel_City_Var2",
            SegmentSpawnLoc.Park => "Env/BriselPark1/Brisel_Park_Var1",
            SegmentSpawnLoc.Park2 => "Env/BriselPark2/Brisel_Park_Var2",
            _ => "Env/BriselCity1/Brisel_City_Var1",
        };
        return type switch
        {
            enCellType.CrossRoad => area + "_Tile_Crossroad",
            enCellType.Run => area + "_Tile_Straight",
            _ => "Env/BriselPark1/Brisel_Park_Var1_Tile_to_City1",
        };
    }

    public void SetMeshFromType(enCellType type)
    {
        // Takes the children's models out along with the old tile, so the caller has to add them
        // again, as _AddToScene does.
        _RemoveFromScene();
        TileMesh = LoadSelectableModel(GetResourcePathFromType(type));
        if (m_Parent.Exists()) Hang(TileMesh, m_Parent.Transform);
    }

    public void OnTileTypeChanged(enCellType type)
    {
        _UpdateGUIWidgets();
        // Out of the scene there is nothing to swap; the new type is read from the data when the
        // tile is next added.
        if (TileMesh is null) return;

        _AddToScene(m_Parent, m_Position);
        CurrentParent?._RefreshPositions();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        // Remembered first, because SetMeshFromType hangs the new model on m_Parent.
        m_Parent = parent;
        SetMeshFromType(data.Type);
        _SetPosition(position);
        // Loading may give no model, and then the children have nothing to hang on.
        if (TileMesh is null) return;

        foreach (var child in Children) child._AddToScene(TileMesh, child.Position);
        UpdatePolyCounts();
    }

    public override void _SetPosition(Vector3 position)
    {
        // Kept apart from the model, so that a reload can put the new one in the same place.
        m_Position = position;
        TileMesh?.Transform.LocalPosition = position;
    }

    public override void _RemoveFromScene()
    {
        foreach (var child in Children) child._RemoveFromScene();
        DestroyModel(ref TileMesh);
    }

    public override Vector3 _GetWorldPosition() => TileMesh?.Transform.Position ?? Vector3.Zero;

    public override Transform? GetCurrentTransform() => TransformOf(TileMesh);

    public override void _SetDirty() => data.IsDirty = true;

    public override void _AfterRender()
    {
        if (TileMesh is null) return;

        var corner = TileMesh.Transform.Position with { Y = m_Position.Y } - new Vector3(CellSpacing / 2, 0, CellSpacing / 2);
        // The lines start half a cell back from the centre. With a CellSpacing of 10 and a
        // Gridstep of 2 they fall at 0, 2, 4, 6 and 8, and none at the far edge. The step must be
        // above 0, or the loop would not end.
        for (var s = 0f; s < CellSpacing; s += RESettings.Gridstep)
        {
            WorkspaceLines.Line(corner + new Vector3(s, 0, 0), corner + new Vector3(s, 0, CellSpacing), RESettings.GridColor);
            WorkspaceLines.Line(corner + new Vector3(0, 0, s), corner + new Vector3(CellSpacing, 0, s), RESettings.GridColor);
        }
    }

    protected override void Unsubscribe()
    {
        data.SubscribedTiles.Remove(this);
        foreach (var child in Children) child.Discard();
    }
}
