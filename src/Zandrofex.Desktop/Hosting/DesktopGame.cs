using System.Diagnostics;
using System.Runtime.InteropServices;
using Zandrofex.Content;
using Zandrofex.Desktop.Sound;
using Zandrofex.Desktop.Windowing;
using Zandrofex.Offline;

namespace Zandrofex.Desktop.Hosting;

/// <summary>Puts the engine, the content and the local services together, and plays them in a window.</summary>
public static class DesktopGame
{
    private const int SplashScene = 0;

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    /// <summary>Makes everything ready to load a scene, for any host.</summary>
    public static void Boot(EngineOptions options)
    {
        Engine.Start(options);
        OfflineServices.Install();
        GameContent.Install();
    }

    /// <summary>Runs until the player closes the window, and returns the exit code.</summary>
    public static int Play(string dataFolder)
    {
        using var claim = DataFolder.Claim(dataFolder);
        using var window = GameWindow.Open(GameWindow.FirstWidth, GameWindow.FirstHeight);
        using var audio = AudioDevice.TryOpen();
        using var onInterrupt = QuitOn(PosixSignal.SIGINT);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM);
        Boot(new EngineOptions(dataFolder) { Seed = Random.Shared.Next(), IsDebugBuild = IsDebugBuild, SystemLanguage = SystemLanguage.Read() });
        // Before the first frame, which would otherwise show in a window for a moment.
        if (WindowChoice.IsFullScreen())
            window.SwitchFullScreen();
        OutsideServices.OpenWebPage = SystemBrowser.Open;
        SceneLoader.Load(SplashScene);
        Log.Info("Started.");

        var input = new InputReader(() => SwitchFullScreen(window));
        var frame = Stopwatch.StartNew();
        for (var first = true; !App.QuitRequested && !window.WasClosed; first = false)
        {
            WaitForNextFrame(frame, input);
            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            window.Measure();
            Engine.SetFocus(window.HasFocus);
            Engine.Tick(seconds);
            audio?.Pump();
            window.Draw();
            window.Present();
            if (first)
            {
                window.ShowIcon();
                // After the boot screen, whose own code it would slow.
                CodeWarmUp.Start();
                Log.Info($"The first frame showed {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after the program started.");
            }
        }

        Engine.Stop();
        Log.Info("Closed.");
        return 0;
    }

    // Listening all through the wait catches a press and release that would both fall between two frames.
    private static void WaitForNextFrame(Stopwatch frame, InputReader input)
    {
        const double SleepMargin = 0.0005;
        var length = App.TargetFrameRate > 0 ? 1.0 / App.TargetFrameRate : 0.0;
        input.Poll();
        while (frame.Elapsed.TotalSeconds < length - SleepMargin)
        {
            System.Threading.Thread.Sleep(1);
            input.Poll();
        }
    }

    private static void SwitchFullScreen(GameWindow window)
    {
        window.SwitchFullScreen();
        WindowChoice.Keep(window.FillsScreen);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends a game that no longer answers.
        context.Cancel = !App.QuitRequested;
        App.Quit();
    });
}
