/*
 * Measures the game's clips as waveforms scaled by AudioClip.FullScale: loudness, clean ends,
 * smooth loop seams, unbroken music and the coin's pitch.
 */
using Fendlewick.Content;

namespace Fendlewick.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_clip_is_audible_and_leaves_room_for_the_music() => Assert.All(Sounds.All, clip =>
    {
        // A clip's peak plus the music's stays within full scale: music peaking at 0.4 would leave
        // 0.6.
        Assert.InRange(Peak(Wave(clip)), 0.05f, 1 - Peak(Wave(Sounds.MainMusic)));
        Assert.InRange(MathF.Sqrt(Wave(clip).Average(sample => sample * sample)), 0.005f, 0.25f);
    });

    [Fact]
    public void No_effect_starts_or_ends_with_a_click() => Assert.All(Sounds.All.Except(Sounds.Loops), clip =>
    {
        Assert.InRange(Peak(Wave(clip)[..4]), 0, 0.01f);
        Assert.InRange(Peak(Wave(clip)[^4..]), 0, 0.01f);
    });

    [Fact]
    public void The_seam_of_a_loop_is_as_smooth_as_the_sound_around_it() => Assert.All(Sounds.Loops, clip =>
    {
        const int reach = 400;
        var samples = Wave(clip);
        foreach (var channel in Enumerable.Range(0, clip.Channels))
        {
            // Only the bends at frames -1 and 0 span the seam, so they are left out of the
            // yardstick they are held to.
            var around = Enumerable.Range(-reach, 2 * reach).Where(frame => frame is not (-1 or 0)).Max(Bend);
            Assert.InRange(MathF.Max(Bend(-1), Bend(0)), 0, around * 1.5f + 0.0005f);

            // Zero on a straight line (1, 2, 3), but 3 at a jump (0, 0, 3).
            float Bend(int frame) => MathF.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
            // Wraps once round the loop, so frame -1 is the last; a clip needs at least 401
            // frames.
            float At(int frame) => samples[(frame + clip.FrameCount) % clip.FrameCount * clip.Channels + channel];
        }
    });

    [Fact]
    public void The_music_plays_for_over_a_minute_without_a_gap()
    {
        var music = Sounds.MainMusic;
        Assert.InRange(music.Seconds, 60, 180);
        Assert.All(Wave(music).Chunk(AudioClip.SampleRate * music.Channels / 2), moment => Assert.True(Peak(moment) > 0.03f));
    }

    [Fact]
    public void The_coin_rings_on_a_high_C()
    {
        const int tenthOfASecond = AudioClip.SampleRate / 10;
        var ring = Wave(Sounds.MoneyChings[0]).AsSpan(tenthOfASecond, tenthOfASecond).ToArray();
        var cycles = ring.Zip(ring.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        // Upward zero crossings in a tenth of a second, times ten, give hertz. High C is about
        // 1046.5, so only 104 or 105 crossings pass.
        Assert.InRange(cycles * 10, 1035, 1058);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static float[] Wave(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
}
