namespace Fendlewick.Game;

// Accessors that nothing calls yet.
public sealed partial class DailyTaskManager
{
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
