namespace Fendlewick.Game;

// The three active missions: reporting to them, and replacing a finished set for the next rank.
public sealed partial class Mission
{
    private const string SlotAKey = "CurrentMissionA";
    private const string SlotBKey = "CurrentMissionB";
    private const string SlotCKey = "CurrentMissionC";

    /// <summary>An index into <see cref="MissionList"/>.</summary>
    public static int CurrentMissionA, CurrentMissionB, CurrentMissionC;

    /// <summary>Multiplies the score.</summary>
    public static int CurrentRank = 1;

    /// <summary>One less than the multiplier that the missions panel shows.</summary>
    public static int CurrentMultiplier;

    public static bool M_IsRankDirty;

    /// <summary>The game's one progress report. One that finishes the set also counts for the new set's later slots.</summary>
    public static void AddProgressToMissions(MissionType type, float progress)
    {
        AddMissionProgressInner(type, progress, CurrentMissionA);
        AddMissionProgressInner(type, progress, CurrentMissionB);
        AddMissionProgressInner(type, progress, CurrentMissionC);
    }

    public static void AddMissionProgressInner(MissionType type, float progress, int currentMission)
    {
        if (IsRow(currentMission) && MissionList[currentMission].Type == type) MissionList[currentMission].Progress += progress;
        UpdateCurrentMissionSet();
    }

    public static void UpdateCurrentMissionSet()
    {
        CurrentMissionA = ReadSlot(SlotAKey, firstRow: 0);
        CurrentMissionB = ReadSlot(SlotBKey, firstRow: 1);
        CurrentMissionC = ReadSlot(SlotCKey, firstRow: 2);
        RefillFinishedSet();
        M_IsRankDirty = true;
    }

    /// <summary>Gives the slot the next free mission, stores it under its key, and retires the mission that it held.</summary>
    public static void ReplaceMission(ref int currentMission, string MissionString)
    {
        var finished = MissionList[currentMission];
        if (FirstFreeRow() is { } row)
        {
            currentMission = row;
            MissionList[row].Progress = 0;
        }
        SaveData.SetIntSecure(MissionString, currentMission);
        finished.Retire();
    }

    public static void ResetOneRunMissions()
    {
        foreach (var mission in m_MissionList)
        {
            var fellShort = mission.m_Progress > 0 && mission.m_Progress < mission.goalsAndStars[0, GoalColumn];
            if (mission.m_OneRun && fellShort) mission.Progress = 0;
        }
    }

    /// <summary>The runner calls this every frame; no mission depends on the tile yet.</summary>
    public static void UpdateCurrentTile() { }

    private static bool IsRow(int index) => index >= 0 && index < MissionList.Length;

    private static int ReadSlot(string key, int firstRow) =>
        SaveData.GetIntSecure(key, 0) is > 0 and var row && IsRow(row) ? row : firstRow;

    private static void RefillFinishedSet()
    {
        var isFinished = MissionList[CurrentMissionA].isComplete && MissionList[CurrentMissionB].isComplete
            && MissionList[CurrentMissionC].isComplete;
        if (!isFinished || FirstFreeRow() is null) return;

        ReplaceMission(ref CurrentMissionA, SlotAKey);
        ReplaceMission(ref CurrentMissionB, SlotBKey);
        ReplaceMission(ref CurrentMissionC, SlotCKey);
        CurrentRank = Math.Min(CurrentRank + 1, TopRank);
        CurrentMultiplier++;
        M_IsRankDirty = true;
        SaveRank();
        SaveData.ShowingNewMissionTag = true;

        // The new set and its rank reach the disk together, whether or not the badge's setter has just flushed.
        SaveData.SaveAll();
    }

    private static int? FirstFreeRow()
    {
        for (var row = 0; row < MissionList.Length; row++)
        {
            var isActive = row == CurrentMissionA || row == CurrentMissionB || row == CurrentMissionC;
            if (!isActive && !MissionList[row].isComplete) return row;
        }
        return null;
    }
}
