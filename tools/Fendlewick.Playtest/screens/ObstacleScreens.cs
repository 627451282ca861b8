/*
 * Shows obstacles in three ways, each in its own application. TakeSheets turns every model by
 * itself, TakeStretches stands groups of them on bare scenery before a fixed camera with no game
 * running, and TakeRides plays a real run over a track laid by hand. In the stretches, Shoot
 * builds and clears a stage for each area, while the camera and backdrop stay for all of them.
 */
using Fendlewick.Content;
using Fendlewick.Game;
using static Fendlewick.Game.enCellSubTheme;
using static Fendlewick.Game.ZKObstacleType;

namespace Fendlewick.Playtest;

/// <summary>Every obstacle by itself, against each area near and far, and with the runner on its way through.</summary>
internal sealed class ObstacleScreens : ScreenSet
{
    /// <summary>
    /// Each entry becomes one sheet. Lane is -1, 0 or 1 and is multiplied by the lane width; Ahead
    /// is the z position. The camera stands at z -3.6, so an obstacle at 40 is 43.6 in front of it.
    /// </summary>
    private static readonly Dictionary<string, (ZKObstacleType Type, int Lane, float Ahead)[]> Stretches = new()
    {
        ["street"] = [(BARRICADE, 0, 2.5f), (HYDRANT, 1, 6), (POST_BOX, -1, 7), (SIGN_DUCK, 0, 14), (TRASH_CAN, 1, 20)],
        ["park"] = [(POND, 0, 3), (BIRD_NEST, 1, 6), (TREE, -1, 8), (FLYING_BIRDS, 0, 12), (TREE_BRANCH_FLIPPED, 1, 18)],
        ["across"] = [(BENCH, 0, 2), (TELEPHONE_LINE, 0, 9), (BUNTING, 0, 22)],
        ["rides"] = [(TUNNEL, 0, 7), (RAMP, 1, 9), (SLIDE, -1, 13), (HOOP, 0, 22)],
        ["decks"] = [(RAMP_BLUE_SMALL_UP, 0, 4), (RAMP_BLUE_LONG_PLATFORM, 0, 11.5f), (RAMP_PINK_LONG, -1, 21),
            (RAMP_PINK_SMALL_DOWN, 1, 12)],
        ["far"] = [(WOODEN_LOG, -1, 40), (TREE_BRANCH, 0, 40), (POND, 1, 40)],
    };

    public override string Name => "obstacles";

    public override void Take(Album album)
    {
        TakeSheets(album);
        TakeStretches(album);
        TakeRides(album);
    }

    private static void TakeStretches(Album album)
    {
        using var app = album.Launch();
        // The game's own scene is never loaded here, so atmosphere, backdrop and camera have to be
        // set up by hand.
        Scenery.ApplyAtmosphere();
        Scenery.Backdrop.Instantiate(new Vector3(0, 1, 130), Quaternion.Identity);
        var camera = new SceneObject("Camera").Add<Camera>().Transform;
        (camera.Position, camera.EulerAngles) = (new Vector3(0, 1.89f, -3.6f), new Vector3(12.54f, 0, 0));

        foreach (var (name, stretch) in Stretches)
        {
            album.SaveSheet($"on-track-{name}",
                [.. new[] { City1, City2, Park1, Park2 }.Select(area => Shoot(app, area, stretch))], 4);
        }
    }

    private static void TakeSheets(Album album)
    {
        using var turntable = new Turntable(album, 400, 400);
        // Relies on the order of the enum: RAMP_BLUE_LONG and all values after it count as decks,
        // and those before it as props. A type inserted on the wrong side lands on the wrong
        // sheet.
        var isDeck =
            ObstacleModels.Table.ToLookup(kind => kind.Type >= RAMP_BLUE_LONG, kind => Assets.Load<Template>(kind.Path)!);
        album.SaveSheet("props", [.. isDeck[false].Select(model => turntable.Shoot(model, yaw: -15))], columns: 5);
        album.SaveSheet("decks", [.. isDeck[true].Select(model => turntable.Shoot(model, yaw: -25, zoom: 1.3f))], columns: 7);
    }

    /// <summary>
    /// Places are distances from the centre of the ride's tile. They must ascend from -5 or later,
    /// because RunTo returns at once for a place already passed. The five rides give 5 + 3 + 1 + 2
    /// + 1 = 12 pictures, two rows of six.
    /// </summary>
    private static void TakeRides(Album album)
    {
        (ZKObstacleType Type, Key? Move, float[] Places)[] rides =
        [
            (SLIDE, null, [-3, 0, 2.5f, 5, 8]), (TUNNEL, null, [-2, 1, 3.5f]), (HOOP, Key.Up, [0]),
            (SIGN_DUCK, Key.Down, [0, 1.5f]), (RAMP_PINK_LONG, null, [3]),
        ];
        using var app = album.Launch();
        app.OpenGame();
        // One tile for each ride in the same order, so that ride i has its obstacle at
        // Tiles.Centre(i).
        app.LayTrack(Park1, [.. rides.Select(ride => Tiles.With(Tiles.Obstacle(ride.Type)))]);
        app.StartRun();

        List<Texture> pictures = [];
        foreach (var (i, (_, move, places)) in rides.Index())
        {
            app.RunTo(Tiles.Centre(i) - 5);
            // Pressed 5 before the centre, which gives the jump or slide time to be under way at
            // the obstacle.
            if (move is { } key) app.Press(key);
            foreach (var z in places)
            {
                app.RunTo(Tiles.Centre(i) + z);
                pictures.Add(app.Capture());
            }
        }
        album.SaveSheet("in-play", pictures, columns: 6);
    }

    private static Texture Shoot(HeadlessApp app, enCellSubTheme area, (ZKObstacleType Type, int Lane, float Ahead)[] stretch)
    {
        var stage = new SceneObject("Stage");
        // Five straights in a row from z 0 make the ground reach well past the obstacles.
        for (var i = 0; i < 5; i++) Place(Scenery.Tile(area, TileKind.Straight), 0, i * GameConstants.CellSpacing);
        foreach (var (type, lane, ahead) in stretch) Place(ObstacleModels.Reference(type), lane * ObstacleBody.Lane, ahead);
        app.Frames(2);
        // No frame is stepped between this and the capture, so the picture still shows what the
        // second frame drew, and the next shot starts without this stage.
        stage.Destroy();
        return app.Capture();

        // Everything hangs from the stage, so destroying that one object clears tiles and
        // obstacles together.
        void Place(AssetReference model, float x, float z) =>
            Assets.Load<Template>(model.Key)!.Instantiate(new Vector3(x, 0, z), Quaternion.Identity, stage.Transform);
    }
}
