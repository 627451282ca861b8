namespace Fendlewick.Playtest;

/// <summary>A calendar that moves with the frames, and can be set to any moment, also an earlier one.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>The moment in universal time, which is also the player's local time until they travel.</summary>
    public DateTime Now { get; set; } = new(2025, 6, 11, 12, 0, 0);

    /// <summary>Where the player is. Changing it changes the local time, not the moment.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    /// <summary>A zone that is that many hours ahead of universal time, all the year round.</summary>
    public static TimeZoneInfo HoursAhead(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), $"UTC{hours:+0;-0}", $"UTC{hours:+0;-0}");
}
