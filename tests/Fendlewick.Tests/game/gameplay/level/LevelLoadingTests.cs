/*
 * Checks how the JSON texts for tiles and segments become level data, and how faults in them are
 * reported. Loading wraps the given items in the outer arrays, puts them in the catalog and starts
 * the app, after which a test reads the loaded tiles or looks for an error. The test-run cases
 * instead write the tempeditorfile texts, switch on REMain.IsInTestingMode and load the game
 * scene, which then plays those texts.
 */
using Fendlewick.Game;
using Fendlewick.Game.Kelvane.IO;

namespace Fendlewick.Tests;

public class LevelLoadingTests
{
    /// <summary>
    /// These fragments have no braces of their own and are spliced into larger objects. Obstacle
    /// lacks locationNodes, so on its own it makes an incomplete obstacle, which one of the error
    /// rows relies on.
    /// </summary>
    private const string Obstacle = """ "type": "TREE", "activationDistance": 1, "rotationActivationDistance": 2, "speed": 3""";
    private const string Window = """ "MinSpawnDistance": "0", "MaxSpawnDistance": "0", "TimeUntilNextAllowed": "0" """;
    private const string Moving = """ "locationNodes": ["1,2,3", "1,2,4"] """;
    /// <summary>
    /// One location with two rotations turns on the spot, while Moving has two locations and no
    /// rotation. The two are refused different wrap modes.
    /// </summary>
    private const string Turning = """ "locationNodes": ["1,2,3"], "rotationNodes": ["0,0,0", "0,90,0"] """;
    private const string Plain = """{"Name": "A", "Type": "Run"}""";

    [Fact]
    public void What_a_tile_leaves_out_gets_its_default()
    {
        // Left out and empty are not the same for every key: without rotationSpeed an obstacle
        // gets 1, with an empty one it gets 0. An empty MinCoins does take its default, 6.
        using var app = Loading($$"""
            {"Name": "A", "Type": "CrossRoad", "CoinLocations": ["0.00,1.50,-12.25"],
             "CoinCurveData": [{"JumpType": "RAMP", "MinCoins": ""}], "Powerups": [{"type": "Magnet"}],
             "Obstacles": [{ {{Obstacle}}, "locationNodes": ["1,2,3"] },
                           { {{Obstacle}}, "locationNodes": ["1,2,3"], "rotationSpeed": "",
                             "animation": "SWIM", "wrapMode": "Loop" }]}
            """, $$"""{"Tiles": ["A"], {{Window}} }, {"EditorDev": "yes", "Tiles": ["Missing"]}""");

        var tile = KLTileLoader.tileList()!["A"];
        Assert.Equal(new Vector3(0, 1.5f, -12.25f), tile.CoinLocations[0]);
        Assert.Equal((6, 12), (tile.CoinCurves[0].MinCoins, tile.CoinCurves[0].MaxCoins));
        Assert.Equal((100, true), (tile.Powerups[0].Chance, tile.Powerups[0].UseGlobalPowerupChance));
        Assert.Equal(
            ["1 DEFAULT Once", "0 SWIM Loop"],
            tile.Obstacles.Select(obstacle => $"{obstacle.RotationSpeed} {obstacle.animationToPlay} {obstacle.NodeWrapMode}"));
        // Single throws unless a list holds exactly one segment, so this also proves that the
        // EditorDev segment was passed over; otherwise its missing tile would be a fault. A
        // segment that names no location lands in nine lists.
        Assert.Equal(9, ZKSegmentManager.Segments.Values.Count(segments => segments.Single().Definitions[0] == tile));
    }

    /// <summary>
    /// Each row gives the tile items, the segment items and a part of the expected message. A fault
    /// is placed by the tile's name, or by its position counted from 1 when it has no usable name.
    /// Names are case-sensitive, so "a" does not find "A", and a type written as a number is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("""{"Name": "A", "Type": "1"}""", "", """ServerData_tiles, tile "A", key "Type": "1" is not""")]
    [InlineData("""{"Type": "Run", "CoinLocations": ["1,2"]}""", "", """ServerData_tiles, tile 1, key "CoinLocations":""")]
    [InlineData($$"""{"Name": "A", "Type": "Run", "Obstacles": [{ {{Obstacle}} }]}""", "",
        """tile "A", obstacle 1, key "locationNodes":""")]
    [InlineData($$"""{"Name": "A", "Type": "Run", "Obstacles": [{ {{Obstacle}}, {{Turning}}, "wrapMode": "Loop" }]}""", "",
        """tile "A", obstacle 1, key "wrapMode": Loop cannot turn an obstacle""")]
    [InlineData($$"""{"Name": "A", "Type": "Run", "Obstacles": [{ {{Obstacle}}, {{Moving}}, "wrapMode": "ClampForever" }]}""",
        "", """obstacle 1, key "wrapMode": ClampForever cannot move an obstacle""")]
    [InlineData($"{Plain}, {Plain}", "", """tile "A", key "Name": an earlier""")]
    [InlineData("{", "", "ServerData_tiles: line 1 is not valid JSON")]
    [InlineData(Plain, """{"Name": "S", "Tiles": ["a"]}""",
        """ServerData_segments, segment "S", key "Tiles": no tile is named "a".""")]
    [InlineData(Plain, """{"Name": "S", "Tiles": ["A"]}""", """segment "S", key "MinSpawnDistance":""")]
    [MemberData(nameof(AskingTooMuch))]
    public void Bad_level_data_is_named_on_the_console_and_on_the_loading_screen(string tiles, string segments, string error)
    {
        using var app = Loading(tiles, segments);
        app.Seconds(2);

        app.ExpectError(error);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.Contains(error));
    }

    /// <summary>
    /// Rows that go over an upper limit or below zero. They are built in code because attribute
    /// arguments must be constants, which repeated strings are not.
    /// </summary>
    public static TheoryData<string, string, string> AskingTooMuch()
    {
        var nodes = string.Join(',', Enumerable.Repeat("\"0,0,0\"", 17));
        // The names run from 0 to 2000 and all differ, so the message about a repeated name cannot
        // come before the one about the count.
        var tiles = string.Join(',', Enumerable.Range(0, 2001).Select(i => $$"""{"Name": "{{i}}", "Type": "Run"}"""));
        var a = string.Join(',', Enumerable.Repeat("\"A\"", 101));
        // In the last row the limit applies to the whole text: 8,000,000 letters, 48 characters of
        // tile around them and 13 of outer wrapping make 8,000,061.
        return new()
        {
            { """{"Name": "A", "Type": "Run", "CoinCurveData": [{"JumpType": "RAMP", "MaxCoins": "200000"}]}""", "",
                """ServerData_tiles, tile "A", coin arc 1, key "MaxCoins": 200000 is more than the 100 allowed.""" },
            { """{"Name": "A", "Type": "Run", "CoinCurveData": [{"JumpType": "RAMP", "MinCoins": "-1"}]}""", "",
                """coin arc 1, key "MinCoins": -1 is less than 0.""" },
            { """{"Name": "A", "Type": "Run", "Powerups": [{"type": "Magnet", "chance": "100.5"}]}""", "",
                """power-up 1, key "chance": 100.5 is more than the 100 allowed.""" },
            { $$"""{"Name": "A", "Type": "Run", "Obstacles": [{ {{Obstacle}}, "locationNodes": [{{nodes}}] }]}""", "",
                """obstacle 1, key "locationNodes": 17 elements are more than the 16 allowed.""" },
            { Plain, $$"""{"Name": "S", "Tiles": [{{a}}], {{Window}} }""",
                """ServerData_segments, segment "S", key "Tiles": 101 elements are more than the 100 allowed.""" },
            { $$"""{"Name": "{{new string('a', 101)}}", "Type": "Run"}""", "",
                """ServerData_tiles, tile 1, key "Name": 101 characters are more than the 100 allowed.""" },
            { tiles, "", """ServerData_tiles, key "Tiles": 2001 elements are more than the 2000 allowed.""" },
            { $$"""{"Name": "A", "Type": "Run", "CameraEffect": "{{new string('a', 8_000_000)}}"}""", "",
                "ServerData_tiles: 8000061 characters are more than the 8000000 allowed." },
        };
    }

    [Fact]
    public void Each_test_run_plays_the_editors_latest_texts_whatever_the_last_scene_was_doing()
    {
        using var app = TestApp.Running();
        (REMain.IsInTestingMode, REMain.TestingSpeed) = (true, 0.5f);

        foreach (var name in new[] { "First", "Second" })
        {
            // The old scene is left with a coin sprint under way, which must not carry over into
            // the speed checked at the end of the pass.
            TempData.CoinSprint = TempData.CoinSprintValue;
            app.Seconds(1);
            // The tile name changes from pass to pass, so data kept from the first pass would show
            // up as "First" in the second.
            KLFile.WriteAllText("tempeditorfile_tiles.json", $$"""{"Tiles": [{{Plain}}, {"Name": "{{name}}", "Type": "Run"}]}""");
            KLFile.WriteAllText("tempeditorfile_segments.json", $$"""
                {"Segments": [{"Tiles": ["A"], {{Window}} }, {"ShouldTest": "True", "Tiles": ["{{name}}"], {{Window}} }]}
                """);
            // The reset has to come before the scene load, which reads the new texts.
            ZKSegmentManager.EditorReset();
            app.LoadScene(LoadGame.GameScene);

            app.StartRun();
            app.Frames();
            // The segment marked ShouldTest fills the track although the other one is just as
            // valid. The first two cells are left out of the check.
            Assert.All(csTorvash.Instance.m_cells.Skip(2), cell => Assert.Equal(name, cell.TileName));
            Assert.Equal(0.5f, TempData.PlayerRunSpeed);
        }
    }

    [Fact]
    public void A_test_run_of_texts_that_cannot_be_read_names_the_fault_over_the_menus()
    {
        using var app = TestApp.InGame();
        REMain.IsInTestingMode = true;
        KLFile.WriteAllText("tempeditorfile_tiles.json", """{"Tiles": [{"Name": "A", "Type": "Walk"}]}""");
        KLFile.WriteAllText("tempeditorfile_segments.json", """{"Segments": []}""");
        app.LoadScene(LoadGame.GameScene);
        app.Seconds(2);

        // For a test run the message starts with the name of the editor's file instead of the
        // catalog text's.
        const string Error = """tempeditorfile_tiles.json, tile "A", key "Type": "Walk" is not a known kind of tile.""";
        app.ExpectError(Error);
        Assert.True(TestApp.Shows(Error));
        // The fault lies over the menus, so Play cannot be reached.
        Assert.False(TestApp.CanTap("Play"));
    }

    /// <summary>
    /// Pass items separated by commas, or an empty string for none. A lone "{" leaves the whole
    /// text unbalanced, which is how the invalid JSON row works. The caller disposes the app.
    /// </summary>
    private static TestApp Loading(string tiles, string segments)
    {
        var app = new TestApp
        {
            AdjustCatalog = catalog =>
            {
                catalog.AddText("JSON/LevelData/ServerData_tiles", () => $$"""{"Tiles": [{{tiles}}]}""");
                catalog.AddText("JSON/LevelData/ServerData_segments", () => $$"""{"Segments": [{{segments}}]}""");
            },
        };
        app.Launch();
        app.LoadScene();
        return app;
    }
}
