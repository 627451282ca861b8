/*
 * Exercises scenery and helpers directly: the dumper, pedestrians, cars, the environment
 * catalogue, breakable pieces, the pause counter and the no-jump zone. The tests build the objects
 * themselves, attach them to a cell where one is needed and advance the app. Several then check
 * that models went back to the pool or are used again in their first state.
 */
using Fendlewick.Game;
using static Fendlewick.Game.DrovEnvironmentSet;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Tests;

public class DormantWorldTests
{
    private static AssetReference Model(ZKObstacleType type) => csTorvash.Instance.Obstacles[type]!;

    /// <summary>
    /// Counts active pooled objects by name, which has to be the tail of the asset key; a model
    /// created under another name would not be counted.
    /// </summary>
    private static int InUse(ZKObstacleType type) =>
        PoolingManager.Manager.Objects.Count(managed => managed.activeInScene && Model(type).Key.EndsWith(managed.name));

    [Fact]
    public void The_dumper_waits_for_the_runner_drives_its_path_shedding_rubbish_and_gives_everything_back()
    {
        using var app = TestApp.Running();
        // Hits must not end the run, because the dumper needs up to two minutes to finish its
        // path.
        TempData.IsInvincible = csTorvash.Instance.IsInvincible = true;
        var dumper = new SceneObject("Dumper").Add(new ZKTrashDumperManager
        {
            DumperTemplate = Model(ZKObstacleType.BUNTING),
            TrashItemTemplates = [Model(ZKObstacleType.SIGN_DUCK)],
            DustParticles = Runner.m_Smoke,
        });
        var cell = csTorvash.Instance.m_cells[1];
        // The cell is turned east just to check that the path turns with it. CreateDumper then has
        // to run again for north, or the dumper would follow the eastern path.
        cell.CellDirection = enCellDir.East;
        ZKTrashDumperManager.CreateDumper(cell);
        Assert.Equal(0, Vector3.Distance(new Vector3(159.96f, 0, -43.989f), dumper.PositionNodes[6] - cell.CellPosition), 0.001f);
        cell.CellDirection = enCellDir.North;
        ZKTrashDumperManager.CreateDumper(cell);

        app.RunTo(19);
        // The runner is still too far off, so the dumper has not left the cell's position.
        Assert.Equal(cell.CellPosition, dumper.m_DumperSceneObject!.transform.Position);
        app.Seconds(5);
        Assert.Equal(10, dumper.m_DumperSceneObject.transform.Position.Z - cell.CellPosition.Z, 0.5f);
        Assert.InRange(InUse(ZKObstacleType.SIGN_DUCK), 5, 20);

        // KeepArea returns false, so it never ends the wait; it is there for its reset, which runs
        // at each check while the dumper exists.
        app.Until(() => dumper.m_DumperSceneObject is null || KeepArea(), maxSeconds: 120);
        app.Frames(2);
        Assert.Equal((0, 0), (InUse(ZKObstacleType.BUNTING), InUse(ZKObstacleType.SIGN_DUCK)));

        // A change of area would release the dumper before the end of its path.
        static bool KeepArea()
        {
            ZKSegmentManager.ResetData();
            return false;
        }
    }

    [Fact]
    public void A_pedestrian_stands_in_its_slot_and_is_used_again_once_it_has_been_sent_flying()
    {
        using var app = TestApp.Empty();
        var manager =
            new SceneObject("People").Add(new ChavManager { ChavTemplates = [new Template("Walker", root => root.Add<Chav>())] });
        var cell = new stCell(new Vector3(0, 0, 100), enCellDir.North, enCellType.Run, null);

        manager.AddChav(cell, 0);
        var chav = manager.Chavs[0];
        Assert.Equal(80.005f, chav.Position.Z, 0.001f);

        chav.UpdateSmashedSize(0.95f);
        chav.SetInactiveAfterSmash();
        // The manager has to run once after the pedestrian goes inactive, before the next AddChav.
        // The same object must then come back in slot 4 at full size, although it had shrunk while
        // flying.
        manager.OnUpdate();
        manager.AddChav(cell, 4);
        Assert.Equal([chav], manager.Chavs);
        Assert.Equal(111.997f, chav.Position.Z, 0.001f);
        Assert.Equal(Vector3.One, chav.Transform.LocalScale);
    }

    [Fact]
    public void Cars_cross_a_cell_evenly_spaced_again_and_again_and_are_released_with_it()
    {
        using var app = TestApp.Running();
        var cell = csTorvash.Instance.m_cells[3];
        cell.CarManager =
            new SceneObject("Cars").Add(new CarSceneryObjectManager { CarMeshTemplate = Model(ZKObstacleType.BUNTING) });
        // The list is taken before OnConstruct fills it, so OnConstruct has to add to this list
        // and not replace it.
        var cars = cell.CarManager.m_CarMeshes;
        double[] Places() => [.. cars.Select(car => Math.Round(car.Mesh.transform.Position.X - cell.CellPosition.X, 1))];

        cell.CarManager.OnConstruct(3, cell);
        app.Frames();
        // Three cars share a 40-unit crossing, 13.3 apart from -20, and one frame has moved them
        // 0.2. A second later they are 12 units further on.
        Assert.Equal([-19.8, -6.5, 6.9], Places());
        app.Seconds(1);
        Assert.Equal([-7.8, 5.5, 18.9], Places());

        app.Tap("Pause");
        var paused = Places();
        app.Seconds(1);
        Assert.Equal(paused, Places());
        app.Tap("Resume").Until(() => !TempData.IsPaused);
        var crossing = app.Until(() => cars[0].Timer < 0.1f, maxSeconds: 4);
        // 40 units at 12 a second take 10 / 3 seconds, and one second was driven before the pause.
        Assert.Equal(10f / 3 - 1, crossing, 0.1f);

        cell.Release();
        Assert.Equal(0, InUse(ZKObstacleType.BUNTING));
    }

    [Fact]
    public void The_older_catalogue_picks_by_area_once_it_is_set_up_and_loaded()
    {
        using var app = TestApp.Empty();
        DrovEnvironmentSet[] sets = [City1, City2, Park1, Park2, Tutorial];
        foreach (var set in sets) set.Initialize();
        TempData.CurrentSubTheme = enCellSubTheme.Park1;

        // The sets are initialised but their entries are not loaded yet, so the lookup gives null
        // and logs an error.
        Assert.Null(DrovEnvironmentHelper.GetStartTile(null));
        app.ExpectError("[Env/Start/StartTile2]");

        Assert.Equal(28, DrovEnvironmentManager.Instance.AssetData.Count);
        DrovEnvironmentManager.Instance.AssetData.ForEach(entry => entry.Load());
        Assert.Same(
            Assets.Load<Template>("Env/Park1/Park_Var1_to_City1"),
            DrovEnvironmentHelper.GetTransition(null, enCellSubTheme.City2));
        Assert.Null(DrovEnvironmentHelper.GetTransition(null, enCellSubTheme.Park1));
    }

    [Fact]
    public void A_broken_piece_falls_until_its_model_is_used_again()
    {
        using var app = TestApp.Empty();
        var model = new KLManagedSceneObject(new SceneObject("Tile"));
        var piece = new SceneObject("Piece", model.transform).Add<ZKBreakableObject>();
        var cell = new stCell(Vector3.Zero, enCellDir.North, enCellType.Run, null) { CellModel = model };

        piece.BreakWithVelocity(Vector3.Right);
        app.Seconds(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, -3.69f, 0), piece.Position), 0.1f);

        // The cell already holds this model, so assigning it must restore the pieces even when the
        // value does not change.
        cell.CellModel = model;
        app.Frames(2);
        Assert.Equal(Vector3.Zero, piece.Position);
    }

    [Fact]
    public void The_clock_stands_still_until_every_request_for_a_pause_is_withdrawn()
    {
        using var app = TestApp.Empty();
        PauseController.timeScale = 0.5f;
        PauseController.Pause();
        PauseController.Pause();

        // Two requests were made and one is withdrawn, so the clock must still stand.
        PauseController.Unpause(force: false);
        Assert.Equal(0, Time.Scale);
        PauseController.Unpause(force: true);
        // The clock returns to the 0.5 set before the pause, not to full speed.
        Assert.Equal(0.5f, Time.Scale);
        PauseController.Pause();
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_no_jump_zone_outlines_its_sphere_and_the_cube_around_it()
    {
        using var app = new TestApp { Draws = true };
        app.Launch();
        var zone = new SceneObject().Add(new NoJumpZone { Radius = 2 });
        new SceneObject().Add<Camera>();
        app.Frames();

        zone.DrawZone();

        var reaches = Drawing.List.LineVertices.Select(vertex => MathF.Round(vertex.Position.Length(), 2));
        // The zone sits at the origin, so a vertex's length is its distance from the centre: 2 on
        // the sphere, and 2 times the root of 3, or 3.46, at the cube's corners. The sphere has to
        // be drawn first.
        Assert.Equal([2, 3.46f], reaches.Distinct());
    }
}
