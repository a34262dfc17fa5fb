using System.Collections.Concurrent;

namespace Zandrofex.Platform.Hosting;

/// <summary>How replies from outside, and from other threads, reach the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Runs the action at the start of the next frame, also while paused. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
