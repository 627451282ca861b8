/*
 * Keeps the scene models of one obstacle in step with its data and draws its guide lines. The
 * constructor registers the view with Data and makes one child view per coin set. SetMeshFromType
 * clears the old models, loads and poses a new one under the tile, then hangs the coins on it.
 * UpdateGhost makes, moves or removes a second model at the end position. Start and end are local
 * to the tile, so the tile needs its mesh before models can be hung or lines drawn.
 */
namespace Fendlewick.Game;

/// <summary>A view of an obstacle. This part has its model, the ghost that stands where it ends up, and its lines.</summary>
public sealed partial class REObstacleInstance : REPlacedInstance
{
    public readonly REObstacleData Data;
    public readonly RETileInstance TileParent;
    public readonly List<RECoinSetInstance> EditorCoinSets;
    public SceneObject? ObstacleMesh;

    /// <summary>The ghost; only a selected obstacle that moves has one.</summary>
    public SceneObject? ObstacleEndMesh;

    /// <summary>
    /// Corners of the collider box as offsets from the model's position; _AfterRender adds them to
    /// a world position.
    /// </summary>
    private Vector3 m_BoundsMin, m_BoundsMax;

    public REObstacleInstance(RETileInstance parent, REObstacleData data) : base(parent)
    {
        (TileParent, Data) = (parent, data);
        Data.SubscribedObstacles.Add(this);
        EditorCoinSets = data.CoinSetData.ConvertAll(row => new RECoinSetInstance(this, row));
        ConnectWidgets();
    }

    /// <summary>The start position. An obstacle that does not move takes its end position along.</summary>
    public override Vector3 Position
    {
        get => Data.StartPosition;
        set
        {
            // The end goes first because Moves compares the two stored positions. With both at z 5
            // and a new z of 6, both become 6; were the start written first, Moves would turn true
            // and the end would stay at 5.
            if (!Moves) Data.EndPosition = value;
            Data.StartPosition = value;
        }
    }

    /// <summary>
    /// A difference in rotation alone does not count as moving, so it brings no ghost and no line.
    /// </summary>
    private bool Moves => !Change.IsSame(Data.StartPosition, Data.EndPosition);

    public static void ParentObjectToTile(SceneObject? go, RETileInstance? tile)
    {
        if (!go.Exists()) Log.Info("ParentObjectToTile: object null");
        else if (tile is null) Log.Info("ParentObjectToTile: tile null");
        else if (tile.TileMesh is null) Log.Info("ParentObjectToTile: tile.TileMesh null");
        else Hang(go, tile.GetCurrentTransform());
    }

    /// <summary>Makes the model anew, with the coins that ride on it.</summary>
    public void SetMeshFromType(ZKObstacleType type)
    {
        // The old coins, model and ghost have to go before the field is overwritten, or the old
        // model would stay in the scene with nothing pointing to it.
        _RemoveFromScene();
        ObstacleMesh = LoadSelectableModel(GetMeshResourcePathFromType(type));
        ParentAndPose();
        if (ObstacleMesh is null) return;

        foreach (var row in EditorCoinSets) row._AddToScene(ObstacleMesh, row.Position);
    }

    public void RemoveFromTile(RECoinSetInstance coin) => REMain.Defer(_ => Data.RemoveCoinSet(coin.Data));

    public override void RemoveChild(REBaseInstance? obj)
    {
        if (obj is RECoinSetInstance row) RemoveFromTile(row);
    }

    public override void Duplicate(RECoinSetData data) => Data.DuplicateCoinSet(data);

    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.ObsType);

    public override void _RemoveFromScene()
    {
        // The coins hang on the obstacle's model, so they leave before it is destroyed.
        foreach (var row in EditorCoinSets) row._RemoveFromScene();
        DestroyModel(ref ObstacleMesh);
        DestroyModel(ref ObstacleEndMesh);
        _PolyCount = 0;
    }

    public override void _OnLostFocusInHeirarchy() => DestroyModel(ref ObstacleEndMesh);

    /// <summary>
    /// While Shift is held the ghost's place counts, if there is a ghost, and the bounds box moves
    /// there too. With no model the result is zero.
    /// </summary>
    public override Vector3 _GetWorldPosition() =>
        (REUtility.ShiftHeld() ? ObstacleEndMesh ?? ObstacleMesh : ObstacleMesh)?.Transform.Position ?? Vector3.Zero;

    public override Transform? GetCurrentTransform() => TransformOf(ObstacleMesh);

    public override void _AfterRender()
    {
        base._AfterRender();
        if (TileParent.TileMesh?.Transform is not { } tile) return;

        var (start, end) = (tile.TransformPoint(Data.StartPosition), tile.TransformPoint(Data.EndPosition));
        if (Moves) WorkspaceLines.Line(start, end, RESettings.LineObstaclePositionColor);
        var at = _GetWorldPosition();
        WorkspaceLines.Box(at + m_BoundsMin, at + m_BoundsMax, RESettings.BoundsColor);
    }

    protected override void Unsubscribe()
    {
        Data.SubscribedObstacles.Remove(this);
        foreach (var row in EditorCoinSets) row.Discard();
    }

    private static void Pose(SceneObject? model, Vector3 position, Vector3 rotation)
    {
        model?.Transform.LocalPosition = position;
        model?.Transform.LocalEulerAngles = rotation;
    }

    // The bounds are taken while the model still stands unturned at the world's origin.
    private void ParentAndPose()
    {
        if (ObstacleMesh is not null) REUtility.CalculateColliderBounds(ObstacleMesh, out m_BoundsMin, out m_BoundsMax);
        ParentObjectToTile(ObstacleMesh, TileParent);
        Pose(ObstacleMesh, Data.StartPosition, Data.StartRotation);
    }

    /// <summary>
    /// A standing ghost is only posed again, so its model is not loaded on each call.
    /// SetMeshFromType destroys it, which keeps a ghost of a former type from lingering.
    /// </summary>
    private void UpdateGhost()
    {
        if (!Moves || ObstacleMesh is null)
        {
            DestroyModel(ref ObstacleEndMesh);
            return;
        }
        if (ObstacleEndMesh is null)
        {
            ObstacleEndMesh = LoadModel(GetMeshResourcePathFromType(Data.ObsType), alpha: true, semi: true);
            // Disabled colliders keep the ghost from being hit in place of the real model.
            ObstacleEndMesh?.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
            ParentObjectToTile(ObstacleEndMesh, TileParent);
        }
        Pose(ObstacleEndMesh, Data.EndPosition, Data.EndRotation);
    }
}
