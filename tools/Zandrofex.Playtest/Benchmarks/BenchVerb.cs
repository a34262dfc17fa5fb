using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Zandrofex.Desktop.Hosting;
using Zandrofex.Desktop.Windowing;

namespace Zandrofex.Playtest;

/// <summary>
/// Times a stage's frames while the expert plays, uncapped, after a warm-up. Triangles and draws are the most in any frame.
/// The load counts the frames drawn behind the loading screen, and what of it the runtime spent compiling code.
/// Several stages are timed one after another, each in a game of its own.
/// An empty frame's cost drifts by a tenth and more over seconds, so the yardstick is taken both before the stage and after it.
/// </summary>
internal static class BenchVerb
{
    private const float WarmUpSeconds = 15f;
    private const int EmptyFrames = 300;

    // The bench's thread waits for the code warm-up, which took 6 to 31 s, the longer the busier the machine.
    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(120);

    private static readonly Argument<string[]> Names = new("scenes") { Description = "Stages, worlds, or all.", Arity = ArgumentArity.OneOrMore };
    private static readonly Option<bool> InWindow = new("--window") { Description = "Draws each frame too." };
    private static readonly Option<int?> QualityLevel = new("--quality") { Description = "From 0, the lowest." };

    public static Command Create()
    {
        var verb = new Command("bench", "Times the frames of stages.") { Names, InWindow, QualityLevel };
        verb.SetAction(arguments => StartUpException.Report(() => Run(arguments)));
        return verb;
    }

    private static int Run(ParseResult arguments)
    {
        if (LevelScenes.Named(arguments.GetRequiredValue(Names)) is not { } stages)
            return LevelScenes.RefuseUnknown();
        var inWindow = arguments.GetValue(InWindow);
        if (inWindow && !Workers.IsWorker)
            return Watched(stages, arguments);
        if (stages is not [var stage])
            return Workers.Run(stages.Select(each => Job(each, arguments)), atOnce: 1).ExitCode;

        using var window = inWindow ? GameWindow.Open(GameWindow.FirstWidth, GameWindow.FirstHeight) : null;
        using var game = new GameRun(RunOptions.From(arguments));
        // A player reaches a stage through the boot and the menus, which have drawn frames and given the code time to compile.
        var codeWarmUp = Stopwatch.StartNew();
        CodeWarmUp.Start().Wait();
        codeWarmUp.Stop();
        window?.Draw();
        window?.Present();
        var empty = new FrameTimes();
        if (window is not null)
            empty.Add(EmptyFrames, EmptyFrame);
        using var mission = Mission.Begin(game, stage);
        if (arguments.GetValue(QualityLevel) is { } level)
            Quality.Level = level;

        var (loading, compiling) = (new FrameTimes(), JitInfo.GetCompilationTime(currentThread: true));
        // The stage's first frames are drawn behind the loading screen.
        while (LoadingController.IsLoading)
            loading.Add(Frame);
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;

        var (warmUp, times) = (new FrameTimes(), new FrameTimes());
        var (triangles, draws) = (0, 0);
        var census = new Census();
        Action frame = Frame;
        for (; mission.Result is null; mission.Decide())
        {
            (mission.Seconds < WarmUpSeconds ? warmUp : times).Add(frame);
            (triangles, draws) = (Math.Max(triangles, window?.Renderer.Triangles ?? 0), Math.Max(draws, window?.Renderer.Draws ?? 0));
            census.Count();
        }

        if (window is not null)
            empty.Add(EmptyFrames, EmptyFrame);

        // A briefing is over before the warm-up, but its load still counts.
        var timed = times.Count > 0;
        var median = timed ? times.PercentileMs(50) : 0;
        Results.Write(new
        {
            scene = $"{stage}",
            realTimeFactor = timed ? Math.Round(1000.0 / game.Options.FramesPerSecond / times.MeanMs, 1) : (double?)null,
            frameMsMedian = timed ? median : (double?)null,
            frameMsP99 = timed ? times.PercentileMs(99) : (double?)null,
            // The first shot, explosion, callout and sound of each kind come in the warm-up, whose slow frames are hitches.
            warmUpWorstMs = warmUp.Count > 0 ? warmUp.WorstMs : (double?)null,
            framesOverTwiceMedian = timed ? warmUp.CountOver(2 * median) + times.CountOver(2 * median) : (int?)null,
            worstMs = timed ? times.WorstMs : (double?)null,
            bytesPerFrame = timed ? times.BytesPerFrame : (long?)null,
            loadMs = Math.Round(loading.TotalMs),
            loadCompilingMs = Math.Round(compiling.TotalMilliseconds),
            codeWarmUpMs = codeWarmUp.ElapsedMilliseconds,
            mostEnemies = census.MostEnemies,
            mostParticles = census.MostParticles,
            triangles = window is null ? (int?)null : triangles,
            draws = window is null ? (int?)null : draws,
            emptyFrameMs = window is null ? (double?)null : empty.PercentileMs(50),
        });
        return game.ExitCode;

        void Frame()
        {
            game.Step();
            window?.Draw();
            window?.Present();
        }

        void EmptyFrame()
        {
            window.DrawNothing();
            window.Present();
        }
    }

    // A windowed stage runs in a process of its own, one after another, so that a game that stops moving (one whose C heap broke
    // in the driver, say, while the runtime's crash handler waits on the heap's lock) is ended with the native stacks of its threads.
    private static int Watched(List<Scene> stages, ParseResult arguments)
    {
        var exitCode = 0;
        foreach (var stage in stages)
        {
            using var worker = Workers.Start(Job(stage, arguments));
            using var watch = new HangWatch(worker, StillFor, Path.Combine(Path.GetTempPath(), $"zandrofex-bench-{worker.Id}-backtrace.txt"));
            Console.Write(worker.StandardOutput.ReadToEnd());
            worker.WaitForExit();
            watch.Dispose();
            if (watch.StoppedMoving)
                Results.Write(new { scene = $"{stage}", stoppedMoving = true, backtrace = watch.Backtrace });
            exitCode = Math.Max(exitCode, watch.StoppedMoving ? 1 : Math.Abs(worker.ExitCode));
        }

        return exitCode;
    }

    private static string[] Job(Scene stage, ParseResult arguments) =>
        ["bench", $"{stage}", .. arguments.GetValue(InWindow) ? [InWindow.Name] : Array.Empty<string>(),
            .. arguments.GetValue(QualityLevel) is { } level ? [QualityLevel.Name, $"{level}"] : Array.Empty<string>(), .. RunOptions.From(arguments).ToArguments()];
}
