/*
 * Refreshes the daily word and the missions each time the menu is shown, and lets two buttons
 * switch between their tabs. OnFirstFrame wires the buttons and records where the lower holder
 * rests, which OnBannerPlaced then builds on. Going back slides the menu out before the main menu
 * is opened.
 */
namespace Fendlewick.Game;

/// <summary>Two tabs: the three active missions, and the daily word.</summary>
public sealed class MenuMissions : SlidingMenu
{
    private const float BannerClearance = 10;

    public Button Back = null!, Missions = null!, DailyTask = null!;
    public Image MissionBtn = null!, DailyTaskBtn = null!;
    public SceneObject MissionTab = null!, DailyTaskTab = null!;
    public MissionPanel missionPanel = null!;
    public DailyTaskPanel dailyTaskPanel = null!;
    public SceneObject lowerHolder = null!;

    /// <summary>Worn by the button of the tab that is not shown.</summary>
    public Sprite clickedBtn = null!;

    public Sprite unclickedBtn = null!;

    private Vector3 lowerHolderStart;

    public override void Show()
    {
        base.Show();
        // Comes before the letters and tabs are refreshed, so that they are drawn from the state
        // this check leaves.
        DailyTaskManager.Manager.CheckForWordReset();
        SaveData.ShowingNewDailyMissionTag = false;
        dailyTaskPanel.UpdateLetters();
        dailyTaskPanel.UpdateTabs();
        missionPanel.Show();
    }

    /// <summary>
    /// Leave ignores the press while the menu is animating, so a second press does not pop the
    /// stack twice.
    /// </summary>
    public override void BackButtonOnClick() => Leave(() =>
    {
        GameAudioController.PlayMenuBack();
        Menus.ClearToMainMenu();
    });

    public void MissionClick() => ShowTab(missions: true);

    public void DailyTaskClick() => ShowTab(missions: false);

    protected override void OnFirstFrame()
    {
        // The base records the resting positions that the slides start from and return to.
        base.OnFirstFrame();
        Missions.Clicked += MissionClick;
        DailyTask.Clicked += DailyTaskClick;
        Back.Clicked += BackButtonOnClick;
        lowerHolderStart = lowerHolder.Transform.LocalPosition;
    }

    /// <summary>
    /// Counts from the recorded start, not the current place, so repeated calls do not add up: a
    /// padded height of 50 always lifts the holder by 60.
    /// </summary>
    protected override void OnBannerPlaced() =>
        lowerHolder.Transform.LocalPosition = lowerHolderStart + Vector3.Up * (csTorvash.PaddedBannerHeight + BannerClearance);

    private void ShowTab(bool missions)
    {
        MissionTab.SetActive(missions);
        DailyTaskTab.SetActive(!missions);
        (MissionBtn.Sprite, DailyTaskBtn.Sprite) = missions ? (unclickedBtn, clickedBtn) : (clickedBtn, unclickedBtn);
    }
}
