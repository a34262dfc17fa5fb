namespace Zandrofex.Platform.Timing;

/// <summary>The clocks of the frame, in seconds. Real time is what the host reports, so it is virtual when the host is.</summary>
public static class Time
{
    private const float SmoothingWeight = 0.2f;
    private const float LongestSmoothedFrame = 0.2f;

    // Keeps rounding from dropping a step when the frame is a whole number of steps long.
    private const double StepTolerance = 1e-7;

    private static double levelLoadedAt;
    private static double physicsTime;
    private static float frameDelta;

    /// <summary>Game seconds to a real second. A change shows in the next frame's delta.</summary>
    public static float Scale { get; set => field = MathF.Max(0f, value); } = 1f;

    public static float FixedStep { get; set; } = 0.025f;

    /// <summary>A longer frame slows the game instead of making it jump.</summary>
    public static float MaxDelta { get; set; } = 0.05f;

    public static int Frame { get; private set; }

    /// <summary>Game time of this frame: 0 while paused, the fixed step inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? FixedStep : frameDelta;

    /// <summary>How long frames have really been taking lately. One stall counts for little.</summary>
    public static float SmoothRealDelta { get; private set; }

    /// <summary>Real time of this frame, neither scaled nor capped.</summary>
    public static float RealDelta { get; private set; }

    public static float GameTime => (float)(InPhysicsStep ? physicsTime : PreciseGameTime);

    public static float RealTime => (float)PreciseRealTime;

    public static float SinceLevelLoad => (float)(PreciseGameTime - levelLoadedAt);

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame is between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => MathF.Clamp01((float)((PreciseGameTime - physicsTime) / FixedStep));

    internal static double PreciseGameTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        frameDelta = MathF.Min(realSeconds, MaxDelta) * Scale;
        SmoothRealDelta = float.Lerp(SmoothRealDelta, MathF.Min(realSeconds, LongestSmoothedFrame), Frame == 1 ? 1f : SmoothingWeight);
        PreciseRealTime += realSeconds;
        PreciseGameTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, else returns to frame time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + FixedStep <= PreciseGameTime + StepTolerance;
        if (InPhysicsStep)
            physicsTime += FixedStep;
        return InPhysicsStep;
    }

    internal static void MarkLevelLoad() => levelLoadedAt = PreciseGameTime;
}
