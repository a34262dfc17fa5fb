using System.Globalization;
using System.Text.Json.Nodes;

namespace Zandrofex.Platform.Storage;

/// <summary>Reads a dynamic JSON tree whose shape cannot be trusted.</summary>
public static class JsonTreeExtensions
{
    /// <summary>Null if the node is not an object or lacks the member.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>A text, number or flag as text; null for anything else.</summary>
    public static string? AsText(this JsonNode? node) => (node as JsonValue)?.ToString();

    /// <summary>A whole number, quoted or not; the fallback for anything else.</summary>
    public static int AsInt(this JsonNode? node, int fallback = 0) =>
        int.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float AsFloat(this JsonNode? node, float fallback = 0f) =>
        float.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool AsBool(this JsonNode? node, bool fallback = false) => bool.TryParse(node.AsText(), out var value) ? value : fallback;
}
