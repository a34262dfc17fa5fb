/*
 * Runs delayed and repeating callbacks from a static queue that the component advances by game
 * time each frame. Scheduling or unscheduling before Init has run throws.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>A second timer service, which starts afresh with each component of its kind.</summary>
public sealed class TarveshSDK_SchedulerMgr : Component
{
    private static TimerQueue? queue;

    public static TarveshSDK_SchedulerMgr? instance { get; private set; }

    private static TimerQueue Queue => queue ?? throw new InvalidOperationException("There is no scheduler component yet.");

    public static int Schedule(TimerHandler methodName, float time, float repeatRate, int repeat = 0, SceneObject? obj = null) =>
        Queue.Add(methodName, time, repeatRate, repeat, obj);

    public static int scheduleOnce(float time, TimerHandler methodName, SceneObject? obj = null) => Schedule(methodName, time, time, 1, obj);

    public static void Unschedule(int timerId) => Queue.Remove(timerId);

    /// <summary>
    /// The new queue drops the timers still pending and numbers from 1 again, so an id kept from
    /// before may now name another timer.
    /// </summary>
    public void Init() => (instance, queue) = (this, new TimerQueue());

    protected override void OnCreate() => Init();

    protected override void OnUpdate() => Queue.Advance(Time.Delta);
}
