namespace Zandrofex.Platform.Outside;

/// <summary>Tuning values that can change without a new build. A missing or ill-fitting value gives the default.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread when a refresh has ended, never inside <see cref="Refresh"/>.</summary>
    event Action? Updated;

    void Refresh();

    bool HasKey(string key);

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);

    bool GetBool(string key, bool defaultValue);
}
