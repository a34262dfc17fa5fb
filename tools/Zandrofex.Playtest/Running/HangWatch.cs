using System.ComponentModel;
using System.Diagnostics;

namespace Zandrofex.Playtest;

/// <summary>
/// Watches a game in a process of its own and, once it stops moving, writes a native backtrace of each of its threads to a file
/// and ends it. A game has stopped moving when all its threads together have used almost no processor time for half a minute.
/// </summary>
internal sealed class HangWatch : IDisposable
{
    // A game that draws its frames, even in a menu at its frame cap, or compiles its code before a stage takes far more than this
    // of one processor, also on a loaded machine; one whose threads wait on a lock that nobody will give back takes none.
    private const double StillShare = 0.02;

    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan DebuggerTime = TimeSpan.FromSeconds(120);

    private readonly Process game;
    private readonly string backtraceFile;
    private readonly CancellationTokenSource stop = new();
    private readonly Task watching;
    private int ended;

    /// <param name="backtraceFile">Where the backtrace goes if the game has to be ended.</param>
    public HangWatch(Process game, string backtraceFile)
    {
        (this.game, this.backtraceFile) = (game, backtraceFile);
        watching = Task.Factory.StartNew(Watch, TaskCreationOptions.LongRunning);
    }

    /// <summary>Whether the game stopped moving and was ended.</summary>
    public bool StoppedMoving { get; private set; }

    /// <summary>The file that holds the backtrace, once the game has been ended by <see cref="EndNow"/> or for standing still.</summary>
    public string? Backtrace { get; private set; }

    /// <summary>Writes the backtrace of a game that does not do what it was asked to, and ends it.</summary>
    public void EndNow(string why) => End(why, stoodStill: false);

    /// <summary>Stops watching, and waits for a backtrace that is being written.</summary>
    public void Dispose()
    {
        if (stop.IsCancellationRequested)
            return;
        stop.Cancel();
        watching.Wait();
    }

    // The mark is set before the game is ended, so whoever sees it gone knows why.
    private void End(string why, bool stoodStill)
    {
        if (Interlocked.Exchange(ref ended, 1) == 1)
            return;
        StoppedMoving = stoodStill;
        Results.Progress($"The game (process {game.Id}) {why}: the native stacks of its threads follow, and go to {backtraceFile}.");
        var stacks = NativeStacks(game.Id);
        File.WriteAllText(backtraceFile, stacks);
        Results.Progress(stacks);
        Backtrace = backtraceFile;
        try
        {
            game.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended meanwhile.
        }
    }

    private void Watch()
    {
        var clock = Stopwatch.StartNew();
        var looks = new Queue<(TimeSpan At, TimeSpan Used)>();
        while (!stop.Token.WaitHandle.WaitOne(LookEvery) && ProcessorTime() is { } used)
        {
            looks.Enqueue((clock.Elapsed, used));
            while (looks.Count > 2 && clock.Elapsed - looks.ElementAt(1).At >= StillFor)
                looks.Dequeue();
            var (since, usedThen) = looks.Peek();
            var span = clock.Elapsed - since;
            if (span < StillFor || used - usedThen >= span * StillShare)
                continue;
            End($"has used {(used - usedThen).TotalSeconds:0.00} s of processor time in the last {span.TotalSeconds:0} s", stoodStill: true);
            return;
        }
    }

    /// <summary>What all the game's threads have used so far; null once it has ended.</summary>
    private TimeSpan? ProcessorTime()
    {
        try
        {
            game.Refresh();
            return game.HasExited ? null : game.TotalProcessorTime;
        }
        catch (Exception gone) when (gone is InvalidOperationException or Win32Exception)
        {
            return null;
        }
    }

    private static string NativeStacks(int process)
    {
        var run = new ProcessStartInfo("gdb", ["-p", $"{process}", "-batch", "-ex", "thread apply all bt"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var debugger = Process.Start(run)!;
            var errors = debugger.StandardError.ReadToEndAsync();
            var stacks = debugger.StandardOutput.ReadToEndAsync();
            if (!debugger.WaitForExit(DebuggerTime))
                debugger.Kill();
            debugger.WaitForExit();
            return stacks.Result + errors.Result;
        }
        catch (Win32Exception)
        {
            return "No backtrace: gdb is not installed.";
        }
    }
}
