namespace Hashyard.Engine;

/// <summary>A clock that moves only when told to. Its local time is UTC+1, so that mixing the two up shows.</summary>
public sealed class ManualClock : TimeProvider
{
    static readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("Manual", TimeSpan.FromHours(1), "Manual", "Manual");

    long timestamp;

    /// <summary>Setting it is the player changing the date: delays and uptime are not affected.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => timestamp;

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        timestamp += time.Ticks;
    }
}
