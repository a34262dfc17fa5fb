namespace Zandrofex.Game.Foundation;

public enum RecycleWhen
{
    Longest,
    Shortest,
    Custom,
}

/// <summary>Returns its object to the pool when its particles, sound, animation, blink or timeout have run out.</summary>
public sealed class RecycleObject : Component
{
    public RecycleWhen recycleWhen;
    public bool onEmitterLifetime = true;
    public bool onSoundEnd = true;
    public bool onAnimationEnd = true;
    public bool onTimeout;
    public float timeout;
    public bool realtime;
    // TODO(wire): animationClip, audioSource, soundEffect, sharedEmitter, emitter, blinker, rendererExtra, speedAnimator

    /// <summary>When clear, the object is only deactivated.</summary>
    public bool pooled = true;

    public bool fastPool;

    private float delay;
    private float delayLongest;
    private float delayShortest;
    private bool recycled;
    private bool autoRecycle;
    private float recycleTimer;

    public float GetDelay() => delay;

    public float GetDelayLongest() => delayLongest;

    public float GetDelayShortest() => delayShortest;

    public void RecycleInSeconds(float delaySeconds)
    {
        autoRecycle = true;
        recycleTimer = delaySeconds;
    }

    public void Recycle()
    {
        if (recycled)
            return;

        recycled = true;
        if (!pooled)
            SceneObject.SetActive(false);
        else if (fastPool)
            ObjectPoolManager.SpeedPool(SceneObject);
        else
            ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnEndOfLevelAutoPool() => Recycle();

    protected override void OnCreate()
    {
        var lengths = Lengths().ToList();
        delayLongest = lengths.Append(0f).Max();
        delayShortest = lengths.DefaultIfEmpty().Min();
        delay = recycleWhen == RecycleWhen.Longest ? delayLongest : delayShortest;
    }

    protected override void OnStart()
    {
        recycled = false;
        if (recycleWhen != RecycleWhen.Custom)
            RecycleInSeconds(delay);
    }

    protected override void OnUpdate()
    {
        if (!autoRecycle)
            return;

        recycleTimer -= realtime ? TimeController.deltaRealtime : Time.Delta;
        if (recycleTimer > 0f)
            return;

        autoRecycle = false;
        Recycle();
    }

    protected override void OnDisable() => autoRecycle = false;

    private IEnumerable<float> Lengths()
    {
        if (onTimeout)
            yield return timeout;
    }
}
