namespace Fendlewick.Engine;

/// <summary>Something under way that a routine can wait for, by yielding it.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}
