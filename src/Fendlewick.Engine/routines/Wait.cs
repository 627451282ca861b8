namespace Fendlewick.Engine;

/// <summary>What a routine waits for before its next step. It holds no progress, so routines can share one.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Operation? operation = null)
    {
        Kind = kind;
        Duration = duration;
        Operation = operation;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn; during the end of a frame, until the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public float Duration { get; }

    internal WaitKind Kind { get; }
    internal Operation? Operation { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static implicit operator Wait(Operation operation) => new(WaitKind.Operation, operation: operation);
}
