/*
 * Writes an object graph as JSON by the run-time type of each value. Write sets up the buffer and
 * WriteValue chooses the form; maps, lists and records call WriteValue again for their contents.
 * Records take their fields from FieldsOf, as reading does, so both sides agree on the names.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zandrofex.Platform.Storage;

public static partial class Json
{
    /// <summary>Compact text, the same for equal values. Null members are left out, and a whole float reads 2.0.</summary>
    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteValue(writer, value);
        // Disposing the writer flushes it, so the buffer is read only after the using has ended;
        // before that, text could be missing.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // The order matters: a string is also IConvertible and enumerable, and maps and JSON trees
        // can be enumerable too, so the narrower cases come first. An enum goes out through
        // IConvertible as its number.
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float or double:
                WriteReal(writer, (IConvertible)value);
                break;
            case IConvertible integer:
                writer.WriteNumberValue(integer.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case JsonNode tree:
                tree.WriteTo(writer);
                break;
            case IDictionary map:
                WriteMap(writer, map);
                break;
            case IEnumerable items:
                WriteList(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteReal(Utf8JsonWriter writer, IConvertible value)
    {
        // The double serves only for the tests; the text comes from the value's own type, so 0.1f
        // stays 0.1. JSON has no NaN or infinity, so these go out as strings, which ParseScalar
        // reads back.
        var number = value.ToDouble(CultureInfo.InvariantCulture);
        // Zero and negative zero are equal, so they must read alike.
        var text = number == 0 ? "0" : value.ToString(CultureInfo.InvariantCulture);
        if (double.IsFinite(number))
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        else
            writer.WriteStringValue(text);
    }

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // A key that is not a string makes the cast throw. A null value is still written, so
            // its key survives, unlike a null field of a record.
            writer.WritePropertyName((string)entry.Key);
            WriteValue(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            if (field.GetValue(record) is not { } member)
                continue;
            writer.WritePropertyName(field.Name);
            WriteValue(writer, member);
        }

        writer.WriteEndObject();
    }
}
