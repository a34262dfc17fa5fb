/*
 * Lends plain objects from a queue filled at construction, and calls the generator when the queue
 * runs dry. The counters kept by Allocate, GetObject and PutObject serve only the report that
 * Dispose logs when debugUsage is set; the objects themselves are not disposed.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>A pool of plain objects. Disposing it reports, on request, whether it was sized well.</summary>
public sealed class Pool<T> : IDisposable
{
    public bool enablePooling = true;
    public bool debugUsage;
    public string debugName = typeof(T).Name;

    private readonly Queue<T> pool;
    private readonly Func<T> objectGenerator;

    public Pool(Func<T> objectGenerator, int preallocate = 0)
    {
        ArgumentNullException.ThrowIfNull(objectGenerator);
        this.objectGenerator = objectGenerator;
        pool = new Queue<T>(preallocate);
        // Field initialisers have already run, so enablePooling is true here and the queue is
        // filled.
        Allocate(preallocate);
    }

    public bool unexpectedGrowth { get; private set; }

    public int totalAllocated { get; private set; }

    /// <summary>How many objects are out.</summary>
    public int maxUsedAtOne { get; private set; }

    public void Allocate(int count)
    {
        totalAllocated += count;
        for (var i = 0; i < count && enablePooling; i++)
            pool.Enqueue(objectGenerator());
    }

    public T GetObject()
    {
        if (!enablePooling)
            return objectGenerator();

        maxUsedAtOne++;
        if (pool.TryDequeue(out var item))
            return item;

        unexpectedGrowth = true;
        totalAllocated++;
        return objectGenerator();
    }

    public void PutObject(T item)
    {
        // With pooling off the object is simply dropped, to match GetObject, which then generates
        // without counting.
        if (!enablePooling)
            return;

        maxUsedAtOne--;
        pool.Enqueue(item);
    }

    public void Dispose()
    {
        if (!debugUsage)
            return;

        if (unexpectedGrowth)
            Log.Info($"Pool has grown! {debugName} Total Allocated: {totalAllocated}");
        else if (totalAllocated * 0.5f > maxUsedAtOne)
            Log.Info($"Pool has over allocated! {debugName} Total Allocated: {totalAllocated} maxUsedAtOne: {maxUsedAtOne}");
    }
}
