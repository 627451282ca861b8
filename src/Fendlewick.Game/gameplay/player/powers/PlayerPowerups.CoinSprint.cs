namespace Fendlewick.Game;

// The start and the end of a coin sprint. The end of the first is also the end of the tutorial.
public sealed partial class PlayerPowerups
{
    /// <summary>How long the track stays empty after the last ring has been laid.</summary>
    private const float SprintRunOut = 2;

    private static void UpdateCoinSprint(float dT)
    {
        if (TempData.CoinSprintEnabled)
        {
            TempData.CoinSprintTime -= dT;
            if (TempData.CoinSprintTime <= -SprintRunOut) EndCoinSprint();
        }
        else if (TempData.CoinSprint >= TempData.CoinSprintValue)
        {
            StartCoinSprint();
        }
    }

    private static void StartCoinSprint()
    {
        TempData.CoinSprintEnabled = true;
        if (TempData.CurrentSubTheme == enCellSubTheme.Tutorial) TempData.CurrentSubTheme = enCellSubTheme.Default;
        csTorvash.Instance.ShowRainbow();
        TempData.CoinSprintValue = TempData.CoinSprintValue switch { 200 => 500, 500 => 800, 800 => 1200, var coins => coins };
        TempData.CoinSprintTime = SaveData.CoinBoostTimes[SaveData.CoinBoost];
    }

    private static void EndCoinSprint()
    {
        (TempData.CoinSprint, TempData.CoinSprintEnabled) = (0, false);
        var endsTutorial = !SaveData.CompletedTutorial;
        if (endsTutorial)
        {
            SaveData.CompletedTutorial = TempData.ShowEndTutorial = true;
            SaveData.SaveAll();
        }
        ZKSegmentManager.ResetData();
        csTorvash.Instance.DestroyAndCreate(endsTutorial, fromCoinSprint: true);
    }
}
