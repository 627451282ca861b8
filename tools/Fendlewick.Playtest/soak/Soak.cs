using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>
/// Plays the whole game for a long time, now well and now as badly as it can, and throws a <see cref="SoakException"/> at the
/// first thing that breaks. The application's seed decides everything.
/// </summary>
public sealed partial class Soak(HeadlessApp app)
{
    private const float SecondsOfMischief = 20;
    private const float LongestAdvert = 6;

    private readonly Random chance = new(app.Seed);
    private readonly Autoplayer autoplayer = new(app);
    private double now;
    private bool isSteering;

    // Restarts and scene changes would hide a leak, so the second half does without them.
    private bool staysInScene;

    /// <summary>After each frame, before it is checked.</summary>
    public event Action? Stepped;

    public Diary Diary { get; } = new();

    private static NMenuManager Menus => NMenuManager.Manager;
    private static bool IsInGame => csTorvash.Instance is { m_cells.Count: > 0 };
    private static bool IsInEditor => Scenes.CurrentName == REMain.SceneName;
    private static IMenu? TopMenu => IsInGame && Menus.MenuStack.TryPeek(out var top) ? top : null;

    private static string MenuNames =>
        IsInGame ? string.Join(" on ", Menus.MenuStack.Select(menu => menu.GetType().Name)) : "none";

    private static bool IsRunning => IsInGame && !Application.IsSuspended
        && TempData.GameState == GameState.Playing && !TempData.IsPaused && !HeadlessApp.Runner.IsDead;

    /// <summary>An odd seed starts as a new player does, an even one past the tutorial. Every third plays in Germany.</summary>
    public void Play(float minutes)
    {
        Begin();
        while (now < minutes * 60)
        {
            staysInScene = now > minutes * 30;
            for (var end = now + Between(1, SecondsOfMischief); now < end;)
            {
                MakeMischief();
                Dawdle();
            }
            FindTheWayBack();
            if (OneIn(8)) RunWell(Between(5, 120));
            if (!OneIn(4)) RunIntoSomething();
        }
        Growth = $"{Objects}\n{Memory}";
        Restart();
    }

    private bool OneIn(int cases) => chance.Next(cases) == 0;

    private float Between(float least, float most) => Maths.Lerp(least, most, chance.NextSingle());

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private void Note(string heading, string what) => Diary.Note(now, heading, what);

    private void Frame(float? seconds = null)
    {
        if (isSteering && IsRunning) autoplayer.Act();
        var length = seconds ?? Between(0.8f, 1.2f) / app.FrameRate;
        app.Step(length);
        now += Math.Min(length, Time.MaxDeltaTime);
        Stepped?.Invoke();
        CheckLog();
        NoteSights();
        if (!IsInGame) return;
        CheckGame();
        Objects.Read(now, CountObjectsInUse);
        Memory.Read(now, () => GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }

    /// <summary>Tells whether the wait was cut short.</summary>
    private bool Pass(float seconds, Func<bool>? until = null)
    {
        for (var end = now + seconds; now < end;)
        {
            Frame();
            if (until?.Invoke() == true) return true;
        }
        return false;
    }

    // Faults live in the moments just after something has changed, so most waits are short and any may end at a change.
    private void Dawdle()
    {
        var (before, pounces) = (sightChanges, OneIn(2));
        var seconds = OneOf(0, 0.01f, 0.05f, Between(0, 0.5f), Between(0, 0.5f), Between(0.5f, 2));
        Pass(seconds, () => pounces && sightChanges != before);
        if (Application.IsSuspended && OneIn(3)) Pass(LongestAdvert, () => !Application.IsSuspended);
        if (Application.IsQuitRequested) Restart();
    }

    private void RunWell(float seconds)
    {
        isSteering = true;
        var (before, pounces) = (sightChanges, OneIn(4));
        Pass(seconds, () => !IsRunning || (pounces && sightChanges != before));
    }

    private void RunIntoSomething()
    {
        isSteering = !SaveData.CompletedTutorial;
        if (Pass(30, () => !IsRunning)) Pass(Between(0, 2.5f));
    }

    private SoakException Failure(string what) => new(
        $"Seed {app.Seed} failed: {what}\nScene {Scenes.CurrentName}, state {TempData.GameState}, paused {TempData.IsPaused}, "
        + $"menus {MenuNames}\n{Diary.Latest}");
}
