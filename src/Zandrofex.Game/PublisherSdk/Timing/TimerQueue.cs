/*
 * Counts game time for delayed and repeating callbacks. Add puts a timer on a waiting list, and
 * Advance, which must be called once per frame, moves it to the live set, runs what is due, and
 * then takes out the timers marked as removed.
 */
namespace Zandrofex.Game.PublisherSdk;

public delegate void TimerHandler();

/// <summary>Delayed and repeating callbacks in game time, for the timer service and the scheduler alike.</summary>
internal sealed class TimerQueue
{
    private readonly OrderedDictionary<int, TimerNode> timers = [];
    /// <summary>
    /// Callbacks may add timers while Advance walks the live set, which must not grow during the
    /// walk.
    /// </summary>
    private readonly List<TimerNode> newAddTimers = [];
    private readonly List<TimerNode> removeTimers = [];
    private int autoIncId = 1;

    public int Add(TimerHandler callback, float time, float repeatRate, int repeat, SceneObject? obj)
    {
        newAddTimers.Add(new TimerNode(autoIncId, callback, time, repeatRate, repeat, obj));
        return autoIncId++;
    }

    public void Remove(int timerId)
    {
        if (timers.TryGetValue(timerId, out var node))
            node.isRemoved = true;
    }

    public void Advance(float seconds)
    {
        foreach (var node in newAddTimers)
            timers.Add(node.TimerId, node);
        newAddTimers.Clear();

        foreach (var (_, node) in timers)
        {
            node.Advance(seconds);
            if (node.isRemoved)
                removeTimers.Add(node);
        }

        foreach (var node in removeTimers)
            timers.Remove(node.TimerId);
        removeTimers.Clear();
    }

    private sealed class TimerNode(int timerId, TimerHandler callback, float time, float repeatRate, int repeat, SceneObject? obj)
    {
        public bool isRemoved;

        private readonly bool hasObj = obj is not null;
        private readonly float repeatRate = repeatRate;
        /// <summary>
        /// Starting at repeatRate makes the first wait equal to time. With time 2 and repeatRate 5
        /// it counts from 5 to 7; then time becomes 0 and each later wait is 5.
        /// </summary>
        private float passedTime = repeatRate;

        public int TimerId => timerId;

        public void Advance(float seconds)
        {
            isRemoved |= hasObj && !(obj.Exists() && obj.ActiveSelf);
            if (isRemoved)
                return;
            passedTime += seconds;
            if (passedTime < time + repeatRate)
                return;

            passedTime -= time + repeatRate;
            time = 0f;
            // Set before the callback runs, so that a callback removing its own timer is not
            // overruled. A repeat of 3 fires at 3, 2 and 1; a start at 0 or below counts away from
            // 1 and goes on.
            isRemoved = repeat-- == 1;
            Log.Guard(callback.Invoke, "SDK timer");
        }
    }
}
