/*
 * Spawns the listed managers when it is created and runs the registered handlers when it starts.
 * The first controller becomes the static instance and outlives scene changes; a later one passes
 * its own list to it, so singletons are shared through one dictionary. OnCreate clears the flag
 * that marks post-loading as done, spawns, then refreshes the tag cache, and OnStart calls
 * PostLoad, which raises the first handler list and then the second.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>The start-up object: creates the managers in list order, and announces when they all exist.</summary>
public sealed class InitialisationController : Component
{
    private static InitialisationController? instance;
    private static Action? onPostLoad;
    private static Action? onPostLoad2;
    private static bool postLoadingCalled;

    public List<InitialisationParameters> initialisationOrder = [];
    public List<string> cacheTags = [];

    private readonly List<string> cacheTagsList = [];
    private readonly Dictionary<SceneObject, SceneObject> singletons = [];

    public static bool PostLoadingCalled => postLoadingCalled;

    /// <summary>The handler is called whenever a start-up object first runs, and at once if the latest one already has.</summary>
    public static void RegisterPostLoadMessageObject(Action handler) => Register(ref onPostLoad, handler);

    /// <summary>As <see cref="RegisterPostLoadMessageObject"/>, but after all of its handlers.</summary>
    public static void RegisterPostLoadMessageObject2(Action handler) => Register(ref onPostLoad2, handler);

    public static void UnregisterPostLoadMessageObject(Action handler) => onPostLoad -= handler;

    public static void UnregisterPostLoadMessageObject2(Action handler) => onPostLoad2 -= handler;

    public void SpawnTemplates(List<InitialisationParameters> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.template.Exists())
                Spawn(entry, entry.template);
            else
                Log.Error("parameters.prefab == null cannot instantiate.");
        }
    }

    public void PostLoad()
    {
        // Set before raising, because a handler that a running handler adds to the same list is
        // missing from the walk under way and depends on this flag to run at once.
        postLoadingCalled = true;
        Raise(onPostLoad);
        Raise(onPostLoad2);
    }

    public void RemoveNullEntries()
    {
        initialisationOrder.RemoveAll(entry => !entry.template.Exists());
        cacheTags.RemoveAll(string.IsNullOrEmpty);
    }

    protected override void OnCreate()
    {
        Transform.Position = Vector3.Zero;
        postLoadingCalled = false;
        if (!instance.Exists())
        {
            instance = this;
            SceneObject.KeepAcrossScenes();
            cacheTagsList.AddRange(cacheTags);
        }

        instance.SpawnTemplates(initialisationOrder);
        CachedUniqueTagObjectMap.AquireCachedObjects([.. instance.cacheTagsList]);
    }

    protected override void OnStart() => PostLoad();

    private static void Register(ref Action? subscribers, Action handler)
    {
        subscribers += handler;
        if (postLoadingCalled)
            handler();
    }

    private static void Raise(Action? subscribers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(subscribers))
            Log.Guard(handler, handler.Target);
    }

    private void Spawn(InitialisationParameters entry, SceneObject template)
    {
        // The Instance getter has already tried the tag cache for a uniquely tagged entry. Another
        // controller's entry for the same template has no instance of its own, and finds the
        // earlier singleton here instead of creating a second one.
        if (entry.Instance is null && entry.singleton)
            entry.Instance = singletons.GetValueOrDefault(template);

        if (entry.Instance is null && entry.activated)
        {
            entry.Instantiate();
            if (entry is { singleton: true, Instance: { } created })
                Keep(template, created);
        }

        // Reads Instance afresh, so an entry that found or created nothing adds no tag.
        if (entry is { uniquelyTagged: true, Instance.Tag: var tag } && !cacheTagsList.Contains(tag))
            cacheTagsList.Add(tag);
    }

    private void Keep(SceneObject template, SceneObject created)
    {
        singletons[template] = created;
        // OnCreate spawns through the kept instance, so as its child the singleton outlives scene
        // loads too.
        created.Transform.SetParent(Transform);
        created.Transform.LocalPosition = Vector3.Zero;
    }
}
