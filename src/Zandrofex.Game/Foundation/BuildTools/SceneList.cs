namespace Zandrofex.Game.Foundation;

/// <summary>An ordered list of scenes, with switches, for build scripts.</summary>
public sealed class SceneList : Component
{
    /// <summary>When off, every entry counts as disabled.</summary>
    public bool enableList = true;

    public List<SceneInfo> scenes = [];

    public int Count => scenes.Count;

    public bool Contains(string name) => GetSceneIndex(name) < Count;

    /// <summary>For a name that is not listed, the number of entries.</summary>
    public int GetSceneIndex(string name) => scenes.TakeWhile(entry => entry.scene?.ToString() != name).Count();

    public string GetSceneName(int index) => scenes.ElementAtOrDefault(index)?.scene?.ToString() ?? "";

    public List<SceneInfo> GetAllScenes() => scenes.ConvertAll(entry => new SceneInfo(entry) { enabled = entry.enabled && enableList });

    public List<SceneInfo> GetActiveScenes() => GetAllScenes().FindAll(entry => entry.enabled);

    public void Clear() => scenes.Clear();

    public void AddRange(IEnumerable<Scene> newScenes) => scenes.AddRange(newScenes.Select(scene => new SceneInfo { scene = scene }));
}
