/*
 * Lets the autoplayer run the packaged levels and saves one sheet of regular pictures for each
 * seed. The seed feeds the game's chance, so the sheets differ from each other while each can be
 * repeated. Every run has its own application, disposed before the next launch.
 */
namespace Fendlewick.Playtest;

/// <summary>The packaged levels as the autoplayer meets them, a picture every few seconds.</summary>
internal sealed class PlayScreens : ScreenSet
{
    /// <summary>
    /// 24 pictures at 5 s apart cover two minutes of play, in three rows of eight.
    /// </summary>
    private const int Runs = 3, PicturesARun = 24;
    private const float SecondsBetween = 5;

    public override string Name => "play";

    public override void Take(Album album)
    {
        for (var seed = 1; seed <= Runs; seed++)
        {
            using var app = album.Launch(seed: seed);
            app.OpenGame();
            app.StartRun();

            var player = new Autoplayer(app);
            List<Texture> pictures = [];
            while (pictures.Count < PicturesARun)
            {
                player.Play(SecondsBetween);
                pictures.Add(app.Capture());
            }
            album.SaveSheet($"seed-{seed}", pictures, columns: 8);
        }
    }
}
