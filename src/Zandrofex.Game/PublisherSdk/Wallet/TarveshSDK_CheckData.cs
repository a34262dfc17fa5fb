/*
 * Keeps the number of check-ins and the stamp of the last one, both saved as strings. OnInit must
 * run first: it loads them and compares the last stamp with the current day, and Checkin, the
 * states and the day number rest on the result. Seven check-ins fill the calendar, and loading it
 * on another day starts it again.
 */
namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_CHECK_IN_STATE
{
    CHECKED,
    CHECKING,
    UN_CHECK,
}

/// <summary>A seven-day check-in calendar. Missing a day loses nothing, and today is the day on which it was loaded.</summary>
public static class TarveshSDK_CheckData
{
    public const string ON_CHECK_IN = "ON_CHECK_IN";

    private const string checkDataTimeStempSaveKEY = "checkinData_checkDateSign";
    private const string checkCountSaveKey = "checkinData_checkCount";
    private const int Days = 7;
    private const long Never = -1;

    private static long checkDataTimeStemp = Never;
    private static long todayTimeStemp = Never;
    private static bool isCheckToday;

    public static int checkCount { get; private set; }

    public static IReadOnlyList<TarveshSDK_CHECK_IN_STATE> checkStatue => [.. Enumerable.Range(0, Days).Select(StateOf)];

    private static TarveshSDK_StorageMgr Storage => TarveshSDK_StorageMgr.GetInstance();

    public static void OnInit()
    {
        // The default of -1 does not parse as unsigned, so a missing or malformed stamp ends up as
        // Never.
        checkDataTimeStemp = uint.TryParse(Storage.GetString(checkDataTimeStempSaveKEY, "-1"), out var stamp) ? stamp : Never;
        checkCount = int.TryParse(Storage.GetString(checkCountSaveKey, "0"), out var count) ? count : 0;
        InitCheckInState(TarveshSDK_TimeTool.GetTimeStamp(true));
    }

    public static void InitCheckInState(long curTimeStemp)
    {
        todayTimeStemp = curTimeStemp;
        isCheckToday = TarveshSDK_TimeTool.IsSameDay(curTimeStemp, checkDataTimeStemp);
        // A full calendar stays full for the rest of the day of the seventh check-in.
        if (checkCount >= Days && !isCheckToday)
            ResetData();
    }

    public static void ResetData()
    {
        (isCheckToday, checkCount) = (false, 0);
        Storage.SetString(checkCountSaveKey, "0");
    }

    public static bool Checkin()
    {
        if (isCheckToday)
            return false;
        (isCheckToday, checkDataTimeStemp) = (true, todayTimeStemp);
        Storage.SetString(checkCountSaveKey, $"{++checkCount}");
        Storage.SetString(checkDataTimeStempSaveKEY, $"{todayTimeStemp}");
        // Raised after the count and the stamp are stored, so listeners read the new state.
        TarveshSDK_EventCenter.GetInstance().EventTrigger(ON_CHECK_IN);
        return true;
    }

    public static bool getTodayCheckIn() => isCheckToday;

    /// <summary>
    /// After three check-ins this is 3 if the last was today, otherwise 4.
    /// </summary>
    public static int GetTodayNum() => isCheckToday ? checkCount : checkCount + 1;

    /// <summary>
    /// With a count of 3, days 0 to 2 are CHECKED, day 3 is CHECKING unless today's check-in is
    /// done, and the rest are UN_CHECK.
    /// </summary>
    private static TarveshSDK_CHECK_IN_STATE StateOf(int day) =>
        day < checkCount ? TarveshSDK_CHECK_IN_STATE.CHECKED
        : day == checkCount && !isCheckToday ? TarveshSDK_CHECK_IN_STATE.CHECKING
        : TarveshSDK_CHECK_IN_STATE.UN_CHECK;
}
