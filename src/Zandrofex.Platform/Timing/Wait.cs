namespace Zandrofex.Platform.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint resumesAt = ResumePoint.AfterUpdates, Deadline until = default, object? target = null)
    {
        ResumesAt = resumesAt;
        Deadline = until;
        Target = target;
    }

    /// <summary>The next frame, also while paused.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new(ResumePoint.AfterPhysicsStep);

    internal ResumePoint ResumesAt { get; }

    internal Deadline Deadline { get; }

    internal object? Target { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(until: Deadline.In(seconds, realTime: false));

    public static Wait RealSeconds(float seconds) => new(until: Deadline.In(seconds, realTime: true));

    /// <summary>Runs other steps in place: they begin at once, and the caller goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(target: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Tests at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(target: condition);
}

internal enum ResumePoint
{
    AfterUpdates,
    AfterPhysicsStep,
}
