namespace Zandrofex.Platform.Timing;

/// <summary>A calendar in UTC that advances with the frames, and can be set forward or back.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Time.PreciseRealTime);

    public void Skip(TimeSpan span) => start += span;
}
