namespace Fendlewick.Engine;

/// <summary>The game's clock, which the host steps, and the calendar, which it supplies.</summary>
public static class Time
{
    /// <summary>A stall must not carry the runner into something that the player never saw.</summary>
    public const float MaxDeltaTime = 0.1f;

    public const float FixedDeltaTime = 0.02f;

    /// <summary>This frame's length in game time.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }
    public static int FrameCount { get; private set; }

    public static float Scale
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>Seconds of game time.</summary>
    public static float SinceStart => (float)Elapsed;

    /// <summary>Seconds whatever the time scale.</summary>
    public static float RealSinceStart => (float)RealElapsed;

    public static DateTime LocalNow => DateTime.SpecifyKind(Application.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Application.Host.Clock.GetUtcNow().UtcDateTime;

    internal static double Elapsed { get; private set; }
    internal static double RealElapsed { get; private set; }

    internal static void Reset()
    {
        Elapsed = RealElapsed = DeltaTime = UnscaledDeltaTime = FrameCount = 0;
        Scale = 1;
    }

    internal static void Advance(float seconds, bool suspended)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, MaxDeltaTime);
        DeltaTime = suspended ? 0 : UnscaledDeltaTime * Scale;
        Elapsed += DeltaTime;
        if (!suspended) RealElapsed += UnscaledDeltaTime;
    }
}
