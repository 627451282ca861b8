using System.Runtime.InteropServices;

namespace Fendlewick.Desktop;

/// <summary>Steps the application in its window until the player, the game or a signal ends it.</summary>
public sealed class FrameLoop : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isSignalled;

    // The hang-up comes when the terminal that started the game is closed.
    public FrameLoop() => signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    /// <summary>The console line that says a scene's first frame is on the screen.</summary>
    public static string SceneShown(string scene) => $"Showing the scene \"{scene}\".";

    internal void Run(GameWindow window, Speaker speaker)
    {
        var (events, pacer) = (new EventPump(window, speaker), new FramePacer(window));
        var (scene, framesOfScene) = ("", 0);
        while (!Application.IsQuitRequested && !isSignalled)
        {
            var seconds = pacer.NextFrame();
            events.Pump();
            if (window.IsMinimised)
            {
                Thread.Sleep(100);
                continue;
            }

            framesOfScene = scene == Scenes.CurrentName && scene != "" ? framesOfScene + 1 : 0;
            scene = Scenes.CurrentName;
            Application.Step(seconds);

            // What a scene asks for in its first frame arrives in its second, so the first would show it half built.
            if (framesOfScene > 0) window.Present();
            if (framesOfScene == 1) Log.Info(SceneShown(scene));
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
