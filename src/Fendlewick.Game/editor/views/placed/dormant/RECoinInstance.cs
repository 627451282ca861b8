/*
 * Shows one coin on its tile and lets the inspector move or remove it. Position writes to Data
 * alone; OnCoinDataPositionChanged is what moves the model and refreshes the name and the widget.
 * The constructor's subscription to Data is undone in Unsubscribe.
 */
namespace Fendlewick.Game;

/// <summary>A view of a single coin.</summary>
public sealed class RECoinInstance : REPickupInstance
{
    public readonly RECoinData Data;
    public readonly RETileInstance TileParent;
    public SceneObject? CoinMesh;

    public RECoinInstance(RETileInstance parent, RECoinData data) : base(parent)
    {
        (TileParent, Data) = (parent, data);
        Data.SubscribedEditorCoins.Add(this);
        _UpdateGUIWidgets();
    }

    public override Vector3 Position { get => Data.Position; set => Data.Position = value; }

    protected override string InspectorTitle => "Coin Inspector";

    public void OnCoinDataPositionChanged(Vector3 position)
    {
        _SetPosition(position);
        OnDataChanged();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        Log.Info("RECoinInstance._AddToScene");
        // Clears a former model first, so adding the coin again does not leave two.
        _RemoveFromScene();
        CoinMesh = LoadSelectableModel("Editor/mesh_pickup_coin");
        Hang(CoinMesh, TileParent.GetCurrentTransform());
        _SetPosition(position);
    }

    public override void _SetPosition(Vector3 position) => CoinMesh?.Transform.LocalPosition = position;

    public override void _RemoveFromScene()
    {
        DestroyModel(ref CoinMesh);
        _PolyCount = 0;
    }

    /// <summary>
    /// Without a model, the tile's own position stands in for the coin's.
    /// </summary>
    public override Vector3 _GetWorldPosition() => CoinMesh?.Transform.Position ?? TileParent._GetWorldPosition();

    public override void _AfterRender()
    {
        base._AfterRender();
        Mark(CoinMesh);
    }

    /// <summary>
    /// The name holds the position, for example Coin (1.0, 0.0, 5.5), so it has to be made anew
    /// after a move; OnDataChanged drops the cached one.
    /// </summary>
    protected override string MakeName() => NameByPosition("Coin");

    protected override void DuplicateSelf() => TileParent.Duplicate(Data);

    protected override void Unsubscribe() => Data.SubscribedEditorCoins.Remove(this);

    protected override void DrawInspectorBody()
    {
        DrawPositionWidget();
        DrawRemoveButton("Remove Coin from Tile");
    }
}
