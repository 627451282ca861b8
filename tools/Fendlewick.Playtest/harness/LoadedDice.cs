namespace Fendlewick.Playtest;

/// <summary>Chance that gives the rolls it has been told to give, and after those a seeded sequence.</summary>
public sealed class LoadedDice() : Random(1)
{
    public Queue<int> Rolls { get; } = [];

    public override int Next(int minValue, int maxValue) => Rolls.TryDequeue(out var roll) ? roll : base.Next(minValue, maxValue);
}
