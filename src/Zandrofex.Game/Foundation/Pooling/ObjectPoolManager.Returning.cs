namespace Zandrofex.Game.Foundation;

public sealed partial class ObjectPoolManager
{
    /// <summary>The message that every instance still out receives before the pools take it back.</summary>
    private const string EndOfLevelMessage = nameof(RecycleObject.OnEndOfLevelAutoPool);

    public static void DestroyPooled(SceneObject? returned)
    {
        if (instance is { } manager)
            manager.InternalDestroy(returned);
        else
            returned?.Destroy();
    }

    /// <summary>The delay belongs to this use of the object: it lapses if the object is returned sooner.</summary>
    public static void DestroyPooled(SceneObject? returned, float delay, bool realtimeDelay = false)
    {
        if (returned.Exists() && instance is { } manager)
            manager.StartRoutine(manager.ReturnLater(returned, delay, realtimeDelay));
    }

    /// <summary>Returns an object by hiding it, for objects that are costly to deactivate.</summary>
    public static void SpeedPool(SceneObject? returned)
    {
        if (instance is { } manager)
            manager.InternalSpeedPool(returned);
        else
            returned?.Destroy();
    }

    /// <summary>Takes back every instance that is still out, and empties the pools that last for one level.</summary>
    public static void EndOfLevelAutoPool()
    {
        if (instance is not { } manager)
            return;

        if (!applicationClosing)
        {
            foreach (var lent in manager.instanceToPool.Keys.ToArray())
                manager.Reclaim(lent);
        }

        manager.pools.ForEach(pool => pool.CleanUpOnEndLevel());
    }

    /// <summary>
    /// Destroys the idle instances of every pool that nothing has drawn from since the last call, and forgets the pool,
    /// so that it no longer holds its template. A pool with instances on loan stays.
    /// </summary>
    public static void ForgetIdlePools()
    {
        if (instance is not { } manager)
            return;

        var lending = manager.instanceToPool.Values.Select(loan => loan.Pool).ToHashSet();
        foreach (var (template, pool) in manager.templateToPool.ToArray())
        {
            if (!pool.DrawnFrom && !lending.Contains(pool))
            {
                pool.DestroyIdle();
                manager.templateToPool.Remove(template);
                manager.pools.Remove(pool);
            }

            pool.DrawnFrom = false;
        }
    }

    private IEnumerator<Wait> ReturnLater(SceneObject returned, float delay, bool realtimeDelay)
    {
        var loan = instanceToPool.GetValueOrDefault(returned);
        while (delay > 0f)
        {
            delay -= realtimeDelay ? Time.RealDelta : Time.Delta;
            yield return Wait.Frame;
        }

        if (instanceToPool.GetValueOrDefault(returned) == loan)
            InternalDestroy(returned);
    }

    private void Reclaim(SceneObject lent)
    {
        if (!lent.Exists())
            instanceToPool.Remove(lent);
        if (!instanceToPool.ContainsKey(lent))
            return;

        var wasActive = lent.ActiveSelf;
        lent.Transform.SetParent(null);
        lent.SetActive(true);
        lent.Send(EndOfLevelMessage);
        lent.SetActive(wasActive && lent.ActiveSelf);
        if (instanceToPool.ContainsKey(lent))
            InternalDestroy(lent);
    }

    private void InternalDestroy(SceneObject? returned) => EndLoan(returned, Log.Warning)?.Recycle(returned, callStartNextSpawn: true);

    private void InternalSpeedPool(SceneObject? returned) => EndLoan(returned, Log.Error)?.SpeedRecycle(returned);

    /// <summary>Gives the pool that is to store the object. An object that is not on loan is dealt with here.</summary>
    private ObjectPool? EndLoan(SceneObject? returned, Action<string> reportStray)
    {
        if (!returned.Exists())
            return null;

        if (debugPoolManager)
            Log.Info($"Recyling object {returned.Name}");

        if (!enablePooling)
            returned.Destroy();
        else if (instanceToPool.Remove(returned, out var loan))
            return loan.Pool;
        else if (IsIdle(returned))
            Log.Warning($"Object already pooled! {returned.Name}.");
        else
            DiscardStray(returned, reportStray);
        return null;
    }

    private bool IsIdle(SceneObject candidate) =>
        candidate.Transform.Parent == Transform && (!candidate.ActiveSelf || candidate.Layer == LayerManager.disabledLayer);

    private static void DiscardStray(SceneObject stray, Action<string> report)
    {
        if (debugPoolManager)
            report($"{ClassName}.InternalDestroy(): Destroying non-pooled object {stray.Name}.");

        if (!dontDestroyNonPooledObjects && !debugPoolManager)
        {
            stray.Destroy();
            return;
        }

        stray.Transform.SetParent(null);
        stray.SetActive(false);
    }
}
