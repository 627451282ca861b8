/*
 * Runs the editor against a loopback server whose hooks delay, refuse or drop requests, and checks
 * that no edit is lost and nothing deleted comes back. A test sets hooks on server, edits tile A
 * or segment One through Editor, starts an upload by clicking Save or Test, and compares the
 * server's text with the text that the tile builds of itself. Frames(2) only gets an upload going,
 * while AwaitServer lets the traffic finish. The tests about kept edits quit and call Start a
 * second time, so the state on disk carries over between the two runs.
 */
using System.Diagnostics;
using System.Text.Json;
using Fendlewick.Game;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

/// <summary>The desktop editor over a level server that misbehaves.</summary>
public sealed class ServerMishapTests() : EditorOverServer("""{"Name":"A","Type":"Run","CoinSetData":[{"Position":"0,0.5,0"}]}""")
{
    [Fact]
    public void The_server_ends_with_the_newest_text_when_an_older_upload_is_answered_last()
    {
        using var secondIsStored = new ManualResetEventSlim();
        var uploads = 0;
        // Holds the first upload back until a second one has been handled, so that the older text
        // would be stored last. The wait ends after a second, so an editor that sends its uploads
        // strictly one after another does not hang here.
        server.BeforeStoring = _ =>
        {
            // The increment returns the new count, so exactly one request sees 1 even when
            // requests are handled on several threads.
            if (Interlocked.Increment(ref uploads) == 1) secondIsStored.Wait(TimeSpan.FromSeconds(1));
        };
        server.AfterEditing = _ =>
        {
            if (Volatile.Read(ref uploads) > 1) secondIsStored.Set();
        };
        Start();
        var tile = Editor.GetTileByName("A")!;

        tile.CreateNewObstacle();
        // Two frames instead of AwaitServer, because the first upload must still be unanswered
        // when the power-up is added and saved.
        app.Click("Save").Frames(2);
        tile.CreateNewPowerup();
        app.Click("Save").AwaitServer();

        // The first upload lacks the power-up, so equal texts prove that it did not overwrite the
        // second.
        Assert.Equal(tile.ConstructJSONString(), server.Tile("A"));
        Assert.False(app.GuiShows("Unsaved changes"));
    }

    [Theory]
    [InlineData("level/delete")]
    [InlineData("level/rename")]
    public void An_item_that_is_deleted_or_renamed_during_its_upload_is_not_brought_back_by_it(string function)
    {
        using var isDone = new ManualResetEventSlim();
        // The upload of A waits until the delete or rename has been handled, and so arrives when
        // its name is already gone.
        server.BeforeStoring = _ => isDone.Wait(TimeSpan.FromSeconds(1));
        server.AfterEditing = form =>
        {
            if (form["_f"] == function) isDone.Set();
        };
        Start();
        Editor.GetTileByName("A")!.CreateNewObstacle();

        app.Click("Save").Frames(2);
        if (function == "level/delete") REDataStore.Instance.Delete("A", isTile: true);
        else REDataStore.Instance.Rename("A", "B", isTile: true);
        app.AwaitServer();

        // Holds for both cases, as a renamed tile may exist under B but not under A.
        Assert.Null(server.Tile("A"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Edits_that_the_server_did_not_take_are_kept_on_quitting_and_sent_at_the_next_start(bool isDown, bool byEscape)
    {
        Start();
        Editor.GetTileByName("A")!.CreateNewObstacle();
        // Either nothing answers at all, or the server refuses just level/add with 503; a null
        // from Mischief lets a request through as usual.
        if (isDown) server.GoDown();
        else server.Mischief = form => form["_f"] == "level/add" ? Answer.Status(503) : null;

        if (byEscape)
        {
            // The first Escape has to end in an error that asks for a second one. The quit request
            // is asserted after the second.
            app.Press(Key.Escape).AwaitServer();
            app.ExpectError("press Escape again");
            app.Press(Key.Escape);
            Assert.True(Application.IsQuitRequested);
        }
        app.Quit();
        app.ExpectError("Could not upload tile: A");
        Assert.True(app.HasLogged("1 change that the level server did not take is kept in"));
        Assert.True(File.Exists(KeptFile));

        // The server has to work again before Start, because the start itself sends the kept
        // edits; Save is not clicked in this run.
        if (isDown) server.ComeBack();
        else server.Mischief = _ => null;
        Start();
        // The server's copy of A has no obstacle yet, so this one can only come from the kept
        // file.
        Assert.Single(Editor.GetTileByName("A")!.Obstacles);
        Assert.True(app.GuiShows("A"), "The kept tile is not back in the workspace.");
        app.AwaitServer();
        Assert.Equal(Editor.GetTileByName("A")!.ConstructJSONString(), server.Tile("A"));

        // Once the server has taken everything, a further quit has nothing to keep and the file
        // must be gone.
        app.Quit();
        Assert.False(File.Exists(KeptFile));
    }

    [Fact]
    public void Quitting_during_a_test_run_keeps_what_its_hand_off_could_not_upload()
    {
        Start();
        Editor.GetTileByName("A")!.CreateNewObstacle();
        Editor.GetSegmentByName("One")!.MinSpawn = 0.4f;
        server.Mischief = form => form["_f"] == "level/add" ? Answer.Status(503) : null;

        app.Click("Test").AwaitServer();
        // The hand-off to the test run has torn the editor's main object down, so the quit below
        // must keep the edits without it.
        Assert.Null(REMain.Instance);
        app.Quit();
        app.ExpectError("Could not upload tile: A");
        app.ExpectError("Could not upload segment: One");

        server.Mischief = _ => null;
        Start();
        app.AwaitServer();
        var segment = Editor.GetSegmentByName("One")!;
        Assert.Equal(0.4f, segment.MinSpawn);
        // The kept segment must find its tile again by name, not just bring back its own numbers.
        Assert.Equal(["A"], segment.Tiles.Select(tile => tile.data.Name));
        Assert.Single(Editor.GetTileByName("A")!.Obstacles);
        Assert.True(app.GuiShows("One"), "The kept segment is not back in the workspace.");
        Assert.Contains("\"MinSpawnDistance\":\"0.4\"", server.Segments["One"]);
        Assert.Equal(Editor.GetTileByName("A")!.ConstructJSONString(), server.Tile("A"));
    }

    [Fact]
    public void A_name_of_twenty_thousand_characters_is_listed_at_once_and_a_typed_one_is_bounded()
    {
        // Put straight into the server's store, so the limit of the name dialog does not apply to
        // its 20,004 characters.
        var name = new string('x', 20_000) + " end";
        server.Tiles[name] = JsonSerializer.Serialize(new { Name = name });
        Start();

        var watch = Stopwatch.StartNew();
        var shown = app.Click("Tiles").SurveyGui().Select(item => item.Text).ToList();
        watch.Stop();

        // A long name loses its beginning, not its end: an ellipsis stands in front and " end" is
        // still readable.
        Assert.Contains(shown, text => text.StartsWith('…') && text.EndsWith(" end") && text.Length < 100);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"The Tile Explorer took {watch.Elapsed.TotalSeconds:F1} s.");

        app.Click("X").Click("New Seg.").Enter(new string('y', 500));
        var segment = Assert.Single(Editor.GetMasterSegmentList(), segment => segment.Name.StartsWith('y'));
        Assert.Equal(Game.RunEdit.NameDialog.MaxNameLength, segment.Name.Length);
    }

    [Fact]
    public void An_unreadable_text_costs_only_itself_names_itself_and_keeps_its_name_taken()
    {
        // Inserted at the front, so that a loader which stopped at the first unreadable text would
        // lose A and C as well.
        server.Tiles.Insert(0, "Broken", "{\"Name\": ");
        server.Tiles["C"] = """{"Name":"C","Type":"Run"}""";
        server.Segments.Insert(0, "Torn", "[[");
        server.Segments["Two"] = """{"Name":"Two","location":"Park","Tiles":["C","A"]}""";
        Start();

        app.ExpectError("tile \"Broken\"");
        app.ExpectError("segment \"Torn\"");
        Assert.Equal(["A", "C"], Editor.GetMasterTileList().Select(tile => tile.Name));
        // C stands before A in the segment's text, and that order wins over the order of the tile
        // list.
        Assert.Equal(["C", "A"], Editor.GetSegmentByName("Two")!.Tiles.Select(tile => tile.data.Name));

        // An unreadable item is in no list of the editor, yet its name must count as taken, or a
        // new item would overwrite its text on the server.
        app.Click("New Seg.").Enter("Torn");
        Assert.True(app.GuiShows("Name already in use."));
        app.Click("X").Click("New Tile").Enter("Broken");
        Assert.True(app.GuiShows("Name already in use."));
        Assert.Equal("{\"Name\": ", server.Tile("Broken"));
    }
}
