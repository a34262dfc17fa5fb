/*
 * Samples on every frame but writes its labels at three separate rhythms: memory by frame count,
 * load by processor time used, and frame rate by real time. Each Show method resets its own
 * counters, and OnStart sets the baselines from which the first samples are measured. The object
 * outlives scene changes, so the counts run on through loading.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>An overlay of the frame rate, the memory in use and the processor's load.</summary>
public sealed class DlgFramesList : Component
{
    private const long Kb = 1024;
    private const long Mb = Kb * Kb;
    private const int _indexCount = 100;
    private const float _fpsDelay = 0.5f;

    private static readonly TimeSpan CpuSample = TimeSpan.FromSeconds(1);

    public CanvasText? fpsText;
    public CanvasText? heapSizeText;
    public CanvasText? usedSizeText;
    public CanvasText? allocatedMemoryText;
    public CanvasText? reservedMemoryText;
    public CanvasText? unusedReservedMemoryText;
    public CanvasText? usedReservedMemoryText;
    public CanvasText? cpuText;

    /// <summary>
    /// Starting at 1 brings the first memory reading on the 99th update; later ones come every 100.
    /// </summary>
    private int _index = 1;
    private int _framesIndex;
    private float _fps;
    private float _curTime;
    private float _lastTime;
    private TimeSpan _preCpuTime;
    private TimeSpan _curCpuTime;
    private float cpuSampleStart;

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        _preCpuTime = _curCpuTime = Environment.CpuUsage.TotalTime;
        _curTime = _lastTime = cpuSampleStart = Time.RealTime;
    }

    protected override void OnUpdate()
    {
        _curTime = Time.RealTime;
        if (++_index >= _indexCount)
            ShowMemory();

        _curCpuTime = Environment.CpuUsage.TotalTime;
        // The sample is a second of processor time, not of real time: at half a core it takes
        // about two seconds to fill. The second test prevents a division by zero.
        if (_curCpuTime - _preCpuTime >= CpuSample && _curTime > cpuSampleStart)
            ShowCpu();

        _framesIndex++;
        if (_curTime - _lastTime > _fpsDelay)
            ShowFrameRate();
    }

    /// <summary>
    /// Integer division has already cut the figure to whole megabytes. A label that is not set is
    /// skipped.
    /// </summary>
    private static void Write(CanvasText? label, string prefix, long megabytes) => label?.Text = $"{prefix}{megabytes} Mb";

    private void ShowMemory()
    {
        _index = 0;
        var (collector, used) = (GC.GetGCMemoryInfo(), GC.GetTotalMemory(forceFullCollection: false));
        // The collector's figures date from its last collection, so use may have grown past them;
        // taking the larger keeps the unused part from going negative.
        var reserved = Math.Max(used, collector.TotalCommittedBytes);
        Write(heapSizeText, "堆内存 : ", Math.Max(used, collector.HeapSizeBytes) / Mb);
        Write(usedSizeText, "使用大小 : ", used / Mb);
        Write(allocatedMemoryText, "Zandrofex分配 : ", Environment.WorkingSet / Mb);
        // Subtracting the rounded figures makes used and unused add up to the total shown. With
        // 20.2 reserved and 10.6 used, it shows 11 and 9 of 20, where plain rounding down would
        // give 10 and 9.
        Write(usedReservedMemoryText, "使用内存 : ", reserved / Mb - (reserved - used) / Mb);
        Write(unusedReservedMemoryText, "未使用内存 : ", (reserved - used) / Mb);
        Write(reservedMemoryText, "总内存 : ", reserved / Mb);
    }

    /// <summary>
    /// One processor second over half a real second on 8 processors is 1 / 0.5 / 8, shown as 25.00.
    /// </summary>
    private void ShowCpu()
    {
        // Over the real time that passed too, so that the figure is the share of the machine in use.
        var share = (_curCpuTime - _preCpuTime).TotalSeconds / (_curTime - cpuSampleStart) / Environment.ProcessorCount;
        cpuText?.Text = $"CpuValue : {share * 100:f2}";
        (_preCpuTime, cpuSampleStart) = (_curCpuTime, _curTime);
    }

    private void ShowFrameRate()
    {
        // An average over the interval, which the caller has checked is longer than half a second:
        // 33 frames in 0.55 seconds give 60.
        _fps = _framesIndex / (_curTime - _lastTime);
        (_framesIndex, _lastTime) = (0, _curTime);
        fpsText?.Text = $"FPS : {_fps:f2}";
    }
}
