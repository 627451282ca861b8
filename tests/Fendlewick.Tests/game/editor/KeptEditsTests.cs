/*
 * Tampers with the file that keeps edits the level server did not take, and checks what the editor
 * makes of it at its next start. The helper makes a genuine kept file by editing while the server
 * is down and quitting. Other tests write torn text there or block the path with a directory. Each
 * test must call Start itself, after the file is in the state under test.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

/// <summary>The file of edits that the level server did not take, when a hand has been at it or it cannot be written.</summary>
public sealed class KeptEditsTests() : EditorOverServer("""{"Name":"A","Type":"Run"}""")
{
    [Theory]
    [InlineData("\"B\": \"\\ud800\",")]
    [InlineData("\"B\": 7,")]
    public void A_kept_edit_that_makes_no_sense_costs_only_itself(string line)
    {
        var kept = KeepAnObstacleOnA();
        // The bad entry for B goes in front of A's genuine one, so the file is still JSON and only
        // B's value makes no sense.
        File.WriteAllText(KeptFile, kept.Replace("\"Tiles\": {", "\"Tiles\": {" + line));
        Start();

        Assert.Equal(["A"], Editor.GetMasterTileList().Select(tile => tile.Name));
        Assert.Single(Editor.GetTileByName("A")!.Obstacles);
        app.AwaitServer();
        Assert.Equal(Editor.GetTileByName("A")!.ConstructJSONString(), server.Tile("A"));
        app.ExpectError("kept tile: B");
    }

    [Fact]
    public void A_kept_file_that_cannot_be_read_is_set_aside_without_losing_one_set_aside_before()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(KeptFile)!);
        // Two rounds are needed: a fixed name for the file set aside would let the second
        // overwrite the first.
        foreach (var torn in (string[])["{\"Tiles\": {\"A\": ", "[["])
        {
            File.WriteAllText(KeptFile, torn);
            Start();
            app.ExpectError("Could not read the changes kept");
            app.Quit();
        }

        var setAside = Directory.GetFiles(Path.GetDirectoryName(KeptFile)!, REDataStore.KeptFileName + ".*");
        Assert.Equal(["[[", "{\"Tiles\": {\"A\": "], setAside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_kept_file_that_cannot_be_written_is_said_once()
    {
        Start();
        server.GoDown();
        // A directory at the file's own path makes every write to it fail.
        Directory.CreateDirectory(KeptFile);
        for (var save = 0; save < 3; save++)
        {
            Editor.GetTileByName("A")!.CreateNewObstacle();
            Editor.Save(REMain.TempFileName);
            app.UntilAnswered(() => REDataStore.RequestsInProgress == 0);
            app.Frames(2);
        }

        Assert.Single(app.Errors, error => error.Text.Contains("Could not keep the changes"));
        app.Logs.Clear();
    }

    /// <summary>Adds an obstacle to A while the server is down, quits, and gives the kept file as it was left.</summary>
    private string KeepAnObstacleOnA()
    {
        Start();
        server.GoDown();
        Editor.GetTileByName("A")!.CreateNewObstacle();
        // The kept file is read only after quitting, when the edit has had its chance to be
        // written.
        app.Quit();
        app.Logs.Clear();
        server.ComeBack();
        return File.ReadAllText(KeptFile);
    }
}
