namespace Fendlewick.Game;

// The end of a run: booking its results and handing over to the menus.
public sealed partial class GamePlayer
{
    public void SendToDeathMenu()
    {
        // A run is paid out once.
        if (m_PlayerObject is null) return;

        torvashClass.StopObstacleSounds();
        Mission.ResetOneRunMissions();
        ResetPlayerData();
        (TempData.GameState, currentPlayerState) = (GameState.Death, PlayerState.Dead);
        CleanupPlayerObjects();

        SavePlayerData();
        SaveData.SaveAll();
        Mission.AddProgressToMissions(MissionType.PlayGame, 1);
        OpenRunEndMenus(NMenuManager.Manager);
    }

    /// <summary>The boxes that wait are stacked over the run-end screen, and only the topmost is shown.</summary>
    private static void OpenRunEndMenus(NMenuManager menus)
    {
        var (boxes, hasMegaBox) = (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes > 0);
        if (boxes <= 0 && !hasMegaBox)
        {
            menus.OnDeathMenuShow();
            return;
        }

        menus.PopMenu(false);
        menus.PushDeathMenu();
        SaveData.UnopenedBoxes = 0;
        for (var box = 1; box <= boxes; box++) menus.PushGiftBoxMenu(box == boxes && !hasMegaBox);
        if (!hasMegaBox) return;

        // A further mega box waits for the end of the next run.
        SaveData.UnopenedMegaBoxes--;
        Log.Info("showing mega");
        menus.PushMegaGiftBoxMenu(true);
    }

    private void SavePlayerData()
    {
        var (metres, coins, score) = (TempData.DistanceThisRun, TempData.CoinsCollectedOnRun, TempData.ScoreThisRun);
        SaveData.TotalDistance += metres;
        SaveData.FurthestDistance = Math.Max(SaveData.FurthestDistance, metres);
        SaveData.TotalCoins += coins;
        SaveData.MostCoins = Math.Max(SaveData.MostCoins, coins);
        SaveData.Coins += coins;
        SaveData.SaveCoins();
        DailyTaskManager.Manager.Save();
        Mission.SaveAll();
        if (score <= SaveData.BestScore) return;

        if (SaveData.BestScore > 0 && !PluginInterface.NativeInstance.hasRated) Rate1.SceneObject.SetActive(false);
        (SaveData.BestScore, TempData.BestScore, TempData.HitHighscore) = ((float)score, (int)score, true);
    }
}
