using System.Reflection;
using System.Runtime.CompilerServices;
using Fendlewick.Content;
using Fendlewick.Desktop;
using Fendlewick.StandIns;

namespace Fendlewick.Playtest;

/// <summary>
/// The whole game without a window, in a temporary data folder, on a clock that the caller steps. Only one can run in a
/// process at a time.
/// </summary>
public partial class HeadlessApp : IDisposable
{
    private static StaticState? freshState;

    private bool isRunning;
    private LevelService? levels;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("fendlewick-").FullName;
    public ManualClock Clock { get; } = new();
    public Device Device { get; } = new();
    public List<LogEntry> Logs { get; } = [];
    public int Seed { get; init; } = 1;
    public int FrameRate { get; set; } = 60;
    public (int Width, int Height) WindowSize { get; init; } = (540, 960);

    /// <summary>Fills <see cref="Drawing.List"/> every frame, which pictures need and logic does not.</summary>
    public bool Draws { get; init; }

    /// <summary>Changes the host before each launch.</summary>
    public Func<Host, Host> AdjustHost { get; set; } = host => host;

    /// <summary>Changes what can be loaded before each launch.</summary>
    public Action<AssetCatalog> AdjustCatalog { get; set; } = _ => { };

    public IEnumerable<LogEntry> Errors => Logs.Where(entry => entry.Level >= LogLevel.Error);

    /// <summary>Starts the application with an empty scene, as a new process would: only the data folder is as it was.</summary>
    public void Launch()
    {
        // The last launch's level server may still be writing what it took, which is where this one starts.
        levels?.Flush();
        var catalog = GameContent.CreateCatalog();
        AdjustCatalog(catalog);
        freshState ??= new StaticState(Assembly.Load("Fendlewick.Game"), Assembly.Load("Fendlewick.StandIns"));
        freshState.Restore();

        var host = Composition.CreateHost(DataFolder) with
        {
            Clock = Clock,
            Chance = new Random(Seed),
            Device = Device,
            WindowSize = WindowSize,
            Console = Logs.Add,
            Renderer = Draws ? new IdleRenderer() : null,
        };
        Application.Launch(AdjustHost(host), catalog);
        levels = Application.Service<LevelService>();
        isRunning = true;
    }

    /// <summary>Ends the application in good order. To play a crash, launch again without it.</summary>
    public void Quit()
    {
        if (isRunning) Application.Shutdown();
        levels?.Flush();
        isRunning = false;
    }

    /// <summary>Loads the scene and runs its first frame.</summary>
    public void LoadScene(string name = GameContent.FirstScene)
    {
        Scenes.Load(name);
        Frames(2);
    }

    public void Step(float seconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Application.Step(seconds);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Step(1f / FrameRate);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * FrameRate));

    /// <summary>Steps until the condition holds, and returns the seconds of play that took.</summary>
    public float Until(
        Func<bool> condition, float maxSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > maxSeconds * FrameRate) throw Failure($"Waited {maxSeconds} s in vain for {what}.");
            Frames();
        }
        return (float)frames / FrameRate;
    }

    /// <summary>Steps until something that another thread does has happened, such as an answer from a real server.</summary>
    public void UntilAnswered(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => condition() || Nap(), maxSeconds: 300, what);

    public virtual void Dispose()
    {
        isRunning = false;
        levels?.Flush();
        window?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private static bool Nap()
    {
        Thread.Sleep(1);
        return false;
    }

    // What went wrong is usually the first error on the console, not the symptom that is being reported.
    private InvalidOperationException Failure(string message)
    {
        var cause = Errors.Take(1).Select(error => $"\nLogged before: {error.Text}\n{error.StackTrace}");
        return new InvalidOperationException(message + string.Concat(cause));
    }
}
