/*
 * Keeps a list of views for each kind of child in the tile's data. Adding and removing go through
 * the data: a request calls a method on it, and the Created and Removed callbacks are what change
 * the lists here. Adopt takes in a new view, puts it in the scene if the tile has a model, and
 * offers it for selection if this view asked for it. Removals are also passed through
 * REMain.Defer.
 */
namespace Fendlewick.Game;

// One view for each of the tile's children, kept in step with the data, and what those views ask of their tile.
public sealed partial class RETileInstance
{
    public readonly List<REPowerupInstance> EditorPowerups;
    public readonly List<REObstacleInstance> EditorObstacles;
    public readonly List<RECoinInstance> EditorCoins;
    public readonly List<RECoinSetInstance> EditorCoinSets;
    public readonly List<RECoinCurveInstance> EditorCoinCurves;

    /// <summary>
    /// Set just before this view asks its data for a child, and cleared by the next Adopt. Another
    /// view of the same data has its own flag, so the child is offered only where it was asked for.
    /// </summary>
    private bool m_SelectNextCreatedObject;

    /// <summary>
    /// Copies the lists into a new sequence on each call, so a loop over it is not disturbed if a
    /// list changes meanwhile.
    /// </summary>
    private IEnumerable<REPlacedInstance> Children =>
        [.. EditorCoins, .. EditorObstacles, .. EditorPowerups, .. EditorCoinSets, .. EditorCoinCurves];

    public void OnCoinCreated(RECoinData coin) => Adopt(EditorCoins, new RECoinInstance(this, coin));

    public void OnCoinSetCreated(RECoinSetData coin) => Adopt(EditorCoinSets, new RECoinSetInstance(this, coin));

    public void OnCoinCurveCreated(RECoinCurveData coin) => Adopt(EditorCoinCurves, new RECoinCurveInstance(this, coin));

    public void OnPowerupCreated(REPowerupData pow) => Adopt(EditorPowerups, new REPowerupInstance(this, pow));

    public void OnObstacleCreated(REObstacleData obs) => Adopt(EditorObstacles, new REObstacleInstance(this, obs));

    public void OnCoinRemoved(RECoinData coin) => Drop(EditorCoins, view => view.Data == coin);

    public void OnCoinSetRemoved(RECoinSetData coin) => Drop(EditorCoinSets, view => view.Data == coin);

    public void OnCoinCurveRemoved(RECoinCurveData coin) => Drop(EditorCoinCurves, view => view.Data == coin);

    public void OnPowerupRemoved(REPowerupData pow) => Drop(EditorPowerups, view => view.Data == pow);

    public void OnObstacleRemoved(REObstacleData obs) => Drop(EditorObstacles, view => view.Data == obs);

    public void Duplicate(REObstacleData obsData) => Offering().DuplicateObstacle(obsData);

    public void Duplicate(RECoinData coinData) => Offering().DuplicateCoin(coinData);

    public void Duplicate(REPowerupData powData) => Offering().DuplicatePowerup(powData);

    public override void Duplicate(RECoinSetData data) => Offering().DuplicateCoinSet(data);

    public override void Duplicate(RECoinCurveData data) => Offering().DuplicateCoinCurve(data);

    /// <summary>
    /// Only the data is changed here. The view itself leaves its list in OnPowerupRemoved, and the
    /// other overloads have their own callback in the same way.
    /// </summary>
    public void RemoveFromTile(REPowerupInstance child) => REMain.Defer(_ => data.RemovePowerup(child.Data));

    public void RemoveFromTile(REObstacleInstance child) => REMain.Defer(_ => data.RemoveObstacle(child.Data));

    public void RemoveFromTile(RECoinInstance child) => REMain.Defer(_ => data.RemoveCoin(child.Data));

    public void RemoveFromTile(RECoinSetInstance child) => REMain.Defer(_ => data.RemoveCoinSet(child.Data));

    public void RemoveFromTile(RECoinCurveInstance child) => REMain.Defer(_ => data.RemoveCoinCurve(child.Data));

    /// <summary>
    /// Picks the overload by the view's runtime type. Null, or a view of another type, matches no
    /// case and nothing is removed.
    /// </summary>
    public override void RemoveChild(REBaseInstance? obj)
    {
        switch (obj)
        {
            case REPowerupInstance powerup: RemoveFromTile(powerup); break;
            case REObstacleInstance obstacle: RemoveFromTile(obstacle); break;
            case RECoinInstance coin: RemoveFromTile(coin); break;
            case RECoinSetInstance row: RemoveFromTile(row); break;
            case RECoinCurveInstance arc: RemoveFromTile(arc); break;
        }
    }

    public void SelectChildObject(REBaseInstance newObj)
    {
        // The tile opens with or without the modifier, so that the new row can be seen; only the
        // selection depends on the key.
        _Expanded = true;
        if (Input.IsHeld(RESettings.CreateAndSelectModifier)) newObj._OnClickedInHeirarchy();
    }

    /// <summary>The data, with the next child that it makes to be offered for selection in this view.</summary>
    private RETileData Offering()
    {
        m_SelectNextCreatedObject = true;
        return data;
    }

    private void Adopt<T>(List<T> views, T child) where T : REPlacedInstance
    {
        views.Add(child);
        // A tile without a model leaves the child in the list, and _AddToScene adds it later
        // together with the others.
        if (TileMesh is not null) child._AddToScene(TileMesh, child.Position);
        if (m_SelectNextCreatedObject) SelectChildObject(child);
        // Cleared after each child, so that one added later from elsewhere is not selected by a
        // leftover request.
        m_SelectNextCreatedObject = false;
    }
}
