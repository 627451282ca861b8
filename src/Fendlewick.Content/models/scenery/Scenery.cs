namespace Fendlewick.Content;

/// <summary>The world that the track runs through: its tiles, its sky and what stands on the horizon.</summary>
public static class Scenery
{
    private static readonly Area City1 = new HighStreet(), City2 = new OldTown(), Park1 = new Meadow(), Park2 = new AutumnLake();

    private static readonly TileModel CityStart = TileLayouts.Start("Env/Start/StartTile", City1, new Bakery());
    private static readonly TileModel ParkStart = TileLayouts.Start("Env/Start/StartTile2", Park1, new Burrow());

    // Each set is in the order of TileKind.
    private static readonly Dictionary<enCellSubTheme, TileModel[]> Sets = MakeSets();

    public static Sky Sky { get; } = new(Zenith: Color.Hex(0x4FB0F5), Horizon: Color.Hex(0xD9F1FB));

    /// <summary>Clouds, hills and a far town, to be kept where the fog ends.</summary>
    public static Template Backdrop { get; } = new("Backdrop", root => root.AddPart("Skyline", Skyline.Mesh, Skyline.Material));

    public static AssetReference Tile(enCellSubTheme area, TileKind kind) =>
        new(Sets.GetValueOrDefault(area, Sets[enCellSubTheme.City1])[(int)kind].Path);

    /// <summary>Gives the current scene the sky and the fog.</summary>
    public static void ApplyAtmosphere() =>
        (Drawing.Atmosphere.Sky, Drawing.Atmosphere.FogStart, Drawing.Atmosphere.FogEnd) = (Sky, 42, 130);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var tile in Sets.Values.SelectMany(set => set))
        {
            catalog.Add(tile.Path, tile.Template);
            catalog.Add(EditorPath(tile.Path), tile.Template);
        }
    }

    /// <summary>Builds every tile now, instead of when it is first drawn.</summary>
    public static void Prepare() => Parallel.ForEach(
        Sets.Values.SelectMany(set => set), new ParallelOptions { MaxDegreeOfParallelism = 3 }, tile => tile.Prepare());

    // The editor knows "Env/City1/City_Var1_Straight" as "Env/BriselCity1/Brisel_City_Var1_Tile_Straight".
    private static string EditorPath(string path) =>
        path.Split('/') is [_, var folder, var name] && name.Split('_', 3) is [var kind, var variant, var tile]
            ? $"Env/Brisel{folder}/Brisel_{kind}_{variant}_Tile_{tile}"
            : path;

    private static Dictionary<enCellSubTheme, TileModel[]> MakeSets()
    {
        var city = Set("Env/City1/City_Var1", CityStart, City1, City2, Park1, Park2);

        // The tutorial's first transition serves both the meadow and the high street, so all that changes is behind its gate.
        var eitherWay = TileLayouts.GateAtTheEnd("Env/Tutorial/Gate", City1);
        var (toCity2, toPark2) = (city[(int)TileKind.Transition1], city[(int)TileKind.Transition3]);
        return new()
        {
            [enCellSubTheme.City1] = city,
            [enCellSubTheme.City2] = Set("Env/City2/City_Var2", CityStart, City2, City1, Park1, Park2),
            [enCellSubTheme.Park1] = Set("Env/Park1/Park_Var1", ParkStart, Park1, Park2, City1, City2),
            [enCellSubTheme.Park2] = Set("Env/Park2/Park_Var2", CityStart, Park2, Park1, City1, City2),
            [enCellSubTheme.Tutorial] = [.. city[..3], eitherWay, toPark2, toCity2],
        };
    }

    private static TileModel[] Set(string prefix, TileModel start, Area area, params Area[] destinations) =>
    [
        start,
        TileLayouts.Straight($"{prefix}_Straight", area),
        TileLayouts.Crossroad($"{prefix}_Crossroad", area),
        .. destinations.Select(next => TileLayouts.Transition($"{prefix}_to_{next.Theme}", area, next)),
    ];
}
