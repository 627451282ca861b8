namespace Fendlewick.Game;

/// <summary>Keeps the stack of open menus, whose top is the one on screen, and speaks to the run on their behalf.</summary>
public sealed partial class NMenuManager : IMenuManager
{
    public LowPassFilter lowPassFilter = null!;

    public static NMenuManager Manager { get; private set; } = null!;

    public Stack<IMenu> MenuStack { get; } = [];

    /// <summary>What a panel at the bottom adds to its place to clear the banner advert.</summary>
    public Vector3 BannerAdj => new(0, csTorvash.PaddedBannerHeight, 0);

    public void PushMenu(IMenu menu)
    {
        SaveData.SaveCoins();
        GameAudioController.PlayMenuForward();
        if (MenuStack.TryPeek(out var top))
        {
            if (top == menu) return;
            top.Hide();
        }

        MenuStack.Push(menu);
        ShowMenu(menu);
    }

    public void ShowMenu(IMenu menu)
    {
        menu.Show();
        lowPassFilter.Enabled = menu.RequiresAudioFilter;
        if (menu.ShouldPlayMusic) GameAudioController.ResumeMusic();
        else GameAudioController.PauseMusic();
    }

    public override void PopMenu() => PopMenu(showNextMenu: true);

    /// <summary>With no next menu to show, the application quits.</summary>
    public void PopMenu(bool showNextMenu)
    {
        if (!MenuStack.TryPop(out var top)) return;
        top.Hide();
        if (!showNextMenu) return;

        if (MenuStack.TryPeek(out var next)) ShowMenu(next);
        else Application.Quit();
    }

    public void ClearToMainMenu()
    {
        PopMenu(showNextMenu: false);
        DisplayMainMenu();
    }

    protected override void OnCreate()
    {
        Manager = this;
        DrawingSettings.DetectDimensions();
        FindMenus();
        foreach (var panel in Scenes.FindAll<UiPanel>()) panel.SceneObject.SetActive(false);
        DrovEnvironmentManager.Instance.Initialise();
    }

    protected override void OnFirstFrame() => LoadGameData();

    protected override void OnFrame()
    {
        // Shift with P is the way to the editor.
        var isBackPressed = Input.WentDown(Key.Escape) || (Input.WentDown(Key.P) && !REUtility.ShiftHeld());
        if (isBackPressed && MenuStack.TryPeek(out var top)) top.OnBackButtonPressed();
    }
}
