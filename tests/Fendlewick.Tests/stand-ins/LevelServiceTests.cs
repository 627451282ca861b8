/*
 * Times the saving of levels: single uploads sent straight to a LevelService, and a whole save
 * made through the editor. CostOfAnUpload builds a service over a number of copies of the packaged
 * tiles and returns the median time, and the first test compares one copy with eight. The editor
 * test takes the longest frame and then looks for the tiles in the written file.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

public sealed class LevelServiceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fendlewick-levels-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void An_upload_costs_no_more_when_the_levels_are_eight_times_as_large()
    {
        var (small, large) = (CostOfAnUpload(copies: 1), CostOfAnUpload(copies: 8));

        // At 0.5 ms for the small levels the limit is 2.5 ms, while a cost that grew with the size
        // would be 4 ms. The added 1 gives room to very short timings.
        Assert.True(large < small * 3 + 1, $"An upload took {small:F2} ms, and {large:F2} ms with levels eight times as large.");
    }

    [Fact]
    public void A_save_of_every_packaged_tile_stalls_no_frame_and_all_of_it_reaches_the_files()
    {
        using var app = TestApp.Empty();
        var editor = app.OpenEditor();
        // Changes every tile, so that the save has all of them to send.
        foreach (var tile in editor.GetMasterTileList()) tile.CreateNewCoinSet();

        var longest = TimeSpan.Zero;
        // Nothing need be in progress before the click, so frame 0 has its own condition to enter
        // the loop.
        for (var frame = 0; frame == 0 || REDataStore.RequestsInProgress > 0; frame++)
        {
            var watch = Stopwatch.StartNew();
            if (frame == 0) app.Click("Save");
            else app.Frames();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, watch.Elapsed.Ticks));
        }
        app.AwaitServer();

        Assert.True(longest < TimeSpan.FromSeconds(0.5), $"A frame of the save took {longest.TotalSeconds:F2} s.");
        var served = File.ReadAllText(Path.Combine(app.DataFolder, LevelService.FolderName, "ServerData_tiles.json"));
        Assert.All(editor.GetMasterTileList(), tile => Assert.Contains(tile.ConstructJSONString(), served));
        app.Quit();
        Assert.Empty(Directory.GetFiles(Path.Combine(app.DataFolder, LevelService.FolderName), "*.journal*"));
    }

    /// <summary>The median of many uploads into levels of that many copies of the packaged tiles, in milliseconds.</summary>
    private double CostOfAnUpload(int copies)
    {
        var packaged = JsonNode.Parse(PackagedFiles.ReadText("levels/ServerData_tiles.json"))!["Tiles"]!.AsArray();
        var tiles = new JsonArray();
        for (var copy = 0; copy < copies; copy++)
        {
            foreach (var tile in packaged)
            {
                // A JsonNode can have only one parent, so adding the tile itself would throw.
                var renamed = tile!.DeepClone();
                renamed["Name"] = $"{tile["Name"]} {copy}";
                tiles.Add(renamed);
            }
        }
        var tilesText = new JsonObject { ["Version"] = 1, ["Tiles"] = tiles }.ToJsonString();
        var dataFolder = Path.Combine(folder, $"{copies}");
        var service = new LevelService(
            dataFolder, name => name.Contains("tiles") ? tilesText : PackagedFiles.ReadText($"levels/{name}"));

        var upload = "_f=level%2Fadd&t=1&d=" + Uri.EscapeDataString(packaged[0]!.ToJsonString());
        var costs = Enumerable.Range(0, 41).Select(i =>
        {
            var watch = Stopwatch.StartNew();
            var answer = service.Answer(new HttpRequestMessage(HttpMethod.Post, "https://levels.example/pr/api")
            {
                Content = new StringContent($"{upload}&n=Upload+{i}"),
            })!;
            watch.Stop();
            Assert.Contains("success", answer.Content.ReadAsStringAsync().Result);
            return watch.Elapsed.TotalMilliseconds;
        }).Order().ToList();
        // Ends pending writes before Dispose deletes the folder.
        service.Flush();
        // Index 20 of 41 sorted times, with 20 on either side, so a few slow first calls do not
        // count.
        return costs[costs.Count / 2];
    }
}
