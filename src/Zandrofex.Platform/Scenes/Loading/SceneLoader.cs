namespace Zandrofex.Platform.Scenes;

/// <summary>Knows how to build each scene, and which are loaded.</summary>
public static class SceneLoader
{
    private static readonly SortedDictionary<int, (string Name, Action Build)> Recipes = [];
    private static readonly Queue<SceneLoad> Requests = [];
    private static readonly List<LoadedScene> LoadedList = [new LoadedScene("Empty", -1, isRunning: true)];
    private static LoadedScene? underConstruction;

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<LoadedScene>? SceneLoaded;

    /// <summary>The scene that new root objects join.</summary>
    public static LoadedScene Active { get; set; } = LoadedList[0];

    public static IEnumerable<string> RegisteredNames => Recipes.Values.Select(recipe => recipe.Name);

    internal static LoadedScene Birthplace => underConstruction ?? Active;

    internal static IEnumerable<SceneObject> AllRoots => LoadedList.Prepend(LoadedScene.Persistent).SelectMany(scene => scene.Roots);

    /// <summary>No hook runs while <paramref name="build"/> makes the scene's objects; they all wake together afterwards.</summary>
    public static void Register(int index, string name, Action build) => Recipes[index] = (name, build);

    public static LoadedScene? Find(string name) => LoadedList.Find(scene => scene.Name == name);

    /// <summary>Null, with an error logged, if there is no such scene.</summary>
    public static SceneLoad? Load(string name, bool additive = false)
    {
        foreach (var (index, recipe) in Recipes)
        {
            if (recipe.Name == name)
                return Load(index, additive);
        }

        Log.Error($"There is no scene \"{name}\" to load.");
        return null;
    }

    public static SceneLoad? Load(int index, bool additive = false)
    {
        if (!Recipes.ContainsKey(index))
        {
            Log.Error($"There is no scene number {index} to load.");
            return null;
        }

        var request = new SceneLoad(index, additive);
        Requests.Enqueue(request);
        return request;
    }

    /// <summary>Builds a scene to be inspected. It is not loaded, and none of its hooks run.</summary>
    public static LoadedScene BuildDormant(string name)
    {
        var (index, recipe) = Recipes.First(entry => entry.Value.Name == name);
        var scene = new LoadedScene(name, index, isRunning: false);
        using (BuildIn(scene))
            recipe.Build();
        return scene;
    }

    internal static BuildScope BuildIn(LoadedScene scene)
    {
        var scope = new BuildScope(underConstruction);
        underConstruction = scene;
        return scope;
    }

    internal static void RunNextLoad()
    {
        if (Requests.TryPeek(out var next) && next.AllowActivation)
            Perform(Requests.Dequeue());
    }

    private static void Perform(SceneLoad request)
    {
        var (name, build) = Recipes[request.Index];
        var scene = new LoadedScene(name, request.Index, isRunning: false);
        if (!request.Additive)
        {
            UnloadAll();
            Active = scene;
            Time.MarkLevelLoad();
        }

        LoadedList.Add(scene);
        using (BuildIn(scene))
            Log.Guard(build, name);
        scene.Wake();
        Log.Guard(() => SceneLoaded?.Invoke(scene), name);
        Log.Guard(request.Finish, name);
    }

    private static void UnloadAll()
    {
        // The active scene goes last, since it receives whatever the others' handlers make.
        foreach (var scene in LoadedList.OrderBy(scene => scene == Active).ToArray())
            scene.DestroyAll();
        LoadedList.Clear();
    }

    internal readonly struct BuildScope(LoadedScene? outer) : IDisposable
    {
        public void Dispose() => underConstruction = outer;
    }
}
