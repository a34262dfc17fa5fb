/*
 * Keeps saved values as text in one static map, which the save block reads through DataMap and
 * swaps through SetData. The generic methods wrap a value in JsonWrapper or ListContainer and
 * unwrap it on reading, while strings are stored bare. Dates and strings have their own methods,
 * so the generic ones turn them away through Refuses. Decode turns unreadable JSON into null, for
 * which the getters substitute a default.
 */
using System.Text.Json;

namespace Zandrofex.Game.PlayerData;

/// <summary>The general saved store: text keys to small JSON records. A change does not mark the save dirty.</summary>
public static partial class GlobalDataManager
{
    private static Dictionary<string, string> dataMap = [];

    public static Dictionary<string, string> DataMap => dataMap;

    /// <summary>
    /// Takes over the given dictionary without copying it, so later changes write into it, and a
    /// DataMap reference fetched earlier no longer shows the live data.
    /// </summary>
    public static void SetData(Dictionary<string, string> map) => dataMap = map;

    public static void ClearAllGlobalData() => dataMap.Clear();

    public static bool ContainsKey(string key) => dataMap.ContainsKey(key);

    public static string GetString(string key, string defaultValue) => dataMap.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string value) => dataMap[key] = value;

    public static void Set<T>(string key, T value)
    {
        // A refused type is logged and the key keeps its old value.
        if (Refuses<T, DateTime>("Use SetDateTime!") || Refuses<T, string>("Use SetString!"))
            return;
        dataMap[key] = ToJson(value);
    }

    public static T Get<T>(string key, T defaultValue)
    {
        if (Refuses<T, DateTime>("Use GetDateTime!") || Refuses<T, string>("Use GetString!"))
            return defaultValue;
        // The pattern also rejects a wrapper whose content is null, so a stored null reads as the
        // default.
        return Decode<JsonWrapper<T>>(dataMap.GetValueOrDefault(key)) is { content: { } content } ? content : defaultValue;
    }

    public static string ToJson<T>(T value)
    {
        if (Refuses<T, DateTime>("Use JsonDateTime!"))
            return "";
        if (Refuses<T, string>("Use SetString!"))
            return value as string ?? "";
        return Json.Write(new JsonWrapper<T> { content = value });
    }

    public static T? FromJson<T>(string json)
    {
        // The refusal is only logged here; decoding goes on with whatever type was asked for.
        _ = Refuses<T, DateTime>("Use JsonDateTime!") || Refuses<T, string>("Use GetString!");
        return Decode<JsonWrapper<T>>(json) is { } wrapper ? wrapper.content : default;
    }

    /// <summary>An empty list removes the key.</summary>
    public static void SetList<T>(string key, List<T>? value)
    {
        if (Refuses<T, DateTime>("Use SetDateTimeList!"))
            return;
        // Removing the key loses nothing, since GetList gives an empty list for a missing one.
        if (value is { Count: > 0 })
            dataMap[key] = JsonList(value);
        else
            dataMap.Remove(key);
    }

    public static List<T> GetList<T>(string key) =>
        Refuses<T, DateTime>("Use GetDateTimeList!") ? [] : Decode<ListContainer<T>>(dataMap.GetValueOrDefault(key))?.list ?? [];

    public static string JsonList<T>(List<T> value) => Json.Write(new ListContainer<T>(value));

    /// <summary>
    /// Compares the static type argument exactly: DateTime is refused, but DateTime? or
    /// JsonDateTime passes.
    /// </summary>
    private static bool Refuses<T, TRefused>(string advice)
    {
        if (typeof(T) != typeof(TRefused))
            return false;
        Log.Error(advice);
        return true;
    }

    // One damaged value must not abort the load of all the others.
    private static T? Decode<T>(string? json) where T : class
    {
        try
        {
            return Json.Read<T>(json);
        }
        catch (JsonException)
        {
            ReportDamage(json);
            return null;
        }
    }

    private static void ReportDamage(string? json) => Log.Error($"A saved value could not be read, so its default is used: {json}");
}
