/*
 * Looks up texts by id and fills in their variable parts. A plain lookup goes through stringMap
 * and then Process, which calls the lookup again for ids embedded in the text. Insert tags survive
 * that step and are filled afterwards by the InsertValueString family. Plurals and special entries
 * have maps of their own, and their methods fill the same tags. The maps must be loaded first;
 * until then an id mostly comes back as itself.
 */
using System.Globalization;
using System.Text;

namespace Zandrofex.Game.PlayerData;

public sealed partial class LocalisationManager
{
    public const string defaultInsertTag = "[INSERT]";
    public const char openIDTag = '[';
    public const char closeIDTag = ']';
    private const string specialKeyDefault = "DEFAULT";
    private const int maxRecursiveDepth = 3;

    private static readonly string[] defaultInsertTagArray = [defaultInsertTag];
    private static readonly char[] splitCharacters = [openIDTag, closeIDTag];

    /// <summary>An id that has no text gives itself.</summary>
    public static string GetLocalisedString(string? key) => string.IsNullOrEmpty(key) ? "" : GetLocalisedString(maxRecursiveDepth, key);

    /// <summary>
    /// A key without an entry is still processed, so a literal such as "Press [ID_FIRE]" also works
    /// as a key. The depth must not be negative, because Process stops only at exactly 0.
    /// </summary>
    public static string GetLocalisedString(int maxDepth, string key) => Process(stringMap.GetValueOrDefault(key, key), maxDepth);

    /// <summary>
    /// Values go in after the ids are resolved, so an id in brackets inside a value stays as it is.
    /// </summary>
    public static string GetLocalisedString(string mainStringId, params string[] toInsert) =>
        InsertValueString(GetLocalisedString(mainStringId), toInsert);

    /// <summary>Replaces the ids that are embedded in square brackets.</summary>
    public static string Process(string processString, int depthLeft)
    {
        // The depth ends ids that refer to themselves or each other. Starting from 3, three nested
        // levels are replaced and a fourth keeps its brackets.
        if (depthLeft == 0 || !processString.Contains(openIDTag))
            return processString;
        foreach (var piece in processString.Split(splitCharacters, StringSplitOptions.RemoveEmptyEntries))
        {
            // The split also yields the text between brackets, but only a piece enclosed in both
            // is replaced. "[INSERT]" does not contain the id prefix, so it stays for the insert
            // methods.
            if (piece.Contains(IDPrefix))
                processString = processString.Replace($"{openIDTag}{piece}{closeIDTag}", GetLocalisedString(depthLeft - 1, piece));
        }

        return processString;
    }

    /// <summary>Fills the tags in order; the last value serves for the rest.</summary>
    public static string InsertValueString(string mainString, params string[] toInsert) =>
        InsertValueStringCustomTag(mainString, defaultInsertTag, toInsert);

    /// <summary>
    /// A single value is handled here because the array overload fills tags only from two values
    /// up.
    /// </summary>
    public static string InsertValueStringCustomTag(string mainString, string splitInsertTag, params string[] toInsert) =>
        toInsert is [var only] ? mainString.Replace(splitInsertTag, only) : InsertValueString(mainString, [splitInsertTag], toInsert);

    public static string InsertValueString(string mainString, string[] splitInsertTag, string[] toInsert)
    {
        if (toInsert.Length < 2)
            return string.Concat(mainString.Split(defaultInsertTagArray, StringSplitOptions.None));

        var pieces = mainString.Split(splitInsertTag, StringSplitOptions.None);
        var result = new StringBuilder(pieces[0]);
        // There is one more piece than there are tags. "a[INSERT]b[INSERT]c[INSERT]" with x and y
        // gives "axbycy"; surplus values are ignored.
        for (var tag = 0; tag + 1 < pieces.Length; tag++)
            result.Append(toInsert[Math.Min(tag, toInsert.Length - 1)]).Append(pieces[tag + 1]);
        return result.ToString();
    }

    public static string GetPluralString(int value, string pluralID, bool includeValue, string format, string separator) =>
        FillPlural(value.ToStringLookup(format), value == 1, pluralID, includeValue, separator);

    /// <summary>
    /// The singular is chosen by the unrounded value, so 1.04 takes the plural form even if the
    /// format shows it as 1.
    /// </summary>
    public static string GetPluralString(float value, string pluralID, bool includeValue, string format, string separator) =>
        FillPlural(value.ToString(format, CultureInfo.InvariantCulture), value == 1f, pluralID, includeValue, separator);

    /// <summary>The text for the longest ending of the value that the entry knows.</summary>
    public static string GetSpecialString(string key, string value)
    {
        if (!specialMap.TryGetValue(key, out var texts))
            return key;
        // Drops leading characters one by one: 111 is tried as "111", "11" and "1". With entries
        // for "11" and "1", 111 finds the first and 21 the second.
        for (var start = 0; start < value.Length; start++)
        {
            if (texts.TryGetValue(value[start..], out var text))
                return text;
        }

        return texts.GetValueOrDefault(specialKeyDefault, value);
    }

    public static string GetPlaceString(int value)
    {
        var number = value.ToStringLookup("");
        return GetSpecialString("SPECIAL_PLACE", number).Replace(defaultInsertTag, number);
    }

    private static string FillPlural(string number, bool isOne, string pluralID, bool includeValue, string separator)
    {
        if (!pluralsMap.TryGetValue(pluralID, out var forms))
            return number + GetLocalisedString(pluralID);
        // The first form is the general one; the second, if there is one, serves for exactly 1.
        var form = isOne && forms.Length > 1 ? forms[1] : forms[0];
        return form.Replace(defaultInsertTag, includeValue ? number + separator : "");
    }
}
