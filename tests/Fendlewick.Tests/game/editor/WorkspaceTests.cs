/*
 * Drives the workspace with simulated keys, clicks and typed text, then checks the selection, the
 * inspectors, the tile data and the models. Most tests call Open, which brings a segment into the
 * workspace and returns a tile instance whose views and data they then follow. SurveyGui yields
 * the texts that are drawn, and Inspectors and Shown build on it. SaveAll goes through the server
 * and returns what was stored there, so that two launches can be compared.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class WorkspaceTests : EditorTest
{
    [Fact]
    public void Keys_typed_into_a_field_and_the_mouse_over_a_panel_do_not_reach_the_workspace()
    {
        var obstacle = Open("One").EditorObstacles[0];
        // Puts the focus into the Speed field, so the keys that follow belong to the text.
        App.Click("Obstacle: BENCH").ClickAfter("Speed:");

        foreach (var key in new[] { Key.W, Key.LeftBracket, Key.Period, Key.Minus, Key.Up, Key.O, Key.Escape }) App.Press(key);
        App.Click("Tiles").Seconds(1);
        // Points over panels, given in GUI coordinates; FromGui turns them into the screen points
        // that the input events need.
        foreach (var onPanel in new Vector2[] { new(1000, 850), new(1300, 400), new(30, 800), new(200, 800) })
        {
            App.TurnWheel(TestApp.FromGui(onPanel), 1).TapAt(TestApp.FromGui(onPanel));
        }

        Assert.Equal([obstacle], Editor.Selection);
        Assert.Equal((1, 1.5f, 0.3f), (Editor.m_CameraZoom, RESettings.Gridstep, REMain.TestingSpeed));
        Assert.False(Tile("A").IsDirty || Camera.Main!.IsOrthographic || Application.IsQuitRequested);

        // The counter-check: the same wheel turn and tap at the free middle of the screen do zoom
        // and select, so the asserts above did not pass merely because input was dead.
        App.TurnWheel(Screen.Size / 2, 1).TapAt(Screen.Size / 2);
        Assert.True(Editor.m_CameraZoom < 1);
        Assert.IsType<RETileInstance>(Assert.Single(Editor.Selection));
    }

    [Fact]
    public void A_number_counts_when_its_field_is_left_and_a_text_that_is_none_changes_nothing()
    {
        var obstacle = Open("One").EditorObstacles[0].Data;
        // Under a foreign culture "2.5" must still be read with a point as its decimal sign.
        using var culture = CultureScope.Foreign();
        App.Click("Obstacle: BENCH").ClickAfter("Speed:").Type("2.5");
        // Typing alone leaves the data at 0; the tap outside the field below is what commits 2.5.
        Assert.Equal(0, obstacle.Speed);

        App.TapAt(Screen.Size / 2);
        Assert.Equal(2.5f, obstacle.Speed);

        // The 3 is committed by clicking another row. "NaN" would parse as a float, yet it has to
        // leave the 2.5 in place.
        App.ClickAfter("Rotation Speed:").Type("3").Click("One").Click("Obstacle: BENCH").FillIn("Speed:", "NaN");
        Assert.Equal((2.5f, 3), (obstacle.Speed, obstacle.RotationSpeed));
    }

    [Fact]
    public void A_count_or_a_chance_past_what_the_game_reads_is_saved_as_the_field_then_shows_it()
    {
        var tile = Open("One");
        tile.data.CreateNewCoinCurve();
        // The last click leaves the field, which commits the count. -3.5 then becomes 0 and 200000
        // becomes 100.
        App.Click("Coin Curve (0.0, 0.5, 0.0)").FillIn("Max Coins:", "200000").FillIn("Min Coins:", "-3.5").Click("Position:");
        Assert.Equal(["Min Coins:", "0", "Max Coins:", "100"], Shown("Min Coins:", 4));

        App.Click("Powerup: Magnet").FillIn("Spawn Chance (%):", "250").Click("Type:");
        Assert.Equal(["Spawn Chance (%):", "100"], Shown("Spawn Chance (%):", 2));

        // The saved text must carry the limited values, not the typed ones, and it holds them as
        // strings.
        var text = tile.data.ConstructJSONString();
        Assert.Contains("\"MinCoins\":\"0\",\"MaxCoins\":\"100\"", text);
        Assert.Contains("\"chance\":\"100\"", text);
    }

    [Fact]
    public void Looking_at_every_inspector_changes_nothing()
    {
        var tile = Open("One");
        tile.data.CreateNewCoin();
        tile.data.CreateNewCoinCurve();
        // A value with this many decimals would turn into an edit if drawing a field wrote a
        // rounded text back.
        tile.EditorObstacles[0].Data.Speed = 0.123456f;
        // Everything is saved first, so a later "Unsaved changes" can only come from looking at an
        // inspector.
        App.Click("Save").AwaitServer();

        var obstacle = tile.EditorObstacles[0];
        REBaseInstance[] views =
            [tile.EditorPowerups[0], obstacle, obstacle.EditorCoinSets[0], tile.EditorCoins[0], tile.EditorCoinCurves[0]];
        foreach (var view in views)
        {
            Editor.SetSelectedHeirarchyObject(view);
            Assert.False(App.GuiShows("Unsaved changes"), view._GetHeirarchyName());
        }
    }

    [Fact]
    public void What_the_inspectors_show_is_what_a_save_keeps_through_a_relaunch()
    {
        var obstacle = Open("One").EditorObstacles[0];
        Editor.SetSelectedHeirarchyObject(obstacle);
        // Typing and a briefly held key are mixed on each view, so positions set in both ways go
        // through the save.
        App.FillIn("Z:", "1.234").Hold(0.02f, Key.D);
        Editor.SetSelectedHeirarchyObject(obstacle.EditorCoinSets[0]);
        App.FillIn("Y Offset:", "0.555").Hold(0.02f, Key.W);
        Editor.SetSelectedHeirarchyObject(Open("One").EditorPowerups[0]);
        App.FillIn("X:", "-0.004").Hold(0.02f, Key.R);
        // Tuple parts are evaluated left to right, so the texts are read before the save and the
        // relaunch.
        var (shown, saved) = (Inspectors(), SaveAll());

        Start();
        Assert.Equal(shown, Inspectors());
        Assert.Equal(saved, SaveAll());
    }

    [Fact]
    public void Reordering_tiles_or_moving_a_riding_row_or_a_single_coin_is_saved()
    {
        var tile = Open("One");
        App.Click("A").Click("Move Down List");
        Assert.True(Segment("One").IsDirty);
        Assert.Equal(["B", "A"], TileNames("One"));
        // A is now second in the list, so it stands one cell spacing along Z.
        Assert.Equal(GameConstants.CellSpacing, tile._GetWorldPosition().Z);

        tile.data.CreateNewCoin();
        foreach (var view in new REPlacedInstance[] { tile.EditorObstacles[0].EditorCoinSets[0], tile.EditorCoins[0] })
        {
            // Cleared in each round, so that the move of this very view has to set it again.
            tile.data.IsDirty = false;
            view.Position += Vector3.Up;
            Assert.True(tile.data.IsDirty);
        }
    }

    [Fact]
    public void A_moving_obstacle_has_a_ghost_and_keeps_its_coins_through_a_change_of_type()
    {
        Open("Two");
        var obstacle = Open("One").EditorObstacles[0];
        // Shift with W moves the end and S the start, which leaves them at Z 9 and 3. The change
        // of type comes last, when the coins already hang on the old model.
        App.Click("Obstacle: BENCH").Hold(0.5f, Key.LeftShift, Key.W).Hold(0.25f, Key.S).Choose("Type:", "TREE");

        Assert.Equal((3, 9), (MathF.Round(obstacle.Data.StartPosition.Z, 2), MathF.Round(obstacle.Data.EndPosition.Z, 2)));
        Assert.Equal(79.98f, obstacle.ObstacleEndMesh!.Transform.Position.X);
        var coins = obstacle.EditorCoinSets[0].CoinMeshes!;
        // A new type brings a new obstacle model, and the coins must be its children or they would
        // not follow it.
        Assert.All(coins, coin => Assert.Same(obstacle.ObstacleMesh!.Transform, coin!.Transform.Parent));

        // The ghost at the path's end lasts only while the obstacle is selected.
        App.Click("A");
        Assert.Null(obstacle.ObstacleEndMesh);
    }

    [Fact]
    public void A_shared_tile_changes_in_every_segment_but_gets_models_only_in_the_workspace()
    {
        var shown = Open("Two");
        // Tile B is in both segments, so this is a second instance over the same data, in a
        // segment that is not open.
        var hidden = Segment("One").Tiles[1];

        App.Click("B").Click("+ Obstacle").Choose("Type:", "CrossRoad").Click("Coin Sett.").FillIn("Coins Per Set:", "7");

        // The hidden instance gets its obstacle view from the shared data, but no model, as One is
        // not in the workspace.
        Assert.Single(hidden.EditorObstacles);
        Assert.Null(hidden.TileMesh);
        Assert.Equal(7, shown.EditorCoinSets[0].CoinMeshes!.Length);

        App.Click("Coin Set (-1.5, 0.5, 0.0)");
        // The segment leaves while one of its coin sets is selected. An edit made afterwards must
        // not build models for it, and the selection must end up empty.
        Editor.RemoveFromWorkspace(Segment("Two"));
        App.FillIn("Length:", "9");
        Assert.Equal(0, CountModels());
        Assert.Empty(Editor.Selection);
    }

    [Fact]
    public void Control_adds_to_the_selection_and_the_keys_move_all_of_it()
    {
        var tile = Open("One");
        // Sent as a bare key-down event, so Control stays held over the following clicks until the
        // matching event releases it.
        App.Click("Obstacle: BENCH").Send(new InputEvent.KeyChanged(Key.LeftControl, true));
        // The second click on A under Control takes it out again, which leaves the obstacle and
        // the power-up selected.
        App.Click("Powerup: Magnet").Click("A").Click("A");

        // Holding Minus for ten seconds must not bring the grid step down to zero.
        App.Send(new InputEvent.KeyChanged(Key.LeftControl, false)).Press(Key.LeftBracket).Hold(10, Key.Minus);

        Assert.Equal([-1.5f, 0], Editor.Selection.Cast<REPlacedInstance>().Select(view => view.Position.X));
        Assert.False(tile._Selected);
        Assert.True(RESettings.Gridstep > 0);
    }

    [Fact]
    public void Deferred_actions_run_newest_first_and_a_failing_one_opens_the_log()
    {
        List<string> order = [];
        // This one defers again from within a deferred action, so "later" must wait for the next
        // frame and is missing from the first check of the order.
        Editor.PendingGUIOperations.Add(() => REMain.Defer(_ => order.Add("later")));
        Editor.PendingGUIOperations.Add(() => order.Add("older"));
        // Runs between "newer" and "older"; its failure must be logged without keeping "older"
        // from running.
        Editor.PendingGUIOperations.Add(() => throw new InvalidOperationException("Broken"));
        Editor.PendingGUIOperations.Add(() => order.Add("newer"));

        Assert.Contains(App.SurveyGui(), item => item.Text.Contains("Broken") && item.Color == RESettings.ErrorColor);
        Assert.Equal(["newer", "older"], order);
        App.Frames();
        Assert.Equal("later", order[^1]);
        App.ExpectError("Broken");

        // Logs one message more than the queue holds, from 0 up to the limit, so "0" drops out and
        // "1" is the oldest left.
        for (var i = 0; i <= RESettings.MaxDebugLogs; i++) Log.Info($"{i}");
        Assert.Equal("1", REMain.DebugLogs.Peek().Message);
    }

    [Fact]
    public void The_polygon_warning_counts_the_worst_six_tiles_in_a_row()
    {
        var segment = Editor.CreateNewSegment("Heavy");
        // The windows of six add up to 23001, 25001 and 16006. The middle one wins, from 9000
        // through 2001.
        foreach (var count in new[] { 1, 9000, 4000, 4000, 4000, 2000, 2001, 5 })
        {
            segment.AddTileToSegment(new RETileInstance(new RETileData()) { _PolyCount = count });
        }
        (segment.MaxPolyCount, Segment("One").MaxPolyCount, Segment("Two").MaxPolyCount) = (segment.GetMaxPolys(6), 25000, 30001);

        Assert.Equal(
            [
                ("'Two' Sequential Poly Count: 30001", RESettings.ErrorColor),
                ("'Heavy' Sequential Poly Count: 25001", RESettings.WarningColor),
            ],
            App.SurveyGui().Where(item => item.Text.Contains("Sequential")).Select(item => (item.Text, item.Color)));
    }

    [Fact]
    public void Every_model_that_a_view_can_ask_for_exists()
    {
        var tile = Segment("One").Tiles[0];
        var paths = Enum.GetValues<ZKObstacleType>().Select(REObstacleInstance.GetMeshResourcePathFromType)
            .Concat(Enum.GetValues<PowerUpType>().Select(REPowerupInstance.GetPowerupPrefabStringFromType)).ToList();
        foreach (var location in Enum.GetValues<SegmentSpawnLoc>())
        {
            // The path of a tile's model depends on the location of its segment, so the cell types
            // are asked for again under each location.
            Segment("One").SegmentLocation = location;
            paths.AddRange(Enum.GetValues<enCellType>().Select(tile.GetResourcePathFromType));
        }

        Assert.All(paths, path => Assert.NotNull(Assets.Load<Template>(path)));
    }

    /// <summary>The texts that the inspector draws from the label on.</summary>
    /// <summary>What the editor shows with tile A's obstacle, its coin row and its power-up selected, but the clock.</summary>
    private string[] Inspectors()
    {
        var tile = Open("One");
        var obstacle = tile.EditorObstacles[0];
        REBaseInstance[] views = [obstacle, obstacle.EditorCoinSets[0], tile.EditorPowerups[0]];
        return [.. views.SelectMany(view =>
        {
            Editor.SetSelectedHeirarchyObject(view);
            return App.SurveyGui().Select(item => item.Text).Where(text => !text.StartsWith("Last Update:", StringComparison.Ordinal));
        })];
    }

    private string SaveAll()
    {
        // Forces an upload of A even if nothing has changed since the relaunch, so the second call
        // also goes through the server.
        Tile("A").IsDirty = true;
        App.Click("Save").AwaitServer();
        return File.ReadAllText(ServerFile("tiles"));
    }

    /// <summary>
    /// Takes texts from the first exact match of the label on, in drawing order, so a count of 4
    /// gives two labels with their values. A label that is not drawn gives an empty array.
    /// </summary>
    private string[] Shown(string label, int count) =>
        [.. App.SurveyGui().SkipWhile(item => item.Text != label).Select(item => item.Text).Take(count)];
}
