/*
 * Loads a hundred thousand tiles from a loopback server into the client and holds it to limits on
 * time and on work per frame. The constructor fills the server, points the app to it and launches,
 * so a test has only to open a screen. The first test steps frames by hand until no request is in
 * progress, measuring each one; the second opens the tile explorer and measures its drawing and
 * search. The time limits are wall-clock, so a slow machine can fail them.
 */
using System.Diagnostics;
using System.Text.Json;
using Fendlewick.Game;

namespace Fendlewick.Tests;

/// <summary>The editor, with threads as in the window, over a level server that lists all the tiles the client takes.</summary>
public sealed class LargeDownloadTests : IDisposable
{
    private const int TileCount = 100_000;
    private const int TilesInSegment = 1_000;

    private readonly LoopbackLevelServer server = new();
    private readonly TestApp app = new() { AdjustHost = host => host with { UsesThreads = true } };

    public LargeDownloadTests()
    {
        for (var i = 0; i < TileCount; i++) server.Tiles[Name(i)] = $$"""{"Name":"{{Name(i)}}","Type":"Run"}""";
        // Steps of 97 spread the segment over the whole list without repeats: the last index is
        // 999 * 97 = 96,903, still below TileCount.
        var tiles = JsonSerializer.Serialize(Enumerable.Range(0, TilesInSegment).Select(i => Name(i * 97)));
        server.Segments["Long"] = $$"""{"Name":"Long","location":"City","Tiles":{{tiles}}}""";
        server.PointTo(app);
        app.Launch();
    }

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_hundred_thousand_tiles_come_in_over_many_short_frames_while_the_tester_screen_says_so()
    {
        REMain.UsesDesktopFrontEnd = false;
        var whole = Stopwatch.StartNew();
        app.LoadScene(REMain.SceneName);
        var (frames, mostInAFrame, longest, wasShownMidway) = (0, 0, TimeSpan.Zero, false);
        while (REDataStore.RequestsInProgress > 0)
        {
            // Both are taken before the frame, so that its time and the tiles it added can be told
            // apart from those of earlier frames.
            var (before, watch) = (Tiles, Stopwatch.StartNew());
            var items = app.SurveyGui();
            (longest, frames) = (Max(longest, watch.Elapsed), frames + 1);
            mostInAFrame = Math.Max(mostInAFrame, Tiles - before);
            // Only a count strictly between none and all proves that the label was up during the
            // intake, not merely before or after it.
            if (Tiles is > 0 and < TileCount) wasShownMidway |= items.Exists(item => item.Text == "Downloading");
            // Ends a download that has stalled, which would otherwise keep the loop going for
            // good.
            if (whole.Elapsed > TimeSpan.FromMinutes(2)) Assert.Fail($"{Tiles} tiles came in 2 minutes.");
            Thread.Sleep(1);
        }
        whole.Stop();

        Assert.Equal(TileCount, Tiles);
        Assert.Equal(TilesInSegment, REMain.Instance!.GetSegmentByName("Long")!.Tiles.Count);
        Assert.True(mostInAFrame < TileCount / 10, $"One frame took in {mostInAFrame} tiles.");
        Assert.True(wasShownMidway, "The tester screen did not say \"Downloading\" while the tiles came in.");
        Assert.True(app.GuiShows("Speed: Incrementing"));
        Assert.True(longest < TimeSpan.FromSeconds(1), $"A frame took {longest.TotalMilliseconds:F0} ms.");
        Assert.True(whole.Elapsed < TimeSpan.FromSeconds(20), $"The download took {whole.Elapsed.TotalSeconds:F1} s.");
    }

    [Fact]
    public void The_tile_explorer_draws_only_the_rows_in_view_of_a_hundred_thousand_and_finds_the_last()
    {
        var editor = app.OpenEditor();
        var last = Name(TileCount - 1);

        app.Click("Tiles");
        // The tuple is evaluated left to right, so the watch starts after the survey and times
        // only the ten frames below.
        var (rows, watch) = (app.SurveyGui().Count(item => item.Text.StartsWith('T')), Stopwatch.StartNew());
        app.Frames(10);
        var frame = watch.Elapsed / 10;
        app.FillIn("Search:", last).Click(last).Click("Add To Workspace");

        Assert.InRange(rows, 5, 200);
        Assert.True(frame < TimeSpan.FromMilliseconds(100), $"A frame of the explorer took {frame.TotalMilliseconds:F0} ms.");
        Assert.Equal(last, Assert.IsType<RETileInstance>(Assert.Single(editor.Selection)).data.Name);
    }

    private static int Tiles => REMain.Instance?.GetMasterTileList().Count ?? 0;

    /// <summary>
    /// Six digits keep names equally long: the last is T099999, which is no part of another name,
    /// so a search for it finds one tile.
    /// </summary>
    private static string Name(int index) => $"T{index:D6}";

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
