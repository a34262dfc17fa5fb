/*
 * Keeps the started routines in one list. Start runs a routine up to its first pause at once, and
 * Resume later offers each listed routine its turn at a given resume point.
 */
namespace Zandrofex.Platform.Timing;

/// <summary>All routines, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists() || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"{owner} cannot start a routine: its object is not active.");
            // Takes back the owner's count and disposes of the steps, none of which has run.
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Owner == owner)
                Running[i].Stop();
        }
    }

    public static void Resume(ResumePoint point)
    {
        // Routines started during the walk are appended beyond the count and wait for the next
        // Resume. Stopped ones are removed only after it, which keeps the indices valid.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(point);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
