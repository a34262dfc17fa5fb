using System.Text.Json.Nodes;

namespace Zandrofex.Offline;

/// <summary>The host app's switches. An optional file in the data folder changes them: one JSON object of keys and values.</summary>
public sealed class HostSwitches
{
    public const string FileName = "host-settings.json";

    // An integer switch is on at 0, except "trackNum", which is on at 100.
    private static readonly Dictionary<string, int> Numbers = new()
    {
        ["isOpenPay"] = 0,
        ["GiftType"] = 0,
        ["rate_index"] = 3,
        ["rate_interval"] = 3,
        ["isProtocol"] = 1,
        ["AgeAppropriate"] = -1,
        ["trackNum"] = 0,
        ["isAudit"] = 1,
    };

    private readonly Dictionary<string, JsonNode?> chosen = SettingsFile.Read(FileName);

    /// <summary>One key may be asked for in several types; a value of another type leaves the default.</summary>
    public T Read<T>(string method, string key)
    {
        var value = chosen.GetValueOrDefault(key);
        if (typeof(T) == typeof(int))
            return (T)(object)value.AsInt(Numbers.GetValueOrDefault(key, -1));
        if (typeof(T) == typeof(bool))
            return (T)(object)value.AsBool(key == "isOpenVideo");
        if (typeof(T) == typeof(string))
            return (T)(object)(value.AsText() ?? (key == "channel" ? "desktop" : ""));
        throw new NotSupportedException($"{method} has no answer of type {typeof(T).Name}.");
    }
}
