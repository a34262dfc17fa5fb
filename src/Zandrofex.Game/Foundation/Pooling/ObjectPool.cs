/*
 * Queues returned instances and hands them out again, making a new one only when no living one is
 * queued. Assign must come first, since it supplies the template and the home object that idle
 * instances are parked under. Recycle deactivates an instance, whereas SpeedRecycle leaves it
 * active on the disabled layer; Reuse reads the instance's state to undo whichever was done. The
 * pool only counts what is out, and ObjectPoolManager records which instances those are.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>The idle instances of one template.</summary>
public sealed class ObjectPool
{
    private static readonly Vector3 spawnPosition = new(1000f, 1000f, -1000f);

    public bool debugUsage;

    private readonly Queue<PoolObject> pool = new(10);
    private SceneObject homeObject = null!;
    private bool autoCleanUp;
    private bool unexpectedGrowth;
    private int warnNumber;
    /// <summary>
    /// Goes up with each take and down in Store, so it follows the number of instances out at the
    /// moment.
    /// </summary>
    private int maxUsedAtOnce;

    public SceneObject Template { get; private set; } = null!;

    public int InstanciatedCount { get; private set; }

    public int Count => pool.Count;

    private Transform homeTransform => homeObject.Transform;

    /// <summary>Whether an instance was asked for, or made in advance, since <see cref="ObjectPoolManager.ForgetIdlePools"/> last ran.</summary>
    internal bool DrawnFrom { get; set; }

    public SceneObject InstantiatePooled(Vector3 position, Quaternion rotation)
    {
        DrawnFrom = true;
        maxUsedAtOnce++;
        // An idle instance may have been destroyed while it was queued; such entries are dropped
        // until a living one turns up.
        while (pool.TryDequeue(out var idle))
        {
            if (idle.item.Exists())
                return Reuse(idle, position, rotation);
        }

        InstanciatedCount++;
        if (debugUsage && DebugZandrofex.IsDebugBuild)
        {
            unexpectedGrowth = true;
            warnNumber++;
        }

        return Template.Instantiate(position, rotation, homeTransform);
    }

    public void Recycle(SceneObject? instance, bool callStartNextSpawn)
    {
        if (!instance.Exists())
            return;

        // Besides freeing the instance from its last parent, this is the parent by which the
        // manager's IsIdle recognises a parked object.
        instance.Transform.SetParent(homeTransform);
        instance.SetActive(false);
        Store(instance, callStartNextSpawn);
    }

    /// <summary>Hides the instance instead of deactivating it, which is cheaper for large objects.</summary>
    public void SpeedRecycle(SceneObject? instance)
    {
        if (!instance.Exists())
            return;

        instance.Transform.SetParent(homeTransform);
        instance.SetLayerRecursively(LayerManager.disabledLayer);
        // The object stays active, so its disable handlers have to be called by hand.
        instance.CallDisableHandlers();
        Store(instance, callStart: true);
    }

    /// <summary><paramref name="count"/> is the total to reach, not a number to add.</summary>
    public void PreAllocate(SceneObject template, int count, bool cleanUpOnLevelEnd)
    {
        DrawnFrom = true;
        // With 3 instances made and a count of 5, two more are made; with a count of 3, nothing
        // happens and autoCleanUp keeps its value.
        while (InstanciatedCount < count)
        {
            autoCleanUp = cleanUpOnLevelEnd;
            InstanciatedCount++;
            var instance = template.Instantiate(spawnPosition, Quaternion.Identity);
            // Has the components created and enabled now, whether or not the template is active.
            instance.SetActive(false);
            instance.SetActive(true);
            // Balances the decrement in Store, as this instance was never taken.
            maxUsedAtOnce++;
            Recycle(instance, callStartNextSpawn: false);
        }
    }

    public void CleanUpOnEndLevel()
    {
        if (autoCleanUp)
            DestroyIdle();
    }

    internal void DestroyIdle()
    {
        while (pool.TryDequeue(out var idle))
            idle.item.OrNull()?.Destroy();
        // Instances still out are untouched but no longer counted, so a later PreAllocate of 5
        // makes five new ones.
        InstanciatedCount = 0;
    }

    public void LogUseage()
    {
        if (unexpectedGrowth)
            Log.Info($"Allocated new objects during play. {Template.Name} instanciatedCount {InstanciatedCount} warning {warnNumber}.");
        else if (InstanciatedCount * 0.5f > maxUsedAtOnce)
            Log.Info($"Pool has over allocated! {Template.Name} totalAllocated: {InstanciatedCount} maxUsedAtOnce: {maxUsedAtOnce}");
    }

    internal void Assign(SceneObject template, SceneObject home)
    {
        Template = template;
        homeObject = home;
    }

    private SceneObject Reuse(PoolObject idle, Vector3 position, Quaternion rotation)
    {
        var instance = idle.item;
        instance.Transform.SetPose(position, rotation);
        if (instance.Layer == LayerManager.disabledLayer)
            instance.SetLayerRecursively(Template.Layer);

        // Still active means it came back through SpeedRecycle, so switching it on would trigger
        // nothing and the enable handlers are called directly.
        if (instance.ActiveSelf)
            instance.CallEnableHandlers();
        else
            instance.SetActive(true);

        // Set for instances that have been used before. RecycleObject relies on this call to rearm
        // itself for the next use.
        if (idle.callStart)
            instance.CallStartHandlers();
        return instance;
    }

    private void Store(SceneObject instance, bool callStart)
    {
        maxUsedAtOnce--;
        pool.Enqueue(new PoolObject(instance, callStart));
    }

    private readonly record struct PoolObject(SceneObject item, bool callStart);
}
