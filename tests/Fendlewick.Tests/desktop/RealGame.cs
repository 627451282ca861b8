using Fendlewick.Desktop;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

/// <summary>
/// The real executable on a virtual display. A headless twin takes the same steps just ahead of it, to learn where things are
/// and what they look like; the real window is only clicked once it shows the same.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const float Tolerance = 0.02f;

    private readonly VirtualDisplay display;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fendlewick-real-");

    public RealGame(int width = 405, int height = 720)
    {
        display = new VirtualDisplay(width, height);
        Twin = new TestApp { Draws = true, WindowSize = (width, height) };
    }

    public TestApp Twin { get; }
    public ChildProcess Process { get; private set; } = null!;
    public string DataFolder => Path.Combine(folder.FullName, "data");

    /// <summary>The identifiers of the reminders that the game has scheduled.</summary>
    public IEnumerable<int> Reminders => RemindersIn(DataFolder);

    /// <summary>What has been played so far, as floats with left and right interleaved.</summary>
    public string Recording => Path.Combine(folder.FullName, "sound.raw");

    public static IEnumerable<int> RemindersIn(string dataFolder) =>
        new NotificationSchedule(dataFolder).Notifications.Select(sent => sent.Id);

    public void Start(params string[] arguments)
    {
        Process?.Dispose();
        Process = ChildProcess.Game(
            display.Name, ["--data-dir", DataFolder, "--size", $"{display.Width}x{display.Height}", "--verbose", .. arguments],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording), ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_LOGGING", "*=quiet"));
        Twin.Launch();
    }

    /// <summary>Waits until the middle of the area looks as it does in the twin.</summary>
    public void AwaitLook(string what, Rect area)
    {
        var expected = Twin.Capture();
        var middle = new Rect(area.Center - area.Size * 0.3f, area.Size * 0.6f);
        var pixels = (from x in Enumerable.Range((int)middle.X, (int)middle.Width)
                      from y in Enumerable.Range(display.Height - (int)middle.YMax, (int)middle.Height)
                      select (X: x, Y: y)).ToList();
        Process.Await(what, () => display.Capture() is var seen && Tolerance > pixels.Average(
            at => Vector4.Distance(seen.GetPixel(at.X, at.Y).ToVector(), expected.GetPixel(at.X, at.Y).ToVector())));
    }

    public Rect AwaitButton(string name)
    {
        Twin.Send(new InputEvent.MouseMoved(Vector2.Zero)).Until(() => TestApp.CanTap(name), what: $"the button \"{name}\"");
        Twin.Seconds(1);
        var area = TestApp.ReachableButtons().First(button => button.SceneObject.Name == name).UiRect.ScreenRect;
        AwaitLook($"the button \"{name}\"", area);
        return area;
    }

    public void Click(string name, int times = 1)
    {
        display.Click(AwaitButton(name).Center, times);
        for (var i = 0; i < times; i++) Twin.Tap(name);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        display.Drag(from, to);
        Twin.Drag(from, to);
    }

    public void Press(Key key)
    {
        display.Press(key.ToString());
        Twin.Press(key);
    }

    public void CloseWindow() => display.Close(Composition.ProductName);

    /// <summary>Takes the focus away from the game's window, or gives it back.</summary>
    public void SetFocus(bool focused)
    {
        if (focused) display.Focus(Composition.ProductName);
        else display.FocusDesktop();
    }

    /// <summary>Starts where a player has already answered the first questions and played the tutorial.</summary>
    public void StartPastTheTutorial()
    {
        Twin.Launch();
        Twin.OpenGame();
        Twin.Quit();
        Directory.CreateDirectory(DataFolder);
        File.Copy(Path.Combine(Twin.DataFolder, Preferences.FileName), Path.Combine(DataFolder, Preferences.FileName));
        Start();
        Twin.OpenGame();
    }

    public void AssertEndsCleanly()
    {
        Assert.Equal(0, Process.ExitCode());
        Assert.Empty(Process.Errors);
    }

    public void Dispose()
    {
        Process?.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
        Twin.Dispose();
    }
}
