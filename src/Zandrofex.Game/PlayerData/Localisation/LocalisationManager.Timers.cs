/*
 * Formats a remaining time as short unit texts, optionally set into a clock icon. GetTimerString
 * clamps negative time to zero, TimerSegments picks the units and words them through
 * GetPluralString, and ClockIcon picks the icon from the special entries. The icon's text must
 * contain the insert tag, or the time does not appear.
 */
namespace Zandrofex.Game.PlayerData;

public sealed partial class LocalisationManager
{
    private const int DaysPerWeek = 7;
    private const int ClockQuarters = 4;

    /// <summary>From the largest unit to the smallest. The long key serves when a time has only that unit.</summary>
    private static readonly (string Long, string Short)[] TimerUnits =
    [
        ("PLURAL_TIMER_WEEK", "PLURAL_TIMER_WEEK_SHORT"),
        ("PLURAL_TIMER_DAY", "PLURAL_TIMER_DAY_SHORT"),
        ("PLURAL_TIMER_HOUR", "PLURAL_TIMER_HOUR_SHORT"),
        ("PLURAL_TIMER_MINUTE_SHORT", "PLURAL_TIMER_MINUTE_SHORT"),
        ("PLURAL_TIMER_SECOND_SHORT", "PLURAL_TIMER_SECOND_SHORT"),
    ];

    /// <summary>A count-down in adjacent units, such as "1m 30s".</summary>
    public static string GetTimerString(TimeSpan timeRemaining, int minSegments, int maxSegments, bool includeIcon)
    {
        var text = TimerSegments(timeRemaining < TimeSpan.Zero ? TimeSpan.Zero : timeRemaining, minSegments, maxSegments);
        return includeIcon ? ClockIcon((long)timeRemaining.TotalSeconds).Replace(defaultInsertTag, text) : text;
    }

    /// <summary>The ticking clock icon, with its insert tag still open.</summary>
    public static string GetTimerIcon() => ClockIcon((long)Time.RealTime);

    /// <summary>
    /// Seconds 8, 9, 10 and 11 give quarters 3, 2, 1 and 0, so the quarter rises while a count-down
    /// falls.
    /// </summary>
    private static string ClockIcon(long seconds) =>
        GetSpecialString("SPECIAL_ICON_TIMER_QUARTER", (ClockQuarters - 1 - (int)(seconds % ClockQuarters)).ToStringLookup(""));

    private static string TimerSegments(TimeSpan span, int minSegments, int maxSegments)
    {
        // Exactly 7 days stay "7 days", while 8 become 1 week and 1 day. Asking for all five units
        // brings in weeks at any length.
        var showsWeeks = span.Days > DaysPerWeek || minSegments >= TimerUnits.Length;
        var (weeks, days) = showsWeeks ? Math.DivRem(span.Days, DaysPerWeek) : (0, span.Days);
        ReadOnlySpan<int> amounts = [weeks, days, span.Hours, span.Minutes, span.Seconds];
        // Counts the units of the whole span, including those not shown: 1 hour and 30 seconds may
        // print only the hour, but in its short form.
        var hasSeveralUnits = amounts.Length - amounts.Count(0) > 1;

        var text = "";
        var written = 0;
        for (var unit = 0; unit < amounts.Length; unit++)
        {
            // Forces the last minSegments units even when they are 0 or exceed maxSegments. With a
            // minimum of 2, 45 seconds show 0 minutes and 45 seconds; with 1, a zero time still
            // shows 0 seconds.
            var isRequired = minSegments >= amounts.Length - unit && written < minSegments;
            var isWanted = unit == 0 ? showsWeeks : written < maxSegments && amounts[unit] > 0;
            if (isRequired || isWanted)
            {
                var segment = GetPluralString(amounts[unit], hasSeveralUnits ? TimerUnits[unit].Short : TimerUnits[unit].Long, true, "", "");
                text = written++ == 0 ? segment : $"{text} {segment}";
            }
            else if (written > 0)
            {
                // Stops at the first gap so that the units stay adjacent: 1 hour, 0 minutes and 30
                // seconds with limits 1 and 2 show the hour alone.
                break;
            }
        }

        return text;
    }
}
