/*
 * Walks through whole sessions of the level editor and the tester screen by clicking, typing and
 * playing, over the level server's files that EditorTest sets up. In the longest one Build makes a
 * tile and a segment through the GUI, MeetItOnTheTrack plays them and checks what appears, and
 * restarts show what was really stored. Build must come first, since the later steps look things
 * up by the names it gives.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class DesignerJourneyTests : EditorTest
{
    [Fact]
    public void A_level_is_built_played_found_again_after_a_restart_and_deleted_all_through_the_gui()
    {
        Build();
        // This is the yardstick for the rest of the journey: neither playing nor a restart may
        // change the tile's JSON.
        var saved = Tile("Carrot patch").ConstructJSONString();

        // The second round shows that coming back from a run leaves the editor fit to start
        // another.
        for (var run = 0; run < 2; run++)
        {
            MeetItOnTheTrack();
            App.Press(Key.LeftShift, Key.P).AwaitServer();
            Assert.Equal(saved, Tile("Carrot patch").ConstructJSONString());
            Assert.True(App.GuiShows("Carrot lane"));
        }
        Assert.False(SaveData.GetBoolSecure("CompTut", false));

        App.Quit();
        // After a new launch the level can only come from what was saved, so this compares the
        // stored tile with the one built.
        Start();
        Assert.Equal(saved, Tile("Carrot patch").ConstructJSONString());
        Assert.Equal(["Carrot patch"], TileNames("Carrot lane"));

        // The segment goes into the workspace first so that its models are on show. Deleting its
        // tile must then take them out of the world, which the count of 0 confirms.
        App.Click("Segments").Click("Carrot lane").Click("Add To Workspace").Click("X");
        App.Click("Tiles").FillIn("Search:", "patch").Click("Carrot patch").Click("Delete").AwaitServer();
        Assert.Equal(0, CountModels());
        App.Click("X").Click("Segments").Click("Carrot lane").Click("Delete").AwaitServer();

        // Another launch proves that the deletions reached the server's files and spared the
        // levels that were there before.
        Start();
        Assert.Equal(["A", "B"], Editor.GetMasterTileList().Select(tile => tile.Name));
        Assert.Equal(["One", "Two"], Editor.GetMasterSegmentList().Select(segment => segment.Name));
    }

    [Fact]
    public void The_tester_screen_plays_the_servers_levels_at_the_chosen_speed_and_comes_back_as_itself()
    {
        App.Launch();
        App.OpenGame();
        App.Press(Key.LeftShift, Key.P).AwaitServer();
        Assert.True(App.GuiShows("Speed: Incrementing"));

        var items = App.SurveyGui();
        var bar = items.Single(item => item.Kind == GuiItemKind.Scrollbar).Rect;
        // Letting go just past the bar's far corner takes the value to its end, which reads 0.550.
        App.Drag(TestApp.FromGui(bar.Center), TestApp.FromGui(bar.Max + Vector2.One));
        Assert.True(App.GuiShows("Speed: 0.550"));

        App.Click(items.Single(item => item.Text.StartsWith("Play! ")).Text).Frames(2);
        // The run counts as begun only when the state is Playing and no cutscene is on, so the
        // speed is not read before that.
        App.Tap("Play").Until(() => TempData.GameState == GameState.Playing && !TempData.InCutscene);
        App.Frames();
        Assert.Equal(0.55f, TempData.PlayerRunSpeed);
        Assert.Contains(csTorvash.Instance.m_cells, cell => cell.TileName == "B");

        App.Press(Key.F1).Press(Key.F4);
        // The two keys leave time slowed and the player invincible. Returning must put the time
        // scale back to 1 but keep the chosen speed.
        Assert.True(Time.Scale < 1 && csTorvash.Instance.IsInvincible);
        App.Press(Key.LeftShift, Key.P).AwaitServer();
        Assert.True(App.GuiShows("Speed: 0.550"));
        Assert.Equal(1, Time.Scale);

        App.Press(Key.Escape);
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void A_segment_without_tiles_is_tested_as_empty_track()
    {
        // There is no assertion here: the test passes if the run starts and gets to 200 without an
        // exception.
        Editor.CreateNewSegment("Nothing yet").ShouldTest = true;

        App.Click("Test").Frames(2);
        App.StartRun();
        App.RunTo(200);
    }

    private void Build()
    {
        App.Click("New Seg.").Enter("Lane").Choose("Type:", "Park2");
        App.Click("Create New Tile").Click("Create").Click("New Tile 2").Choose("Type:", "Run");
        var tile = Segment("Lane").Tiles[0];

        App.Click("+ Obstacle").ClickInWorld(new Vector3(0, 0.4f, 0));
        // A bracket key shifts the obstacle sideways by 1.5. The left one takes it from 0 to 1.5,
        // and two presses of the right one bring the copy to -1.5. Holding W moves it along to 8,
        // which the copy inherits.
        App.Choose("Type:", "POST_BOX").Press(Key.LeftBracket).Hold(1, Key.W);
        App.Press(Key.LeftControl, Key.D).Press(Key.RightBracket).Press(Key.RightBracket);

        // The tile is clicked again before each addition, because the item just placed is the one
        // being edited.
        App.Click("New Tile 2").Click("+ Coin Set").ClickInWorld(new Vector3(0, 0.5f, 0));
        App.FillIn("Z:", "-15").FillIn("Coin Num Offset:", "1.9");
        App.Click("New Tile 2").Click("+ Coin Curve").ClickInWorld(new Vector3(0, 0.5f, 0));
        App.FillIn("Z:", "10").Choose("Type Of Jump:", "RAMP");
        App.Click("New Tile 2").Click("+ Powerup").ClickInWorld(new Vector3(0, 0.2f, 0));
        // A chance of 100 takes the luck out of it, so the run can expect exactly one powerup.
        App.Hold(0.25f, Key.R).FillIn("Spawn Chance (%):", "100");

        App.Click("New Tile 2").Click("Rename").Enter("Carrot patch").AwaitServer();
        App.Click("Lane").Click("Rename").Enter("Carrot lane").AwaitServer();
        // The label's leading space tells this " Test" from the "Test" button that starts the run.
        App.Click("Segments").FillIn("Search:", "Carrot").Click(" Test").Click("X");
        App.Hold(0.5f, Key.Period).Click("Save").AwaitServer();

        Assert.Equal([1.5f, -1.5f], tile.data.Obstacles.Select(obstacle => obstacle.EndPosition.X));
        Assert.False(App.GuiShows("Unsaved changes"));
    }

    private void MeetItOnTheTrack()
    {
        App.Click("Test").Frames(2);
        App.StartRun();
        var cell = csTorvash.Instance.m_cells.First(candidate => candidate.TileName == "Carrot patch");
        // Stopping 20 short of the cell leaves its coins uncollected, so they can be counted
        // before the player gets to them.
        App.RunTo(cell.CellPosition.Z - 20);

        Assert.Equal(0.4f, TempData.PlayerRunSpeed, 0.01f);
        Assert.Equal(enCellSubTheme.Park2, cell.CellSubTheme);
        Assert.Equal(
            [ZKObstacleType.POST_BOX, ZKObstacleType.POST_BOX], cell.m_ObstacleList.Select(one => one.ObstacleDefinition.Type));
        Assert.All(cell.m_ObstacleList, obstacle => Assert.Equal(8, obstacle.Position.Z - cell.CellPosition.Z, 0.01f));
        Assert.Single(cell.PowerUps);
        // The coin set supplies five, so more than five means that the curve made some too.
        Assert.True(cell.m_Coins.Count > 5, "The arc's coins are missing.");

        var coinsBefore = TempData.CoinsCollectedOnRun;
        // This stretch, from -20 to -4, holds the set at -15 and ends before the obstacles at 8
        // and the curve at 10. Exactly five coins are therefore due.
        App.RunTo(cell.CellPosition.Z - 4);
        Assert.Equal(5, TempData.CoinsCollectedOnRun - coinsBefore);
    }
}
