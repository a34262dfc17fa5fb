using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Zandrofex.Playtest;

/// <summary>
/// Starts the real window again and again on a copy of a save, walks it through the title, the armoury and the map by clicks,
/// and counts the games that ended by themselves. Needs a display and xdotool.
/// </summary>
internal static class StartsTrial
{
    private const string WindowName = "^Zandrofex 2$";
    private const int LastLines = 12;
    private const int GameWidth = 1280;
    private const int GameHeight = 720;
    private const string HeapChecker = "/usr/lib/x86_64-linux-gnu/libc_malloc_debug.so.0";

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan ClickAgainAfter = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan CloseTime = TimeSpan.FromSeconds(20);
    // The game's thread never waits for long: it draws the boot screen and the menus while other threads compile.
    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(30);

    private static readonly Argument<int> Count = new("count") { Description = "How many times to start the game." };

    private static readonly Option<string> Save = new("--save")
    {
        Description = "A data folder that opens in the armoury, copied for each start. Without it, a campaign to Ocean08 makes one.",
    };

    private static readonly Option<bool> HeapChecking = new("--heap-check")
    {
        Description = "Has the C library check its heap at each call and fill what it hands out and takes back.",
    };

    private static readonly Option<int> Busy = new("--busy")
    {
        Description = "Threads that keep the processors busy meanwhile, as on a loaded machine.",
    };

    private static readonly Option<string> Shots = new("--shots")
    {
        Description = "Keeps a screenshot of each step of each start in this folder.",
    };

    // What the walk clicks, in the window's pixels at its first size, and what shows that the screen it leads to has come.
    private static readonly Step[] Walk =
    [
        new("armoury", null, IsArmoury),
        new("title", (47, 45), IsTitle),
        new("armoury again", (640, 588), IsArmoury),
        // The armoury's first touch may go to its hint about a waiting case, and then Play is clicked again.
        new("map", (1000, 650), IsMap),
        new("armoury from the map", (145, 663), IsArmoury),
    ];

    public static Command Create()
    {
        var verb = new Command("starts", "Starts the real window N times under DISPLAY (an X server at 1280x720, with xdotool and "
            + "ImageMagick), walks it through the title, the armoury and the map, closes it, and counts the games that ended by "
            + "themselves.") { Count, Save, HeapChecking, Busy, Shots };
        verb.SetAction(arguments => Run(arguments.GetValue(Count), arguments.GetValue(Save), arguments.GetValue(HeapChecking),
            arguments.GetValue(Busy), arguments.GetValue(Shots)));
        return verb;
    }

    private static int Run(int count, string? save, bool heapChecking, int busy, string? shots)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return Results.Refuse("starts needs a display: set DISPLAY, for example to an Xvfb's.");
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Zandrofex.Desktop.exe" : "Zandrofex.Desktop");
        if (!File.Exists(game))
            return Results.Refuse($"{game} is not there: build the playtest tool.");
        save ??= MakeSave();
        if (save is null)
            return 1;
        if (shots is not null)
            Directory.CreateDirectory(shots);

        using var stop = new CancellationTokenSource();
        var load = Enumerable.Range(0, busy)
            .Select(_ => Task.Factory.StartNew(() => KeepBusy(stop.Token), TaskCreationOptions.LongRunning)).ToArray();
        var (crashed, stoppedMoving, failed) = (0, 0, 0);
        for (var start = 1; start <= count; start++)
        {
            var result = StartOnce(game, save, start, heapChecking, shots);
            Results.Write(result);
            crashed += result.Crashed ? 1 : 0;
            stoppedMoving += result.StoppedMoving ? 1 : 0;
            failed += result.Ok ? 0 : 1;
            var outcome = result.Crashed ? "ended by itself" : result.StoppedMoving ? "stopped moving" : result.Ok ? "ok" : "failed";
            Results.Progress($"start {start} of {count}: {outcome}");
        }

        stop.Cancel();
        Task.WaitAll(load);
        Results.Write(new { starts = count, crashed, stoppedMoving, failed, heapChecking, busy });
        return failed == 0 ? 0 : 1;
    }

    private static string? MakeSave()
    {
        var folder = Directory.CreateTempSubdirectory("zandrofex-starts-save-").FullName;
        Results.Progress($"Making a save in {folder}.");
        using var campaign = Workers.Start("campaign", "--until", "Ocean08", "--data-dir", folder);
        campaign.StandardOutput.ReadToEnd();
        campaign.WaitForExit();
        if (campaign.ExitCode == 0)
            return folder;
        Results.Progress("The campaign that makes the save failed.");
        return null;
    }

    private static StartResult StartOnce(string game, string save, int start, bool heapChecking, string? shots)
    {
        var folder = Directory.CreateTempSubdirectory("zandrofex-starts-").FullName;
        CopyFolder(save, folder);
        var run = new ProcessStartInfo(game, ["--data-dir", folder]) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The C library writes its last words to the terminal unless told otherwise.
        run.Environment["LIBC_FATAL_STDERR_"] = "1";
        if (heapChecking && File.Exists(HeapChecker))
        {
            run.Environment["LD_PRELOAD"] = HeapChecker;
            // Without the per-thread cache every block that is given back goes through the checks.
            run.Environment["GLIBC_TUNABLES"] = "glibc.malloc.check=3:glibc.malloc.tcache_count=0";
            run.Environment["MALLOC_PERTURB_"] = "165";
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(run)!;
        List<string> printed = [];
        process.OutputDataReceived += (_, line) => Note(printed, line.Data);
        process.ErrorDataReceived += (_, line) => Note(printed, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // A game that has stopped moving may be one whose C heap broke while the runtime's crash handler waits on its lock.
        using var watch = new HangWatch(process, StillFor, Path.Combine(folder, "backtrace.txt"));

        var window = Run("xdotool", ["search", "--sync", "--name", WindowName], seconds: 60).Split('\n')[0];
        string? reached = null;
        for (var number = 0; number < Walk.Length && window.Length > 0
            && TakeStep(process, window, Walk[number], number > 0 ? Walk[number - 1].IsThere : null); number++)
        {
            reached = Walk[number].Name;
            if (shots is not null)
                Run("import", ["-window", window, Path.Combine(shots, $"start{start:000}-{number}.png")]);
        }

        // The watch sets its mark before it ends the game.
        var crashed = process.HasExited && !watch.StoppedMoving;
        if (!process.HasExited)
        {
            // Closing is a path of its own, and a crash on the way out counts as well.
            Run("kill", ["-TERM", $"{process.Id}"]);
            if (!process.WaitForExit(CloseTime))
                watch.EndNow($"did not close within {CloseTime.TotalSeconds:0} s");
        }

        process.WaitForExit();
        watch.Dispose();
        var log = Path.Combine(folder, "game.log");
        var logLines = File.Exists(log) ? File.ReadAllLines(log) : [];
        var closed = logLines.Any(line => line.EndsWith(" Info: Closed.", StringComparison.Ordinal));
        var errors = logLines.Count(line => line.Contains(" Error: ", StringComparison.Ordinal));
        var ok = !crashed && watch.Backtrace is null && window.Length > 0 && reached == Walk[^1].Name && closed && process.ExitCode == 0 && errors == 0;
        var result = new StartResult(start, Math.Round(clock.Elapsed.TotalSeconds, 1), window.Length > 0, reached, crashed,
            watch.StoppedMoving, process.ExitCode, errors, ok, watch.Backtrace, ok ? null : [.. logLines.TakeLast(LastLines)],
            ok ? null : [.. printed.TakeLast(LastLines)]);
        if (ok)
            Directory.Delete(folder, recursive: true);
        else
            Results.Progress($"start {start}'s data folder is kept: {folder}");
        return result;
    }

    /// <summary>Clicks until the step's screen shows, and tells whether it did while the game lived.</summary>
    /// <param name="from">What shows the screen that the click is meant for; null for the first.</param>
    private static bool TakeStep(Process process, string window, Step step, Func<Func<int, int, SKColor>, bool>? from)
    {
        var waited = Stopwatch.StartNew();
        for (var clickedAt = -ClickAgainAfter; waited.Elapsed < StepTime && !process.HasExited; Thread.Sleep(250))
        {
            using var picture = Look(window);
            if (picture is not null && step.IsThere(picture.GetPixel))
            {
                // A screen that has just come may still refuse the next click.
                Thread.Sleep(SettleTime);
                return !process.HasExited;
            }

            // A screen that is still coming in refuses a click, and a line over it may take one, so the click is given again
            // while that screen stays; one that is on its way to the next screen is waited for.
            var notYetClicked = clickedAt < TimeSpan.Zero;
            var stays = picture is not null && from is not null && from(picture.GetPixel);
            if (step.Click is var (x, y) && (notYetClicked || stays) && waited.Elapsed - clickedAt >= ClickAgainAfter)
            {
                Run("xdotool", ["mousemove", "--window", window, $"{x}", $"{y}", "click", "1"]);
                clickedAt = waited.Elapsed;
            }
        }

        return false;
    }

    /// <summary>The window's picture, if it has its first size.</summary>
    private static SKBitmap? Look(string window)
    {
        var picture = Output("import", ["-window", window, "png:-"]) is { Length: > 0 } png ? SKBitmap.Decode(png) : null;
        if (picture is { Width: GameWidth, Height: GameHeight })
            return picture;
        picture?.Dispose();
        return null;
    }

    private static bool IsArmoury(Func<int, int, SKColor> at) => IsGreen(at(1100, 680)) && IsGreen(at(850, 685));

    private static bool IsTitle(Func<int, int, SKColor> at) => IsGreen(at(500, 590)) && !IsGreen(at(1100, 680));

    private static bool IsMap(Func<int, int, SKColor> at) => IsGold(at(850, 685)) && at(1100, 680) is { Blue: > 200, Red: < 100 };

    private static bool IsGreen(SKColor colour) => colour.Green > 150 && colour.Green > colour.Red + 60 && colour.Green > colour.Blue + 60;

    private static bool IsGold(SKColor colour) => colour is { Red: > 150, Green: > 100, Blue: < 90 };

    private static void Note(List<string> printed, string? line)
    {
        // The audio library's page of warnings on a machine without sound says nothing of the game.
        if (line is null || line.StartsWith("ALSA lib ", StringComparison.Ordinal))
            return;
        lock (printed)
            printed.Add(line);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            if (name is not ("game.lock" or "game.log"))
                File.Copy(file, Path.Combine(to, name));
        }
    }

    private static string Run(string program, string[] arguments, double seconds = 10) =>
        System.Text.Encoding.UTF8.GetString(Output(program, arguments, seconds)).Trim();

    private static byte[] Output(string program, string[] arguments, double seconds = 10)
    {
        var run = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(run)!;
        using var output = new MemoryStream();
        var copying = tool.StandardOutput.BaseStream.CopyToAsync(output);
        _ = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(seconds)))
            tool.Kill();
        tool.WaitForExit();
        copying.Wait();
        return output.ToArray();
    }

    private static void KeepBusy(CancellationToken stop)
    {
        var spin = 0L;
        while (!stop.IsCancellationRequested)
            spin++;
        GC.KeepAlive(spin);
    }

    /// <param name="Click">Where to click, in the window's pixels; null for the screen that the game opens on.</param>
    private sealed record Step(string Name, (int X, int Y)? Click, Func<Func<int, int, SKColor>, bool> IsThere);

    /// <param name="Reached">The last step of the walk that the game lived through.</param>
    /// <param name="Crashed">Whether it ended before it was asked to close.</param>
    /// <param name="StoppedMoving">Whether it stood still until the trial ended it.</param>
    /// <param name="Backtrace">The file that holds the native stacks of a game that stood still or did not close.</param>
    /// <param name="LastLog">For a start that went wrong, the game log's last lines.</param>
    /// <param name="LastPrinted">For a start that went wrong, what the game printed last.</param>
    private sealed record StartResult(int Start, double Seconds, bool WindowShowed, string? Reached, bool Crashed, bool StoppedMoving,
        int ExitCode, int Errors, bool Ok, string? Backtrace, string[]? LastLog, string[]? LastPrinted);
}
