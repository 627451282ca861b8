/*
 * Sets up the sound of the game scene. Build puts a looping audio source on the camera it is
 * given, then creates an "Audio" object with two components, AudioManager and GameAudioController,
 * which both refer to that source. The source therefore has to be made first. The controller
 * receives the clips for music, moves, hits, pickups and menus, while the manager receives only
 * the one for a video reward.
 */
namespace Fendlewick.Content;

/// <summary>The game scene's sound engine, and which clip each event plays.</summary>
internal static class RunAudio
{
    public static void Build(SceneObject camera)
    {
        // Gets no clip here. Both components hold this same source, so what one changes on it also
        // affects the other.
        var music = camera.Add(new AudioSource { Loop = true });
        var root = new SceneObject("Audio");
        root.Add(new AudioManager { mainCameraAS = music, videoRewardClip = Sounds.VideoReward });
        // A clip is matched to its event by the property it is assigned to, so a new event needs a
        // property on the controller as well as a clip in Sounds.
        root.Add(new GameAudioController
        {
            mainCameraAS = music,
            MainMusic = Sounds.MainMusic,
            AmbientNoise = Sounds.AmbientNoise,
            MoneyChings = Sounds.MoneyChings,
            Jumps = Sounds.Jumps,
            Slides = Sounds.Slides,
            Lands = Sounds.Lands,
            Dodges = Sounds.Dodges,
            StandardHits = Sounds.StandardHits,
            WoodHits = Sounds.WoodHits,
            MetalHits = Sounds.MetalHits,
            WaterHits = Sounds.WaterHits,
            PondHits = Sounds.PondHits,
            BirdHits = Sounds.BirdHits,
            Magnet = Sounds.Magnet,
            Shield = Sounds.Shield,
            HeadStart = Sounds.HeadStart,
            PickupLetter = Sounds.PickupLetter,
            Resurrect = Sounds.Resurrect,
            StandardUIClick = Sounds.StandardUIClick,
            MenuForward = Sounds.MenuForward,
            MenuBack = Sounds.MenuBack,
            MenuBongoTry = Sounds.MenuBongoTry,
            ShopUpgrade = Sounds.ShopUpgrade,
            Equip = Sounds.Equip,
            OpenGiftBox = Sounds.OpenGiftBox,
            MissionComplete = Sounds.MissionComplete,
            ScoreTally = Sounds.ScoreTally,
            Countdown = Sounds.Countdown,
            CountdownGo = Sounds.CountdownGo,
            SaveMeCountdown = Sounds.SaveMeCountdown,
        });
    }
}
