using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zandrofex.Offline;

/// <summary>An optional file in the data folder that holds one JSON object of keys and values.</summary>
internal static class SettingsFile
{
    // A person writes this file and the game never does, so a bad one is left where it is for them to mend.
    public static Dictionary<string, JsonNode?> Read(string name)
    {
        try
        {
            return DataFiles.Read(name) is { } text
                ? Json.Read<Dictionary<string, JsonNode?>>(text) ?? throw new JsonException("It must hold one object of keys and values.")
                : [];
        }
        catch (Exception failure) when (failure is JsonException || DataFiles.IsFileError(failure))
        {
            Log.Warning($"{name} could not be read, so the defaults are used: {failure.Message}");
            return [];
        }
    }
}
