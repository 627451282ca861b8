/*
 * Fills in the score, distance and coins, counting them up at first and setting them at once when
 * they have been seen. ShowResults decides by HasSeenDeathScreenThisRun, which TallyScores sets
 * only after its last count, so a tally cut short by Hide starts again at the next showing.
 */
namespace Fendlewick.Game;

// Counting up the run's score, distance and coins.
public sealed partial class MenuDeath
{
    private const float TotalsPerSecond = 1.5f;
    private const float BestScoreHold = 0.6f;

    public Label ScoreValue = null!;
    public Label DistanceValue = null!;
    public Label CoinsValue = null!;

    /// <summary>Pops in once the score has been counted, when it is a new best.</summary>
    public SceneObject newBestBadge = null!;

    private void ShowResults()
    {
        var isCounted = TempData.HasSeenDeathScreenThisRun;
        ScoreValue.SetNumber(isCounted ? (long)TempData.ScoreThisRun : 0, "N0");
        DistanceValue.SetNumber(isCounted ? TempData.DistanceThisRun : 0, "N0", suffix: "m");
        CoinsValue.SetNumber(isCounted ? TempData.CoinsCollectedOnRun : 0, "N0");
        newBestBadge.SetActive(isCounted && TempData.HitHighscore);
        if (!isCounted) StartRoutine(TallyScores());
    }

    private IEnumerator<Wait> TallyScores()
    {
        // AnimatedShow has just set the panels sliding, so the count waits for one tween time.
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        yield return StartRoutine(CountUp(ScoreValue, (long)TempData.ScoreThisRun));
        if (TempData.HitHighscore)
        {
            newBestBadge.SetActive(true);
            PopIn.Begin(newBestBadge);
            // The hold adds up its own time, adding 0 while the game is paused, so a pause does
            // not use it up.
            for (var held = 0f; held < BestScoreHold; held += TempData.GameState == GameState.Pause ? 0 : Time.DeltaTime)
            {
                yield return GameConstants.waitForEndOfFrame;
            }
        }

        yield return StartRoutine(CountUp(DistanceValue, TempData.DistanceThisRun, unit: "m"));
        yield return StartRoutine(CountUp(CoinsValue, TempData.CoinsCollectedOnRun, framesPerStep: 2));
        TempData.HasSeenDeathScreenThisRun = true;
    }

    private static IEnumerator<Wait> CountUp(Label label, long total, string unit = "", int framesPerStep = 1)
    {
        GameAudioController.PlayScoreTally();
        // A total of 0 skips the loop and leaves the 0 that ShowResults wrote.
        for (var shown = 0L; shown < total;)
        {
            // The step grows with the total, so large and small scores take a similar time: at 60
            // frames a second 6000 rises by about 150 a step and is done in some 40 frames. A
            // total of 10 would rise by 0.25, so the least step is 1, and Min stops the last step
            // at the total.
            shown = Math.Min(total, shown + (long)Math.Max(1, total * Time.DeltaTime * TotalsPerSecond));
            label.SetNumber(shown, "N0", suffix: unit);
            for (var frame = 0; frame < framesPerStep; frame++) yield return GameConstants.waitForEndOfFrame;
        }
        GameAudioController.StopScoreTally();
    }
}
