namespace Zandrofex.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of assets. One that goes unused for a while is freed, and made again if it is needed,
/// unless it was looked up while <see cref="Keeping"/>.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 300;

    private readonly HashSet<TAsset> kept = [];
    private Dictionary<TAsset, TCopy> used = [];
    private Dictionary<TAsset, TCopy> idle = [];
    private int frames;

    /// <summary>While true, each copy looked up stays until <see cref="ForgetKept"/>.</summary>
    public bool Keeping { get; set; }

    public TCopy this[TAsset asset]
    {
        get
        {
            if (Keeping)
                kept.Add(asset);
            if (used.TryGetValue(asset, out var copy))
                return copy;
            return used[asset] = idle.Remove(asset, out copy) ? copy : create(asset);
        }
    }

    public bool Holds(TAsset asset) => used.ContainsKey(asset) || idle.ContainsKey(asset);

    public void EndFrame()
    {
        if (++frames % FramesPerSweep == 0)
            Sweep();
    }

    public void ForgetKept() => kept.Clear();

    public void Dispose()
    {
        ForgetKept();
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (asset, copy) in idle)
        {
            if (kept.Contains(asset))
                used[asset] = copy;
            else
                copy.Dispose();
        }

        idle.Clear();
        (used, idle) = (idle, used);
    }
}
