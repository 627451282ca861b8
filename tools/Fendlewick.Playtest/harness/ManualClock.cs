namespace Fendlewick.Playtest;

/// <summary>A calendar that moves with the frames, and can be set to any moment, also an earlier one.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2025, 6, 11, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
