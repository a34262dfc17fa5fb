using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>The real game on a virtual clock, with no scene loaded yet. Its state is static, so a process can hold only one; see <see cref="Workers"/>.</summary>
internal sealed class GameRun : IDisposable
{
    private const int ErrorsShown = 10;

    private readonly string folder;
    private readonly DataFolder claim;

    public GameRun(RunOptions options)
    {
        Options = options;
        Calendar = new VirtualClock(options.Date);
        folder = options.DataFolder ?? Directory.CreateTempSubdirectory("zandrofex-playtest-").FullName;
        claim = DataFolder.Claim(folder);
        Log.Written += CountError;
        DesktopGame.Boot(new EngineOptions(folder)
        {
            Seed = options.Seed,
            Clock = Calendar,
            SystemLanguage = options.Language,
            IsDebugBuild = options.IsDebugBuild,
        });
    }

    public RunOptions Options { get; }

    public VirtualClock Calendar { get; }

    public int Errors { get; private set; }

    public int ExitCode => Errors == 0 ? 0 : 1;

    /// <summary>How long the frames of the last finished change of scene took to run, behind the loading screen.</summary>
    public TimeSpan LastLoad { get; private set; }

    private TimeSpan loading;

    /// <summary>Starts as a player's game does, from the splash.</summary>
    public void Launch() => SceneLoader.Load(SceneHelper.Index(Scene.SplashScene));

    /// <summary>Skips the splash: makes the managers and loads the save, or begins a new game. No menu shows yet.</summary>
    public void StartManagers()
    {
        SceneLoader.Load(SceneHelper.Index(Scene.InitialisationScene));
        Step();
        Step();
        LoadSaveManager.Load(resetGameIfNotSaveFound: true);
        Step();
    }

    public void Step()
    {
        var (wasLoading, start) = (LoadingController.IsLoading, Stopwatch.GetTimestamp());
        Engine.Tick(1f / Options.FramesPerSecond);
        if (wasLoading || LoadingController.IsLoading)
            loading += Stopwatch.GetElapsedTime(start);
        if (wasLoading && !LoadingController.IsLoading)
            (LastLoad, loading) = (loading, TimeSpan.Zero);
    }

    public void RunSeconds(float seconds)
    {
        for (var frames = MathF.RoundToInt(seconds * Options.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Logs an error and returns false if the condition has not come true in time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.RealTime + timeoutSeconds; !condition(); Step())
        {
            if (Time.RealTime <= end)
                continue;
            Log.Error($"Stalled for {timeoutSeconds} s waiting for: {what}");
            return false;
        }

        return true;
    }

    public void Dispose()
    {
        Engine.Stop();
        claim.Dispose();
        if (Options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
    }

    private void CountError(LogLevel level, string message)
    {
        if (level == LogLevel.Error && ++Errors <= ErrorsShown)
            Results.Progress($"error at {Time.RealTime:0.00} s: {message}");
    }
}
