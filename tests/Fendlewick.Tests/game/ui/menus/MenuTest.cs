using Fendlewick.Game;

namespace Fendlewick.Tests;

/// <summary>A player who is past the age gate, the tutorial and the free revive, at the main menu.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest()
    {
        SaveData.CompletedResTutorial = true;
        App.OpenGame();
        App.Until(() => csTorvash.isOnline && KLConsentForm.downloadedEEALocation);
    }

    protected static NMenuManager Menus => NMenuManager.Manager;

    /// <summary>The stack of menus, the bottom one first.</summary>
    protected static string Stack => string.Join(' ', Menus.MenuStack.Reverse().Select(menu => menu.GetType().Name));

    protected static bool IsRunning => TempData.GameState == GameState.Playing && !TempData.IsPaused && !TestApp.Runner.IsDead;

    protected TestApp App { get; } = TestApp.Empty();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Taps Play and lets the camera arrive. No obstacle can end the run.</summary>
    protected TestApp StartRun()
    {
        csTorvash.Instance.IsInvincible = true;
        App.Tap("Play").Seconds(1.1f);
        return App;
    }

    /// <summary>Taps where the button is, as often as a finger can, whatever becomes of it meanwhile.</summary>
    protected void Hammer(Button button)
    {
        var place = button.UiRect.ScreenRect.Center;
        for (var i = 0; i < 4; i++) App.TapAt(place);
    }
}
