/*
 * Photographs the scenery with no run going on, through a camera and a backdrop that Take creates
 * itself. For each area it lays a short track, moves the camera along it and saves one view and
 * two sheets; the start tiles follow. The local functions share the camera, the backdrop and the
 * list of laid tiles, so Lay has to come before the Run or Look that photographs its track.
 */
using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>The empty track of every area, and the start tiles from the menus' cameras.</summary>
internal sealed class SceneryScreens : ScreenSet
{
    private static readonly enCellSubTheme[] Areas =
        [enCellSubTheme.City1, enCellSubTheme.City2, enCellSubTheme.Park1, enCellSubTheme.Park2];

    // The area that each of those leads into by its first transition, and the one that its second does.
    private static readonly int[] FirstLeadsTo = [1, 0, 3, 2], SecondLeadsTo = [2, 2, 0, 0];

    public override string Name => "scenery";

    public override void Take(Album album)
    {
        using var app = album.Launch();
        Scenery.ApplyAtmosphere();
        var camera = new SceneObject("Camera").Add<Camera>().Transform;
        var backdrop = Scenery.Backdrop.Instantiate().Transform;
        List<SceneObject> track = [];

        foreach (var (i, area) in Areas.Index())
        {
            Lay(area, TileKind.Straight, area);
            // Called only to place the camera: its picture is dropped, and Save takes one from the
            // app.
            Run(0, 0, 2);
            album.Save($"{area}", app);
            album.SaveSheet($"{area}-along", [Run(0, 0, 22), Run(-1, 0, 50), Run(1, 1.2f, 75), Run(0, 0, 100)], 4);

            Lay(area, TileKind.Crossroad, area);
            var crossroad = Run(0, 0, 22);
            // For City1, i is 0: the first transition leads to Areas[1], City2, and the second to
            // Areas[2], Park1.
            Lay(area, TileKind.Transition1, Areas[FirstLeadsTo[i]]);
            var (approach, gate) = (Run(0, 0, 0), Run(0, 0, 20));
            Lay(area, TileKind.Transition2, Areas[SecondLeadsTo[i]]);
            album.SaveSheet($"{area}-junctions", [crossroad, approach, gate, Run(0, 1.2f, 16)], 4);
        }

        foreach (var area in new[] { enCellSubTheme.City1, enCellSubTheme.Park1 })
        {
            Lay(area, TileKind.Straight, area, first: TileKind.Start);
            album.SaveSheet($"{area}-start", [
                Look(new(2, 1.1f, -6.2f), new(10, 280, 0)), Look(new(1, 1.5f, -7.9f), new(11, 320, 0)), Run(0, 0, -6.1f),
                Look(new(1, 0.9f, -3), new(12, 230, 0)), Look(new(0.1f, 0.71f, 0.33f), new(14, 180, 0))], 5);
        }

        void Lay(enCellSubTheme area, TileKind second, enCellSubTheme next, TileKind first = TileKind.Straight)
        {
            track.ForEach(tile => tile.Destroy());
            // Seven tiles in a row: the first, the one to be seen, and five of the area beyond.
            // The last stands at 6 × 39.99 = 239.94.
            AssetReference[] tiles =
                [Scenery.Tile(area, first), Scenery.Tile(area, second),
                    .. Enumerable.Repeat(Scenery.Tile(next, TileKind.Straight), 5)];
            track = [.. tiles.Select((tile, i) =>
                Assets.Load<Template>(tile.Key)!.Instantiate(new Vector3(0, 0, i * 39.99f), Quaternion.Identity))];
        }

        Texture Run(float x, float y, float z) => Look(new Vector3(x, y + 1.89f, z - 3.6f), new Vector3(12.54f, 0, 0));

        Texture Look(Vector3 position, Vector3 angles)
        {
            (camera.Position, camera.EulerAngles) = (position, angles);
            // The backdrop moves with the camera, so it stays equally far off wherever the picture
            // is taken.
            backdrop.Position = position + new Vector3(0, -0.89f, 134);
            app.Frames(2);
            return app.Capture();
        }
    }
}
