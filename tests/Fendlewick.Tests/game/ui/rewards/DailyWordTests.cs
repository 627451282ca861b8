/*
 * Checks the daily word: its five-day cycle of rewards, the streak, and the rule that a calendar
 * day pays once however the clock or time zone is moved. Tests steer a manual clock, either by
 * restarting the game after a time away or by moving it while the game runs. CompleteWord needs a
 * word on offer to do anything, whereas TryWord hands out letters regardless and is used to prove
 * that nothing more is paid. Results are read as coins, mega boxes and the Streak tuple.
 */
using System.Globalization;
using Fendlewick.Game;
using Fendlewick.Playtest;

namespace Fendlewick.Tests;

public sealed class DailyWordTests : RewardsTest
{
    private static DailyTaskManager Daily => DailyTaskManager.Manager;
    /// <summary>
    /// Today counts the days since the streak began and Done the words finished in it, both from 0.
    /// Before the word of the third day the pair is (2, 2), after it (2, 3).
    /// </summary>
    private static (int Today, int Done, bool IsOpen) Streak =>
        (Daily.DaysSinceStarting, Daily.CurrentDay, DailyTaskManager.SpawningLetters);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Five_days_across_the_new_year_pay_their_rewards_and_the_sixth_starts_again(bool closedOvernight)
    {
        // Turns a wanted date into a time away by subtracting the present. Starting three days
        // before the new year puts the fourth word on its first day.
        Restart(away: new DateTime(2025, 12, 29, 20, 0, 0) - App.Clock.Now);
        List<(int Coins, int Boxes)> paid = [];
        for (var day = 0; day < 6; day++)
        {
            Assert.Equal((day % 5, day % 5, true), Streak);
            CompleteWord();
            paid.Add((SaveData.Coins, SaveData.UnopenedMegaBoxes));
            if (closedOvernight) Restart(away: TimeSpan.FromDays(1));
            else Pass(TimeSpan.FromDays(1));
        }

        // The totals are running sums: the days pay 500, 750, 1050 and 1500 coins, then a mega
        // box, and the sixth pays 500 again as a first day.
        Assert.Equal([(500, 0), (1250, 0), (2300, 0), (3800, 0), (3800, 1), (4300, 1)], paid);
    }

    // A clock set back lands on a day that has been paid, whose word would pay nothing, so it is not offered.
    [Theory]
    [InlineData(2, true)]
    [InlineData(10, true)]
    [InlineData(365, true)]
    [InlineData(366, true)]
    [InlineData(-1, false)]
    public void A_missed_day_a_long_absence_or_a_clock_set_back_restarts_the_streak(int daysAway, bool isOpen)
    {
        CompleteWord();
        // Two days is the shortest absence that misses a day. Outside leap years 365 lands on the
        // same day of the year and 366 on the one after, which a comparison without the year would
        // mistake for today or tomorrow.
        Restart(away: TimeSpan.FromDays(daysAway));
        Assert.Equal((0, 0, isOpen), Streak);
        Assert.Equal(App.Clock.Now.Date, Daily.DateOfStartingTaskStreak.Date);
    }

    [Theory]
    [InlineData("while running")]
    [InlineData("between starts")]
    [InlineData("between starts, from a save that never noted the day it paid")]
    public void A_clock_set_back_and_forward_again_pays_no_day_twice(string how)
    {
        CompleteWord();
        if (how.Contains("never noted"))
        {
            // Removes the note of the paid day and flushes, so the restarts that follow find a
            // save with the word completed but no such note.
            Preferences.DeleteKey(DailyTaskManager.PaidDayKey);
            Preferences.Flush();
        }

        // Each round tries both the day before and the day already paid, which makes six attempts
        // that must add nothing to the first 500.
        for (var round = 0; round < 3; round++)
        {
            Move(TimeSpan.FromDays(-1), how);
            TryWord();
            Move(TimeSpan.FromDays(1), how);
            TryWord();
        }
        Assert.Equal(500, SaveData.Coins);

        // The streak began again on the day the clock went back; the next day not yet paid is its first.
        Move(TimeSpan.FromDays(1), how);
        TryWord();
        // The second attempt falls on a day just paid. The total of 1000 is two first-day rewards;
        // a streak carried on would have paid 750 and made 1250.
        TryWord();
        Assert.Equal((1000, (0, 1, false)), (SaveData.Coins, Streak));
    }

    [Fact]
    public void A_word_finished_just_after_the_clock_went_back_pays_nothing()
    {
        CompleteWord();
        Pass(TimeSpan.FromDays(1));

        // The calendar is looked at once the seconds of the time since the last look pass ten, which this puts off.
        App.Clock.Now -= TimeSpan.FromDays(1) + TimeSpan.FromSeconds(5);
        App.Frames();
        TryWord();
        // The manager has not yet looked at the calendar, so the refusal has to come with the
        // letters themselves.
        Assert.Equal(500, SaveData.Coins);
    }

    [Fact]
    public void A_flight_west_over_midnight_pays_the_day_once()
    {
        App.Clock.Zone = ManualClock.HoursAhead(2);
        Restart(away: new DateTime(2025, 6, 11, 22, 30, 0) - App.Clock.Now);
        Assert.Equal(new DateTime(2025, 6, 12, 0, 30, 0), Time.LocalNow, TimeSpan.FromSeconds(1));
        CompleteWord();

        // Local time drops from 00:30 to 23:30 of the day before, and 12 seconds let the manager
        // notice. The 40 minutes that follow reach 00:10 of the day already paid, so neither
        // attempt may pay.
        App.Clock.Zone = ManualClock.HoursAhead(1);
        App.Seconds(12);
        Assert.Equal(new DateTime(2025, 6, 11), Time.LocalNow.Date);
        TryWord();
        Pass(TimeSpan.FromMinutes(40));
        TryWord();
        Assert.Equal(500, SaveData.Coins);

        Pass(TimeSpan.FromDays(1));
        TryWord();
        // The new day adds 500, the reward of a first day, and not the 750 of a second.
        Assert.Equal(1000, SaveData.Coins);
    }

    [Fact]
    public void The_word_its_letters_and_the_streak_survive_a_restart_in_another_culture()
    {
        CompleteWord();
        Pass(TimeSpan.FromDays(1));
        Daily.AwardLetter();
        Daily.Save();
        var (word, culture) = (Daily.m_CurrentWord, CultureInfo.CurrentCulture);
        // Swaps day and month in the short date, so a saved date that depended on the culture
        // would be misread. The old culture is put back afterwards because it belongs to the
        // thread and would outlast the restart.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "yyyy-dd-MM" } };
        Restart();
        CultureInfo.CurrentCulture = culture;
        Assert.Equal((word, word[..1], (1, 1, true)), (Daily.m_CurrentWord, Daily.GetCurrentProgress(), Streak));
    }

    [Fact]
    public void A_completed_word_and_its_coins_survive_a_crash()
    {
        CompleteWord();
        Crash();

        Assert.Equal((500, (0, 1, false)), (SaveData.Coins, Streak));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_word_finished_on_the_track_and_its_reward_survive_a_crash_in_the_same_frame(int day)
    {
        // Finishes the words of the earlier days, so that row 0 ends in a coin reward and row 4 in
        // the mega box of the fifth day.
        for (var done = 0; done < day; done++)
        {
            CompleteWord();
            Pass(TimeSpan.FromDays(1));
        }
        while (Daily.m_WordLetterIndex < Daily.m_CurrentWord.Length - 1) Daily.AwardLetter();
        App.LayTrack(enCellSubTheme.City1, KLTile.StraightEmpty);
        App.StartRun();
        var cell = csTorvash.Instance.m_cells[1];
        // All letters but the last have been awarded by hand. The last lies on a bare stretch in
        // the player's way, so that running into it, and not a direct call, completes the word.
        Daily.SpawnLetter(cell, cell.CellPosition + Vector3.Down / 2);

        App.Until(() => !DailyTaskManager.SpawningLetters);
        // Noted before the crash, for comparison with what was saved. For row 4 the day expected
        // is 5, since the count goes back to 0 only when the next day begins.
        var paid = (SaveData.Coins, SaveData.UnopenedMegaBoxes, day + 1);
        Crash();

        Assert.Equal(paid, (SaveData.Coins, SaveData.UnopenedMegaBoxes, Daily.CurrentDay));
    }

    [Fact]
    public void Letters_after_the_last_neither_pay_again_nor_count_for_tomorrow()
    {
        // Letters 0 to 10 arrive with no frame between them, the rest with a frame after each, so
        // both paces are tried.
        for (var letter = 0; letter < 20; letter++)
        {
            Daily.AwardLetter();
            if (letter > 10) App.Frames();
        }

        Assert.Equal((500, 0, (0, 1, false)), (SaveData.Coins, Daily.m_WordLetterIndex, Streak));
    }

    [Fact]
    public void Letters_on_the_track_show_the_next_character_and_go_when_the_word_is_complete()
    {
        App.Tap("Play").Until(() => TempData.GameState == GameState.Playing && TempData.PlayerCurrentCell is not null);
        // Keeps the run still, and the letters are placed far above the track, so that none is
        // collected by accident.
        TempData.IsPaused = true;
        Daily.SpawnLetter(TempData.PlayerCurrentCell!, Vector3.Up * 50);
        Daily.SpawnLetter(TempData.PlayerCurrentCell!, Vector3.Up * 60);
        Daily.AwardLetter();
        App.Frames(3);
        var letters = Scenes.FindAll<LetterMaterial>();
        Assert.InRange(letters.Count, 2, int.MaxValue);
        // One letter has been awarded, so the next to find is at index 1, and letters already
        // lying on the track must change to it too.
        var second = Assets.Load<Texture>($"Letters/{Daily.m_CurrentWord[1]}");
        Assert.All(letters, letter => Assert.Same(second, letter.letterMat.Texture));

        CompleteWord();
        Assert.Empty(Scenes.FindAll<LetterMaterial>());
    }

    [Fact]
    public void The_tab_counts_down_to_midnight_and_then_opens_the_next_day()
    {
        CompleteWord();
        App.Tap("Missions").Tap("Daily Word");
        var tab = Menus.m_MenuMissions.dailyTaskPanel;
        Assert.False(SaveData.ShowingNewDailyMissionTag);
        Assert.Equal((true, "TODAY", "750"), (tab.tommorow.IsActive, tab.Day1.TabDayLabel!.Text, tab.prizeText.Text));

        // The frame that follows takes the clock just past 23:59:00, so 59 whole seconds remain.
        // The 72 seconds after it end some 12 past midnight, long enough for the manager to look
        // at the calendar.
        App.Clock.Now = App.Clock.Now.Date + new TimeSpan(23, 59, 0);
        App.Frames();
        Assert.Equal("00:00:59", tab.TimeRemainingLabel.Text);

        App.Seconds(72);
        Assert.Equal((false, "DAY 1", "TODAY"), (tab.tommorow.IsActive, tab.Day1.TabDayLabel.Text, tab.Day2.TabDayLabel!.Text));
        Assert.Equal(Daily.m_CurrentWord.ToUpperInvariant(), tab.wordBack.Text);
    }

    /// <summary>
    /// Awards letters until the manager stops offering them, so it does nothing when no word is
    /// open.
    /// </summary>
    private void CompleteWord()
    {
        while (DailyTaskManager.SpawningLetters) Daily.AwardLetter();
        App.Frames(2);
    }

    // Collects a whole word, if one is offered.
    private void TryWord()
    {
        // Counts up to the longest word in the list, which is enough for whichever is current;
        // with a shorter word the surplus letters must be ignored.
        for (var letter = 0; letter < DailyTaskManager.Words.Max(word => word.Length); letter++) Daily.AwardLetter();
        App.Frames(2);
    }

    private void Move(TimeSpan span, string how)
    {
        // The case with the missing note also takes the restart, as only the exact text "while
        // running" keeps the game open.
        if (how == "while running") Pass(span);
        else Restart(away: span);
    }

    // The manager looks at the calendar every eleven seconds.
    private void Pass(TimeSpan span)
    {
        App.Clock.Now += span;
        App.Seconds(12);
    }
}
