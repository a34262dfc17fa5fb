namespace Zandrofex.Platform.Outside;

/// <summary>What the game sees when its host has no remote settings: every value is its default.</summary>
internal sealed class NoRemoteSettings : IRemoteSettings
{
    public event Action? Updated;

    public void Refresh() => MainThread.Post(() => Updated?.Invoke());

    public bool HasKey(string key) => false;

    public int GetInt(string key, int defaultValue) => defaultValue;

    public float GetFloat(string key, float defaultValue) => defaultValue;

    public string GetString(string key, string defaultValue) => defaultValue;

    public bool GetBool(string key, bool defaultValue) => defaultValue;
}
