/*
 * Photographs a run as it is played, as sheets whose pictures follow a script. Take calls Film
 * once for each sheet; Film launches a fresh app, opens the game and hands the script a callback
 * that lets time pass, captures the screen and adds the picture to the sheet. One app serves a
 * whole sheet, so the scripts for areas, transitions and characters end each run with Leave before
 * they lay the next track.
 */
using Fendlewick.Content;
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Playtest;

/// <summary>The game in play: the way into a run, each move, each area and transition, and each power.</summary>
internal sealed partial class RunScreens : ScreenSet
{
    /// <summary>
    /// The order here is the order of the pictures. EachTransition goes from each area to each
    /// other one and repeats its draw until it gets there, so an area that no draw could reach
    /// would keep it looping.
    /// </summary>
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

        // Replaces the track data with a tile whose obstacle type is BARRICADES, where the type
        // used below is BARRICADE. The catalog is adjusted before Launch.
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
        // Errors are printed after the sheet is saved, so a faulty run still leaves its pictures
        // to look at.
        foreach (var error in app.Errors) Console.Error.WriteLine($"{error.Text}\n{error.StackTrace}");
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
            // The character is saved before the run begins. The areas repeat after the fourth:
            // character 5 runs in Areas[5 % 4], which is City2.
            SaveData.CurrentCharacter = i;
            Begin(app, Areas[i % Areas.Length], KLTile.StraightEmpty);
            LayMagnet(z: -10);
            shoot(1);
            app.RunTo(Tiles.Centre());
            shoot(0);
            // The stock is set anew for each character, so that no round depends on what the last
            // one used.
            SaveData.Helmet = 1;
            app.Press(Key.Space);
            shoot(1);
            Leave();
        }
    }

    private static void LayMagnet(float z)
    {
        // Takes its place from a cell of the track, so it can only be called once Begin has laid
        // one. A z of -10 is 10 units before the cell's position.
        var cell = csTorvash.Instance.m_cells[1];
        var place = cell.CellPosition + new Vector3(0, 0.5f, z);
        PoolingManager.Create(Pickups.Magnet, place, Quaternion.Identity, cell, PowerUpType.Magnet, null);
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
