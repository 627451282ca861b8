/*
 * Turns game events into sounds: each static operation picks a clip from the living Instance and
 * passes it to AudioManager, which finds a source for it. Events with several variants go through
 * PlayOneOf, which draws one at random, and menu sounds through PlayIfPresent, which accepts a
 * missing clip. Music bypasses the pool and plays on mainCameraAS. Both components must have been
 * created before an event is sounded, except that the menu sounds stay silent without an Instance.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

/// <summary>The game's clips, and one operation for each event that makes a sound.</summary>
public sealed partial class GameAudioController : Component
{
    /// <summary>
    /// A time in the air of 0.99 still gives a landing sound, and 1 or more gives none.
    /// </summary>
    private const float LongestAudibleFall = 1;

    public static GameAudioController Instance = null!;

    /// <summary>The music source.</summary>
    public AudioSource mainCameraAS = null!;

    public AudioClip? MainMusic;
    public AudioClip? Magnet, Shield, HeadStart, PickupLetter, Resurrect;
    public AudioClip? MenuForward, MenuBack, MenuBongoTry, ShopUpgrade, Equip, OpenGiftBox;
    public AudioClip? CountdownGo, ScoreTally, MissionComplete, SaveMeCountdown;
    public AudioClip[] MoneyChings = [], Jumps = [], Slides = [], Lands = [], Dodges = [];
    public AudioClip[] PondHits = [], BirdHits = [], WaterHits = [], StandardHits = [], MetalHits = [], WoodHits = [];

    /// <summary>
    /// Looked up at each use, since AudioManager sets its Manager at creation and clears it when
    /// destroyed.
    /// </summary>
    private static AudioManager Audio => AudioManager.Manager;

    public static void PlayCoin(bool raisePitch)
    {
        // Both ways use the first clip, so MoneyChings must not be empty. The rising chime has a
        // source of its own, while the plain one needs a free pool source and is dropped if there
        // is none.
        if (raisePitch) Audio.PlaySoundWithIncreasingPitch(Instance.MoneyChings[0]);
        else Audio.PlaySound(Instance.MoneyChings[0]);
    }

    public static void PlayJump() => PlayOneOf(Instance.Jumps);

    public static void PlaySlide() => PlayOneOf(Instance.Slides);

    public static void PlayDodge() => PlayOneOf(Instance.Dodges);

    public static void PlayLand(float timeInAir)
    {
        if (timeInAir < LongestAudibleFall) PlayOneOf(Instance.Lands);
    }

    /// <summary>
    /// A value without a case gets an empty array, which PlayOneOf passes over in silence.
    /// </summary>
    public static void PlayObstacleHit(HitSound hitSound) => PlayOneOf(hitSound switch
    {
        HitSound.DEFAULT or HitSound.STANDARD => Instance.StandardHits,
        HitSound.POND => Instance.PondHits,
        HitSound.BIRDS => Instance.BirdHits,
        HitSound.WATER => Instance.WaterHits,
        HitSound.METAL => Instance.MetalHits,
        HitSound.WOOD => Instance.WoodHits,
        _ => [],
    });

    /// <summary>
    /// Loops until StopMagnet is called with the same clip still in the field, as the source is
    /// found by its clip. A repeated call restarts that source and takes no second one.
    /// </summary>
    public static void PlayMagnet() => Audio.PlaySoundLooping(Instance.Magnet);

    public static void StopMagnet() => Audio.StopSound(Instance.Magnet);

    public static void PlayShield() => Audio.PlaySoundLooping(Instance.Shield);

    public static void StopShield() => Audio.StopSound(Instance.Shield);

    public static void StopHeadStart() => Audio.StopSound(Instance.HeadStart);

    public static void PlayPickupLetter() => Audio.PlaySound(Instance.PickupLetter);

    public static void PlayResurrect() => Audio.PlaySound(Instance.Resurrect);

    public static void PlaySaveMeCountdown() => Audio.PlaySound(Instance.SaveMeCountdown);

    public static void StopSaveMeCountdown() => Audio.StopSound(Instance.SaveMeCountdown);

    public static void PlayOpenGiftBox() => Audio.PlaySound(Instance.OpenGiftBox);

    public static void PlayMissionComplete() => Audio.PlaySound(Instance.MissionComplete);

    public static void PlayScoreTally() => Audio.PlaySound(Instance.ScoreTally);

    public static void StopScoreTally() => Audio.StopSound(Instance.ScoreTally);

    public static void PlayEquip() => Audio.PlaySound(Instance.Equip);

    public static void PlayCountdownGo() => Audio.PlaySound(Instance.CountdownGo);

    /// <summary>
    /// Without an Instance the clip comes out null, and PlayIfPresent returns before it touches
    /// Audio.
    /// </summary>
    public static void PlayMenuForward() => PlayIfPresent(Instance?.MenuForward);

    public static void PlayMenuBack() => PlayIfPresent(Instance?.MenuBack);

    public static void PlayShopUpgrade() => PlayIfPresent(Instance?.ShopUpgrade);

    public static void PlayMainMusic() => PlayMusic(Instance.MainMusic);

    /// <summary>
    /// Uses the mute switch and leaves the volume alone, so the clip runs on unheard and keeps its
    /// place in time.
    /// </summary>
    public static void PauseMusic() => Instance.mainCameraAS.Mute = true;

    public static void ResumeMusic()
    {
        if (!SaveData.GetBoolSecure(AudioManager.SOUND_MUTED, false)) Instance.mainCameraAS.Mute = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null!;

    private static void PlayOneOf(AudioClip[] clips)
    {
        // An empty set is a normal case, as the arrays start out empty, and nothing is drawn from
        // it.
        if (clips.Length > 0) Audio.PlaySound(Dice.Pick(clips));
    }

    private static void PlayIfPresent(AudioClip? clip)
    {
        // Checked here so that a missing menu clip does not reach AudioManager, which would log
        // it.
        if (clip is not null) Audio.PlaySound(clip);
    }

    private static void PlayMusic(AudioClip? clip)
    {
        var source = Instance.mainCameraAS;
        // Asking again for the current music lets it play on, where setting it anew would start it
        // from the beginning.
        if (source.Clip == clip) return;
        source.Clip = clip;
        source.Play();
    }
}
