namespace Fendlewick.Game;

/// <summary>The three active missions under the multiplier that they lead to, on the missions menu and the pause menu.</summary>
public sealed partial class MissionPanel : Component
{
    // A refill puts a new skip button under the finger, which the second half of a double tap must not press.
    private const float PauseAfterRefill = 0.5f;

    public MissionTabObject[] MissionTabs = [new(), new(), new()];
    public Label CurrentMultiplier = null!, ProgressToNext = null!, MissionSetText = null!;

    private float rearmTime;

    internal static int[] ActiveSlots => [Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC];

    public void Show()
    {
        UpdateAllMissionTabs();
        SetMultiplierText();
    }

    public void UpdateAllMissionTabs()
    {
        Mission.UpdateCurrentMissionSet();
        foreach (var (row, slot) in MissionTabs.Zip(ActiveSlots))
        {
            row.UpdateWithMission(Mission.MissionList[slot], resetPos: true);
        }
    }

    public void SetMultiplierText()
    {
        var complete = ActiveSlots.Count(slot => Mission.MissionList[slot].IsComplete);
        CurrentMultiplier.SetNumber(Mission.CurrentMultiplier + 1, prefix: "x");
        ProgressToNext.Text = $"{complete}/{Mission.Ranks[Mission.CurrentRank].StarsInLevel}";
        MissionSetText.SetNumber(Mission.CurrentRank, prefix: "Set ", suffix: " - Complete:");
    }

    public void FinishMissionAOnClick() => SkipSlot(Mission.CurrentMissionA);

    public void FinishMissionBOnClick() => SkipSlot(Mission.CurrentMissionB);

    public void FinishMissionCOnClick() => SkipSlot(Mission.CurrentMissionC);

    public void SkipMission(Mission mission)
    {
        if (mission.Progress >= mission.Goal) return;
        if (NMenuManager.Manager.CanSpendAmountAndPurchase(mission.Cost) == NMenuManager.PurchaseResult.NO_CURRENCY) return;

        var rank = Mission.CurrentRank;
        mission.Progress = mission.Goal;
        Show();
        if (Mission.CurrentRank != rank) rearmTime = Time.RealSinceStart + PauseAfterRefill;

        // After the refresh, since that is what raises the rank when this was the set's last mission.
        Mission.SaveAll();
        SaveData.SaveAll();
    }

    protected override void OnCreate()
    {
        MissionTabs[0].SkipMissionButton.Clicked += FinishMissionAOnClick;
        MissionTabs[1].SkipMissionButton.Clicked += FinishMissionBOnClick;
        MissionTabs[2].SkipMissionButton.Clicked += FinishMissionCOnClick;
    }

    private void SkipSlot(int slot)
    {
        if (Time.RealSinceStart >= rearmTime && Mission.MissionList.ElementAtOrDefault(slot) is { } mission) SkipMission(mission);
    }
}
