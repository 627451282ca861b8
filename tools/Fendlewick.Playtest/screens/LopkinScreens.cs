using Fendlewick.Content;

namespace Fendlewick.Playtest;

/// <summary>The characters from the front and from behind, their portraits, and a strip of frames for each clip.</summary>
internal sealed class LopkinScreens : ScreenSet
{
    private const int FramesPerClip = 8;

    public override string Name => "lopkins";

    public override void Take(Album album)
    {
        using (var table = new Turntable(album, 400, 480))
        {
            album.SaveSheet("back", [.. LopkinModels.Runners.Select(model => table.Shoot(model, yaw: 0, pitch: 23, zoom: 1.6f))], columns: 4);
            Turntable.LightFromBehind();
            album.SaveSheet("front", [.. LopkinModels.Titles.Select(model => table.Shoot(model, yaw: 208, pitch: 10, zoom: 1.3f))], columns: 4);
        }
        album.SaveSheet("portraits", [.. Portraits.All.Select(portrait => portrait.GetTexture(2))], columns: 4);

        using var strip = new Turntable(album, 220, 260);
        Strips("running", yaw: 0, "run", "turn left", "jump1", "jump2", "drop", "slide1");
        Strips("running-side", yaw: 270, "run", "turn right", "jump3", "jump2", "head turn", "slide1");
        Strips("crashing", yaw: 0, "crash1", "crash2", "crash3", "crash4", "stumble");
        Turntable.LightFromBehind();
        Strips("menu", yaw: 190, "idle_anim", "SelectYes");

        void Strips(string name, float yaw, params string[] clips) => album.SaveSheet(
            name, [.. clips.SelectMany(clip => Enumerable.Range(1, FramesPerClip).Select(frame => Frame(clip, frame, yaw)))], FramesPerClip);

        Texture Frame(string clip, int frame, float yaw) => strip.Shoot(LopkinModels.Runners[0], yaw, pitch: yaw == 0 ? 23 : 8, zoom: 1.3f, model =>
        {
            var clips = model.Get<ClipPlayer>()!;
            clips.Play(clip);
            clips[clip].Time = clips[clip].Clip.Length * frame / FramesPerClip - 2.5f / strip.App.FrameRate;
            strip.App.Frames();
        });
    }
}
