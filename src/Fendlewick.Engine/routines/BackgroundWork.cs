namespace Fendlewick.Engine;

/// <summary>
/// Work too slow for a frame. Yield it from a routine, then read the result. It runs on another thread where the host allows
/// one, so it must leave the scene alone.
/// </summary>
public sealed class BackgroundWork<T>(Func<T> work) : Operation
{
    private readonly Task<T> task = Application.Host.UsesThreads ? Task.Run(work) : Task.FromResult(work());

    public override bool IsDone => task.IsCompleted;

    public T Result => IsDone ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The work has not finished.");
}
