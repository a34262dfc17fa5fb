/*
 * Stores dates in the global data map as tick counts, and also reads the older form of six numbers
 * per date. Readers turn either form into nullable dates, where null means that the numbers make
 * no date; a single bad date then gives the caller's default and a bad list gives an empty one.
 * The kind is not stored, so writers and readers must agree on UTC or local time.
 */
namespace Zandrofex.Game.PlayerData;

public static partial class GlobalDataManager
{
    /// <summary>Old saves hold a date as year, month, day, hour, minute and second.</summary>
    private const int LegacyDateLength = 6;

    /// <summary>
    /// The type argument forces the implicit conversion; without it T would be DateTime, which Set
    /// refuses.
    /// </summary>
    public static void SetDateTime(string key, DateTime dateTime) => Set<JsonDateTime>(key, dateTime);

    public static DateTime GetDateTime(string key, DateTime defaultTime) =>
        dataMap.TryGetValue(key, out var value) ? GetDateTimeFromValue(value, defaultTime) : defaultTime;

    public static DateTime GetDateTimeFromValue(string value, DateTime defaultTime)
    {
        if (Decode<ListContainer<int>>(value) is not { list: var numbers })
            return defaultTime;

        // A tick record has no list, so the container keeps its empty one and the count of 0 leads
        // to the tick branch.
        var date = numbers.Count == LegacyDateLength ? FromLegacy([.. numbers]) : FromTicks(FromJson<JsonDateTime>(value));
        if (date is null)
            ReportDamage(value);
        return date ?? defaultTime;
    }

    public static void SetDateTimeList(string key, List<DateTime> value) => SetList(key, ConvertToJsonDateTimeList(value));

    public static List<DateTime> GetDateTimeList(string key) => dataMap.TryGetValue(key, out var json) ? GetDateTimeListFromJson(json) : [];

    /// <summary>
    /// A damaged old list comes back empty, not null, so it is not tried again in the new form.
    /// </summary>
    public static List<DateTime> GetDateTimeListFromJson(string json) =>
        GetDateTimeListFromJsonLegacy(json) ?? AllOrNone(Decode<ListContainer<JsonDateTime>>(json)?.list.Select(FromTicks) ?? [], json);

    /// <summary>Null if the text is not in the old form.</summary>
    public static List<DateTime>? GetDateTimeListFromJsonLegacy(string json) =>
        Json.TryRead<ListContainer<int>>(json, out var stored) && stored.list is { Count: >= LegacyDateLength } numbers && numbers[0] != 0
            ? AllOrNone(numbers.Chunk(LegacyDateLength).Where(group => group.Length == LegacyDateLength).Select(FromLegacy), json)
            : null;

    public static List<JsonDateTime> ConvertToJsonDateTimeList(List<DateTime> dates) => dates.ConvertAll<JsonDateTime>(date => date);

    // Owners pair these lists with others by position, so dropping one date would shift the rest.
    private static List<DateTime> AllOrNone(IEnumerable<DateTime?> read, string json)
    {
        var dates = read.ToList();
        if (!dates.Contains(null))
            return [.. dates.OfType<DateTime>()];
        ReportDamage(json);
        return [];
    }

    /// <summary>
    /// The range is tested first because the implicit conversion would turn an impossible count
    /// into tick 0 instead of null.
    /// </summary>
    private static DateTime? FromTicks(JsonDateTime ticks) => ticks.IsPossible ? new DateTime(ticks.value) : null;

    /// <summary>
    /// Needs six numbers, which both callers check. Month 13, for example, throws and becomes null.
    /// </summary>
    private static DateTime? FromLegacy(int[] numbers)
    {
        try
        {
            return new DateTime(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
