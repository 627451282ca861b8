using Fendlewick.Game;

namespace Fendlewick.Playtest;

// What must hold after every frame, and what must not grow over the hours.
public sealed partial class Soak
{
    private const float LowestGround = -10;
    private const int FramesBetweenListening = 30;

    /// <summary>How long after the network has come back a failed transfer may still be reported.</summary>
    private const float SecondsToReportFailure = 1;

    private double lastOffline = double.MinValue;

    /// <summary>What the gauges read at the end.</summary>
    public string Growth { get; private set; } = "";

    private Gauge Objects { get; } = new("Scene objects", interval: 30, tolerance: 40);
    private Gauge Memory { get; } = new("Megabytes in use", interval: 75, tolerance: 2);

    private static int CountObjects(Transform parent) => 1 + parent.Children.Sum(CountObjects);

    // The pool takes hours to meet the most crowded track of every kind, so its spare copies are left to the memory gauge.
    private static double CountObjectsInUse() => Scenes.Roots.Sum(CountObjects)
        - PoolingManager.Manager.Objects.Where(copy => !copy.activeInScene).Sum(copy => CountObjects(copy.transform));

    private void CheckLog()
    {
        foreach (var entry in app.Logs)
        {
            if (entry.Level < LogLevel.Error) continue;
            var kind = now < lastOffline + SecondsToReportFailure ? OfflineErrors.KindOf(entry) : null;
            Note(Diary.Forgave, kind ?? throw Failure($"The game logged an error: {entry.Text}\n{entry.StackTrace}"));
        }
        app.Logs.Clear();
    }

    private void CheckGame()
    {
        // The save model never gives out less than nothing, so the store is asked.
        if (Preferences.GetInt("Coins") < 0 || SaveData.GetIntSecure("GemValue", 0) < 0) throw Failure("A balance is negative.");
        if (Preferences.GetInt("Helmet") < 0 || Preferences.GetInt("SuperBoost") < 0) throw Failure("A stock is negative.");

        CheckMenus();
        if (TempData.GameState == GameState.MainMenu) CheckNothingLeftOfRun();
        if (!IsRunning) return;
        if (!PoolingManager.Manager.IsLive) throw Failure("The run goes on with the track hidden.");
        if (HeadlessApp.Runner.Rate1.SceneObject.IsActive) throw Failure("The run goes on behind the rating prompt.");
        if (TopMenu is not MenuPlay) throw Failure("The run goes on behind a menu.");
        if (!hasFocus) throw Failure("The run goes on while the player is in another window.");
        if (!(HeadlessApp.Feet.Y > LowestGround)) throw Failure($"The runner has left the world, at {HeadlessApp.Feet}.");
    }

    private void CheckMenus()
    {
        if (TopMenu is not { } top) return;
        if (!top.IsPanelShowing()) throw Failure("The menu on top is not showing.");
        if (top is not (MenuPause or MenuOptions) && Menus.MenuStack.Contains(Menus.m_MenuPause))
        {
            throw Failure("A menu has opened over the pause menu.");
        }
        foreach (var menu in Menus.MenuStack)
        {
            if (menu != top && menu.IsPanelShowing()) throw Failure($"{menu.GetType().Name} shows under another menu.");
        }
    }

    private void CheckNothingLeftOfRun()
    {
        if (Menus.ResurrectionWhiteBack.IsActive) throw Failure("The white flash of a revive has outlived its run.");
        if (Time.FrameCount % FramesBetweenListening != 0) return;
        if (AudioManager.Manager.SceneObject.GetAllInChildren<AudioSource>().Exists(IsEffectLooping))
        {
            throw Failure("A power-up can still be heard after its run.");
        }

        static bool IsEffectLooping(AudioSource source) =>
            source is { Loop: true, IsPlaying: true } && source != AudioManager.Manager.mainCameraAS;
    }

    /// <summary>Objects go with their scene, and are counted afresh in the next.</summary>
    private void LeaveScene()
    {
        CheckGauges();
        Objects.Clear();
    }

    private void CheckGauges()
    {
        if (Objects.KeepsGrowing) throw Failure($"Objects keep growing. {Objects}");
        if (Memory.KeepsGrowing) throw Failure($"Memory keeps growing. {Memory}");
    }
}
