namespace Zandrofex.Platform.Scenes;

/// <summary>A set of root objects that come and go together.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name, int index, bool isRunning)
    {
        Name = name;
        Index = index;
        IsRunning = isRunning;
    }

    public string Name { get; }

    /// <summary>The place in the build order, or -1.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal static LoadedScene Persistent { get; } = new("Persistent", -1, isRunning: true);

    internal static LoadedScene Templates { get; } = new("Templates", -1, isRunning: false);

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsRunning { get; private set; }

    internal void Wake()
    {
        IsRunning = true;
        List<Component> woken = [];
        foreach (var root in RootList)
            root.MarkActive(woken);
        Lifecycle.Settle(woken);
    }

    internal void DestroyAll()
    {
        // A handler may make new objects or move old ones out, so go round until nothing is left.
        while (RootList.Count > 0)
        {
            foreach (var root in RootList.ToArray().Where(root => root.Scene == this && root.Transform.Parent is null))
                root.DestroyNow();
        }
    }
}
