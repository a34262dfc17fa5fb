/*
 * Turns a parsed JSON element into an object of a type known only at run time. ReadValue picks a
 * reader by that type, and the map, list and record readers call back into it for their contents,
 * so nesting follows the types. A null travels up as the sign of a misfit: a record then leaves
 * its field alone, while a map or list puts in a blank.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zandrofex.Platform.Storage;

// Every reader here gives null for an element that does not fit the type.
public static partial class Json
{
    private static object? ReadValue(JsonElement element, Type type)
    {
        // A boxed int? is a plain boxed int, so the underlying type serves for parsing and for
        // setting the field.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsAssignableTo(typeof(JsonNode)))
            return ReadNode(element) is { } node && type.IsInstanceOfType(node) ? node : null;
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum)
            return ScalarText(element) is { } text ? ParseScalar(text, type) : null;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return element.ValueKind == JsonValueKind.Object ? ReadMap(element, type) : null;
        if (type.IsAssignableTo(typeof(IList)))
            return element.ValueKind == JsonValueKind.Array ? ReadList(element, type) : null;
        return element.ValueKind == JsonValueKind.Object ? ReadRecord(element, type) : null;
    }

    /// <summary>
    /// Parsing the raw text again gives a tree of its own, which outlives the document that Read
    /// disposes.
    /// </summary>
    private static JsonNode? ReadNode(JsonElement element) => JsonNode.Parse(element.GetRawText());

    /// <summary>
    /// Quoted and bare scalars end as the same kind of text, so "5" fits an int and 5 fits a
    /// string.
    /// </summary>
    private static string? ScalarText(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => Unescape(element),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => null,
    };

    private static string Unescape(JsonElement element)
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException halfACharacter)
        {
            // GetString fails on an escaped lone surrogate. As a JsonException the failure reaches
            // the handlers in TryRead and Preferences.Load.
            throw new JsonException(halfACharacter.Message, halfACharacter);
        }
    }

    private static object? ParseScalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var member) ? member : null;
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : null;
        if (type == typeof(float))
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var single) ? single : null;
        if (type == typeof(double))
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var precise) ? precise : null;
        return ParseInteger(text, type);
    }

    private static object? ParseInteger(string text, Type type)
    {
        if (!decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        try
        {
            // Decimal admits 1e3 as 1000, and truncating first makes 2.9 into 2, where the
            // conversion alone would round to 3. 300 for a byte overflows and gives null.
            return Convert.ChangeType(decimal.Truncate(number), type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static IDictionary ReadMap(JsonElement element, Type type)
    {
        var map = (IDictionary)Create(type);
        // Setting by key lets the last of two equal names win, where Add would throw.
        foreach (var member in element.EnumerateObject())
            map[member.Name] = ReadOrBlank(member.Value, type.GenericTypeArguments[1]);
        return map;
    }

    private static IList ReadList(JsonElement element, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var list = type.IsArray ? Array.CreateInstance(itemType, element.GetArrayLength()) : (IList)Create(type);
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            // An array cannot grow, so it is made at full length and filled by index. A misfit
            // still takes its place: [1, "x", 3] as int[] gives 1, 0, 3.
            if (type.IsArray)
                list[index++] = ReadOrBlank(item, itemType);
            else
                list.Add(ReadOrBlank(item, itemType));
        }

        return list;
    }

    private static object ReadRecord(JsonElement element, Type type)
    {
        // The record stays boxed, so SetValue on a struct changes the very instance that is
        // returned.
        var record = Create(type);
        foreach (var field in FieldsOf(type))
        {
            if (element.TryGetProperty(field.Name, out var member) && ReadValue(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        }

        return record;
    }

    private static object? ReadOrBlank(JsonElement element, Type type) => ReadValue(element, type) ?? Blank(type);

    private static object? Blank(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsAssignableTo(typeof(JsonNode)) || Nullable.GetUnderlyingType(type) is not null)
            return null;
        return type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : Create(type);
    }

    /// <summary>
    /// Without a public parameterless constructor the object is made raw: no initialiser runs and
    /// its fields are zero or null. For an int this gives 0.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
