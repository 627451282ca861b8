/*
 * Loads, places, marks and destroys the models of a group of coins. CoinMeshes gets one entry for
 * each position that the data gives when the view enters the scene. When the data changes, derived
 * classes call OnCoinsChanged, which moves the models already there and then reports the change.
 */
namespace Fendlewick.Game;

/// <summary>What the views of a coin row and of a coin arc share: one model for each of the data's coins.</summary>
public abstract class RECoinGroupInstance(REBaseInstance parent) : REPickupInstance(parent)
{
    private const string CoinPath = "Powerups/Quillet/Coin";
    private const int CoinsCounted = 4;

    /// <summary>Null while the view is not in the scene.</summary>
    public SceneObject?[]? CoinMeshes { get; private set; }

    public REBaseInstance Parent => Owner;

    protected override string InspectorTitle => "Coin Set Inspector";

    protected abstract Vector3[] CoinPositions { get; }

    public void OnCoinSetDataPositionChanged(Vector3 position) => OnCoinsChanged();

    public void DrawButtonWidgets() => DrawRemoveButton("Remove Coin");

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        CoinMeshes = Array.ConvertAll(CoinPositions, _ => LoadSelectableModel(CoinPath));
        // The coins hang under the owner's transform and take their places from the data; neither
        // argument of this method is used.
        foreach (var coin in CoinMeshes) Hang(coin, Parent.GetCurrentTransform());
        // The factor is fixed and does not follow the number of coins: a count of 100 after
        // loading becomes 400 for three coins or for nine.
        _PolyCount *= CoinsCounted;
        _SetPosition(Position);
    }

    public override void _SetPosition(Vector3 position)
    {
        // Models and positions pair up by index, so CoinPositions must not be shorter than
        // CoinMeshes. While CoinMeshes is null the comparison is false and the loop does not run.
        for (var i = 0; i < CoinMeshes?.Length; i++) CoinMeshes[i]?.Transform.LocalPosition = CoinPositions[i];
    }

    public override void _RemoveFromScene()
    {
        for (var i = 0; i < CoinMeshes?.Length; i++) DestroyModel(ref CoinMeshes[i]);
        (CoinMeshes, _PolyCount) = (null, 0);
    }

    public override Vector3 _GetWorldPosition()
    {
        // With no coins there is nothing to average and the length would be 0 or missing, so the
        // owner's position is used.
        if (CoinMeshes is not { Length: > 0 }) return Parent._GetWorldPosition();

        var sum = Vector3.Zero;
        foreach (var coin in CoinMeshes) sum += coin?.Transform.Position ?? default;
        return sum / CoinMeshes.Length;
    }

    public override void _AfterRender()
    {
        base._AfterRender();
        foreach (var coin in CoinMeshes ?? []) Mark(coin);
    }

    protected void OnCoinsChanged()
    {
        _SetPosition(Position);
        OnDataChanged();
    }
}
