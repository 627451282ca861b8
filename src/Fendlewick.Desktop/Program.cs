/*
 * Starts the game in a window and turns a refusal to start into one line on the error stream and
 * exit code 1. Play gathers what the game needs, launches the application and stays in the frame
 * loop until it ends. Its using declarations are undone in reverse, so the data folder stays
 * claimed until the shutdown and the last level files are done.
 */
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return LaunchOptions.Run(args, Play);
        }
        catch (Exception refusal) when (refusal is LaunchException or SettingsException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Comes first so that a signal during loading only sets a flag. The loop then ends at its
        // first check, and the shutdown below still runs.
        using var loop = new FrameLoop();
        // The folder is claimed before CreateHost reads the settings in it.
        using var dataFolder = new DataFolder(options.DataFolder);
        var host = Composition.CreateHost(dataFolder.FullPath, address => SDL.SDL3.SDL_OpenURL(address));

        // The catalog is built on another thread while this one warms up and opens the window.
        // Reading Result below waits for it.
        var cataloguing = Task.Run(GameContent.CreateCatalog);
        GameContent.WarmUp();

        using var window = GameWindow.Open(options.Size, usualSize: options.Editor ? (1440, 900) : (540, 960));
        // With --editor, the scene given by --scene is ignored.
        var (catalog, scene) = (cataloguing.Result, options.Editor ? REMain.SceneName : options.Scene);
        if (!catalog.ScenesByName.ContainsKey(scene))
        {
            var known = string.Join(", ", catalog.ScenesByName.Keys);
            throw new LaunchException($"There is no scene named \"{scene}\"; the scenes are {known}.");
        }

        using var speaker = Speaker.Open();
        Application.Launch(Attach(host, window, speaker, options), catalog);
        REMain.UsesDesktopFrontEnd = options.Editor;
        Scenes.Load(scene);
        window.ShowIcon();
        try
        {
            loop.Run(window, speaker);
        }
        finally
        {
            // Runs even when a frame throws.
            Application.Shutdown();

            // The level files are written after the answers, so that a designer who copies them once the window is gone finds
            // every edit in them.
            Application.Service<LevelService>().Flush();
        }
    }

    private static Host Attach(Host host, GameWindow window, Speaker speaker, LaunchOptions options) => host with
    {
        WindowSize = window.PixelSize,
        Renderer = window.Renderer,
        Audio = speaker,
        Console = entry => Print(entry, options.Verbose),
        UsesThreads = true,
        Device = new DesktopDevice
        {
            Dpi = window.Dpi,
            Reachability = options.Offline ? Reachability.NotReachable : Reachability.LocalAreaNetwork,
        },
    };

    /// <summary>
    /// Warnings and errors go to the error stream whatever the options. An exception shows its
    /// stack trace in place of its text.
    /// </summary>
    private static void Print(LogEntry entry, bool verbose)
    {
        if (entry.Level == LogLevel.Exception) Console.Error.WriteLine($"Error: {entry.StackTrace}");
        else if (entry.Level != LogLevel.Info) Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        else if (verbose) Console.WriteLine(entry.Text);
    }
}
