namespace Fendlewick.Game;

// What nothing uses yet.
public sealed partial class DailyTaskManager
{
    /// <summary>While it holds a letter no other is placed. Nothing fills it, so several can lie on the track.</summary>
    public static PowerUpObject? LetterObject { get; set; }

    public int GetCurrentDayIntoStreak() => DaysSinceStarting;

    public int GetDaysCompleted() => CurrentDay;

    public string GetCurrentWord() => m_CurrentWord;

    public int GetNumLettersCollected() => m_WordLetterIndex;

    public bool WordAvailable() => SpawningLetters;

    public bool LettersCollectedSinceLastCheck()
    {
        var collected = hasNewLetter;
        hasNewLetter = false;
        return collected;
    }
}
