/*
 * Gives a total, summed from the views whenever it is asked for, and a breakdown by kind, which
 * m_PolyCounts holds until UpdatePolyCounts runs again.
 */
namespace Fendlewick.Game;

// What the tile costs in triangles.
public sealed partial class RETileInstance
{
    /// <summary>
    /// Keeps the order of insertion, so the inspector lists Scenery first, then coins, obstacle
    /// types and powerups.
    /// </summary>
    private readonly OrderedDictionary<string, int> m_PolyCounts = [];

    public static void SetDictValue(IDictionary<string, int> dict, string key, int val) => dict[key] = val;

    /// <summary>
    /// A missing key counts as 0. Two obstacles of one type with 300 and 200 triangles leave 300
    /// and then 500.
    /// </summary>
    public static void AddToDictValue(IDictionary<string, int> dict, string key, int val) =>
        SetDictValue(dict, key, val + (dict.TryGetValue(key, out var before) ? before : 0));

    public override int _GetPolyCountIncludingChildren() =>
        _PolyCount + Sum(EditorPowerups) + Sum(EditorObstacles) + Sum(EditorCoins) + Sum(EditorCoinSets) + Sum(EditorCoinCurves);

    /// <summary>Works out the inspector's breakdown. Adding a child does not, since a new line would move the buttons.</summary>
    public void UpdatePolyCounts()
    {
        // Without this the additions below would pile up on the figures of the last run.
        m_PolyCounts.Clear();
        SetDictValue(m_PolyCounts, "Scenery", _PolyCount);
        foreach (var coins in EditorCoinSets.Concat<REBaseInstance>(EditorCoinCurves))
        {
            AddToDictValue(m_PolyCounts, "Coins", coins._PolyCount);
        }
        foreach (var obstacle in EditorObstacles)
        {
            AddToDictValue(m_PolyCounts, obstacle.Data.ObsType.ToString(), obstacle._PolyCount);
        }
        foreach (var powerup in EditorPowerups) AddToDictValue(m_PolyCounts, "Powerups", powerup._PolyCount);
    }

    /// <summary>
    /// Generic because a List of a derived view cannot be passed as a List&lt;REBaseInstance&gt;.
    /// </summary>
    private static int Sum<T>(List<T> views) where T : REBaseInstance
    {
        var triangles = 0;
        foreach (var view in views) triangles += view._PolyCount;
        return triangles;
    }
}
