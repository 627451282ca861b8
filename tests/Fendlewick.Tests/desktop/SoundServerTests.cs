using System.Diagnostics;
using Fendlewick.Desktop;
using Fendlewick.Game;
using Xunit.Abstractions;

namespace Fendlewick.Tests;

/// <summary>The real game on a sound server that goes and comes back, as a desktop's does.</summary>
[Trait("Category", "Slow")]
public sealed class SoundServerTests(ITestOutputHelper log) : IDisposable
{
    private const string Gone = "Warning: The sound has gone. The game plays on in silence and listens for it.";
    private const string Back = "Warning: The sound is back.";

    private static readonly TimeSpan Heard = TimeSpan.FromSeconds(1.5);

    private readonly string folder = Directory.CreateTempSubdirectory("fendlewick-sound-game-").FullName;
    private readonly SoundServer server = new();

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_sound_comes_back_after_its_server_is_restarted_and_after_its_last_output_is_replaced()
    {
        server.Start("speakers");
        using var game = Start();
        AwaitSound(game, "speakers");

        server.Kill();
        game.Await("the line that says the sound has gone", () => game.Errors.Contains(Gone));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var restart = Stopwatch.StartNew();
        server.Start("speakers");
        game.Await("the game's stream on the restarted server", () => server.Streams > 0);
        log.WriteLine($"The sound was back {restart.Elapsed.TotalSeconds:F2} s after the server.");
        AwaitSound(game, "speakers");

        // Where the last output goes before another comes, the server has no default output for a while.
        server.RemoveOutputs();
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        Assert.False(game.HasExited, string.Join('\n', game.Errors));
        server.AddOutput("headset");
        AwaitSound(game, "headset");

        Assert.Equal([Gone, Back, Gone, Back], game.Errors);
    }

    // The window library's own client for the server dies on one without an output, so a player who names that driver is
    // given the game's client instead.
    [Theory]
    [InlineData(null)]
    [InlineData("pulseaudio")]
    public void A_server_with_no_output_at_all_is_played_into_once_it_has_one(string? driver)
    {
        server.Start(output: null);
        using var game = Start(driver);
        game.Await("the game scene", () => game.Output.Contains(FrameLoop.SceneShown(LoadGame.GameScene)));
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        Assert.False(game.HasExited, string.Join('\n', game.Errors));

        server.AddOutput("speakers");
        AwaitSound(game, "speakers");
        Assert.Empty(game.Errors);
    }

    private ChildProcess Start(string? driver = null) => ChildProcess.Game(
        null, ["--data-dir", folder, "--size", "270x480", "--verbose"],
        [("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", driver), .. server.Environment()]);

    /// <summary>Waits for the game's stream, then records it: neither silent nor clipped.</summary>
    private void AwaitSound(ChildProcess game, string output)
    {
        game.Await($"the game's stream on \"{output}\"", () => server.Streams > 0);
        var sound = server.Record(output, Heard);
        var (loudest, rms) = (sound.Max(MathF.Abs), MathF.Sqrt(sound.Average(sample => sample * sample)));
        log.WriteLine($"\"{output}\": {sound.Length / 2} frames, peak {loudest:F3}, RMS {rms:F4}");
        Assert.InRange(loudest, 0.05f, 0.999f);
        Assert.True(rms > 0.005f, $"RMS {rms}");
    }
}
