/*
 * Draws the daily word, the five-day reward streak and a countdown to local midnight, with
 * DailyTaskManager as the source of the state. UpdateLetters switches between the word and the
 * notice for tomorrow, and UpdateTabs redraws the streak and the next reward. OnFrame repeats both
 * when the date of the manager's last check differs from the date last drawn, then refreshes the
 * countdown. UpdateTabs records that date, so it has to run last for the redraw to happen once per
 * change.
 */
using System.Globalization;

namespace Fendlewick.Game;

/// <summary>The daily word's tab: the word, the days of the streak, the next reward and the time left until midnight.</summary>
public sealed partial class DailyTaskPanel : Component
{
    private static readonly Color Greyed = new(0.7f, 0.7f, 0.7f);

    public RewardTab Day1 = new(), Day2 = new(), Day3 = new(), Day4 = new(), Day5 = new();
    public DayTab DayTab1 = new(), DayTab2 = new(), DayTab3 = new(), DayTab4 = new();
    public Image nextReward = null!;
    public Sprite boxSprite = null!;
    public Label RewardTitleText = null!;
    public Label prizeText = null!;
    public Label wordBack = null!;
    public Label LettersLabel = null!;
    public SceneObject lettersHold = null!;
    public SceneObject tommorow = null!;
    public Label TimeRemainingLabel = null!;

    /// <summary>
    /// TimeSpan.Seconds here lies between 0 and 59, so -1 matches nothing and the first frame
    /// writes the label.
    /// </summary>
    private int m_PreviousSecond = -1;
    /// <summary>
    /// Starts at the default date, so the first OnFrame also redraws if UpdateTabs has not run by
    /// then.
    /// </summary>
    private DateTime shownCheckDate;

    private static DailyTaskManager Task => DailyTaskManager.Manager;

    public void UpdateLetters()
    {
        var isOpen = DailyTaskManager.SpawningLetters;
        LettersLabel.SceneObject.SetActive(isOpen);
        lettersHold.SetActive(isOpen);
        tommorow.SetActive(!isOpen);
        if (isOpen) ConstructWord();
    }

    public void ConstructWord()
    {
        wordBack.Text = Task.m_CurrentWord.ToUpperInvariant();
        LettersLabel.Text = Task.GetCurrentProgress().ToUpperInvariant();
    }

    public void UpdateTabs()
    {
        // daysDone is a count that doubles as the zero-based index of the next reward: at 2, days
        // 0 and 1 are done and the reward shown is number 2.
        var (today, daysDone) = (Task.DaysSinceStarting, Task.CurrentDay);
        RewardTab[] days = [Day1, Day2, Day3, Day4, Day5];
        DayTab[] coinDays = [DayTab1, DayTab2, DayTab3, DayTab4];
        for (var day = 0; day < days.Length; day++) days[day].Show(day, isToday: day == today, isDone: day < daysDone);
        for (var day = 0; day < coinDays.Length; day++) coinDays[day].Tint(day < daysDone ? Greyed : Color.White);

        // Only the first four days pay coins. From daysDone 4 on, coinDays has no entry to index,
        // so the box sprite stands in and the prize number is hidden.
        var paysCoins = daysDone < coinDays.Length;
        var isLastDay = today == days.Length - 1;
        RewardTitleText.Text = isLastDay || daysDone == days.Length ? "Come back and win:" : "Win:";
        nextReward.Sprite = paysCoins ? coinDays[daysDone].icon.Sprite : boxSprite;
        // The reward disappears only when today is the fifth day and all five are done.
        nextReward.SceneObject.SetActive(!(isLastDay && daysDone == days.Length));
        prizeText.SceneObject.SetActive(paysCoins);
        if (paysCoins) prizeText.SetNumber(DailyTaskManager.Rewards[daysDone]);
        shownCheckDate = Task.TimeOfLastCheck.Date;
    }

    protected override void OnFocusChanged(bool hasFocus) => UpdateTabs();

    protected override void OnFrame()
    {
        // Midnight has passed with the tab on screen.
        if (shownCheckDate != Task.TimeOfLastCheck.Date)
        {
            UpdateLetters();
            UpdateTabs();
        }

        var now = Time.LocalNow;
        // At 23:59:30 this gives 30 seconds, shown as 00:00:30.
        var remaining = now.Date.AddDays(1) - now;
        if (remaining.Seconds == m_PreviousSecond) return;
        m_PreviousSecond = remaining.Seconds;
        TimeRemainingLabel.Text = remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>One day of the streak.</summary>
    public sealed class RewardTab
    {
        public SceneObject ParentObject = null!;
        public Label? TabDayLabel;
        public SceneObject? TodayMark;
        public SceneObject? DoneMark;

        public void Show(int day, bool isToday, bool isDone)
        {
            // The index is zero-based, so day 0 reads DAY 1. Parts a tab leaves null are skipped.
            TabDayLabel?.Text = isToday ? "TODAY" : $"DAY {day + 1}";
            TodayMark?.SetActive(isToday && !isDone);
            DoneMark?.SetActive(isDone);
        }
    }

    /// <summary>What turns grey when a day's coins have been paid.</summary>
    public sealed class DayTab
    {
        public Image back = null!, icon = null!, coin = null!;
        public Label dayText = null!, prizeText = null!;

        /// <summary>
        /// The alpha of back is read before any assignment, and all five parts take it, so a tint
        /// changes the colour but keeps that transparency.
        /// </summary>
        public void Tint(Color color) =>
            back.Color = icon.Color = coin.Color = dayText.Color = prizeText.Color = color.WithAlpha(back.Color.A);
    }
}
