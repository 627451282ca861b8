/*
 * Checks the game's sounds by playing them through GameAudioController and then reading pitch,
 * clip, volume and play state from the audio sources themselves. Time passes only as the test
 * advances the app.
 */
using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Tests;

public class SoundTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the tests read the current manager and not
    /// the one from before it.
    /// </summary>
    private static AudioManager Audio => AudioManager.Manager;
    private static List<AudioSource> Sources => Audio.SceneObject.GetAllInChildren<AudioSource>();

    [Fact]
    public void Chimes_climb_nine_semitones_and_start_again_after_a_gap()
    {
        using var app = TestApp.InGame();

        List<float> semitones = [];
        // The gap comes before its chime. Eleven short gaps climb to 9 and hold there, and the
        // last, 0.5 seconds, starts again at 0.
        foreach (var gap in Enumerable.Repeat(0.2f, 11).Prepend(1).Append(0.5f))
        {
            app.Seconds(gap);
            GameAudioController.PlayCoin(raisePitch: true);
            semitones.Add(MathF.Round(12 * MathF.Log2(Sources.Max(source => source.Pitch))));
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9, 0], semitones);
    }

    [Fact]
    public void A_loop_takes_one_source_and_stays_silent_if_it_was_stopped_during_a_pause()
    {
        using var app = TestApp.InGame();
        Audio.StopAll();
        GameAudioController.PlayShield();
        GameAudioController.PlayShield();
        GameAudioController.PlayMagnet();

        Audio.PauseAll();
        GameAudioController.StopMagnet();
        Assert.DoesNotContain(Sources, source => source.IsPlaying);

        Audio.ResumeAll();
        app.Seconds(10);
        // A single entry shows that the second PlayShield took no source of its own.
        Assert.Equal([Sounds.Shield], Sources.Where(source => source.IsPlaying).Select(source => source.Clip));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Muting_outlasts_a_restart_unless_it_was_only_for_now(bool forNow, float volume)
    {
        using var app = TestApp.InGame();
        Audio.MuteMusic(muted: true, forNow);
        Audio.MuteSFX(muted: true, forNow);

        app.Quit();
        app.Launch();
        app.OpenGame();

        Assert.All(Sources.Append(Audio.mainCameraAS), source => Assert.Equal(volume, source.Volume));
    }
}
