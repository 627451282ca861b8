/*
 * Plays sound effects through a fixed pool of sources, found by index, with a paused flag beside
 * each one. PlaySound and PlaySoundLooping pick an index and hand it to Play, while stopping,
 * pausing and resuming run over the pool through ForSources, for one clip or for all. One-shots
 * and the coin chime have their own sources outside the pool, which those operations do not reach.
 * OnCreate must run first, as it fills the pool and sets Manager.
 */
namespace Fendlewick.Game;

/// <summary>The sound engine: a pool of effect sources, one source for one-shots and one for the rising coin chime.</summary>
public sealed partial class AudioManager : Component
{
    private const int MAX_AUDIO_SOURCES = 10;
    private const float TIME_BEFORE_PITCH_RESET = 0.4f;
    /// <summary>
    /// Count 1 plays the clip at its own pitch and count 10 nine semitones higher, a factor of
    /// 2^(9/12) or about 1.68, where further chimes stay.
    /// </summary>
    private const int HighestChime = 10;

    public static AudioManager Manager = null!;

    /// <summary>The music source.</summary>
    public AudioSource mainCameraAS = null!;

    public AudioClip? videoRewardClip;

    private readonly AudioSource[] m_AudioSourcePool = new AudioSource[MAX_AUDIO_SOURCES];
    /// <summary>
    /// A paused source does not report that it is playing, so without this flag FreeSource would
    /// give it to another clip and the paused sound would be lost.
    /// </summary>
    private readonly bool[] m_AudioPaused = new bool[MAX_AUDIO_SOURCES];
    private AudioSource m_AudioSource = null!;
    private AudioSource m_PitchAudioSource = null!;
    private float timeSinceLastPitchIncrease;
    private int pitchCount = 1;

    /// <summary>The pitch factor of a semitone, counted from 1.</summary>
    public static float GetSoundTone(int i) => MathF.Pow(2, (i - 1) / 12f);

    /// <summary>The sound is dropped when every source is busy.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (IsGiven(clip)) Play(FreeSource(), clip, loop: false);
    }

    /// <summary>Never takes a second source for the same clip.</summary>
    public void PlaySoundLooping(AudioClip? clip)
    {
        if (!IsGiven(clip)) return;
        // Stop leaves the clip on its source, so this also finds one that has ended or is paused;
        // Play then starts it again and clears its paused flag.
        var holder = Array.FindIndex(m_AudioSourcePool, source => source.Clip == clip);
        Play(holder >= 0 ? holder : FreeSource(), clip, loop: true);
    }

    public void PlaySoundOneShot(AudioClip? clip)
    {
        if (IsGiven(clip)) m_AudioSource.PlayOneShot(clip, TempData.OptionSoundVolume);
    }

    public void PlayVideoRewardSound() => PlaySoundOneShot(videoRewardClip);

    /// <summary>Chimes that follow one another closely climb a semitone each.</summary>
    public void PlaySoundWithIncreasingPitch(AudioClip? clip)
    {
        if (clip is null) return;
        // After a long silence, chimes at 5.0, 5.3 and 5.6 seconds get counts 1, 2 and 3; one at
        // 6.1 comes 0.5 after the last and starts again at 1.
        var followsClosely = Time.SinceStart - timeSinceLastPitchIncrease <= TIME_BEFORE_PITCH_RESET;
        pitchCount = followsClosely ? Math.Min(pitchCount + 1, HighestChime) : 1;
        timeSinceLastPitchIncrease = Time.SinceStart;

        m_PitchAudioSource.Pitch = GetSoundTone(pitchCount);
        m_PitchAudioSource.PlayOneShot(clip, TempData.OptionSoundVolume);
    }

    public void StopSound(AudioClip? clip)
    {
        if (clip is not null) ForSources(clip, Stop);
    }

    public void StopAll()
    {
        ForSources(null, Stop);
        // Also sets the ride state back, which needs a living GameAudioController.
        GameAudioController.ResetSounds();
    }

    public void PauseAll() => ForSources(null, Pause);

    public void ResumeAll() => ForSources(null, Resume);

    // The sources are made at creation, since other components ask for sounds on their first frame.
    protected override void OnCreate()
    {
        Manager = this;
        m_AudioSource = SceneObject.Add<AudioSource>();
        m_PitchAudioSource = SceneObject.Add<AudioSource>();
        for (var i = 0; i < MAX_AUDIO_SOURCES; i++) m_AudioSourcePool[i] = SceneObject.Add<AudioSource>();
    }

    protected override void OnDestroy() => Manager = null!;

    private static bool IsGiven([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] AudioClip? clip)
    {
        if (clip is null) Log.Info("AudioManager: PlaySound() - * AudioClip == null *");
        return clip is not null;
    }

    private int FreeSource()
    {
        for (var i = 0; i < MAX_AUDIO_SOURCES; i++)
        {
            if (!m_AudioSourcePool[i].IsPlaying && !m_AudioPaused[i]) return i;
        }
        return -1;
    }

    /// <param name="clip">Null for every source.</param>
    private void ForSources(AudioClip? clip, Action<int> act)
    {
        for (var i = 0; i < MAX_AUDIO_SOURCES; i++)
        {
            // PlaySound may have put the same clip on several sources, so the loop goes on after a
            // match.
            if (clip is null || m_AudioSourcePool[i].Clip == clip) act(i);
        }
    }

    private void Play(int index, AudioClip clip, bool loop)
    {
        // FreeSource answers -1 when all ten sources are playing or paused, and the sound is
        // dropped here.
        if (index < 0) return;
        var source = m_AudioSourcePool[index];
        (source.Clip, source.Loop, m_AudioPaused[index]) = (clip, loop, false);
        source.Play();
    }

    private void Stop(int index)
    {
        m_AudioSourcePool[index].Stop();
        m_AudioSourcePool[index].Loop = m_AudioPaused[index] = false;
    }

    private void Pause(int index)
    {
        // Keeps idle sources unflagged, as Resume would otherwise start clips that had already
        // ended. A second pause returns here too and leaves the flag set.
        if (!m_AudioSourcePool[index].IsPlaying) return;
        m_AudioSourcePool[index].Pause();
        m_AudioPaused[index] = true;
    }

    private void Resume(int index)
    {
        if (m_AudioPaused[index]) m_AudioSourcePool[index].Play();
        m_AudioPaused[index] = false;
    }
}
