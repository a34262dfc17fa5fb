/*
 * Settles one key at a time between two saved copies, choosing the larger, smaller, later or
 * earlier value. The public merges differ only in how they read and write the text and in which
 * end wins; the private Merge does the work and changes the patch in place. Compare only ranks the
 * two copies and changes neither.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>Decides single keys of a cloud merge. Each merge leaves the winner in the patch and is true if the primary copy won or tied.</summary>
public static class GlobalDataManagerMergeHelper
{
    /// <summary>
    /// The value of typeCheck is not read; it lets the compiler infer T from the argument.
    /// </summary>
    public static bool MergeMax<T>(GlobalDataManagerSaveData primaryData, ref GlobalDataManagerSaveData mergeData, string key, T typeCheck)
        where T : struct, IComparable<T> =>
        Merge(primaryData, mergeData, key, GlobalDataManager.FromJson<T>, GlobalDataManager.ToJson, largerWins: true);

    public static bool MergeMin<T>(GlobalDataManagerSaveData primaryData, ref GlobalDataManagerSaveData mergeData, string key, T typeCheck)
        where T : struct, IComparable<T> =>
        Merge(primaryData, mergeData, key, GlobalDataManager.FromJson<T>, GlobalDataManager.ToJson, largerWins: false);

    /// <summary>
    /// An unreadable date counts as the earliest possible one, so it loses to a later readable
    /// date.
    /// </summary>
    public static bool MergeLastestDate(GlobalDataManagerSaveData primaryData, ref GlobalDataManagerSaveData mergeData, string key) =>
        Merge(primaryData, mergeData, key, DateReader(DateTime.MinValue), WriteDate, largerWins: true);

    /// <summary>
    /// An unreadable date counts as now, so it loses to a date in the past. The time is taken once,
    /// so both sides get the same default.
    /// </summary>
    public static bool MergeEarliestDate(GlobalDataManagerSaveData primaryData, ref GlobalDataManagerSaveData mergeData, string key) =>
        Merge(primaryData, mergeData, key, DateReader(QVUnbiasedTime.UtcNow()), WriteDate, largerWins: false);

    /// <summary>A copy that holds the key ranks above one that does not.</summary>
    public static int Compare<T>(GlobalDataManagerSaveData primaryData, GlobalDataManagerSaveData comparedWith, string key, T typeCheck)
        where T : struct, IComparable<T> =>
        (primaryData.FindValue(key), comparedWith.FindValue(key)) switch
        {
            (null, null) => 0,
            (null, _) => -1,
            (_, null) => 1,
            var (primary, other) => GlobalDataManager.FromJson<T>(primary).CompareTo(GlobalDataManager.FromJson<T>(other)),
        };

    private static bool Merge<T>(
        GlobalDataManagerSaveData primaryData, GlobalDataManagerSaveData mergeData, string key,
        Func<string, T> read, Func<T, string> write, bool largerWins) where T : IComparable<T>
    {
        // Without a primary value there is nothing to merge: the patch stays as it is, even if it
        // lacks the key too.
        if (primaryData.FindValue(key) is not { } primaryText)
            return false;
        if (mergeData.FindValue(key) is not { } mergeText)
        {
            mergeData.SetValueForKey(key, primaryText);
            return true;
        }

        var (primary, other) = (read(primaryText), read(mergeText));
        // With 5 in the primary copy and 7 in the patch, the larger-wins rule keeps 7 and returns
        // false; the smaller-wins rule writes 5 and returns true.
        var primaryWins = largerWins ? primary.CompareTo(other) >= 0 : primary.CompareTo(other) <= 0;
        // The winner is encoded afresh, so a date in the old six-number form is stored as ticks
        // from here on.
        mergeData.SetValueForKey(key, write(primaryWins ? primary : other));
        return primaryWins;
    }

    private static Func<string, DateTime> DateReader(DateTime defaultTime) => text => GlobalDataManager.GetDateTimeFromValue(text, defaultTime);

    /// <summary>
    /// Converts to JsonDateTime first, because ToJson refuses a DateTime and would give an empty
    /// text.
    /// </summary>
    private static string WriteDate(DateTime date) => GlobalDataManager.ToJson<JsonDateTime>(date);
}
