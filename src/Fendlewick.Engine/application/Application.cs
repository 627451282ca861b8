namespace Fendlewick.Engine;

/// <summary>The one running application: its start, its focus and its end. The frame itself is in the other half.</summary>
public static partial class Application
{
    private static Host? host;
    private static bool windowHasFocus;
    private static bool suspensionRequested;

    public static string ProductName => Host.ProductName;
    public static string Version => Host.Version;
    public static string DataFolder => Host.DataFolder;
    public static Device Device => Host.Device;

    /// <summary>Frames a second; null follows the display.</summary>
    public static int? TargetFrameRate { get; set; }

    public static bool HasFocus { get; private set; }

    /// <summary>
    /// The window has the focus, whether or not an advert suspends the game in it. While it has not, the player is elsewhere,
    /// and what runs while the game is suspended waits for them too.
    /// </summary>
    public static bool WindowHasFocus => windowHasFocus;

    public static bool IsSuspended { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    internal static Host Host => host ?? throw new InvalidOperationException("The application has not been launched.");

    /// <summary>Starts afresh, with an empty scene. Whatever ran before in this process is forgotten, not shut down.</summary>
    public static void Launch(Host newHost, AssetCatalog assets)
    {
        host = newHost;
        HasFocus = windowHasFocus = true;
        IsSuspended = suspensionRequested = IsQuitRequested = false;
        TargetFrameRate = null;

        Log.Reset();
        Time.Reset();
        Screen.Reset(newHost.WindowSize.Width, newHost.WindowSize.Height);
        Input.Reset();
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        Scenes.Reset();
        Assets.Reset(assets);
        Physics.Reset();
        Drawing.Reset();
        Canvas.Reset();
        UiPointer.Reset();
        Gui.Reset();
        Mixer.Reset();
        Preferences.Open(newHost.DataFolder);
    }

    public static T Service<T>() where T : class
    {
        for (var i = 0; i < Host.Services.Count; i++)
        {
            if (Host.Services[i] is T service) return service;
        }
        throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Takes the focus away, runs the quit hooks and flushes the preference store. The host calls it last.</summary>
    public static void Shutdown()
    {
        // However the game ends, its player has left it, as on a phone, where an application loses the focus before it ends.
        SetWindowFocus(false);
        Lifecycle.Run(Hook.Quit);
        Preferences.Flush();
    }

    public static void SetWindowFocus(bool focused)
    {
        windowHasFocus = focused;
        if (!focused) Input.ReleaseAll();
        UpdateFocus();
    }

    /// <summary>
    /// From the next frame on the game has no focus and no frames, and its clock stands still, as under a phone's full-screen
    /// advert. Only objects that <see cref="SceneObject.RunsWhileSuspended"/> go on.
    /// </summary>
    public static void Suspend() => suspensionRequested = true;

    public static void Resume() => suspensionRequested = false;

    private static void UpdateFocus()
    {
        var focused = windowHasFocus && !IsSuspended;
        if (focused == HasFocus) return;

        HasFocus = focused;
        Lifecycle.Run(Hook.FocusChanged);
        if (!focused) Preferences.Flush();
    }
}
