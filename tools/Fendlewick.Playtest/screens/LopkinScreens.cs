/*
 * Photographs character models on a turntable and joins the shots into sheets. Take first shows
 * the whole cast from behind, with helmets and from the front, then samples animation clips at
 * even intervals, and last adds the portraits, which need no turntable. Within each turntable the
 * light is switched once, so the views from behind must be shot before that switch and the others
 * after it.
 */
using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>The characters from the front and from behind, their portraits, and a strip of frames for each clip.</summary>
internal sealed class LopkinScreens : ScreenSet
{
    /// <summary>
    /// Also the number of columns in a clip sheet, which is what gives each clip a row of its own.
    /// </summary>
    private const int FramesPerClip = 8;

    public override string Name => "lopkins";

    public override void Take(Album album)
    {
        TakeCast(album);
        TakeClips(album);
        album.SaveSheet("portraits", [.. Portraits.All.Select(portrait => portrait.GetTexture(2))], columns: 4);
    }

    private static void TakeCast(Album album)
    {
        using var table = new Turntable(album, 400, 480);
        Sheet("back", LopkinModels.Runners, model => table.Shoot(model, yaw: 0, pitch: 23, zoom: 1.6f));
        Sheet("helmets", LopkinModels.Runners, model => table.Shoot(model, yaw: 0, pitch: 23, zoom: 1.6f, PutHelmetOn));
        Turntable.LightFromBehind();
        Sheet("front", LopkinModels.Titles, model => table.Shoot(model, yaw: 208, pitch: 10, zoom: 1.3f));

        // The spread takes the shots at once, before Sheet returns, so they are done under the
        // light that was set when it was called.
        void Sheet(string name, IEnumerable<Template> models, Func<Template, Texture> shoot) =>
            album.SaveSheet(name, [.. models.Select(shoot)], columns: 4);
    }

    /// <summary>
    /// Runs on the model before its picture is taken. The model needs a MagnetController among its
    /// children, and the controller must be given its helmet by Setup before it is asked to show
    /// it.
    /// </summary>
    private static void PutHelmetOn(SceneObject model)
    {
        var controller = model.GetInChildren<MagnetController>()!;
        controller.Setup(Pickups.MagnetHelmet.Instantiate(), model.Transform);
        controller.ShowMagnetHelmet();
    }

    private static void TakeClips(Album album)
    {
        using var table = new Turntable(album, 220, 260);
        Strips("running", yaw: 0, "run", "turn left", "jump1", "jump2", "drop", "slide1");
        Strips("running-side", yaw: 270, "run", "turn right", "jump3", "head turn", "DeathRocketRide");
        Strips("crashing", yaw: 0, "crash1", "crash2", "crash3", "crash4", "stumble");
        Turntable.LightFromBehind();
        Strips("menu", yaw: 190, "idle_anim", "SelectYes");

        void Strips(string name, float yaw, params string[] clips)
        {
            // Frames count from 1 to 8 within a clip before the next clip starts, so six clips
            // fill six rows of eight. A model seen straight from behind (yaw 0) is viewed from a
            // pitch of 23, and one at another yaw from 8.
            var frames = clips.SelectMany(clip => Enumerable.Range(1, FramesPerClip).Select(frame =>
                table.Shoot(LopkinModels.Runners[0], yaw, yaw == 0 ? 23 : 8, zoom: 1.2f, model => Seek(model, clip, frame))));
            album.SaveSheet(name, [.. frames], FramesPerClip);
        }

        // The two frames that are stepped before the picture is taken must not run past the clip's end.
        void Seek(SceneObject model, string clip, int frame)
        {
            var clips = model.Get<ClipPlayer>()!;
            clips.Play(clip);
            // For frame 8 of a one-second clip at 60 frames a second this is 1 - 0.042 = 0.958.
            // Two frames later the clip is at 0.992, half a frame before its end.
            clips[clip].Time = clips[clip].Clip.Length * frame / FramesPerClip - 2.5f / table.App.FrameRate;
            table.App.Frames();
        }
    }
}
