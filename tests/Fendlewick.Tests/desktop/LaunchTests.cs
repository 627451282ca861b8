/*
 * Starts the real executable as a child process and judges it from outside, by its exit code, its
 * printed lines and the files it leaves. Refusals go through AssertRefused; tests of a running
 * game wait for the line that announces the game scene before they act. Cases that must get past
 * the display check use a virtual display or name a video driver.
 */
using Fendlewick.Desktop;
using Fendlewick.Game;

namespace Fendlewick.Tests;

[Trait("Category", "Slow")]
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each has a folder of its own, and the
    /// processes a test holds with using end before Dispose deletes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fendlewick-launch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The last row's option is valid, so that start gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData("--size large", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--verbose", "no display")]
    public void A_bad_option_or_a_missing_display_is_refused_in_one_sentence(string arguments, string subject) =>
        AssertRefused(ChildProcess.Game(null, ["--data-dir", folder, .. arguments.Split(' ')]), subject);

    [Fact]
    public void Help_and_the_version_need_no_display()
    {
        using var help = ChildProcess.Game(null, ["--help"]);
        using var version = ChildProcess.Game(null, ["--version"]);

        // ExitCode also waits until the redirected output has been read to its end, so it must
        // come before the checks on Output.
        Assert.Equal((0, 0), (help.ExitCode(), version.ExitCode()));
        Assert.Contains(help.Output, line => line.Contains("--data-dir"));
        Assert.Equal([Composition.Version], version.Output);
    }

    [Fact]
    public void A_video_driver_that_the_player_names_is_used_even_with_no_display()
    {
        using var game = ChildProcess.Game(null, ["--data-dir", folder, "--verbose"], ("SDL_VIDEO_DRIVER", "offscreen"));
        game.Await("the game scene", () => game.Output.Contains(FrameLoop.SceneShown(LoadGame.GameScene)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_sentence()
    {
        // No folder can be made beneath a plain file, whatever rights the tests run with.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        AssertRefused(ChildProcess.Game(null, ["--data-dir", Path.Combine(file, "data")]), "cannot be written");

        // A directory takes the lock file's name, so the folder itself is writable but the lock
        // cannot be opened as a file.
        Directory.CreateDirectory(Path.Combine(folder, "running.lock"));
        AssertRefused(ChildProcess.Game(null, ["--data-dir", folder]), "cannot be written");
    }

    [Fact]
    public void An_unknown_scene_or_an_old_OpenGL_is_refused_in_one_sentence()
    {
        using var display = new VirtualDisplay(405, 720);
        AssertRefused(ChildProcess.Game(display.Name, ["--data-dir", folder, "--scene", "Nowhere"]), "Nowhere");
        AssertRefused(ChildProcess.Game(display.Name, ["--data-dir", folder], ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_running_copy_holds_its_data_folder_and_ends_in_order_on_a_signal(string signal)
    {
        using var display = new VirtualDisplay(405, 720);
        using var first = ChildProcess.Game(display.Name, ["--data-dir", folder, "--verbose"]);
        first.Await("the game scene", () => first.Output.Contains(FrameLoop.SceneShown(LoadGame.GameScene)));
        AssertRefused(ChildProcess.Game(display.Name, ["--data-dir", folder]), "Another running copy");
        Assert.Empty(RealGame.RemindersIn(folder));

        var store = Path.Combine(folder, Preferences.FileName);
        // With the store deleted while the game runs, finding it again after the exit proves that
        // the signal led to a save.
        File.Delete(store);
        first.Signal(signal);
        Assert.Equal(0, first.ExitCode());
        Assert.Empty(first.Errors);
        Assert.True(File.Exists(store));
        // None were scheduled while the game ran, so these eight, 0 to 7, come from the orderly
        // end.
        Assert.Equal(Enumerable.Range(0, 8), RealGame.RemindersIn(folder));
    }

    /// <summary>
    /// Takes over the process and disposes of it. Single fails on silence as well as on a second
    /// line, such as a stack trace.
    /// </summary>
    private static void AssertRefused(ChildProcess game, string subject)
    {
        using (game)
        {
            Assert.NotEqual(0, game.ExitCode());
            Assert.Contains(subject, Assert.Single(game.Errors));
        }
    }
}
