/*
 * Starts some further clips, and silences or restores the whole game through AudioManager.
 * MuteGame passes check as true so that the store stays untouched, which lets UnMuteGame consult
 * it and lift only what the player had not muted. The ride state is set back to NONE by
 * ResetSounds, which AudioManager.StopAll calls.
 */
namespace Fendlewick.Game;

// The clips that nothing plays yet, and the events that have no sound.
public sealed partial class GameAudioController
{
    public enum RideState { NONE, NORMAL, MEGA_HILL, MEGA_RAMP, FLYING, GRINDING, INAIR }

    public AudioClip? StandardUIClick, AmbientNoise, MenuAchievement, MenuMultiplierPower;
    public AudioClip[] Countdown = [], MoneyChingsNoPitch = [];
    public AudioClip[] DogBarks = [], CatMeows = [], RabbitSqueek = [], ReindeerSounds = [];
    public AudioClip[] DogSad = [], CatSad = [], RabbitSad = [], ReindeerSad = [];
    public RideState m_CurrentRideState;

    public static void PlayHeadStart() => Audio.PlaySoundLooping(Instance.HeadStart);

    public static void PlayStandardUIClick() => Audio.PlaySound(Instance.StandardUIClick);

    /// <summary>
    /// The time is itself the index, so it must lie from 0 to one less than the number of clips.
    /// </summary>
    public static void PlayCountdown(int time) => Audio.PlaySound(Instance.Countdown[time]);

    /// <summary>
    /// Takes over the music source, so the main music starts from its beginning when it is next
    /// asked for.
    /// </summary>
    public static void PlayAmbientStreet() => PlayMusic(Instance.AmbientNoise);

    public static void PlaySpring() { }

    public static void PlayCarSkid() { }

    public static void ResetSounds() => Instance.m_CurrentRideState = RideState.NONE;

    /// <summary>Leaves the stored choices as they are.</summary>
    public static void MuteGame()
    {
        Audio.MuteMusic(muted: true, check: true);
        Audio.MuteSFX(muted: true, check: true);
    }

    /// <summary>Goes back to the stored choices.</summary>
    public static void UnMuteGame(bool show)
    {
        Audio.UnMuteMusic(check: true);
        Audio.UnMuteSFX(check: true);
    }
}
