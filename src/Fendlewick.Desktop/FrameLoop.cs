using System.Runtime.InteropServices;

namespace Fendlewick.Desktop;

/// <summary>Steps the application in its window until the player, the game or a signal ends it.</summary>
public sealed class FrameLoop : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isSignalled;

    public FrameLoop() => signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];

    /// <summary>The console line that says a scene's first frame is on the screen.</summary>
    public static string SceneShown(string scene) => $"Showing the scene \"{scene}\".";

    public void Run(GameWindow window)
    {
        var (events, pacer, shown) = (new EventPump(window), new FramePacer(window), "");
        while (!Application.IsQuitRequested && !isSignalled)
        {
            var seconds = pacer.NextFrame();
            events.Pump();
            if (window.IsMinimised)
            {
                Thread.Sleep(100);
                continue;
            }

            var drawn = Scenes.CurrentName;
            Application.Step(seconds);
            window.Present();
            if (drawn != shown) Log.Info(SceneShown(shown = drawn));
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, caught =>
    {
        caught.Cancel = true;
        isSignalled = true;
    });
}
