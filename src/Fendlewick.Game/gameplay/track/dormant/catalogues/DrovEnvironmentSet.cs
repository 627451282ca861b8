/*
 * Builds tile paths from the name parts given to the constructor and wraps each path in a
 * DrovEnvironmentAssetData. The static sets hold only those names until Initialize fills the
 * fields and arrays. A null name means that the area has no such tile, and its field stays null.
 */
namespace Fendlewick.Game;

/// <summary>The older catalogue's tiles for one area. A set is empty until it is initialised.</summary>
public sealed class DrovEnvironmentSet(
    string? start, string tiles, string? toCity1, string? toCity2, string? toPark1, string? toPark2)
{
    public static readonly DrovEnvironmentSet City1 = new("StartTile", "City1/City_Var1", null, "City2", "Park1", "Park2");
    public static readonly DrovEnvironmentSet City2 = new("StartTile", "City2/City_Var2", "City1", null, "Park1", "Park2");
    public static readonly DrovEnvironmentSet Tutorial = new(null, "City1/City_Var1", null, "City2", "Park1", "Park2");

    // The parks have one way into town, whichever town it is.
    public static readonly DrovEnvironmentSet Park1 = new("StartTile2", "Park1/Park_Var1", "City1", "City1", null, "Park2");
    public static readonly DrovEnvironmentSet Park2 = new(null, "Park2/Park_Var2", "City1", "City1", "Park1", null);

    public DrovEnvironmentAssetData? StartTile, Straight1, StraightCross;
    public DrovEnvironmentAssetData? TransitionCity1, TransitionCity2, TransitionPark1, TransitionPark2;
    public DrovEnvironmentAssetData[] StraightTiles = [], CrossroadTiles = [];

    /// <summary>
    /// Each asset adds itself to the environment manager's AssetData as it is constructed, so a
    /// second call would add the same paths again.
    /// </summary>
    public void Initialize()
    {
        StartTile = start is null ? null : _Asset($"Env/Start/{start}");
        // The assignment inside the brackets puts the same object in the field and in the array.
        StraightTiles = [Straight1 = _Asset($"Env/{tiles}_Straight")];
        CrossroadTiles = [StraightCross = _Asset($"Env/{tiles}_Crossroad")];
        (TransitionCity1, TransitionCity2) = (Transition(toCity1), Transition(toCity2));
        (TransitionPark1, TransitionPark2) = (Transition(toPark1), Transition(toPark2));
    }

    private static DrovEnvironmentAssetData _Asset(string path) => new(enCellTheme.NewYork, path);

    /// <summary>
    /// For City1 going to Park1 the path is Env/City1/City_Var1_to_Park1.
    /// </summary>
    private DrovEnvironmentAssetData? Transition(string? to) => to is null ? null : _Asset($"Env/{tiles}_to_{to}");
}
