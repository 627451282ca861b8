namespace Fendlewick.Game;

/// <summary>One mission of the table. The static members hold the table, the three active slots and the rank.</summary>
public sealed partial class Mission
{
    private const int GoalColumn = 1;

    public readonly MissionType m_MissionType;

    /// <summary>The coins that finish the mission at once.</summary>
    public readonly int m_Cost;

    /// <summary>The goal must be reached within one run.</summary>
    public readonly bool m_OneRun;

    public float m_Progress;

    private readonly string m_Name;
    private readonly bool m_Loopable;

    // One row of stars and goal for each time the mission can be played.
    private readonly int[,] goalsAndStars;

    private int timesCompleted;
    private bool isComplete;
    private bool m_IsDirty;

    private Mission(string name, MissionType type, int goal, int cost, bool oneRun = false, bool loopable = false)
    {
        (m_Name, m_MissionType, m_Cost, m_OneRun, m_Loopable) = (name, type, cost, oneRun, loopable);
        goalsAndStars = new[,] { { Stars, goal } };
    }

    /// <summary>The stem of the mission's stored keys.</summary>
    public string Name => m_Name;

    public MissionType Type => m_MissionType;
    public int Cost => m_Cost;
    public bool Loopable => m_Loopable;
    public int Stars => 1;
    public int TimesCompleted { get => timesCompleted; set => timesCompleted = value; }
    public bool IsComplete { get => isComplete; set => isComplete = value; }

    /// <summary>A retired mission, which a damaged slot can bring back, has run out of goal rows and keeps its last.</summary>
    public int Goal => goalsAndStars[Math.Clamp(timesCompleted, 0, LastGoalRow), GoalColumn];

    /// <summary>Reaching the goal completes the mission, once. Setting 0 always starts the count again.</summary>
    public float Progress
    {
        get => m_Progress;
        set
        {
            if (value != 0 && m_Progress >= Goal) return;
            m_Progress = value;
            m_IsDirty = true;
            if (value >= Goal) Complete();
        }
    }

    private int LastGoalRow => goalsAndStars.GetLength(0) - 1;

    private void Complete()
    {
        isComplete = true;
        m_Progress = Goal;
        var menus = NMenuManager.Manager;
        if (menus.Exists()) menus.SendNotification("Mission Complete", GenerateDescriptionFromMission(this));
        CompletedAMission = true;
        Save();
        SaveData.SaveAll();
    }

    private void Retire()
    {
        var hasHigherGoal = timesCompleted < LastGoalRow;
        if (hasHigherGoal || m_Loopable)
        {
            isComplete = false;
            Progress = 0;
        }
        if (hasHigherGoal || !m_Loopable) timesCompleted++;
    }
}
