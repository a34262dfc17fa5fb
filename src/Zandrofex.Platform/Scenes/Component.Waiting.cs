namespace Zandrofex.Platform.Scenes;

public abstract partial class Component
{
    /// <summary>Lets the many components that never wait skip the search when they are switched off.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>Runs the steps at once up to their first wait. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            Routines.StopAll(this);
    }

    /// <summary>Calls a method of this component after some game time, even if the object is inactive by then.</summary>
    public void CallLater(string method, float seconds) => TimedCalls.Add(this, method, seconds, interval: null);

    public void CallRepeating(string method, float firstDelay, float interval) => TimedCalls.Add(this, method, firstDelay, interval);

    /// <summary>Cancels this component's timed calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => TimedCalls.Cancel(this, method);

    public bool IsCallPending(string? method = null) => TimedCalls.IsPending(this, method);
}
