namespace Fendlewick.Engine;

/// <summary>The game's one source of chance. The same seed gives the same run.</summary>
public static class Dice
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Application.Host.Chance.NextSingle();

    /// <summary>Leaves out the upper end; an empty range gives its lower end.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : Application.Host.Chance.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
