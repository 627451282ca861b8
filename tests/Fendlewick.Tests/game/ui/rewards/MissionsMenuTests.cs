/*
 * Checks missions as the player meets them: paying to skip one, finishing a set and rising in
 * rank, progress kept or dropped across restarts, and the rows and badges that show it. Tests set
 * coins or progress directly, or call Activate to work with a particular mission, then use the
 * menu or a short run. The last few start the animations and badge lookup on their own, without a
 * tap on a skip button.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class MissionsMenuTests : RewardsTest
{
    [Fact]
    public void A_skip_is_refused_one_coin_short_and_completes_the_mission_at_its_price()
    {
        Mission.AddProgressToMissions(MissionType.RunDistance, 234.6f);
        SaveData.Coins = 999;
        App.Tap("Missions").Tap("Skip mission 2");
        Assert.Equal(999, SaveData.Coins);
        // Progress of 234.6 is shown rounded as 235. The goal is formatted here with N0 as well,
        // so the text matches whatever the thousands separator of the culture.
        Assert.True(TestApp.Shows($"235 / {1000:N0}") && TestApp.Shows("0/3"));

        SaveData.Coins = 1000;
        App.Tap("Skip mission 2");
        Assert.Equal(0, SaveData.Coins);
        Assert.True(TestApp.Shows("1/3"));
        Assert.False(TestApp.CanTap("Skip mission 2"));
    }

    [Fact]
    public void Skipping_the_last_of_a_set_raises_the_rank_for_good_and_quick_taps_spare_the_next_set()
    {
        SaveData.Coins = 9000;
        App.Tap("Missions").Tap("Skip mission 1").Tap("Skip mission 2");
        // The three skips cost 3000 of the 9000 coins, so there is money left for taps that run on
        // into the next set. The 6000 remaining and the 0/3 show that none of them bought
        // anything.
        Hammer("Skip mission 3");
        Assert.True(TestApp.Shows("x2") && TestApp.Shows("Set 2 - Complete:") && TestApp.Shows("0/3"));

        Crash();
        Assert.Equal((6000, 2, 3), (SaveData.Coins, Mission.CurrentRank, Mission.CurrentMissionA));
    }

    [Fact]
    public void A_skip_from_the_pause_menu_keeps_a_one_run_mission_to_its_run()
    {
        var jumps = Activate(3);
        SaveData.Coins = 5000;
        // Keeps an obstacle from ending the run during the seconds of jumping.
        csTorvash.Instance.IsInvincible = true;
        App.Tap("Play").Seconds(1.1f);
        for (var jump = 0; jump < 3; jump++) App.Press(Key.Up).Seconds(1);
        Assert.Equal(3, jumps.Progress);

        // Skips a different mission while the jump count stands at 3. The jumps belong to this run
        // alone, so after the restart they must read 0.
        App.Tap("Pause").Tap("Skip mission 2");
        Restart();

        Assert.Equal(0, Mission.MissionList[3].Progress);
    }

    [Fact]
    public void A_mission_completed_in_a_run_survives_a_crash_in_the_same_frame()
    {
        var jumps = Activate(3);
        csTorvash.Instance.IsInvincible = true;
        App.Tap("Play").Seconds(1.1f);
        // Leaves one jump to go, so the next key press completes the mission. The crash follows at
        // once, and completion therefore has to save by itself.
        jumps.Progress = jumps.Goal - 1;

        App.Press(Key.Up);
        Assert.True(jumps.IsComplete);
        Crash();

        Assert.True(Mission.MissionList[3].IsComplete);
    }

    [Fact]
    public void A_placeholder_mission_shows_only_its_text()
    {
        Activate(58);
        App.Tap("Missions").Seconds(1);
        var row = Menus.m_MenuMissions.missionPanel.MissionTabs[0];
        Assert.Equal("More Missions Coming Soon.", row.Description.Text);
        Assert.False(row.SkipMissionButton.IsLive || row.completeTick.IsActive || row.progressBar.IsLive);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 2, 0)]
    public void The_mission_complete_screen_counts_each_star_once_on_its_way_to_the_run_end(int completed, int rank, int stars)
    {
        // The first three missions are the opening set. One completed gives one star, and a star
        // counted twice would show as 2; three completed raise the rank to 2 and start the stars
        // at 0 again.
        var missions = Mission.MissionList[..3];
        foreach (var mission in missions[..completed]) mission.Progress = mission.Goal;
        var screen = Scenes.Find<MissionCompleteMenu>()!;
        screen.SetMissions(missions[0], missions[1], missions[2]);
        Menus.PushMenu(screen);
        App.Until(() => Top is MenuDeath);
        Assert.Equal((rank, stars), (Mission.CurrentRank, Mission.StarsInRank));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(5)]
    public void An_animated_row_leaves_to_the_right_and_comes_to_rest_from_the_left_with_the_next_mission(int distance)
    {
        App.Tap("Missions").Seconds(1);
        var (row, next) = (Menus.m_MenuMissions.missionPanel.MissionTabs[0], Mission.MissionList[7]);
        var (moved, rest) = (row.ParentObject.Transform, row.ParentObject.Transform.LocalPosition);
        // The two animations differ in reach, 50 units against 5. The thresholds below are nine
        // tenths of it, 45 or 4.5, as a frame may step over the outermost point.
        var animation = Menus.StartRoutine(
            distance == 50 ? row.AnimateComplete(next) : row.ScaleUpDown(moved, new Vector3(2), 0.4f, next));

        App.Until(() => moved.LocalPosition.X > rest.X + 0.9f * distance);
        // On the way out the row must still show the old mission; the next appears only by the
        // time it returns from the left.
        Assert.NotSame(next, row.currentMission);
        App.Until(() => moved.LocalPosition.X < rest.X - 0.9f * distance);
        App.Until(() => animation.IsDone, maxSeconds: 0.6f);
        Assert.Equal((next, rest, Vector3.One), (row.currentMission, moved.LocalPosition, moved.LocalScale));
    }

    [Fact]
    public void The_panels_swelling_holds_still_while_the_game_is_paused()
    {
        var target = new SceneObject().Transform;
        Menus.StartRoutine(MissionPanel.ScaleUpDown(target, new Vector3(3), time: 1));
        // Half of the one second is where the swelling peaks at 3. Were it to go on during the two
        // paused seconds, the scale would have shrunk again.
        App.Seconds(0.5f);
        TempData.GameState = GameState.Pause;
        App.Seconds(2);

        Assert.Equal(3, target.LocalScale.X, 0.1f);
    }

    [Fact]
    public void A_level_without_a_badge_gets_the_promise_of_more()
    {
        SceneObject bronze = new(), soon = new();
        // The bronze badge covers levels 1 and 2, so level 3 is the first without one and falls
        // back to the object that promises more.
        var badges = new SceneObject().Add(new MissionBadges { Badges = [new([1, 2], bronze)], MoreComingSoon = soon });
        App.Frames();
        Assert.Equal((bronze, soon), (badges.GetBadgeAtLevel(2), badges.GetBadgeAtLevel(3)));
    }
}
