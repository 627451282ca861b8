using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

/// <summary>
/// The desktop editor over a real level server, which holds the tile A and the segment One (A). The test starts the editor
/// when it has set the server up.
/// </summary>
public abstract class EditorOverServer : IDisposable
{
    protected readonly LoopbackLevelServer server = new();
    protected readonly TestApp app = new() { WindowSize = (1440, 900) };

    protected EditorOverServer(string tileA)
    {
        Environment.SetEnvironmentVariable(ServiceRouter.LevelTokenVariable, "0123456789abcdef0123456789abcdef");
        server.Tiles["A"] = tileA;
        server.Segments["One"] = """{"Name":"One","location":"City","Tiles":["A"]}""";
    }

    protected static REMain Editor => REMain.Instance!;

    protected string KeptFile => Path.Combine(app.DataFolder, LevelService.FolderName, REDataStore.KeptFileName);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(ServiceRouter.LevelTokenVariable, null);
        server.Dispose();
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts as a new process would, with the server's present address in the settings.</summary>
    protected void Start()
    {
        server.PointTo(app);
        app.Launch();
        app.OpenEditor();
    }
}
