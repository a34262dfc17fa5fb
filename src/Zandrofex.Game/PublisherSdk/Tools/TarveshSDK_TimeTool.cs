/*
 * Reads the clock as a stamp and turns stamps back into local times. Stamps are counted in UTC,
 * while the way back goes through NormalizeTimpstamp, which adds them to a start already shifted
 * to local time. The day, month and age methods reach it through DateOf, so they expect seconds.
 * GetTimeStampByReq asks the server and falls back to the device's clock, in milliseconds either
 * way.
 */
using System.Globalization;

namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_TimeUnit
{
    year,
    month,
    day,
    hour,
    minute,
    second,
}

/// <summary>Time stamps: seconds or milliseconds since the start of 1970 in UTC.</summary>
public static class TarveshSDK_TimeTool
{
    /// <summary>
    /// Midnight on 1 January 1970 plus the local offset, so adding a stamp gives local wall-clock
    /// time. The offset is read once, when the class is initialised.
    /// </summary>
    private static readonly DateTime dtStart = new DateTime(1970, 1, 1) + Clock.UtcOffset;

    public static long GetTimeStamp(bool inSeconds)
    {
        var span = Clock.UtcNow - DateTime.UnixEpoch;
        // The conversion rounds to the nearest whole number, so 10.6 seconds gives 11.
        return Convert.ToInt64(inSeconds ? span.TotalSeconds : span.TotalMilliseconds);
    }

    /// <summary>The server's time in milliseconds, or false and the device's.</summary>
    public static void GetTimeStampByReq(Action<bool, long> callback)
    {
        var answered = false;
        TarveshSDK_WebRequest.GetInstance().Get(TarveshSDK_WebRequest.TimeAddress, (_, text) =>
        {
            if (answered)
                return;
            // Set before the callback runs, so a second answer to the same request is dropped.
            answered = true;
            if (Json.TryRead<TimeStampData>(text, out var reply) && reply is { IsOk: true, data: > 0 })
            {
                callback(true, reply.data);
                return;
            }

            callback(false, GetTimeStamp(false));
            SdkLog.Write("  获取时间戳失败  取用本地时间戳 单位也是毫秒" + text);
        }, abs: true);
    }

    public static DateTime NormalizeTimpstamp(long stamp, bool isSecond) => isSecond ? dtStart.AddSeconds(stamp) : dtStart.AddMilliseconds(stamp);

    /// <summary>On the twelve-hour clock, without saying which half of the day.</summary>
    public static string NormalizeStrTimpstamp(long stamp, bool isSecond) =>
        NormalizeTimpstamp(stamp, isSecond).ToString("yyyy-MM-dd hh:mm:ss", CultureInfo.InvariantCulture);

    public static string GetCurMonth(string culture, long stamp) => DateOf(stamp).ToString("MMM", CultureInfo.GetCultureInfo(culture));

    public static bool IsSameDay(long first, long second) => DateOf(first).Date == DateOf(second).Date;

    public static bool IsSameDay(long stamp) => IsSameDay(stamp, GetTimeStamp(true));

    public static string DateStringFromNow(string stamp)
    {
        var span = Clock.LocalNow - DateOf(long.Parse(stamp, CultureInfo.InvariantCulture));
        SdkLog.Write($"{span}");
        // The first match wins and the limits are strict: 36 hours gives 1天前, but exactly 24 hours
        // falls through to 24小时前. A stamp in the future makes the span negative and ends at the
        // last arm.
        return span switch
        {
            { TotalDays: > 90 } => "3个月前",
            { TotalDays: > 60 } => "2个月前",
            { TotalDays: > 30 } => "1个月前",
            { TotalDays: > 14 } => "2周前",
            { TotalDays: > 7 } => "1周前",
            { TotalDays: > 1 } => $"{(int)span.TotalDays}天前",
            { TotalHours: > 1 } => $"{(int)span.TotalHours}小时前",
            { TotalMinutes: > 1 } => $"{(int)span.TotalMinutes}分钟前",
            { TotalSeconds: >= 1 } => $"{(int)span.TotalSeconds}秒前",
            _ => "1秒前",
        };
    }

    /// <param name="isDirect">Counts days by the calendar, whatever the times of day.</param>
    public static double DateFloatFromNow(long stamp, TarveshSDK_TimeUnit unit, bool isDirect)
    {
        var (now, then) = (Clock.LocalNow, DateOf(stamp));
        // Years and months compare calendar fields without a sign, so 31 December and the day
        // after are 1 year apart; the other units can be negative. For 23:00 seen at 01:00 the
        // next day, isDirect gives 1 day, otherwise about 0.08.
        return unit switch
        {
            TarveshSDK_TimeUnit.year => Math.Abs(now.Year - then.Year),
            TarveshSDK_TimeUnit.month => Math.Abs(12 * (now.Year - then.Year) + now.Month - then.Month),
            TarveshSDK_TimeUnit.day => isDirect ? (now.Date - then.Date).Days : (now - then).TotalDays,
            TarveshSDK_TimeUnit.hour => (now - then).TotalHours,
            TarveshSDK_TimeUnit.minute => (now - then).TotalMinutes,
            TarveshSDK_TimeUnit.second => (now - then).TotalSeconds,
            _ => 0,
        };
    }

    private static DateTime DateOf(long seconds) => NormalizeTimpstamp(seconds, isSecond: true);

    public sealed class TimeStampData : ServiceReply
    {
        public long data;
    }
}
