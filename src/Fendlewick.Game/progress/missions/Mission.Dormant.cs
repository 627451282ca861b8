/*
 * Pays stars for a finished mission and turns a full rung into rewards. UpdateIndividualMission
 * reads one slot from the save, CheckComplete gives that mission's stars one by one through
 * AwardStar, and RefillFinishedSet then looks at all three slots.
 */
namespace Fendlewick.Game;

// Stars and rank rewards, which only the mission-complete screen asks for, and nothing shows that screen yet.
public sealed partial class Mission
{
    public const int m_Loop_Stars = 4;

    public static readonly List<int> MissionSetsCompletedThisRun = [];
    public static int MissionsCompleted;
    public static bool CompletedAMission;

    private const string m_Description = "INVALID DESC";

    /// <summary>Not for display: see <see cref="GenerateDescriptionFromMission"/>.</summary>
    public string Description => m_Description;

    /// <param name="pos">0, 1 or 2 for slot A, B or C.</param>
    public static void UpdateIndividualMission(int pos)
    {
        // ReadSlot falls back to pos itself when the key holds no valid row above zero, so an
        // unsaved slot B gets row 1.
        if (pos == 0) CheckComplete(CurrentMissionA = ReadSlot(SlotAKey, pos), SlotAKey);
        if (pos == 1) CheckComplete(CurrentMissionB = ReadSlot(SlotBKey, pos), SlotBKey);
        if (pos == 2) CheckComplete(CurrentMissionC = ReadSlot(SlotCKey, pos), SlotCKey);
        RefillFinishedSet();
    }

    /// <summary>
    /// An index outside the list awards nothing, but the save is written either way.
    /// </summary>
    public static void CheckComplete(int currentMission, string MissionString)
    {
        if (IsRow(currentMission) && MissionList[currentMission] is { isComplete: true } mission)
        {
            mission.Progress = 0;
            Log.Info("IS COMPLETE ");
            for (var star = 0; star < mission.Stars; star++) AwardStar();
        }
        SaveAll();
    }

    private static void AwardStar()
    {
        StarsInRank++;
        M_IsRankDirty = true;
        var rung = Ranks[CurrentRank];
        // With three stars to a rung, the first two return here; the third pays the rung's coins
        // and restarts the count.
        if (StarsInRank < rung.StarsInLevel) return;

        if (rung.Reward == RankRewards.Multiplier) CurrentMultiplier++;
        SaveData.Coins += rung.CoinReward;
        SaveData.SaveCoins();
        StarsInRank = 0;
        AddProgressToMissions(MissionType.GainRank, 1);
    }
}
