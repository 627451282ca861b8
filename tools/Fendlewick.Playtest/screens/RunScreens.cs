using Fendlewick.Content;
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Playtest;

/// <summary>The game in play: the way into a run, each move, each area and transition, and each power.</summary>
internal sealed class RunScreens : ScreenSet
{
    private static readonly enCellSubTheme[] Areas =
        [enCellSubTheme.City1, enCellSubTheme.City2, enCellSubTheme.Park1, enCellSubTheme.Park2];

    public override string Name => "run";

    public override void Take(Album album)
    {
        TakeLoading(album);
        Film(album, "start", 8, Start);
        Film(album, "moves", 6, Moves);
        Film(album, "flights", 8, Flights);
        Film(album, "powers", 6, Powers);
        Film(album, "sprint", 6, Sprint);
        Film(album, "crashes", 6, Crashes);
        Film(album, "areas", 4, EachArea);
        Film(album, "transitions", 6, EachTransition);
        Film(album, "characters", 6, EachCharacter);
    }

    private static void TakeLoading(Album album)
    {
        using var app = album.Launch();
        app.LoadScene();
        album.Save("loading", app);

        app.AdjustCatalog = catalog => catalog.AddText("JSON/LevelData/ServerData_tiles", () =>
            """{"Tiles": [{"Name": "Market corner", "Type": "Run", "Obstacles": [{"type": "BARRICADES"}]}]}""");
        app.Launch();
        app.LoadScene(GameContent.FirstScene);
        app.Logs.Clear();
        album.Save("level-error", app);
    }

    /// <param name="play">Takes a picture by calling the action that it is given, that many seconds later.</param>
    private static void Film(Album album, string name, int columns, Action<HeadlessApp, Action<float>> play)
    {
        using var app = album.Launch();
        List<Texture> pictures = [];
        app.OpenGame();
        app.Seconds(1);
        play(app, seconds =>
        {
            app.Seconds(seconds);
            pictures.Add(app.Capture());
        });
        album.SaveSheet(name, pictures, columns);
        foreach (var error in app.Errors) Console.Error.WriteLine($"{error.Text}\n{error.StackTrace}");
    }

    private static void Start(HeadlessApp app, Action<float> shoot)
    {
        shoot(0);
        app.Tap("Play");
        foreach (var seconds in new[] { 0.02f, 0.15f, 0.2f, 0.2f, 0.25f, 0.25f, 0.4f }) shoot(seconds);
    }

    private static void Moves(HeadlessApp app, Action<float> shoot)
    {
        Begin(app, enCellSubTheme.City1,
            Tiles.With(Tiles.Obstacle(BARRICADE, z: -6), Tiles.Obstacle(POST_BOX, 1, 0), Tiles.Obstacle(BUNTING, z: 10)),
            Tiles.With(Tiles.Obstacle(RAMP, z: -16), Tiles.Obstacle(TUNNEL, z: 10)),
            Tiles.With(Tiles.Obstacle(SLIDE, z: -12)),
            Tiles.With(Tiles.Obstacle(RAMP_PINK_LONG)));

        app.RunTo(12);
        app.Press(Key.Left);
        shoot(0.1f);
        shoot(0.5f);
        app.Press(Key.Right);
        app.RunTo(Tiles.Centre() - 11);
        app.Press(Key.Up);
        shoot(0.25f);
        shoot(0.4f);
        app.RunTo(Tiles.Centre() + 5);
        app.Press(Key.Down);
        shoot(0.3f);

        foreach (var z in new[] { 64, 70, 90, 111, 119, 150, 160 })
        {
            app.RunTo(z);
            shoot(0);
        }
    }

    private static void Flights(HeadlessApp app, Action<float> shoot)
    {
        Begin(app, enCellSubTheme.Park1,
            Tiles.With(Tiles.Obstacle(RAMP, z: -10)), Tiles.With(Tiles.Obstacle(SLIDE, z: -10)));
        foreach (var z in new[] { 32, 34, 36, 38, 40, 42, 44, 47, 68, 72, 75, 78, 81, 84, 87, 90 })
        {
            app.RunTo(z);
            shoot(0);
        }
    }

    private static void Powers(HeadlessApp app, Action<float> shoot)
    {
        Begin(app, enCellSubTheme.Park1, Tiles.WithCoins([.. Tiles.CoinRow(-1, -10, 8), .. Tiles.CoinRow(1, -10, 8)]));
        var cell = csTorvash.Instance.m_cells[1];
        PoolingManager.Create(
            Pickups.Magnet, cell.CellPosition + new Vector3(0, 0.5f, -16), Quaternion.Identity, cell, PowerUpType.Magnet, null);
        app.RunTo(18);
        shoot(0);
        shoot(1.2f);

        SaveData.Helmet = 1;
        app.Press(Key.Space);
        shoot(1.5f);

        (TempData.InvincibilityTimeRemaining, TempData.MagnetTimeRemaining) = (0.01f, 0.01f);
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);
        foreach (var seconds in new[] { 0.3f, 5, 8 }) shoot(seconds);
    }

    private static void Sprint(HeadlessApp app, Action<float> shoot)
    {
        var tile = Tiles.With(Tiles.Obstacle(TRASH_CAN, -1), Tiles.Obstacle(BENCH, 1, 10));
        Begin(app, enCellSubTheme.City2, tile, tile, tile, tile);
        app.RunTo(Tiles.Centre() + 15);
        TempData.CoinSprint = TempData.CoinSprintValue;
        foreach (var seconds in new[] { 0.4f, 0.6f, 1, 0.9f, 2, 1.2f }) shoot(seconds);
    }

    private static void Crashes(HeadlessApp app, Action<float> shoot)
    {
        foreach (var obstacle in new[] { BARRICADE, POST_BOX, SIGN_DUCK, FLYING_BIRDS, POND })
        {
            Begin(app, enCellSubTheme.Park2, Tiles.With(Tiles.Obstacle(obstacle, z: -10)));
            app.Until(() => Runner.IsDead);
            foreach (var seconds in new[] { 0.05f, 0.3f, 1 }) shoot(seconds);
            Leave();
        }
    }

    private static void EachArea(HeadlessApp app, Action<float> shoot)
    {
        foreach (var area in Areas)
        {
            var tile = Tiles.With(Tiles.Obstacle(BARRICADE, -1), Tiles.Obstacle(TREE, 1, 8));
            tile.CoinLocations = [.. Tiles.CoinRow(0, -6, 8)];
            Begin(app, area, KLTile.StraightEmpty, tile, new KLTile { Type = enCellType.CrossRoad });
            foreach (var z in new[] { Tiles.Centre(1) - 12, Tiles.Centre(2) - 14 })
            {
                app.RunTo(z);
                shoot(0);
            }
            Leave();
        }
    }

    private static void EachTransition(HeadlessApp app, Action<float> shoot)
    {
        foreach (var from in Areas)
        {
            foreach (var to in Areas.Except([from]))
            {
                // Where a transition leads is drawn by lot.
                do app.LayTrack(from, Tiles.Transition());
                while (TempData.CurrentSubTheme != to);

                app.StartRun();
                app.RunTo(Tiles.Centre() - 16);
                shoot(0);
                Leave();
            }
        }
    }

    private static void EachCharacter(HeadlessApp app, Action<float> shoot)
    {
        for (var i = 0; i < LopkinModels.Runners.Count; i++)
        {
            SaveData.CurrentCharacter = i;
            Begin(app, Areas[i % Areas.Length], KLTile.StraightEmpty);
            var cell = csTorvash.Instance.m_cells[1];
            PoolingManager.Create(
                Pickups.Magnet, cell.CellPosition + new Vector3(0, 0.5f, -10), Quaternion.Identity, cell, PowerUpType.Magnet, null);
            shoot(1);
            app.RunTo(Tiles.Centre());
            shoot(0);
            SaveData.Helmet = 1;
            app.Press(Key.Space);
            shoot(1);
            Leave();
        }
    }

    private static void Leave()
    {
        Runner.KillPlayer(forceDeath: true);
        NMenuManager.Manager.EndGame();
    }

    private static void Begin(HeadlessApp app, enCellSubTheme area, params KLTile[] tiles)
    {
        app.LayTrack(area, tiles);
        app.StartRun();
    }
}
