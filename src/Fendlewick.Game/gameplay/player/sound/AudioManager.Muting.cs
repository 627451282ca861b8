/*
 * Applies the player's mute choices to the audio sources and keeps them in the store. On the first
 * frame both stored choices are read and sent through MuteMusic and MuteSFX, which pass a request
 * to unmute on to UnMuteMusic and UnMuteSFX. Muting works by volume, and the static flags follow
 * the state now in force.
 */
namespace Fendlewick.Game;

// The two mute flags of the options, and their place in the store.
public sealed partial class AudioManager
{
    public const string MUSIC_MUTED = "MusicMuted";
    public const string SOUND_MUTED = "SoundMuted";

    public static bool SFXMuted;
    public static bool MusicMuted;

    /// <param name="check">Mutes for now only, leaving the stored choice as it is.</param>
    public void MuteMusic(bool muted, bool check)
    {
        Log.Info($"Muteings + {muted}");
        if (!muted)
        {
            UnMuteMusic(check: false);
            return;
        }
        (mainCameraAS.Volume, MusicMuted) = (0, true);
        if (!check) SaveData.SetBoolSecure(MUSIC_MUTED, true);
    }

    /// <param name="check">Stays muted if that is the stored choice.</param>
    public void UnMuteMusic(bool check)
    {
        // Only the stored choice can keep the music muted here; a mute made with check true left
        // the store alone, so it is lifted.
        if (check && SaveData.GetBoolSecure(MUSIC_MUTED, MusicMuted)) return;
        (mainCameraAS.Volume, mainCameraAS.Mute, MusicMuted) = (1, false, false);
        SaveData.SetBoolSecure(MUSIC_MUTED, false);
    }

    /// <inheritdoc cref="MuteMusic"/>
    public void MuteSFX(bool muted, bool check)
    {
        Log.Info($"MuteSFX + {muted}");
        if (!muted)
        {
            UnMuteSFX(check: false);
            return;
        }
        SetEffectsMuted(true);
        csTorvash.Instance?.MuteObstacles(true);
        if (!check) SaveData.SetBoolSecure(SOUND_MUTED, true);
    }

    /// <inheritdoc cref="UnMuteMusic"/>
    public void UnMuteSFX(bool check)
    {
        if (check && SaveData.GetBoolSecure(SOUND_MUTED, SFXMuted)) return;
        SetEffectsMuted(false);
        SaveData.SetBoolSecure(SOUND_MUTED, false);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("START YER ENGINES");
        // With check false both outcomes are written back, so from here on each key holds a value
        // and the unmute methods' fallback to the current flag no longer decides.
        MuteMusic(SaveData.GetBoolSecure(MUSIC_MUTED, false), check: false);
        MuteSFX(SaveData.GetBoolSecure(SOUND_MUTED, false), check: false);
    }

    private void SetEffectsMuted(bool muted)
    {
        SFXMuted = muted;
        m_AudioSource.Volume = m_PitchAudioSource.Volume = muted ? 0 : 1;
        // Nothing is stopped, so a looping clip keeps its source and is heard again once the
        // volume returns to 1.
        foreach (var source in m_AudioSourcePool) source.Volume = m_AudioSource.Volume;
    }
}
