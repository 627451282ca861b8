/*
 * Reads a tutorial tile's lesson out of its name, by prefix for the kind of tile and by ending for
 * the swipe it teaches. Allows, IsLessonDone and SpeedFactor each look the lesson up through
 * LessonOf and keep no state, so the caller passes the name and the runner's progress each time.
 * Matching is exact and case-sensitive, so renaming a tile changes its rules.
 */
using static Fendlewick.Game.Swipe;

namespace Fendlewick.Game;

/// <summary>What a tutorial tile's name means: which swipe it accepts, and where it halts the runner for it.</summary>
public static class TutorialRules
{
    /// <summary>
    /// AcceptedFrom is below 0, so a dodge is accepted from the very start of the cell.
    /// </summary>
    private static readonly Lesson Dodge =
        new(SwipeDirection.None, [], AcceptedFrom: -1, SlowsFrom: 0.2f, HaltsAt: 0.4f, Braking: 5);

    /// <summary>
    /// Must stay below Dodge: static fields are initialised in written order, and these entries
    /// copy it.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        Dodge with { Swipe = SwipeDirection.Left, Endings = ["Swipe Left", "Swipe Left 2"] },
        Dodge with { Swipe = SwipeDirection.Right, Endings = ["Swipe Right"] },
        new(SwipeDirection.Down, ["Sliding", "Sliding 2"], AcceptedFrom: 0.25f, SlowsFrom: 0.3f, HaltsAt: 0.4f, Braking: 10),
        new(SwipeDirection.Up, ["Jumping", "Jumping 2"], AcceptedFrom: 0.3f, SlowsFrom: 0.25f, HaltsAt: 0.36f, Braking: 14),
    ];

    /// <param name="fraction">How far through the cell the runner is.</param>
    public static bool Allows(string tileName, SwipeDirection swipe, float fraction)
    {
        if (!Starts(tileName, "Tut")) return false;
        // Past its point a lesson takes its own swipe alone; before it, only a FreeMove name lets
        // any swipe through. A jump at 0.28 is refused, at 0.31 accepted.
        if (LessonOf(tileName) is { } lesson && fraction > lesson.AcceptedFrom) return swipe == lesson.Swipe;
        return Starts(tileName, "Tutorial FreeMove") || Starts(tileName, "Tut FreeMove");
    }

    public static bool IsLesson(string tileName) => Starts(tileName, "Tutorial");

    public static bool IsShieldLesson(string tileName) =>
        IsLesson(tileName) && tileName.EndsWith("Invincibility", StringComparison.Ordinal);

    /// <summary>
    /// A tile without a lesson gives null here, which equals no swipe, not even None.
    /// </summary>
    public static bool IsLessonDone(string tileName, SwipeDirection swipe) =>
        IsLesson(tileName) && LessonOf(tileName)?.Swipe == swipe;

    /// <summary>The factor on the run speed; null on a slow tile before it begins to brake.</summary>
    public static float? SpeedFactor(string tileName, float fraction)
    {
        if (!Starts(tileName, "Tutorial Slow")) return 1;
        // A slow tile whose ending is not listed brakes like a dodge.
        var lesson = LessonOf(tileName) ?? Dodge;
        // For a dodge the factor is 0.5 at fraction 0.3 and 0 from 0.4 on, where Max keeps it from
        // going negative and the runner stands still.
        return fraction > lesson.SlowsFrom ? Math.Max(lesson.HaltsAt - fraction, 0) * lesson.Braking : null;
    }

    private static bool Starts(string tileName, string prefix) => tileName.StartsWith(prefix, StringComparison.Ordinal);

    private static Lesson? LessonOf(string tileName)
    {
        foreach (var lesson in Lessons)
        {
            foreach (var ending in lesson.Endings)
            {
                if (tileName.EndsWith(ending, StringComparison.Ordinal)) return lesson;
            }
        }
        return null;
    }

    private sealed record Lesson(
        SwipeDirection Swipe, string[] Endings, float AcceptedFrom, float SlowsFrom, float HaltsAt, float Braking);
}
