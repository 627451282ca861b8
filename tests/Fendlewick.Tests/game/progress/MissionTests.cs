/*
 * Drives the missions through progress reports. Three slots point at rows of MissionList, reports
 * fill the active rows, and a finished set moves the slots on by three rows and raises the rank.
 * Finish reports a row's whole goal; Start launches, loads and then picks the set, in that order.
 * The mission state is static, so a test that restarts must load again before it asserts.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class MissionTests : IDisposable
{
    private readonly TestApp app = new();

    public MissionTests() => Start();

    private static (int, int, int) Slots => (Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nineteen_sets_lead_to_rank_twenty_and_no_further()
    {
        for (var set = 0; set < 19; set++)
        {
            // Set 0 holds rows 0, 1 and 2 at rank 1 with multiplier 0; set 18 holds rows 54, 55
            // and 56 at rank 19 with multiplier 18.
            Assert.Equal((set * 3, set * 3 + 1, set * 3 + 2), Slots);
            Assert.Equal((set + 1, set), (Mission.CurrentRank, Mission.CurrentMultiplier));
            Finish(set * 3, set * 3 + 1, set * 3 + 2);
        }
        app.Quit();
        Start();
        Assert.False(Mission.MissionList[57].IsComplete);

        // Completing row 57 alone must move neither the rank nor the slots, since no set comes
        // after this one.
        Finish(57);
        Assert.Equal((20, (57, 58, 59)), (Mission.CurrentRank, Slots));
    }

    [Fact]
    public void Skipping_costs_250_more_every_three_missions_and_the_placeholders_are_out_of_reach()
    {
        Assert.Equal((61, 99), (Mission.MissionList.Length, Mission.Ranks.Length));
        Assert.All(Mission.MissionList, mission =>
        {
            var number = int.Parse(mission.Name["Mission ".Length..], provider: null);
            // Integer division puts three missions in a price step: missions 1 to 3 cost 1000, and
            // mission 4 costs 1000 + 3 / 3 * 250 = 1250.
            Assert.Equal(mission.Type == MissionType.NoMoreMissions ? 999_999_999 : 1000 + (number - 1) / 3 * 250, mission.Cost);
        });
    }

    [Fact]
    public void A_crash_straight_after_a_set_keeps_both_the_new_set_and_its_rank()
    {
        // The tag is lowered first, so finding it raised at the end proves that finishing the set
        // did it.
        SaveData.ShowingNewMissionTag = false;
        Finish(2, 0, 1);
        // Starting again without Quit plays the crash: what is read back must have been stored
        // while the set was being finished.
        Start();

        Assert.Equal((2, (3, 4, 5)), (Mission.CurrentRank, Slots));
        Assert.True(SaveData.ShowingNewMissionTag);
    }

    [Fact]
    public void A_mission_counts_only_its_own_events_while_active_and_stops_at_its_goal()
    {
        // No slot of the first set counts jumps, so these five must leave no trace in any row.
        Mission.AddProgressToMissions(MissionType.Jumps, 5);
        Mission.AddProgressToMissions(MissionType.CollectCoins, 499);
        Assert.False(Mission.MissionList[0].IsComplete);

        Mission.AddProgressToMissions(MissionType.CollectCoins, 30);
        // The first 30 lifts 499 to the goal of 500 and the second finds the mission complete. The
        // sum over the whole table also catches progress that went to an inactive row.
        Mission.AddProgressToMissions(MissionType.CollectCoins, 30);
        Assert.True(Mission.MissionList[0].IsComplete);
        Assert.Equal(500, Mission.MissionList.Sum(mission => mission.Progress));
    }

    [Fact]
    public void The_report_that_finishes_a_set_also_counts_for_a_later_slot_of_the_next()
    {
        // Rows 0 and 7 both count coins, so this makes row 7 follow row 0's set in slot B.
        foreach (var row in (int[])[3, 4, 5]) Mission.MissionList[row].IsComplete = true;
        // Row 0 comes last, so its report of 500 coins closes the set. Rows 3 to 5 are already
        // complete, so the slots move straight on to 6, 7 and 8 within that call, and slot B still
        // receives the 500.
        Finish(1, 2, 0);

        Assert.Equal((6, 7, 8), Slots);
        Assert.Equal(500, Mission.MissionList[7].Progress);
    }

    [Fact]
    public void One_run_progress_is_cleared_even_if_it_was_stored_during_the_run()
    {
        Finish(0, 1, 2);
        Mission.AddProgressToMissions(MissionType.Jumps, 12);
        // Only the whole part of 2.9 is left after the restart, hence the 2 expected below.
        Mission.AddProgressToMissions(MissionType.PickUpPowerup, 2.9f);
        Mission.SaveAll();

        Mission.ResetOneRunMissions();
        // The first save stored the 12 jumps, so this one has to overwrite them with the cleared
        // value.
        Mission.SaveAll();
        app.Quit();
        Start();

        Assert.Equal((0f, 2f), (Mission.MissionList[3].Progress, Mission.MissionList[4].Progress));
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(0)]
    [InlineData(61)]
    public void A_damaged_slot_brings_back_a_retired_mission_with_its_goal(int stored)
    {
        Finish(0, 1, 2);
        // The table has 61 rows, so 61 is the first index past its end and -4 lies before its
        // start; 0 is a real row that is already complete. All three must put row 0 in slot A and
        // leave B and C alone.
        SaveData.SetIntSecure("CurrentMissionA", stored);
        Mission.UpdateCurrentMissionSet();
        Mission.AddProgressToMissions(MissionType.CollectCoins, 1);

        Assert.Equal((0, 4, 5), Slots);
        Assert.Equal(500, Mission.MissionList[0].Goal);
    }

    [Fact]
    public void A_store_with_everything_complete_and_an_absurd_rank_stays_on_the_ladder()
    {
        foreach (var mission in Mission.MissionList) SaveData.SetBoolSecure("CompletedM" + mission.Name, true);
        SaveData.SetIntSecure("CurrentRank", 5000);
        Mission.LoadAll();
        Mission.AddProgressToMissions(MissionType.Jumps, 1);

        // Ranks has 99 entries, so the rank must end between 1 and 98, which also keeps it a valid
        // index.
        Assert.InRange(Mission.CurrentRank, 1, Mission.Ranks.Length - 1);
    }

    [Fact]
    public void Three_stars_pay_the_rung()
    {
        for (var slot = 0; slot < 3; slot++)
        {
            Mission.MissionList[slot].Progress = Mission.MissionList[slot].Goal;
            Assert.Equal(slot, Mission.StarsInRank);
            Mission.UpdateIndividualMission(slot);
        }

        // The third star empties the count, raises the rank to 2 and pays 200 coins. Reading
        // Preferences shows that the pay is in the store and not merely waiting in memory.
        Assert.Equal((200, 0, 2), (Preferences.GetInt("Coins"), Mission.StarsInRank, Mission.CurrentRank));
    }

    [Theory]
    [InlineData(1, "Run 1.000  meters.")]
    [InlineData(2, "Complete a daily word.")]
    [InlineData(3, "Jump 20  times in one run.")]
    [InlineData(44, "Crash in the first 100m in one run.")]
    [InlineData(58, "More Missions Coming Soon.")]
    public void A_description_gives_the_goal_as_the_player_writes_numbers(int row, string expected)
    {
        // The foreign culture groups thousands with a point, so 1000 must read 1.000.
        using var culture = CultureScope.Foreign();
        Assert.Equal(expected, Mission.GenerateDescriptionFromMission(Mission.MissionList[row]));
    }

    [Fact]
    public void Reporting_the_score_allocates_nothing()
    {
        // Finishing two sets brings row 6, which counts score, into a slot.
        Finish(0, 1, 2, 3, 4, 5);
        // One call before the measurement keeps first-use allocations out of it; this point and
        // the 1000 of the loop make 1001.
        TempData.AddScoreToRun(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++) TempData.AddScoreToRun(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 1001f), (allocated, Mission.MissionList[6].Progress));
    }

    private static void Finish(params int[] rows)
    {
        // A report reaches active rows only, so list rows in set order: finishing 0, 1 and 2 is
        // what makes 3, 4 and 5 reachable.
        foreach (var row in rows) Mission.AddProgressToMissions(Mission.MissionList[row].Type, Mission.MissionList[row].Goal);
    }

    private void Start()
    {
        app.Launch();
        Mission.LoadAll();
        Mission.UpdateCurrentMissionSet();
    }
}
