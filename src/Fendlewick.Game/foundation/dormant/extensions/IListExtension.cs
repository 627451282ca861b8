/*
 * Builds filled arrays, and picks from lists or shuffles them in place, with Dice supplying the
 * chance.
 */
namespace Fendlewick.Game.Extensions.Ilist;

public static class IListExtension
{
    public static T[] CreateArrayWithDefault<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    public static T GetRandom<T>(this IList<T> list) => list[Dice.Range(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The range includes last itself, so an element may also stay put.
            var picked = Dice.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
