/*
 * Works the editor through its buttons and keys against the built-in level server and checks what
 * is saved, refused or sent again. The tests change a level, let the server answer with
 * AwaitServer, and then look at the editor, the log or the server's files. Where an edit must have
 * reached the server, Start opens the editor afresh, so that what it shows has been loaded and not
 * just remembered. Expected errors are taken off with ExpectError.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class SavingTests : EditorTest
{
    [Fact]
    public void Loading_the_same_levels_again_doubles_nothing_and_keeps_the_edits()
    {
        // Nothing has been edited yet, so this save must upload nothing.
        App.Click("Save").AwaitServer();
        Assert.False(App.HasLogged("Successfully updated"));
        Segment("One").MinSpawn = 0.5f;

        // Two loads follow each other without a wait, over an edit that has not been saved.
        App.Click("Load");
        Editor.Load();
        App.AwaitServer();

        Assert.Equal(
            (2, 2, 0.5f), (Editor.GetMasterTileList().Count, Editor.GetMasterSegmentList().Count, Segment("One").MinSpawn));
    }

    [Fact]
    public void Loading_brings_back_neither_a_renamed_segments_old_self_nor_a_deleted_one()
    {
        Open("One");
        App.Click("Rename").Enter("First").AwaitServer();
        // The load comes after the renaming has been answered and before the deletion, so each has
        // a chance to bring back an outdated name.
        App.Click("Load").Click("Segments").Click("Two").Click("Delete").AwaitServer();
        Assert.Null(Editor.GetSegmentByName("One"));

        App.Click("Load");
        Assert.Equal(["First"], Editor.GetMasterSegmentList().Select(segment => segment.Name));
    }

    [Theory]
    [InlineData("../../Say \"hi\" \\ & more = 100%")]
    [InlineData("Möhre 🥕")]
    public void A_renamed_tile_stays_in_its_segments_whatever_it_is_called(string name)
    {
        Open("Two");
        // A is taken, so the dialog refuses it and stays open; the name entered next goes into the
        // same dialog.
        App.Click("B").Click("Rename").Enter("A");
        Assert.True(App.GuiShows("Name already in use."));

        App.Enter(name).AwaitServer();
        Assert.True(App.HasLogged($"Successfully updated tile: {name}"));
        Start();

        Assert.Equal(["A", name], TileNames("One"));
        Assert.Equal([name], TileNames("Two"));
        // A name with ../ or quotes in it must not become a path: the data folder holds the two
        // level files and nothing else.
        var files = Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal([ServerFile("segments"), ServerFile("tiles")], files.Order());
    }

    [Theory]
    [InlineData("New Seg.", "Create")]
    [InlineData("New Tile", "Create")]
    [InlineData("Rename", "Rename")]
    public void A_name_of_only_spaces_is_refused_with_a_reason_and_the_dialog_stays(string dialog, string verb)
    {
        Open("Two");
        var (tiles, segments) = (Editor.GetMasterTileList().Count, Editor.GetMasterSegmentList().Count);

        App.Click("B").Click(dialog).Enter("   ");
        Assert.True(App.GuiShows(Game.RunEdit.NameDialog.BlankName));
        App.Click(verb);
        Assert.True(App.GuiShows(Game.RunEdit.NameDialog.BlankName));

        App.Enter("Fresh").AwaitServer();
        Assert.False(App.GuiShows(Game.RunEdit.NameDialog.BlankName));
        // A renaming adds no level, so the 1 on its side evens out the 1 expected for a created
        // one.
        Assert.Equal(tiles + segments + 1, Editor.GetMasterTileList().Count + Editor.GetMasterSegmentList().Count
            + (dialog == "Rename" ? 1 : 0));
    }

    [Fact]
    public void A_deleted_tile_leaves_its_segments_the_workspace_and_the_servers_files()
    {
        Open("Two");
        // B is added twice, so the deletion has two copies to clear away. The click after it must
        // not bring the deleted tile back.
        App.Click("Tiles").Click("B").Click("Add To Workspace").Click("Add To Workspace").Click("Delete").AwaitServer();
        App.Click("Add To Workspace");

        Assert.Equal(0, CountModels());
        Assert.Empty(Editor.Selection);
        Assert.DoesNotContain("\"B\"", File.ReadAllText(ServerFile("segments")) + File.ReadAllText(ServerFile("tiles")));
    }

    [Fact]
    public void An_edit_survives_a_test_run_during_which_the_server_is_down_and_is_sent_again()
    {
        Tile("B").CreateNewObstacle();
        // The upload that comes before the test run fails here, and the edit has to outlast the
        // run to be sent later.
        App.Device.Reachability = Reachability.NotReachable;
        App.Click("Test").Frames(5);
        App.ExpectError("Could not upload tile: B");

        App.Device.Reachability = Reachability.LocalAreaNetwork;
        App.Press(Key.LeftShift, Key.P).AwaitServer();
        App.Click("Save").AwaitServer();
        // A fresh start shows what the server holds, not what the editor still remembered.
        Start();

        Assert.Single(Tile("B").Obstacles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_and_closing_the_window_both_save_first(bool byEscape)
    {
        Tile("B").CreateNewObstacle();

        // Escape saves first and only then asks to quit, so the request has to be waited for.
        if (byEscape) App.Press(Key.Escape).Until(() => Application.IsQuitRequested);
        else App.Quit();
        Start();

        Assert.Single(Tile("B").Obstacles);
    }

    [Fact]
    public void A_damaged_level_file_is_left_alone_and_holds_back_the_first_escape()
    {
        // The server cannot read this file, so it answers "failed" and must leave the text as it
        // is.
        File.WriteAllText(ServerFile("tiles"), "{\"Tiles\": [");
        Tile("B").CreateNewObstacle();

        // The first Escape tries to save, and since that fails the window stays open and B stays
        // marked as changed.
        App.Press(Key.Escape).AwaitServer();
        App.ExpectError("Could not upload tile: B (failed)");
        App.ExpectError("press Escape again");
        Assert.False(Application.IsQuitRequested);
        Assert.True(Tile("B").IsDirty);
        Assert.Equal("{\"Tiles\": [", File.ReadAllText(ServerFile("tiles")));

        // A save in between starts the count anew: the next Escape warns again instead of
        // quitting.
        App.Click("X").Click("Save").Press(Key.Escape).AwaitServer();
        App.ExpectError("Could not upload tile: B (failed)");
        App.ExpectError("press Escape again");
        Assert.False(Application.IsQuitRequested);

        // Pressed right after the warning, Escape quits although B is still not saved.
        App.Press(Key.Escape);
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void An_upload_that_the_disk_cannot_keep_tells_the_designer_why()
    {
        // Systems without this device pass the test without checking anything.
        if (!File.Exists("/dev/full")) return;

        // Each write to /dev/full fails for want of space, so the link makes the journal behave as
        // on a full disk.
        File.CreateSymbolicLink(ServerFile("tiles") + ".journal", "/dev/full");
        Tile("B").CreateNewObstacle();
        App.Click("Save").AwaitServer();

        App.ExpectError("Could not upload tile: B (failed): No space left on device");
    }

    [Fact]
    public void The_built_in_server_refuses_what_it_cannot_do()
    {
        var before = File.ReadAllText(ServerFile("tiles"));
        // Each call fails for its own reason: B is already a tile, A is no segment, One is no
        // tile, and "]}" is not JSON.
        REDataStore.Instance.Rename("A", "B", isTile: true);
        REDataStore.Instance.Rename("A", "C", isTile: false);
        REDataStore.Instance.Delete("One", isTile: true);
        REDataStore.Instance.Add("C", "]}", isTile: true);
        App.AwaitServer();

        App.ExpectError("rename tile: A (name_in_use)");
        App.ExpectError("rename segment: A (not_found)");
        App.ExpectError("delete tile: One (not_found)");
        App.ExpectError("upload tile: C (bad_input)");
        // Four refusals must leave the file exactly as it was, not rewritten with the same content
        // in another form.
        Assert.Equal(before, File.ReadAllText(ServerFile("tiles")));
    }
}
