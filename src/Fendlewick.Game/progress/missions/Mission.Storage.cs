namespace Fendlewick.Game;

// Storing and loading the missions and the rank. Nothing here flushes the store. A one-run mission that falls short
// of its goal keeps its progress in memory only, for its run.
public sealed partial class Mission
{
    private const string RankKey = "CurrentRank";
    private const string MultiplierKey = "CurrentMultiplier";
    private const string StarsKey = "StarsInRank";

    private string ProgressKey => "M" + m_Name;
    private string TimesCompletedKey => "TimesCompletedM" + m_Name;
    private string CompletedKey => "CompletedM" + m_Name;

    private float LastingProgress => m_OneRun && m_Progress < Goal ? 0 : m_Progress;

    public static void SaveAll()
    {
        foreach (var mission in m_MissionList) mission.Save();
        SaveRank();
    }

    public static void LoadAll()
    {
        foreach (var mission in m_MissionList) mission.Load();
        LoadRank();
    }

    public static void SaveRank()
    {
        if (!M_IsRankDirty) return;
        Log.Info("SAVE RANK");
        M_IsRankDirty = false;
        SaveData.SetIntSecure(RankKey, CurrentRank);
        SaveData.SetIntSecure(MultiplierKey, CurrentMultiplier);
        SaveData.SetIntSecure(StarsKey, StarsInRank);
    }

    public static void LoadRank()
    {
        CurrentMultiplier = Math.Clamp(SaveData.GetIntSecure(MultiplierKey, 0), 0, TopRank);
        CurrentRank = Math.Clamp(SaveData.GetIntSecure(RankKey, 1), 1, TopRank);
        StarsInRank = Math.Clamp(SaveData.GetIntSecure(StarsKey, 0), 0, Ranks[CurrentRank].StarsInLevel);
    }

    public void Save()
    {
        if (!m_IsDirty) return;
        m_IsDirty = false;
        SaveData.SetIntSecure(ProgressKey, (int)LastingProgress);
        SaveData.SetIntSecure(TimesCompletedKey, timesCompleted);
        SaveData.SetBoolSecure(CompletedKey, isComplete);
    }

    public void Load()
    {
        timesCompleted = SaveData.GetIntSecure(TimesCompletedKey, 0);
        m_Progress = Math.Clamp(SaveData.GetIntSecure(ProgressKey, 0), 0, Goal);
        m_Progress = LastingProgress;

        // A mission at its goal takes no more progress, so with a damaged flag it could never be finished.
        isComplete = SaveData.GetBoolSecure(CompletedKey) || m_Progress >= Goal;
    }
}
