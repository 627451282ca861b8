using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

/// <summary>
/// The desktop editor, over a level server that holds the tiles A and B, and the segments One (A, B) and Two (B).
/// </summary>
public abstract class EditorTest : IDisposable
{
    private const string Tiles = """
        {"Tiles": [
          {"Name": "A", "Type": "Run",
           "Obstacles": [{"type": "BENCH", "locationNodes": ["0,0,5"], "CoinSetData": [{"Position": "0,1,0"}]}],
           "Powerups": [{"type": "Magnet", "chance": "40", "location": "1.5,0.6,-4", "UseGlobalChance": "False"}]},
          {"Name": "B", "Type": "Run", "CoinSetData": [{"Position": "-1.5,0.5,0"}]}]}
        """;

    private const string Segments = """
        {"Segments": [
          {"Name": "One", "location": "City", "Tiles": ["A", "B"], "MinSpawnDistance": "0", "MaxSpawnDistance": "0"},
          {"Name": "Two", "location": "Park", "Tiles": ["B", "Gone"], "MinSpawnDistance": "0", "MaxSpawnDistance": "0"}]}
        """;

    protected EditorTest(bool draws = false)
    {
        App = new TestApp { WindowSize = (1440, 900), Draws = draws };
        Directory.CreateDirectory(Path.Combine(App.DataFolder, LevelService.FolderName));
        File.WriteAllText(ServerFile("tiles"), Tiles);
        File.WriteAllText(ServerFile("segments"), Segments);
        Start();
    }

    protected TestApp App { get; }

    protected static REMain Editor => REMain.Instance!;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RETileData Tile(string name) => Editor.GetTileByName(name)!;

    protected static RESegmentInstance Segment(string name) => Editor.GetSegmentByName(name)!;

    protected static string[] TileNames(string segment) => [.. Segment(segment).Tiles.Select(tile => tile.data.Name)];

    protected static int CountModels() => Scenes.FindAll<MeshRenderer>().Count;

    protected string ServerFile(string kind) => Path.Combine(App.DataFolder, LevelService.FolderName, $"ServerData_{kind}.json");

    /// <summary>Starts as a new process would. Only the level server's files are as they were.</summary>
    protected void Start()
    {
        App.Launch();
        App.OpenEditor();
    }

    /// <summary>Puts the segment into the workspace, unfolded, and returns its first tile's view.</summary>
    protected RETileInstance Open(string name)
    {
        var segment = Segment(name);
        Editor.AddToWorkspace(segment);
        segment._Expanded = segment.Tiles[0]._Expanded = true;
        App.Click("Save").AwaitServer();
        return segment.Tiles[0];
    }
}
