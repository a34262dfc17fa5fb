using System.ComponentModel;
using System.Diagnostics;

namespace Zandrofex.Playtest;

/// <summary>
/// Watches a game in a process of its own and, once it stops moving, writes a native backtrace of each of its threads to a file
/// and ends it. A game has stopped moving when its own thread, which runs its frames, has slept in one system call at one place at
/// every look for a while, and used little processor time meanwhile.
/// </summary>
internal sealed class HangWatch : IDisposable
{
    // A game's thread that sleeps between frames at the frame cap draws them with a fifth of a processor and more. One that waits
    // on a lock that nobody will give back takes next to nothing, but not always nothing (over a hundredth, once), and its other
    // threads are no sign: while the game's thread hung in the runtime's crash handler, a warm-up thread went on sleeping and
    // waking inside the runtime.
    private const double StillShare = 0.1;
    private const string Running = "running";

    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan DebuggerTime = TimeSpan.FromSeconds(120);

    private readonly Process game;
    private readonly TimeSpan stillFor;
    private readonly string backtraceFile;
    private readonly CancellationTokenSource stop = new();
    private readonly Task watching;
    private int ended;

    /// <param name="stillFor">Longer than the game's thread ever waits while the game is well.</param>
    /// <param name="backtraceFile">Where the backtrace goes if the game has to be ended.</param>
    public HangWatch(Process game, TimeSpan stillFor, string backtraceFile)
    {
        (this.game, this.stillFor, this.backtraceFile) = (game, stillFor, backtraceFile);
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
        var looks = new Queue<(TimeSpan At, TimeSpan Used, string Place)>();
        while (!stop.Token.WaitHandle.WaitOne(LookEvery) && Look() is var (used, place))
        {
            looks.Enqueue((clock.Elapsed, used, place));
            while (looks.Count > 2 && clock.Elapsed - looks.ElementAt(1).At >= stillFor)
                looks.Dequeue();
            var (since, usedThen, _) = looks.Peek();
            var span = clock.Elapsed - since;
            if (span < stillFor || place == Running || looks.Any(look => look.Place != place) || used - usedThen >= span * StillShare)
                continue;
            End($"has slept in one place for {span.TotalSeconds:0} s, its thread using {(used - usedThen).TotalSeconds:0.00} s of processor time",
                stoodStill: true);
            return;
        }
    }

    /// <summary>What the game's own thread, the process's first, has used so far, and where it is; null once the game has ended.</summary>
    private (TimeSpan Used, string Place)? Look()
    {
        try
        {
            game.Refresh();
            if (game.HasExited)
                return null;
            var first = game.Threads.Cast<ProcessThread>().FirstOrDefault(thread => thread.Id == game.Id);
            return (first?.TotalProcessorTime ?? game.TotalProcessorTime, Place());
        }
        catch (Exception gone) when (gone is InvalidOperationException or Win32Exception)
        {
            return null;
        }
    }

    // The system call that the thread sleeps in, with its arguments, its stack and the place in its code, or "running". Where the
    // system does not tell, every look finds it in the same place, and its processor time alone decides.
    private string Place()
    {
        try
        {
            return File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/syscall").Trim();
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException)
        {
            return "";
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
