/*
 * Collects the duration and allocations of frames run through Add, and derives the figures from
 * the stored list on each request.
 */
using System.Diagnostics;

namespace Zandrofex.Playtest;

/// <summary>How long each of a run of frames took, and what they allocated.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Count => milliseconds.Count;

    public double TotalMs => milliseconds.Sum();

    /// <summary>
    /// Needs at least one frame, as BytesPerFrame and PercentileMs do; WorstMs gives 0 for none.
    /// </summary>
    public double MeanMs => milliseconds.Average();

    public long BytesPerFrame => bytes / milliseconds.Count;

    public void Add(int frames, Action frame)
    {
        for (var i = 0; i < frames; i++)
            Add(frame);
    }

    public void Add(Action frame)
    {
        // Only the calling thread's allocations are counted.
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public double WorstMs => Math.Round(milliseconds.DefaultIfEmpty().Max(), 3);

    public int CountOver(double limitMs) => milliseconds.Count(ms => ms > limitMs);

    /// <summary>
    /// The index rounds down: of 300 frames, percent 99 takes 299 * 99 / 100 = 296, the 297th
    /// shortest.
    /// </summary>
    public double PercentileMs(int percent) => Math.Round(milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100), 3);
}
