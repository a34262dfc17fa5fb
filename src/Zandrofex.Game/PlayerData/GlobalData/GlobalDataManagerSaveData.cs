namespace Zandrofex.Game.PlayerData;

/// <summary>The global data as a block of the save: two parallel lists.</summary>
public sealed class GlobalDataManagerSaveData
{
    public List<string> keys = [];
    public List<string> values = [];

    public bool IsValid => keys.Count == values.Count;

    public void Save()
    {
        Clear();
        keys.AddRange(GlobalDataManager.DataMap.Keys);
        values.AddRange(GlobalDataManager.DataMap.Values);
    }

    public void Load()
    {
        if (!IsValid)
            return;
        var map = new Dictionary<string, string>();
        foreach (var (key, value) in keys.Zip(values))
            map.TryAdd(key, value);
        GlobalDataManager.SetData(map);
    }

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }

    public bool HasData() => keys.Count > 0;

    /// <summary>The key must be present.</summary>
    public string GetValueForKey(string key) => values[keys.IndexOf(key)];

    /// <summary>Null if the key is absent.</summary>
    public string? FindValue(string key) => values.ElementAtOrDefault(keys.IndexOf(key));

    public void SetValueForKey(string key, string value)
    {
        if (keys.IndexOf(key) is >= 0 and var index)
        {
            values[index] = value;
            return;
        }

        keys.Add(key);
        values.Add(value);
    }

    /// <summary>The entries that are new or changed since <paramref name="from"/>. A removed key is not carried.</summary>
    public GlobalDataManagerSaveData GetPatch(GlobalDataManagerSaveData from)
    {
        var patch = new GlobalDataManagerSaveData();
        foreach (var (key, value) in keys.Zip(values))
        {
            if (from.FindValue(key) != value)
                patch.SetValueForKey(key, value);
        }

        return patch;
    }

    public GlobalDataManagerSaveData ApplyPatch(GlobalDataManagerSaveData patch)
    {
        if (!patch.IsValid)
            return this;
        foreach (var (key, value) in patch.keys.Zip(patch.values))
            SetValueForKey(key, value);
        return this;
    }
}
