/*
 * Checks the totals that TempData keeps for a run and what they pass on to the missions. The state
 * is static: ResetData begins a clean run, and UpdateCurrentMissionSet must follow a change of
 * slot before progress is reported.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class TempDataTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A coin adds 1 towards the sprint, or 9 in the tutorial. The doubler doubles the run's coins
    /// but not the sprint count, a shiny coin escapes both, and nothing is added to the count
    /// during a sprint.
    /// </summary>
    [Theory]
    [InlineData(enCellSubTheme.Park1, false, false, false, 1, 1)]
    [InlineData(enCellSubTheme.Tutorial, false, false, false, 1, 9)]
    [InlineData(enCellSubTheme.Park1, false, true, false, 2, 1)]
    [InlineData(enCellSubTheme.Park1, true, true, false, 1, 0)]
    [InlineData(enCellSubTheme.Tutorial, false, false, true, 1, 0)]
    public void A_coin_counts_for_the_run_the_missions_and_the_next_sprint(
        enCellSubTheme area, bool isShiny, bool hasDoubler, bool isSprinting, int coins, int towardsSprint)
    {
        SaveData.CoinDoubler = hasDoubler ? 1 : 0;
        TempData.ResetData();
        Mission.UpdateCurrentMissionSet();
        TempData.PlayerCurrentCell = new stCell(Vector3.Zero, enCellDir.North, enCellType.Run, null) { CellSubTheme = area };
        TempData.CoinSprintEnabled = isSprinting;

        TempData.AddCoinsToRun(1, isShiny);

        Assert.Equal((coins, towardsSprint), (TempData.CoinsCollectedOnRun, TempData.CoinSprint));
        Assert.Equal(coins, Mission.MissionList[0].Progress);
    }

    [Fact]
    public void The_score_of_a_run_of_hours_is_what_its_frames_earned()
    {
        TempData.ResetData();
        // 540,000 frames are two and a half hours at 60 a second. Added up naively in a float, the
        // total would grow too coarse for the fractions of a frame's points, so it is compared
        // with a sum in double.
        var (earned, frames) = (0d, 150 * 60 * 60);
        for (var frame = 0; frame < frames; frame++)
        {
            // At full speed and a multiplier of 30, with frames of slightly differing lengths.
            var points = (1 / 60f + (frame % 7 - 3) * 0.0005f) * GameConstants.MaxSpeed * 100 * 30;
            earned += points;
            TempData.AddScoreToRun(points);
        }

        Assert.Equal(earned, TempData.ScoreThisRun, 0.5);
    }

    [Fact]
    public void Only_coins_taken_with_the_magnet_count_for_its_mission()
    {
        // Row 27 is the magnet's mission; putting it in slot A makes it active.
        SaveData.SetIntSecure("CurrentMissionA", 27);
        Mission.UpdateCurrentMissionSet();

        TempData.AddCoinsToRun(5, isShiny: true);
        // Time left on the magnet is what makes coins count, so the five before this are ignored
        // and the three after it are not.
        TempData.MagnetTimeRemaining = 1;
        TempData.AddCoinsToRun(3, isShiny: true);

        Assert.Equal(3, Mission.MissionList[27].Progress);
    }

    [Fact]
    public void The_rank_multiplies_the_double_score()
    {
        (Mission.CurrentRank, TempData.ScoreMultiplier) = (3, 2);
        // The property gives back more than was assigned: the 2 is multiplied by rank 3.
        Assert.Equal(6, TempData.ScoreMultiplier);
    }

    [Fact]
    public void A_reset_clears_the_run_and_leaves_the_game_state_and_the_area()
    {
        (TempData.GameState, TempData.CurrentSubTheme) = (GameState.Pause, enCellSubTheme.City2);
        TempData.AddDistanceToRun(25);
        TempData.AddScoreToRun(40);
        TempData.CoinSprintValue = 800;

        TempData.ResetData();
        Assert.Equal((0, 0f, 200), (TempData.DistanceThisRun, TempData.ScoreThisRun, TempData.CoinSprintValue));
        Assert.Equal((GameState.Pause, enCellSubTheme.City2), (TempData.GameState, TempData.CurrentSubTheme));
        Assert.True(TempData.ResRate);

        // ResetData works out ResRate from this flag, so the flag has to be set before the second
        // reset.
        SaveData.CompletedResTutorial = true;
        TempData.ResetData();
        Assert.False(TempData.ResRate);
    }
}
