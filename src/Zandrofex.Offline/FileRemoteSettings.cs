/*
 * Serves settings from a dictionary that is read from the file at construction and replaced as a
 * whole by Refresh. The getters return the caller's default for a missing key.
 */
using System.Text.Json.Nodes;

namespace Zandrofex.Offline;

/// <summary>Remote settings from an optional file in the data folder: one JSON object of keys and values.</summary>
public sealed class FileRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private Dictionary<string, JsonNode?> values = SettingsFile.Read(FileName);

    public event Action? Updated;

    /// <summary>
    /// The new values are in place before Updated is raised, so its handlers read them. Until the
    /// posted work runs, the getters still answer from the old ones.
    /// </summary>
    public void Refresh() => MainThread.Post(() =>
    {
        values = SettingsFile.Read(FileName);
        Updated?.Invoke();
    });

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) => values.GetValueOrDefault(key).AsInt(defaultValue);

    public float GetFloat(string key, float defaultValue) => values.GetValueOrDefault(key).AsFloat(defaultValue);

    public string GetString(string key, string defaultValue) => values.GetValueOrDefault(key).AsText() ?? defaultValue;

    public bool GetBool(string key, bool defaultValue) => values.GetValueOrDefault(key).AsBool(defaultValue);
}
