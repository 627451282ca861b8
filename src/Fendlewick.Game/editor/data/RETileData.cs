/*
 * Holds a tile's type and its lists of children, and tells the views in SubscribedTiles when one
 * of these changes. Creating and duplicating both end in the generic Add, which changes the list
 * and then calls Tell; Remove does the same, but releases the child in between. Tell calls the
 * views and marks the tile as dirty. A later edit to a child goes to that child's own views and
 * does not pass through here.
 */
namespace Fendlewick.Game;

/// <summary>One tile as the editor holds it. Any number of views may show it, and each hears of every change.</summary>
public sealed partial class RETileData
{
    /// <summary>It has changes that the level server has not been sent.</summary>
    public bool IsDirty { get; set; } = true;

    /// <summary>
    /// Setting the name calls no view and leaves IsDirty as it is, unlike setting Type.
    /// </summary>
    public string Name { get; set; } = "";

    /// <summary>Only carried from the text that is read to the one that is written.</summary>
    public string CameraEffect { get; set; } = "";

    public enCellType Type
    {
        get;
        set
        {
            // Choosing the type the tile already has neither calls a view nor marks the tile.
            if (Change.Store(ref field, value)) Tell(value, (view, type) => view.OnTileTypeChanged(type));
        }
    }

    /// <summary>
    /// The private setter lets Copy put another tile's list in place of this one; the same goes for
    /// the lists below.
    /// </summary>
    public List<REPowerupData> Powerups { get; private set; } = [];

    public List<REObstacleData> Obstacles { get; private set; } = [];

    public List<RECoinData> CoinData { get; private set; } = [];

    public List<RECoinSetData> CoinSetData { get; private set; } = [];

    public List<RECoinCurveData> CoinCurveData { get; private set; } = [];

    public List<RETileInstance> SubscribedTiles { get; } = [];

    public void CreateNewCoinSet() => Add(new RECoinSetData());

    public void CreateNewCoinCurve() => Add(new RECoinCurveData());

    public void CreateNewObstacle() => Add(new REObstacleData());

    public void CreateNewPowerup() => Add(new REPowerupData());

    public void DuplicateCoin(RECoinData src) => Add(new RECoinData(src));

    public void DuplicateCoinSet(RECoinSetData src) => Add(new RECoinSetData(src));

    public void DuplicateCoinCurve(RECoinCurveData src) => Add(new RECoinCurveData(src));

    public void DuplicateObstacle(REObstacleData src) => Add(new REObstacleData(src));

    public void DuplicatePowerup(REPowerupData src) => Add(new REPowerupData(src));

    public void RemoveCoin(RECoinData coin) => Remove(CoinData, coin, (view, gone) => view.OnCoinRemoved(gone));

    public void RemoveCoinSet(RECoinSetData coin) => Remove(CoinSetData, coin, (view, gone) => view.OnCoinSetRemoved(gone));

    public void RemoveCoinCurve(RECoinCurveData coin) =>
        Remove(CoinCurveData, coin, (view, gone) => view.OnCoinCurveRemoved(gone));

    public void RemoveObstacle(REObstacleData obs) => Remove(Obstacles, obs, (view, gone) => view.OnObstacleRemoved(gone));

    public void RemovePowerup(REPowerupData pow) => Remove(Powerups, pow, (view, gone) => view.OnPowerupRemoved(gone));

    /// <summary>For a tile that leaves the editor: its coins stop following the global coin settings.</summary>
    public void Release()
    {
        // An obstacle passes the call on to its own rows. The children stay in their lists and no
        // view is told, so this suits only a tile that is no longer used.
        foreach (var child in CoinSetData.Concat<ICoinSettingsFollower>(CoinCurveData).Concat(Obstacles)) child.Release();
    }

    /// <summary>
    /// Each of these overloads ties a kind of child to its list and its callback. Create and
    /// duplicate methods share them, and the type of the new child picks the right one.
    /// </summary>
    private void Add(RECoinData coin) => Add(CoinData, coin, (view, made) => view.OnCoinCreated(made));

    private void Add(RECoinSetData row) => Add(CoinSetData, row, (view, made) => view.OnCoinSetCreated(made));

    private void Add(RECoinCurveData arc) => Add(CoinCurveData, arc, (view, made) => view.OnCoinCurveCreated(made));

    private void Add(REObstacleData obstacle) => Add(Obstacles, obstacle, (view, made) => view.OnObstacleCreated(made));

    private void Add(REPowerupData powerup) => Add(Powerups, powerup, (view, made) => view.OnPowerupCreated(made));

    private void Add<T>(List<T> children, T child, Action<RETileInstance, T> callback)
    {
        // The child is in the list before the views hear of it, so a view that reads the list
        // finds it there.
        children.Add(child);
        Tell(child, callback);
    }

    private void Remove<T>(List<T> children, T child, Action<RETileInstance, T> callback)
    {
        // Set before the search, so the tile counts as changed even if the child is not found. The
        // release and the callbacks happen only when something was removed.
        IsDirty = true;
        if (!children.Remove(child)) return;

        (child as ICoinSettingsFollower)?.Release();
        Tell(child, callback);
    }

    /// <summary>
    /// Each view is called in the order of the list. A callback must not subscribe or unsubscribe a
    /// view of this tile, as that would break the enumeration.
    /// </summary>
    private void Tell<T>(T news, Action<RETileInstance, T> callback)
    {
        foreach (var view in SubscribedTiles) callback(view, news);
        IsDirty = true;
    }
}
