/*
 * Reads date, time and offset through one replaceable TimeProvider, so setting Source to a
 * VirtualClock moves all three readings together.
 */
namespace Zandrofex.Platform.Timing;

/// <summary>The device's date and time.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Source.GetLocalNow().DateTime;

    public static TimeSpan UtcOffset => Source.GetLocalNow().Offset;
}
