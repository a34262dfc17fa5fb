namespace Zandrofex.Desktop.Rendering;

/// <summary>The graphics card's copies of assets. One that goes unused for a while is freed, and made again if it is needed.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 300;

    private Dictionary<TAsset, TCopy> used = [];
    private Dictionary<TAsset, TCopy> idle = [];
    private int frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (used.TryGetValue(asset, out var copy))
                return copy;
            return used[asset] = idle.Remove(asset, out copy) ? copy : create(asset);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesPerSweep == 0)
            Sweep();
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (_, copy) in idle)
            copy.Dispose();
        idle.Clear();
        (used, idle) = (idle, used);
    }
}
