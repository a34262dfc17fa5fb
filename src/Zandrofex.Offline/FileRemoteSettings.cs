using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zandrofex.Offline;

/// <summary>Remote settings from an optional file in the data folder: one JSON object of keys and values.</summary>
public sealed class FileRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private Dictionary<string, JsonNode?> values = ReadFile();

    public event Action? Updated;

    public void Refresh() => MainThread.Post(() =>
    {
        values = ReadFile();
        Updated?.Invoke();
    });

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) => values.GetValueOrDefault(key).AsInt(defaultValue);

    public float GetFloat(string key, float defaultValue) => values.GetValueOrDefault(key).AsFloat(defaultValue);

    public string GetString(string key, string defaultValue) => values.GetValueOrDefault(key).AsText() ?? defaultValue;

    public bool GetBool(string key, bool defaultValue) => values.GetValueOrDefault(key).AsBool(defaultValue);

    // A person writes this file and the game never does, so a bad one is left where it is for them to mend.
    private static Dictionary<string, JsonNode?> ReadFile()
    {
        try
        {
            return DataFiles.Read(FileName) is { } text
                ? Json.Read<Dictionary<string, JsonNode?>>(text) ?? throw new JsonException("It must hold one object of keys and values.")
                : [];
        }
        catch (Exception failure) when (failure is JsonException || DataFiles.IsFileError(failure))
        {
            Log.Warning($"{FileName} could not be read, so the defaults are used: {failure.Message}");
            return [];
        }
    }
}
