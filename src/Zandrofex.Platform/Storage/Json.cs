using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zandrofex.Platform.Storage;

/// <summary>
/// JSON of plain records: public fields by exact name in declared order, with numbers, enums, texts, arrays, lists,
/// maps with text keys and trees. Dates, delegates and fields marked <c>[NonSerialized]</c> are left out.
/// </summary>
public static partial class Json
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Forgives every wrong shape: a missing, null or ill-fitting member keeps its start value, an ill-fitting element is blank,
    /// and an empty text or an ill-fitting whole gives the default.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static T? Read<T>(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return default;
        using var document = JsonDocument.Parse(text);
        return ReadValue(document.RootElement, typeof(T)) is T value ? value : default;
    }

    /// <summary>As <see cref="Read{T}"/>, but false where that would throw or give null.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = Read<T>(text);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>A dynamic tree, or null if the text is not JSON. <see cref="JsonTreeExtensions"/> reads it without throwing.</summary>
    public static JsonNode? ReadTree(string? text) => TryRead<JsonNode>(text, out var tree) ? tree : null;

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;
        var inherited = type.BaseType is { } parent ? FieldsOf(parent) : [];
        var declared = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        return FieldsByType[type] = [.. inherited, .. declared.Where(IsStored).OrderBy(field => field.MetadataToken)];
    }

    private static bool IsStored(FieldInfo field) =>
        field.FieldType != typeof(DateTime) && !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NonSerializedAttribute));
}
