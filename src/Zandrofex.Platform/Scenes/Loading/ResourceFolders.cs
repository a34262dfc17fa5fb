namespace Zandrofex.Platform.Scenes;

/// <summary>Templates, texts and other assets that the game asks for by a path such as "UIPanel/PauseMenu".</summary>
public static class ResourceFolders
{
    private static readonly OrderedDictionary<string, Lazy<object>> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>The resource is made on first use and then kept.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make, isThreadSafe: false);

    /// <summary>Null if there is none of that type. A template can be asked for as its object or as any component of its root.</summary>
    public static T? Load<T>(string path) where T : class =>
        Entries.TryGetValue(path, out var entry) ? entry.Value as T ?? Part<T>(entry.Value) : null;

    /// <summary>Everything of a type in a folder and below it, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).ToArray().Select(Load<T>).OfType<T>()];
    }

    /// <summary>The result arrives at the start of the next frame.</summary>
    public static ResourceLoad<T> LoadLater<T>(string path) where T : class
    {
        var load = new ResourceLoad<T>();
        MainThread.Post(() =>
        {
            load.IsDone = true;
            load.Result = Load<T>(path);
        });
        return load;
    }

    private static T? Part<T>(object resource) where T : class => resource is SceneItem item ? item.SceneObject as T ?? item.Get<T>() : null;
}

/// <summary>A resource that is on its way.</summary>
public sealed class ResourceLoad<T> where T : class
{
    public bool IsDone { get; internal set; }

    public T? Result { get; internal set; }
}
