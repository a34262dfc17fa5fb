namespace Zandrofex.Game.Foundation;

public sealed partial class TimeController
{
    /// <summary>Seconds without input after which the screen may sleep.</summary>
    public static int sleepTime = 300;

    private static float timeScaleWhenPaused = 1f;
    private static bool audioPaused;
    private static bool regainedFocus;

    /// <summary>May go below zero, since a pause and its end can come in either order.</summary>
    public static int pauseCounter { get; private set; }

    public static int pauseSoundCounter { get; private set; }

    public static bool Paused => pauseCounter > 0;

    public static bool SoundPaused => pauseSoundCounter > 0;

    public static void PauseStatic() => PauseStatic(true, true);

    public static void PauseStatic(bool pauseSound) => PauseStatic(true, pauseSound);

    public static void UnpauseStatic(bool pauseSound) => PauseStatic(false, pauseSound);

    /// <summary>Adds or removes one pause. The game runs again when none is left.</summary>
    public static void PauseStatic(bool pause, bool pauseSound)
    {
        var (wasPaused, soundWasPaused) = (Paused, SoundPaused);
        var change = pause ? 1 : -1;
        pauseCounter += change;
        if (pauseSound)
            pauseSoundCounter += change;

        if (Paused && !wasPaused)
            BeginPause();
        else if (wasPaused && !Paused)
            EndPause();

        if (SoundPaused == soundWasPaused)
            return;

        audioPaused = SoundPaused;
        AudioListener.Paused = audioPaused;
    }

    /// <summary>Replaces the time scale that the end of the current pause restores.</summary>
    public static void SetTimeScaleWhenPausedStatic(float newTimeScaleWhenPaused) => timeScaleWhenPaused = newTimeScaleWhenPaused;

    public static void SetSleepTimeout() =>
        App.SleepTimeout = DebugSoakTest.SoakEnabled ? TimeSpan.MaxValue : TimeSpan.FromSeconds(sleepTime);

    public void Pause() => PauseStatic();

    public void Pause(bool pauseSound) => PauseStatic(pauseSound);

    public void Pause(bool pause, bool pauseSound) => PauseStatic(pause, pauseSound);

    public void Unpause() => UnpauseStatic(true);

    public void SetTimeScaleWhenPaused(float value) => SetTimeScaleWhenPausedStatic(value);

    protected override void OnAppFocus(bool focused) => regainedFocus = focused;

    private static void BeginPause()
    {
        if (!DebugSoakTest.SoakEnabled)
            App.SleepTimeout = null;
        timeScaleWhenPaused = Time.Scale;
        Time.Scale = 0f;
    }

    private static void EndPause()
    {
        SetSleepTimeout();
        Time.Scale = timeScaleWhenPaused;
    }

    private static void RestoreSoundPauseAfterFocus()
    {
        if (!regainedFocus)
            return;

        regainedFocus = false;
        AudioListener.Paused = audioPaused;
    }

    // No touch made during a pause may act on the game.
    private static void ConsumeInput()
    {
        foreach (var input in InputManager.inputData)
            input.Claim(TouchOwner.Pause);
    }
}
