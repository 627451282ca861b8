namespace Fendlewick.Game;

/// <summary>
/// What a coin row and a coin arc share: coins that are worked out from a few values, and views that show them.
/// </summary>
public abstract class RECoinGroupData<TView> : ICoinSettingsFollower where TView : RECoinGroupInstance
{
    /// <summary>A slip of the finger in a count must not ask for a million models.</summary>
    public const int MostCoins = 200;

    private Vector3[]? coinPositions;

    protected RECoinGroupData() => RESettings.OnCoinSettingsChanged += Rebuild;

    public List<TView> SubscribedEditorCoinSets { get; } = [];

    /// <summary>Where the coins start, relative to the tile or obstacle that holds them.</summary>
    public Vector3 Position
    {
        get;
        set
        {
            if (Change.Store(ref field, REUtility.JSONParsing.AsKept(value))) OnMoved();
        }
    } = new(0, 0.5f, 0);

    public Vector3[] CoinPositions => coinPositions ??= ComputeCoins();

    public void UpdateCoinPositions() => coinPositions = ComputeCoins();

    public void Release() => RESettings.OnCoinSettingsChanged -= Rebuild;

    /// <summary>Evenly along the path from 0 to 1; a lone coin lies at its start.</summary>
    protected static Vector3[] Spread(int count, Func<float, Vector3> path)
    {
        var coins = new Vector3[Math.Clamp(count, 0, MostCoins)];
        var step = 1f / Math.Max(coins.Length - 1, 1);
        for (var i = 0; i < coins.Length; i++) coins[i] = path(i * step);
        return coins;
    }

    /// <summary>The path from start to end, with its two inner control points lifted.</summary>
    protected static Func<float, Vector3> Arch(Vector3 start, Vector3 end, float firstLift, float secondLift)
    {
        var span = end - start;
        Vector3[] points =
            [start, start + span * 0.33f + Vector3.Up * firstLift, start + span * 0.66f + Vector3.Up * secondLift, end];
        return t => KLUtility.Bezier(points, t);
    }

    protected abstract Vector3[] ComputeCoins();

    protected abstract void OnMoved();

    /// <summary>For a change that leaves the number of coins as it is.</summary>
    protected void Reshape<T>(T news, Action<TView, T> callback)
    {
        UpdateCoinPositions();
        foreach (var view in SubscribedEditorCoinSets) callback(view, news);
    }

    /// <summary>For a change after which the views may need more or fewer models.</summary>
    protected void Rebuild<T>(T news, Action<TView, T> callback)
    {
        UpdateCoinPositions();
        foreach (var view in SubscribedEditorCoinSets)
        {
            if (view.CoinMeshes is null) continue;
            view._RemoveFromScene();
            view._AddToScene(null, Position);
        }
        foreach (var view in SubscribedEditorCoinSets) callback(view, news);
    }

    protected void Rebuild() => Rebuild(Position, (view, position) => view.OnCoinSetDataPositionChanged(position));
}
