/*
 * Keeps one pool per template and a loan record per lent instance, so that the instance alone is
 * enough to find the pool it goes back to. InstantiatePooled finds or creates the pool, takes an
 * instance and records the loan; the child variants then parent it through Place. DestroyPooled
 * and SpeedPool end the loan by removing the record and pass the instance to its pool. The static
 * methods work through one shared component, which has to exist before the first pooled take.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zandrofex.Game.Foundation;

/// <summary>Lends out instances of templates and takes them back, so that play creates and destroys nothing.</summary>
public sealed partial class ObjectPoolManager : Component
{
    /// <summary>
    /// Read on taking and on returning: when clear, takes are plain instantiations and returned
    /// objects are destroyed.
    /// </summary>
    public static bool enablePooling = true;
    /// <summary>
    /// When clear, a template without a pool yields a plain instance that has no loan record.
    /// </summary>
    public static bool createNewPoolsAtRunTime = true;
    public static bool warnOnNoPool;
    /// <summary>
    /// When set, a returned object that no pool knows is detached and deactivated rather than
    /// destroyed. Setting debugPoolManager has the same effect.
    /// </summary>
    public static bool dontDestroyNonPooledObjects = true;
    public static bool debugPoolManager;

    private const string ClassName = nameof(ObjectPoolManager);

    private static ObjectPoolManager? internalInstance;
    private static bool applicationClosing;

    private readonly Dictionary<SceneObject, ObjectPool> templateToPool = new(100);
    /// <summary>
    /// An entry lives from take to return, so a missing one means that the object is idle or never
    /// came from a pool.
    /// </summary>
    private readonly Dictionary<SceneObject, Loan> instanceToPool = new(100);
    private readonly Pool<ObjectPool> poolPool = new(() => new ObjectPool(), 50);

    // Only the pre-allocated pools, since only they are emptied between levels.
    private readonly List<ObjectPool> pools = new(100);
    /// <summary>
    /// Makes each loan distinct even for the same instance and pool. If an object lent as number 7
    /// is returned early and lent again as 8, a delayed return started under 7 sees the difference
    /// and leaves it alone.
    /// </summary>
    private int loanCount;

    public static ObjectPoolManager? instance => internalInstance.OrNull();

    public static bool InstanceExists() => instance is not null;

    public static Transform? GetInstanceParent() => instance?.Transform;

    /// <summary>Before start-up has made the manager this logs an error and gives nothing.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? InstantiatePooled(SceneObject? template, Vector3 position, Quaternion rotation)
    {
        if (!enablePooling)
            return template?.Instantiate(position, rotation);

        if (instance is null)
            Log.Error($"{ClassName}.Instantiate(): Could not create instance because {ClassName} is null.");
        return instance?.InternalCreate(template, position, rotation);
    }

    /// <summary>
    /// Instantiates the component's whole object and fetches the matching component from the copy.
    /// A missing template gives null here, before InternalCreate could log its warning.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiatePooled<T>(T? template, Vector3 position, Quaternion rotation) where T : Component =>
        template.Exists() ? InstantiatePooled(template.SceneObject, position, rotation)?.Get<T>() : null;

    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? InstantiatePooledChild(SceneObject? template, Transform parent, bool resetLocalTransform = true) =>
        Place(InstantiatePooled(template, parent.Position, parent.Rotation), parent, resetLocalTransform);

    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiatePooledChild<T>(T? template, Transform parent, bool resetLocalTransform = true) where T : Component =>
        template.Exists() ? InstantiatePooledChild<T>(template.SceneObject, parent, resetLocalTransform) : null;

    /// <summary>
    /// Null is possible even for a living template, since the instance may have no T.
    /// </summary>
    public static T? InstantiatePooledChild<T>(SceneObject? template, Transform parent, bool resetLocalTransform = true) where T : class =>
        InstantiatePooledChild(template, parent, resetLocalTransform)?.Get<T>();

    /// <summary>Places the instance as <c>InstantiatePooledChild</c> does, but it belongs to no pool.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? InstantiateChild(SceneObject? template, Transform parent, bool resetLocalTransform = true) =>
        Place(template?.Instantiate(parent.Position, parent.Rotation, parent), parent, resetLocalTransform);

    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateChild<T>(T? template, Transform parent, bool resetLocalTransform = true) where T : Component =>
        template.Exists() ? InstantiateChild<T>(template.SceneObject, parent, resetLocalTransform) : null;

    public static T? InstantiateChild<T>(SceneObject? template, Transform parent, bool resetLocalTransform = true) where T : class =>
        InstantiateChild(template, parent, resetLocalTransform)?.Get<T>();

    /// <summary><paramref name="count"/> is the total to reach, not a number to add.</summary>
    public static void PreAllocatePool(SceneObject? template, int count, bool cleanUpOnLevelEnd)
    {
        if (!template.Exists() || !enablePooling)
            return;

        if (instance is not { } manager)
        {
            Log.Warning($"{ClassName}.PreAllocatePool(): Could not pre allocate because {ClassName} is null.");
            return;
        }

        // A template keeps its one pool, so a second call with a higher count tops up the same
        // pool.
        if (!manager.templateToPool.TryGetValue(template, out var pool))
            manager.pools.Add(pool = manager.CreatePool(template));
        pool.PreAllocate(template, count, cleanUpOnLevelEnd);
    }

    /// <summary>
    /// Counts idle instances only, whereas GetAllocatedCount includes those on loan. Both give 0
    /// when pooling is off or the template has no pool.
    /// </summary>
    public static int GetAvailableCount(SceneObject template)
    {
        if (enablePooling && instance is null)
            Log.Error($"{ClassName}.GetAvailableCount(): Could not get available count because {ClassName} is null.");
        return PoolOf(template)?.Count ?? 0;
    }

    public static int GetAllocatedCount(SceneObject template)
    {
        if (enablePooling && instance is null)
            Log.Warning($"{ClassName}.GetAllocatedCount(): Could not get allocated count because {ClassName} is null.");
        return PoolOf(template)?.InstanciatedCount ?? 0;
    }

    protected override void OnCreate()
    {
        // The first manager stays in charge; a later one removes its own object and leaves the
        // shared reference as it is.
        if (InstanceExists())
            SceneObject.DestroyNow();
        else
            internalInstance = this;
    }

    protected override void OnDestroy()
    {
        if (debugPoolManager)
            pools.ForEach(pool => pool.LogUseage());
        poolPool.Dispose();
    }

    protected override void OnAppQuit()
    {
        // From here on the static methods find no manager, so objects returned during shutdown are
        // destroyed instead of pooled.
        internalInstance = null;
        applicationClosing = true;
    }

    private static ObjectPool? PoolOf(SceneObject template) => enablePooling ? instance?.templateToPool.GetValueOrDefault(template) : null;

    private static SceneObject? Place(SceneObject? created, Transform parent, bool resetLocalTransform)
    {
        // The parent is set before the reset, because a local pose is relative to the parent; in
        // the other order the object would be reset against its old one.
        created?.Transform.SetParent(parent);
        if (resetLocalTransform)
            created?.Transform.ResetLocalPose();
        return created;
    }

    private SceneObject? InternalCreate(SceneObject? template, Vector3 position, Quaternion rotation)
    {
        if (!template.Exists())
        {
            Log.Warning("ObjectPoolManager.CreatePool(): Trying to instantiate a null prefab.");
            return null;
        }

        var pool = templateToPool.GetValueOrDefault(template) ?? (createNewPoolsAtRunTime ? CreatePool(template) : null);
        if (pool is null)
        {
            if (warnOnNoPool)
                Log.Warning($"{ClassName}InternalCreate(): Creating non pooled object. prefab: {template.Name}");
            // No loan is recorded, so on its return this object is treated as a stray.
            return template.Instantiate(position, rotation);
        }

        var lent = pool.InstantiatePooled(position, rotation);
        // Numbers start at 1, so a real loan never equals the default value that a lookup gives
        // for an object not on loan.
        instanceToPool[lent] = new Loan(pool, ++loanCount);
        return lent;
    }

    private ObjectPool CreatePool(SceneObject template)
    {
        var pool = templateToPool[template] = poolPool.GetObject();
        // Idle instances are parked under the manager's own object. The pool is not added to the
        // pools list here; PreAllocatePool does that itself.
        pool.Assign(template, SceneObject);
        if (debugPoolManager)
            Log.Info($"ObjectPoolManager.CreatePool() pool created for {template.Name}");
        return pool;
    }

    /// <summary>One use of an instance, from its take to its return.</summary>
    private readonly record struct Loan(ObjectPool Pool, int Number);
}
