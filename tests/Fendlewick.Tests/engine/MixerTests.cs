/*
 * Plays a test tone through the mixer and measures the loudness of what reaches a recorder. The
 * constructor puts the recorder in as the audio output and then launches the app, in that order,
 * so that the launch picks it up.
 */
namespace Fendlewick.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// One second of a sine at 4000 Hz and half of full scale, so its peak is 0.5 at full volume.
    /// </summary>
    private static readonly AudioClip Tone = new("Tone", () =>
        [.. Enumerable.Range(0, AudioClip.SampleRate)
            .Select(i => (short)(AudioClip.FullScale / 2 * MathF.Sin(i * MathF.Tau * 4000 / AudioClip.SampleRate)))]);

    private readonly Recorder recorder = new();
    private readonly AudioSource source;

    public MixerTests()
    {
        App.AdjustHost = host => host with { Audio = recorder };
        App.Launch();
        source = new SceneObject().Add(new AudioSource { Clip = Tone });
    }

    [Fact]
    public void Pitch_sets_the_length_and_play_goes_on_from_a_pause()
    {
        source.Pitch = 2;
        source.Play();
        App.Seconds(0.25f);
        source.Pause();
        Assert.Equal(0, Peak());

        source.Play();
        // At double pitch the tone lasts half a second, and half of that was played before the
        // pause.
        Assert.Equal(0.25f, App.Until(() => !source.IsPlaying), 0.03f);
    }

    [Fact]
    public void A_loop_follows_its_volume_the_filter_and_the_mute_switch()
    {
        (source.Loop, source.Volume) = (true, 0.5f);
        source.Play();
        App.Seconds(2);
        // The tone's 0.5 times the volume's 0.5.
        Assert.Equal(0.25f, Peak(), 0.01f);

        new SceneObject().Add<LowPassFilter>();
        Assert.InRange(Peak(), 0.001f, 0.03f);
        source.Mute = true;
        Assert.Equal(0, Peak(), 1e-6f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void However_much_plays_at_once_the_mix_never_clips()
    {
        for (var i = 0; i < 12; i++) source.PlayOneShot(Tone);
        // Twelve tones in step would add up to 6, far above full scale.
        Assert.InRange(Peak(), 0.9f, 0.995f);
    }

    private float Peak()
    {
        // Lets time pass, then looks only at the latest samples, so that what sounded before a
        // change is left out.
        App.Seconds(0.2f);
        return recorder.Samples.TakeLast(2000).Max(MathF.Abs);
    }
}
