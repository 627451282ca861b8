namespace Fendlewick.Game.Sorrelby;

/// <summary>List and chance routines that came with the publisher's code.</summary>
public static class SBHelpers
{
    public static void Move<T>(List<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex, item);
    }

    public static bool IsOdd(int value) => int.IsOddInteger(value);

    /// <summary>An index drawn by weight; the count of the weights when the draw falls on none.</summary>
    public static float Choose(IReadOnlyList<float> weights)
    {
        var point = weights.Sum() * Dice.Value;
        for (var i = 0; i < weights.Count; i++)
        {
            if (point < weights[i]) return i;
            point -= weights[i];
        }
        return weights.Count;
    }
}
