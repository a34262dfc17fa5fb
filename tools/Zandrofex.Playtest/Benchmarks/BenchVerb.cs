using System.CommandLine;
using System.Diagnostics;
using Zandrofex.Desktop.Hosting;
using Zandrofex.Desktop.Windowing;

namespace Zandrofex.Playtest;

/// <summary>Times a scene's frames, uncapped, after a warm-up.</summary>
internal static class BenchVerb
{
    private const float WarmUpSeconds = 4f;
    private const float TimedSeconds = 10f;
    private const int EmptyFrames = 200;

    private static readonly Argument<string> SceneName = new("scene");
    private static readonly Option<bool> InWindow = new("--window") { Description = "Draws each frame too." };
    private static readonly Option<int?> QualityLevel = new("--quality") { Description = "From 0, the lowest." };

    public static Command Create()
    {
        var verb = new Command("bench", "Times the frames of a scene.") { SceneName, InWindow, QualityLevel };
        verb.SetAction(arguments => StartUpException.Report(() => Run(arguments)));
        return verb;
    }

    private static int Run(ParseResult arguments)
    {
        var scene = arguments.GetRequiredValue(SceneName);
        using var window = arguments.GetValue(InWindow) ? GameWindow.Open(GameWindow.FirstWidth, GameWindow.FirstHeight) : null;
        using var game = new GameRun(RunOptions.From(arguments));
        if (!SceneLoader.RegisteredNames.Contains(scene))
            return Results.Refuse($"There is no scene {scene}.");
        if (arguments.GetValue(QualityLevel) is { } level)
            Quality.Level = level;

        game.Launch();
        var loading = Stopwatch.StartNew();
        game.Step();
        var loadMs = loading.Elapsed.TotalMilliseconds;

        FrameTimes.Measure((int)(WarmUpSeconds * game.Options.FramesPerSecond), Frame);
        var times = FrameTimes.Measure((int)(TimedSeconds * game.Options.FramesPerSecond), Frame);
        Results.Write(new
        {
            scene,
            realTimeFactor = Math.Round(1000.0 / game.Options.FramesPerSecond / times.MeanMs, 1),
            frameMsMedian = times.PercentileMs(50),
            frameMsP99 = times.PercentileMs(99),
            bytesPerFrame = times.BytesPerFrame,
            loadMs = Math.Round(loadMs),
            triangles = window?.Renderer.Triangles,
            draws = window?.Renderer.Draws,
            emptyFrameMs = window is null ? (double?)null : FrameTimes.Measure(EmptyFrames, EmptyFrame).PercentileMs(50),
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
}
