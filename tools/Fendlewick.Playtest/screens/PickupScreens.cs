/*
 * Puts pickups, opening boxes, particle effects and prizes on one turntable and saves a sheet of
 * each. Some shots pass a callback that starts a clip or an effect on the model and steps the
 * application, so that the picture catches it in motion. The prizes come last because they are
 * turned to face the camera and need the light moved.
 */
using Fendlewick.Content;

namespace Fendlewick.Playtest;

/// <summary>The coins and power-ups, the particles, the prizes, and each box as it opens.</summary>
internal sealed class PickupScreens : ScreenSet
{
    public override string Name => "pickups";

    public override void Take(Album album)
    {
        using var table = new Turntable(album);
        // Picks by path, so a new template in that folder joins the sheet unasked. Whatever else
        // is stored there would make the cast throw.
        var pickups = Assets.Catalog.ByPath.Where(asset => asset.Key.Contains("Powerups/"))
            .Select(asset => (Template)asset.Value);
        Template[] others = [Pickups.ShinyCoin, Pickups.MagnetHelmet, Pickups.RainbowWall];
        album.SaveSheet(
            "track", [.. pickups.Concat(others).Select(model => table.Shoot(model, yaw: 12, pitch: 10, zoom: 1.3f))], columns: 4);

        Template[] boxes = [Prizes.GiftBox, Prizes.MegaBox, Prizes.Jackpot];
        float[] moments = [0, 0.25f, 0.7f, 1.1f, 2.2f];
        // As many columns as moments, so each box has a row that reads from closed to open.
        album.SaveSheet("boxes", [.. boxes.SelectMany(box => moments.Select(seconds => Opened(box, seconds)))], moments.Length);

        ParticleStyle[] effects = [Effects.Smoke, Effects.Splash, Effects.WallSparkle];
        album.SaveSheet("effects", [.. effects.Select(Playing)], effects.Length);

        Turntable.LightFromBehind();
        album.SaveSheet("prizes",
            [.. Prizes.InGiftBox.Values.Select(model => table.Shoot(model, yaw: 180, pitch: 8, zoom: 1.2f))], columns: 5);

        Texture Playing(ParticleStyle effect) => table.Shoot(LopkinModels.Runners[0], yaw: 0, pitch: 23, zoom: 0.8f, model =>
        {
            model.Add(new ParticleSystem(effect)).Play();
            table.App.Seconds(0.3f);
        });

        Texture Opened(Template box, float seconds) => table.Shoot(box, yaw: 0, pitch: 11, zoom: 0.85f, model =>
        {
            // The clip starts again for every picture, so the moments are not added up: 2.2 means
            // 132 frames from the start at 60 a second.
            model.Get<ClipPlayer>()!.Play("Base Stack");
            table.App.Seconds(seconds);
        });
    }
}
