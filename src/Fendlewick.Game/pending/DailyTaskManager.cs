/*
 * Holds the current word and a letter-spawning flag; the progress text is always empty.
 */
namespace Fendlewick.Game;

public sealed class DailyTaskManager : Component { public static DailyTaskManager Manager = null!; public static bool SpawningLetters; public string m_CurrentWord = ""; public string GetCurrentProgress() => ""; }
