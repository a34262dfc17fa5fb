namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's timers. They count game time, and wait until this component exists.</summary>
public sealed class TarveshSDKTimer : Component
{
    private static readonly TimerQueue Queue = new();

    public static TarveshSDKTimer? instance { get; private set; }

    /// <param name="repeat">How often it fires; 0 or less for ever.</param>
    /// <param name="obj">The timer is dropped when this is inactive or gone.</param>
    public static int Forever(TimerHandler methodName, float time, float repeatRate, int repeat = 0, SceneObject? obj = null) =>
        Queue.Add(methodName, time, repeatRate, repeat, obj);

    public static int Once(float time, TimerHandler methodName, SceneObject? obj = null) => Forever(methodName, time, time, 1, obj);

    /// <summary>Does nothing to a timer that has not had its first pass yet.</summary>
    public static void removeTimer(int timerId) => Queue.Remove(timerId);

    public void Init() => instance = this;

    protected override void OnCreate() => Init();

    protected override void OnUpdate() => Queue.Advance(Time.Delta);
}
