/*
 * Drives the engine's time scale and measures each frame in real time. BlendToTimeScale and
 * TimeScale only set static values; OnUpdate carries them out, moving timeScale towards its target
 * and writing Time.Scale, unless the game is paused. MeasureFrame comes last and stores the delta
 * that the next frame's blend will use. Creation, enabling and scene loads call SkipLongFrame, so
 * the next measured frame counts as 0 real seconds.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Owns the time scale, slow motion and the pause, and publishes the frame's real-time values.</summary>
[ExecutionOrder(UpdateOrder.TimeControl)]
public sealed partial class TimeController : Component
{
    public const float cappedRealtDeltaMax = 0.0333f;

    private const float SlowMotionThreshold = 0.45f;
    private const float FilterStartSeconds = 0.5f;
    private const float FilterResetSeconds = 1f;

    private static TimeController? instance;
    private static bool wasLongFrame;
    private static float lastTime;
    private static float timeScale = 1f;
    private static float inverseTimeScaleBlendSpeed = 10f;

    public float editorDebugTimeScale = 1f;
    public float defaultTimeScale = 1f;
    public SoundEffectDefinition? slowMotionSoundEffect;

    public static float timeScaleTarget { get; private set; } = 1f;

    /// <summary>Real seconds of this frame; 0 on the long frame after a scene load.</summary>
    public static float deltaRealtime { get; private set; }

    public static float deltaRealtimeCapped { get; private set; }

    public static float inverseDeltaRealtime { get; private set; } = 1f;

    public static float inverseDeltaTime { get; private set; } = 1f;

    public static float inverseFixedDeltaTime { get; private set; } = 1f;

    public static int fixedFrameCount { get; private set; }

    public static float levelLoadedTime { get; private set; }

    public static float realtimeSinceLevelLoad { get; private set; }

    /// <summary>The sum of <see cref="largestDeltaTime"/> over all frames.</summary>
    public static float largestTimeSinceStartUp { get; private set; }

    public static float deltaTime => Time.Delta;

    /// <summary>
    /// In slow motion the real step is the larger; on a skipped long frame, where the real step is
    /// 0, Time.Delta counts instead.
    /// </summary>
    public static float largestDeltaTime => MathF.Max(deltaRealtime, Time.Delta);

    /// <summary>Writing it jumps there, without a blend and without the sound of slow motion.</summary>
    public static float TimeScale
    {
        get => timeScale;
        // Time.Scale itself follows at the next update that is not paused.
        set => timeScale = timeScaleTarget = value;
    }

    public static float DebugTimeControl
    {
        get => instance.OrNull()?.editorDebugTimeScale ?? 0f;
        set
        {
            if (!instance.Exists())
                return;

            instance.editorDebugTimeScale = value;
            timeScale = timeScaleTarget * value;
        }
    }

    /// <summary><paramref name="blendSpeed"/> is the real time that a change of 1 takes.</summary>
    public static void BlendToTimeScale(float target, float blendSpeed)
    {
        // Compares the new target with the old target, not with the blended scale, so going from 1
        // to 0.3 starts the effects once and 0.3 to 0.2 does not start them again. A target of 0
        // never starts them.
        if (target is > 0f and < SlowMotionThreshold && timeScaleTarget >= SlowMotionThreshold)
            BeginSlowMotion();
        else if (target > SlowMotionThreshold && timeScaleTarget < SlowMotionThreshold)
            EndSlowMotion(0f);

        timeScaleTarget = target;
        inverseTimeScaleBlendSpeed = Inverse(blendSpeed);
    }

    protected override void OnCreate()
    {
        instance = this;
        Time.Scale = timeScale = defaultTimeScale * editorDebugTimeScale;
        SceneLoader.SceneLoaded += OnSceneLoaded;
        LevelController.onLevelReset += OnLevelReset;
        lastTime = largestTimeSinceStartUp = 0f;
        fixedFrameCount = 0;
        SkipLongFrame();
    }

    protected override void OnEnable() => SkipLongFrame();

    protected override void OnPhysicsStep()
    {
        inverseFixedDeltaTime = Inverse(Time.FixedStep);
        fixedFrameCount++;
    }

    protected override void OnUpdate()
    {
        RestoreSoundPauseAfterFocus();
        // AdvanceBlend writes Time.Scale, so running it in a pause would undo the zero that stops
        // the game.
        if (Paused)
            ConsumeInput();
        else
            AdvanceBlend();
        MeasureFrame();
    }

    protected override void OnDestroy()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        LevelController.onLevelReset -= OnLevelReset;
        Time.Scale = defaultTimeScale;
    }

    /// <summary>
    /// Zero gives float.MaxValue instead of infinity, so a blend speed of 0 reaches its target in
    /// the first step whose real delta is not 0.
    /// </summary>
    private static float Inverse(float value) => MathF.Abs(value) > float.Epsilon ? 1f / value : float.MaxValue;

    private static void BeginSlowMotion()
    {
        AudioMixerController.StartLowPassFilterEffect(FilterStartSeconds);
        if (!instance.Exists())
            Log.Info("Cannot play sound, TimeController instance is null");
        else
            SoundEffectManager.Play(instance.slowMotionSoundEffect);
    }

    private static void EndSlowMotion(float filterSeconds)
    {
        AudioMixerController.StopLowPassFilterEffect(filterSeconds);
    }

    private static void OnLevelReset()
    {
        // Called directly, since writing TimeScale leaves the filter alone; the filter gets 1
        // second here instead of the 0 that BlendToTimeScale passes.
        EndSlowMotion(FilterResetSeconds);
        TimeScale = 1f;
    }

    private static void OnSceneLoaded(LoadedScene scene)
    {
        SkipLongFrame();
        levelLoadedTime = Time.RealTime;
    }

    private static void SkipLongFrame()
    {
        wasLongFrame = true;
        deltaRealtime = 0f;
    }

    private static void MeasureFrame()
    {
        // The skipped frame yields 0, and deltaRealtimeCapped keeps its earlier value for that
        // frame.
        deltaRealtime = wasLongFrame ? 0f : Time.RealDelta;
        if (!wasLongFrame)
            deltaRealtimeCapped = MathF.Min(deltaRealtime, cappedRealtDeltaMax);
        wasLongFrame = false;

        lastTime = Time.RealTime;
        realtimeSinceLevelLoad = lastTime - levelLoadedTime;
        inverseDeltaTime = Inverse(Time.Delta);
        inverseDeltaRealtime = Inverse(deltaRealtime);
        largestTimeSinceStartUp += largestDeltaTime;
    }

    private void AdvanceBlend()
    {
        // With a blend speed of 0.5 the rate is 1 / 0.5 = 2 per real second, so a 0.02 second
        // frame moves the scale by 0.04, and going from 1 to 0.3 takes 0.35 seconds.
        timeScale = MathF.MoveTowards(timeScale, timeScaleTarget * editorDebugTimeScale, inverseTimeScaleBlendSpeed * deltaRealtime);
        Time.Scale = timeScale;
    }
}
