/*
 * Drives an iterator of waits. Advance runs it until a yield asks for a pause, and ResumeIfDue
 * calls Advance again once the stored wait's resume point, frame and deadline allow it. Nested
 * iterators run in place of their caller, which waits on a stack. Each way of ending goes through
 * Stop, which takes back the count that the constructor added to the owner.
 */
namespace Zandrofex.Platform.Timing;

/// <summary>Steps that a component runs over several frames.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int suspendedInFrame;
    private bool stepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RoutineCount--;
        // While a step is executing, the clean-up is left to Advance, which does it when the step
        // has returned.
        if (!stepping)
            CleanUp();
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        // A wait for updates needs a later frame than the one it began in, so Wait.Seconds(0)
        // resumes in the next frame. A physics wait may resume in the same frame.
        var waitedAFrame = point != ResumePoint.AfterUpdates || Time.Frame > suspendedInFrame;
        if (IsRunning && wait.ResumesAt == point && waitedAFrame && wait.Deadline.HasPassed)
            Advance();
    }

    internal void Advance()
    {
        stepping = true;
        try
        {
            // A condition is tested before each step, so one just yielded is tested at once by the
            // next turn. Nested steps also begin without losing a frame, while a wait with no
            // target makes Step return false and ends the loop.
            while (IsRunning && (wait.Target is not Func<bool> condition || condition()) && Step())
            {
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, Owner);
            Stop();
        }

        stepping = false;
        suspendedInFrame = Time.Frame;
        if (!IsRunning)
            CleanUp();
    }

    /// <summary>Runs to the next yield, and tells whether to go straight on.</summary>
    private bool Step()
    {
        // Without this, nested steps that end after a condition would leave it to be tested again
        // before their caller goes on.
        wait = default;
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return true;
        }

        wait = steps.Current;
        if (wait.Target is IEnumerator<Wait> nested)
        {
            (callers ??= []).Push(steps);
            steps = nested;
        }

        return wait.Target is not null;
    }

    private void CleanUp()
    {
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 })
                callers.Pop().Dispose();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, Owner);
        }
    }
}
