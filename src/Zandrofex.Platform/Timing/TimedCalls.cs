/*
 * Holds calls by method name until their game time comes. Add looks the method up at once, so a
 * wrong name is logged there and not when the call falls due. Run makes the calls that are due,
 * and Cancel may be used from inside one of them.
 */
namespace Zandrofex.Platform.Timing;

/// <summary>Methods that components asked to have called after some game time.</summary>
internal static class TimedCalls
{
    // A finished or cancelled call is blanked in place, since the list may be being walked.
    private static readonly List<Call> Pending = [];

    public static void Add(Component owner, string name, float seconds, float? interval)
    {
        if (NamedMethod.Find(owner.GetType(), name) is { } method)
            Pending.Add(new Call(owner, name, method, Deadline.In(seconds, realTime: false), interval));
        else
            Log.Error($"{owner} has no method {name} to call later.");
    }

    public static void Cancel(Component owner, string? name)
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Matches(owner, name))
                Pending[i] = default;
        }
    }

    public static bool IsPending(Component owner, string? name)
    {
        foreach (var call in Pending)
        {
            if (call.Matches(owner, name))
                return true;
        }

        return false;
    }

    public static void Run()
    {
        // Calls that a method adds while it runs lie beyond the count and wait for the next Run.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            if (call.Owner is null || !call.Due.HasPassed)
                continue;
            // Rescheduled or blanked before the method runs, so that a method which cancels its
            // own repetition is not put back afterwards. The next moment counts from the due one,
            // not from now: with an interval of 0.5, a call due at 2.0 that runs at 2.03 is next
            // due at 2.5.
            Pending[i] = call.Interval is { } interval ? call with { Due = call.Due with { Moment = call.Due.Moment + interval } } : default;
            call.Method.Call(call.Owner);
        }

        Pending.RemoveAll(static call => !call.Owner.Exists());
    }

    private readonly record struct Call(Component? Owner, string Name, NamedMethod Method, Deadline Due, float? Interval)
    {
        /// <summary>
        /// A null name matches each call of the owner.
        /// </summary>
        public bool Matches(Component owner, string? name) => Owner == owner && (name is null || name == Name);
    }
}
