/*
 * Sends the packaged levels through the editor and the built-in server and checks that they come
 * back unchanged. One test marks every tile and segment as edited, so that all of them are
 * written, then compares what the game reads and both sets of files. The other opens each segment
 * in the workspace and expects no unsaved change, which also shows whether the stored polygon
 * counts still fit the models.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.Game.Kelvane.IO;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

public sealed class PackagedLevelsRoundTripTests
{
    [Fact]
    public void The_packaged_levels_come_out_of_the_editor_and_the_server_as_they_went_in()
    {
        using var app = TestApp.Empty();
        app.OpenGame();
        // Taken as text before the editor runs, because the game's list is static and is read
        // again after the test run.
        var packaged = WhatTheGameRead();

        var editor = app.OpenEditor();
        // Only changed levels are uploaded, so without these marks the comparison would prove
        // little.
        foreach (var tile in editor.GetMasterTileList()) tile.IsDirty = true;
        foreach (var segment in editor.GetMasterSegmentList()) segment.IsDirty = true;
        app.Click("Test").AwaitServer();

        Assert.Equal(packaged, WhatTheGameRead());
        foreach (var suffix in new[] { "_tiles.json", "_segments.json" })
        {
            // Parsing and writing again evens out white space but keeps the order of keys, so a
            // reordered file still fails.
            var original = JsonNode.Parse(PackagedFiles.ReadText($"levels/ServerData{suffix}"))!.ToJsonString();
            var served = File.ReadAllText(Path.Combine(app.DataFolder, LevelService.FolderName, $"ServerData{suffix}"));
            Assert.Equal(original, JsonNode.Parse(KLFile.ReadAllText(REMain.TempFileName + suffix))!.ToJsonString());
            Assert.Equal(original, JsonNode.Parse(served)!.ToJsonString());
        }
    }

    [Fact]
    public void Opening_a_packaged_segment_neither_changes_it_nor_draws_a_polygon_warning()
    {
        using var app = TestApp.Empty();
        var editor = app.OpenEditor();

        foreach (var segment in editor.GetMasterSegmentList())
        {
            editor.AddToWorkspace(segment);
            app.Frames();
            editor.RemoveFromWorkspace(segment);
        }

        Assert.False(editor.m_PolyWarning);
        if (!app.GuiShows("Unsaved changes")) return;

        // Any change to a model alters many counts, which nobody should have to type in.
        const string FileName = "ServerData_segments.json";
        var recounted = Path.Combine(AppContext.BaseDirectory, FileName);
        // Saving lets the server write the new counts, and the copy outlives the app's own data
        // folder.
        app.Click("Save").AwaitServer();
        File.Copy(Path.Combine(app.DataFolder, LevelService.FolderName, FileName), recounted, overwrite: true);
        Assert.Fail($"The stored polygon counts are out of date. Copy {recounted} to src/Fendlewick.Content/levels/.");
    }

    /// <summary>
    /// The serializer passes over public fields unless told to include them, and differences there
    /// would go unseen.
    /// </summary>
    private static string WhatTheGameRead() =>
        JsonSerializer.Serialize(ZKSegmentManager.Segments, new JsonSerializerOptions { IncludeFields = true });
}
