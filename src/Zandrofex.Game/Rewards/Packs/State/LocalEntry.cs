/*
 * Keeps typed values as text in the preferences. LocalEntry<T> holds a name, a default and a pair
 * of converters, and the static LocalEntry builds it for flags, whole numbers and dates. Nothing
 * is cached, so each read goes to the stored text.
 */
using System.Globalization;

namespace Zandrofex.Game.Rewards;

/// <summary>One value of the packs' state, kept as text in the preferences. An empty or unreadable entry takes its default when read.</summary>
public sealed class LocalEntry<T>(string name, Func<T> makeDefault, Func<string, T?> read, Func<T, string> write) where T : struct
{
    public T Value
    {
        get
        {
            var text = Zandrofex_UserLocalData.getOtherLocalStorage(name);
            // Reading can write: the default is stored as it is returned, so a default that
            // depends on the moment, such as a date, stays fixed from the first read.
            return text.Length > 0 && read(text) is { } stored ? stored : Value = makeDefault();
        }
        set => Zandrofex_UserLocalData.setOtherLocalStorage(name, write(value));
    }

    public void Clear() => Zandrofex_UserLocalData.setOtherLocalStorage(name, "");
}

/// <summary>Makes the three kinds of entry.</summary>
public static class LocalEntry
{
    private const string DateFormat = "s";

    /// <summary>
    /// Only the exact text "True" counts as true. Any other text that is not empty reads as false,
    /// even when byDefault is true.
    /// </summary>
    public static LocalEntry<bool> Flag(string name, bool byDefault = false) =>
        new(name, () => byDefault, text => text == "True", flag => flag ? "True" : "False");

    public static LocalEntry<int> Number(string name, Func<int>? makeDefault = null) => new(
        name, makeDefault ?? (() => 0),
        text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
        number => number.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The format keeps whole seconds and no time zone.
    /// </summary>
    public static LocalEntry<DateTime> Date(string name, Func<DateTime> makeDefault) => new(
        name, makeDefault,
        text => DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null,
        date => date.ToString(DateFormat, CultureInfo.InvariantCulture));
}
