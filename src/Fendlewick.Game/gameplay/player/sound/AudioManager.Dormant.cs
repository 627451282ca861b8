namespace Fendlewick.Game;

// What nothing calls yet: pausing one clip.
public sealed partial class AudioManager
{
    public void PauseSound(AudioClip? clip)
    {
        if (IsGiven(clip)) ForSources(clip, Pause);
    }

    public void ResumeSound(AudioClip clip) => ForSources(clip, Resume);
}
