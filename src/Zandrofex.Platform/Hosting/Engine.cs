using System.Globalization;

namespace Zandrofex.Platform.Hosting;

/// <summary>The main loop, as its host drives it: start, tick for each frame, stop. Drawing is the host's affair.</summary>
public static class Engine
{
    public static void Start(EngineOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App.DataFolder = options.DataFolder;
        App.IsDebugBuild = options.IsDebugBuild;
        App.SystemLanguage = options.SystemLanguage;
        Clock.Source = options.Clock;
        Rng.Seed(options.Seed);
    }

    public static void Tick(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Playback.Advance(realSeconds);
        MainThread.RunPosted();
        SceneLoader.RunNextLoad();
        InputFeed.BeginFrame();
        CanvasPointer.Run();
        Lifecycle.RunPendingStarts();
        while (Time.NextPhysicsStep())
        {
            Simulation.BeginStep();
            Lifecycle.Run(Hook.PhysicsStep);
            Simulation.Step();
            Routines.Resume(ResumePoint.AfterPhysicsStep);
        }

        Simulation.Interpolate();
        Lifecycle.Run(Hook.Update);
        Routines.Resume(ResumePoint.AfterUpdates);
        TimedCalls.Run();
        Tweens.Run();
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.LateUpdate);
        Lifecycle.Run(Hook.FrameEnd);
        Destruction.Run();
    }

    public static void SetFocus(bool focused)
    {
        if (App.HasFocus == focused)
            return;
        App.HasFocus = focused;
        Lifecycle.Broadcast(Hook.AppFocus);
        Lifecycle.Broadcast(Hook.AppPause);
    }

    /// <summary>Tells the game that it is closing. Objects are left as they are: the process ends with them.</summary>
    public static void Stop()
    {
        Lifecycle.Broadcast(Hook.AppQuit);
        Simulation.Stop();
        Preferences.Flush();
    }
}
