using System.Runtime.InteropServices;

namespace Fendlewick.Playtest;

/// <summary>
/// Tries every way through the next seconds of track. Nothing that the runner does changes its speed, so the ways advance
/// together, and of those that leave it in the same state only the best goes on.
/// </summary>
internal sealed class Planner
{
    public const float TickSeconds = StepsPerTick * RunnerModel.StepSeconds;

    private const int StepsPerTick = 4;
    private const int Ticks = 36;
    private const float SwipeCost = 0.4f;

    // More than any pickups could make up for.
    private const float HopelessDeficit = 150;

    private static readonly int TicksBetweenSwipes = (int)MathF.Ceiling(Autoplayer.SecondsBetweenSwipes / TickSeconds);
    private static readonly Key[] Moves = [Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly Outlook outlook = new(Ticks * StepsPerTick);
    private Dictionary<int, Way> ways = [], nextWays = [];

    /// <summary>How the best way begins. A way without a move gives a tick beyond its end.</summary>
    public (Key Key, int Tick) FirstMove()
    {
        outlook.Look();
        var best = new Way { Runner = RunnerModel.OfTheRunner(), First = (default, Ticks) };
        ways.Clear();
        ways[0] = best;
        for (var tick = 0; tick < Ticks; tick++)
        {
            nextWays.Clear();
            foreach (var way in ways.Values)
            {
                if (way.Worth > best.Worth - HopelessDeficit) Branch(way, tick);
            }
            (ways, nextWays) = (nextWays, ways);

            best.Worth = float.MinValue;
            foreach (var way in ways.Values)
            {
                if (way.Worth > best.Worth) best = way;
            }
        }
        return best.First;
    }

    private void Branch(Way way, int tick)
    {
        Advance(way, tick);
        if (way.Rest > 0) return;

        var here = outlook[tick * StepsPerTick];
        foreach (var key in Moves)
        {
            var moved = way;
            if (!here.Invites(key) || !moved.Runner.TrySwipe(key)) continue;

            // Of two equal ways the one that acts sooner wins, which leaves room to think again.
            moved.Worth -= SwipeCost + tick * 0.001f;
            moved.Rest = TicksBetweenSwipes;
            if (moved.First.Tick == Ticks) moved.First = (key, tick);
            Advance(moved, tick);
        }
    }

    private void Advance(Way way, int tick)
    {
        for (var step = 0; step < StepsPerTick; step++) way.Worth += way.Runner.Step(outlook[tick * StepsPerTick + step]);
        way.Rest = Math.Max(way.Rest - 1, 0);

        var likeness = way.Runner.Likeness * TicksBetweenSwipes + way.Rest;
        ref var rival = ref CollectionsMarshal.GetValueRefOrAddDefault(nextWays, likeness, out var exists);
        if (!exists || way.Worth > rival.Worth) rival = way;
    }

    private record struct Way
    {
        public RunnerModel Runner;
        public float Worth;
        public (Key Key, int Tick) First;

        /// <summary>Ticks until the next swipe may be made.</summary>
        public int Rest;
    }
}
