namespace Fendlewick.Content;

/// <summary>What gets a runner past an obstacle that stands in its lane.</summary>
public enum Passing
{
    Jump,
    Slide,
    GoAround,

    /// <summary>Nothing need be done: the runner goes up it or through it.</summary>
    RunOn,

    /// <summary>Its front is a wall, so the runner has to arrive at its height, from a piece that leads up to it.</summary>
    FromAbove,
}
