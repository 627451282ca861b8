using System.Globalization;

namespace Fendlewick.Game;

/// <summary>One word a day to collect on the track, paid over a streak of five days. This half keeps the calendar.</summary>
public sealed partial class DailyTaskManager : Component
{
    public const int StreakLength = 5;

    /// <summary>The last day whose word was paid.</summary>
    public const string PaidDayKey = "LastPaidDay";

    public static readonly string[] Words =
    [
        "fun", "fur", "paw", "pet", "pat", "wild", "jump", "flip", "dash", "ears", "Fast", "Leap", "hare", "tail", "town", "city",
        "park", "roll", "race", "play", "fuzz", "pink", "leap", "slide", "coins", "dodge", "climb", "lopkin", "fluff", "hutch",
        "plant", "quick", "agile", "pounce", "bounce",
    ];

    /// <summary>Coins by day of the streak. The last day pays a mega gift box instead.</summary>
    public static readonly int[] Rewards = [500, 750, 1050, 1500, 0];

    private const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";
    private const int SecondsBetweenChecks = 10;

    public static DailyTaskManager Manager { get; private set; } = null!;

    /// <summary>False from the completion of today's word until tomorrow.</summary>
    public static bool SpawningLetters { get; private set; } = true;

    /// <summary>Empty only for the rest of the frame in which it was completed.</summary>
    public string m_CurrentWord { get; private set; } = "";

    /// <summary>How many of the word's letters have been collected.</summary>
    public int m_WordLetterIndex { get; private set; }

    /// <summary>Today's place in the streak, from 0.</summary>
    public int DaysSinceStarting { get; private set; }

    /// <summary>The days of the streak whose word was completed.</summary>
    public int CurrentDay { get; private set; }

    public DateTime DateOfStartingTaskStreak { get; private set; }
    public DateTime TimeOfLastCheck { get; private set; }

    /// <summary>
    /// The last day whose word was paid. The clock can be set back and the time zone changed, so no day on or before it
    /// offers a word, or pays one.
    /// </summary>
    public DateTime LastPaidDay { get; private set; }

    public void Save()
    {
        Preferences.SetString("CurrentWord", m_CurrentWord);
        Preferences.SetInt("CurrentDay", CurrentDay);
        Preferences.SetInt("NumLetters", m_WordLetterIndex);
        Preferences.SetString("StartingDate", DateOfStartingTaskStreak.ToString(DateFormat, CultureInfo.InvariantCulture));
        Preferences.SetString(PaidDayKey, LastPaidDay.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    public void CheckForWordReset()
    {
        if (m_CurrentWord.Length == 0)
        {
            ResetWord();
            return;
        }

        var now = Time.LocalNow;
        if ((now - TimeOfLastCheck).Duration().Seconds <= SecondsBetweenChecks) return;
        if (now.Date != TimeOfLastCheck.Date) ResetWord();
        TimeOfLastCheck = now;
    }

    public void CheckForStreakReset()
    {
        var today = Time.LocalNow.Date;
        DaysSinceStarting = (today - DateOfStartingTaskStreak.Date).Days;
        SpawningLetters = DaysSinceStarting == CurrentDay && !IsPaid(today);
        if (DaysSinceStarting is >= 0 and < StreakLength && DaysSinceStarting <= CurrentDay) return;

        // A day was missed, the streak has run its course, or the clock went back to before it began.
        (CurrentDay, DateOfStartingTaskStreak) = (0, Time.LocalNow);
        ResetWord();
    }

    public void ResetWord()
    {
        SaveData.ShowingNewDailyMissionTag = true;
        (m_CurrentWord, m_WordLetterIndex) = (Dice.Pick(Words), 0);
        lettersAreStale = true;
        CheckForStreakReset();
        Save();
    }

    protected override void OnCreate()
    {
        Manager = this;
        TimeOfLastCheck = ReadDate("TimeOfLastCheck");
        DateOfStartingTaskStreak = ReadDate("StartingDate");
        CurrentDay = Math.Clamp(Preferences.GetInt("CurrentDay"), 0, StreakLength);
        m_CurrentWord = Preferences.GetString("CurrentWord");
        m_WordLetterIndex = Math.Clamp(Preferences.GetInt("NumLetters"), 0, Math.Max(m_CurrentWord.Length - 1, 0));

        // A save from before the day was noted has paid for the days of its streak that it counts as done.
        LastPaidDay = ReadStoredDate(PaidDayKey)?.Date
            ?? (CurrentDay > 0 ? DateOfStartingTaskStreak.Date.AddDays(CurrentDay - 1) : DateTime.MinValue);
        CheckForWordReset();
        CheckForStreakReset();
    }

    protected override void OnFrame() => CheckForWordReset();

    private bool IsPaid(DateTime day) => day.Date <= LastPaidDay;

    private static DateTime ReadDate(string key) => ReadStoredDate(key) ?? Time.LocalNow;

    private static DateTime? ReadStoredDate(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key), DateFormat, CultureInfo.InvariantCulture, default, out var date)
            ? date
            : null;
}
