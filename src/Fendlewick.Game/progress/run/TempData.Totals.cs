/*
 * Adds coins, distance and score to the run's fields and passes the same amounts to
 * Mission.AddProgressToMissions, under further mission types when a condition of the run holds.
 * Each method raises its own total first and reports afterwards. ResetData clears the totals and
 * timers between runs, and reads the saved values that a run starts from.
 */
namespace Fendlewick.Game;

// Adding to the run's totals, which the missions hear of, and clearing them for the next run.
public static partial class TempData
{
    private const int FirstCoinSprintValue = 200;
    /// <summary>
    /// Fills the coin sprint sooner: 23 tutorial coins pass the first count of 200 (23 × 9 = 207).
    /// </summary>
    private const int TutorialCoinWeight = 9;

    /// <summary>The double-score factor times the rank. Setting it sets the factor.</summary>
    public static int ScoreMultiplier
    {
        get => InnerScoreMultiplier * Mission.CurrentRank;
        // Not the inverse of the getter, so never use a compound assignment: at factor 1 and rank
        // 3, doubling reads 3, stores 6 and then reads 18.
        set => InnerScoreMultiplier = value;
    }

    public static void AddCoinsToRun(int coins, bool isShiny)
    {
        if (!isShiny)
        {
            if (HasDoubleCoinsUpgrade) coins *= 2;
            var isTutorial = PlayerCurrentCell?.CellSubTheme == enCellSubTheme.Tutorial;
            // Counts once per call, whatever the number of coins, and stands still during a
            // sprint. With no current cell the weight is 1.
            if (!CoinSprintEnabled) CoinSprint += isTutorial ? TutorialCoinWeight : 1;
        }
        coins *= CoinMultiplier;
        CoinsCollectedOnRun += coins;

        Mission.AddProgressToMissions(MissionType.CollectCoins, coins);
        if (MagnetTimeRemaining > 0)
        {
            Mission.AddProgressToMissions(MissionType.MagnetCoins, coins);
            Mission.AddProgressToMissions(MissionType.PickupWithMagnet, coins);
        }
        if (CoinMultiplierTimeRemaining > 0) Mission.AddProgressToMissions(MissionType.PickupWithCoinMultiplier, coins);
    }

    public static void AddDistanceToRun(int dist)
    {
        DistanceThisRun += dist;
        Mission.AddProgressToMissions(MissionType.RunDistance, dist);
        if (PowerupsCollected <= 0) Mission.AddProgressToMissions(MissionType.DistanceWithoutPowerup, dist);
        if (CoinsCollectedOnRun <= 0) Mission.AddProgressToMissions(MissionType.DistanceWithoutCoins, dist);
    }

    public static void AddScoreToRun(float score)
    {
        // Added as given; ScoreMultiplier is not applied here.
        ScoreThisRun += score;
        Mission.AddProgressToMissions(MissionType.GainPoints, score);
        if (ScoreMultiplierTimeRemaining > 0) Mission.AddProgressToMissions(MissionType.GainPointsWithMultiplier, score);
    }

    public static void LoadSavedData() => BestScore = (int)SaveData.BestScore;

    /// <summary>Clears what belongs to one run. The track and the game state stay, and the runner clears its own.</summary>
    public static void ResetData()
    {
        LoadSavedData();
        HasDoubleCoinsUpgrade = SaveData.CoinDoubler == 1;
        // Only ever switched off here; a reset does not turn it on again.
        if (SaveData.CompletedResTutorial) ResRate = false;

        InCutscene = HitHighscore = HasSeenDeathScreenThisRun = false;
        // The double stands leftmost because the assignments run from right to left and an int
        // widens to it, not the reverse.
        ScoreThisRun = DistanceThisRun = CoinsCollectedOnRun = PowerupsCollected = 0;
        PlayerRunSpeed = GameConstants.MinSpeed;

        CoinSprintEnabled = false;
        CoinSprintTime = CoinSprint = 0;
        CoinSprintValue = FirstCoinSprintValue;

        MagnetTimeRemaining = DoubleJumpTimeRemaining = ScoreMultiplierTimeRemaining = 0;
        InvincibilityTimeRemaining = InvincibilityCooldown = 0;
        SuperBoostTime = SuperBoostLevel = 0;
        ResurrectionCooldownLeft = GameConstants.ResurrectionTimeout;

        ResetDormantData();
    }
}
