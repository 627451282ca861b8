/*
 * Accepts calls to play, pause and mute sound without effect; MusicMuted changes only when a
 * caller assigns it.
 */
namespace Fendlewick.Game;

public sealed class AudioManager : Component { public static AudioManager Manager = null!; public static bool MusicMuted; public void PlayVideoRewardSound() { } public void PauseAll() { } public void ResumeAll() { } public void PlaySound(AudioClip? clip) { } public void MuteSFX(bool muted, bool check) { } public void MuteMusic(bool muted, bool check) { } }
