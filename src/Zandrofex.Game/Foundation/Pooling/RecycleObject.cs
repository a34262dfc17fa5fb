/*
 * Times one use of an object, then returns it to its pool or just deactivates it. OnCreate derives
 * the delay once from the lengths it finds. OnStart arms the timer and clears the recycled flag,
 * and runs again when the pool calls the start handlers on reuse; OnUpdate counts down and calls
 * Recycle. The end-of-level message leads to the same Recycle, so the flag covers both routes.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>
/// Custom starts no timer, so the object stays out until RecycleInSeconds or Recycle is called or
/// the level ends.
/// </summary>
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
    public AnimationClip? animationClip;
    public AudioSource? audioSource;
    public SoundEffect? soundEffect;
    public SharedParticleEmitter? sharedEmitter;
    public ParticleSystem? emitter;

    /// <summary>A template, which blinks <see cref="rendererExtra"/> in each use.</summary>
    public Blinker? blinker;

    public RendererExtra? rendererExtra;

    /// <summary>When clear, the object is only deactivated.</summary>
    public bool pooled = true;

    public bool fastPool;

    /// <summary>Stopped on a fast return, and replayed on reuse.</summary>
    public Animator? speedAnimator;

    private float delay;
    private float delayLongest;
    private float delayShortest;
    private bool recycled;
    private bool autoRecycle;
    private float recycleTimer;

    public float GetDelay() => delay;

    public float GetDelayLongest() => delayLongest;

    public float GetDelayShortest() => delayShortest;

    /// <summary>
    /// A new call replaces the time still running. Zero or less returns the object on the next
    /// update.
    /// </summary>
    public void RecycleInSeconds(float delaySeconds)
    {
        autoRecycle = true;
        recycleTimer = delaySeconds;
    }

    public void Recycle()
    {
        if (recycled)
            return;

        // Set before the object is handed over, so that a further call during or after the return
        // does nothing until OnStart clears it.
        recycled = true;
        if (!pooled)
            SceneObject.SetActive(false);
        else if (fastPool)
            ReturnFast();
        else
            ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnEndOfLevelAutoPool() => Recycle();

    protected override void OnCreate()
    {
        // Has to come before Lengths, which reads the references filled in here.
        FindMissingReferences();
        var lengths = Lengths().ToList();
        // Lengths of 2 and 0.5 give 2 as the longest and 0.5 as the shortest. With no lengths both
        // are 0, where Max and Min on an empty list would throw.
        delayLongest = lengths.Append(0f).Max();
        delayShortest = lengths.DefaultIfEmpty().Min();
        delay = recycleWhen == RecycleWhen.Longest ? delayLongest : delayShortest;
    }

    protected override void OnStart()
    {
        recycled = false;
        if (recycleWhen != RecycleWhen.Custom)
            RecycleInSeconds(delay);
        if (blinker.Exists() && rendererExtra.Exists())
            Blinker.Blink(blinker, rendererExtra);
        if (fastPool && speedAnimator.Exists())
        {
            speedAnimator.Enabled = true;
            speedAnimator.Replay();
        }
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

    /// <summary>
    /// Stops a countdown from running on into the next use. A fast return gets here too, since the
    /// pool calls the disable handlers by hand.
    /// </summary>
    protected override void OnDisable() => autoRecycle = false;

    private void ReturnFast()
    {
        // The object stays active after a fast return, so its animator would otherwise go on
        // running while idle.
        speedAnimator.OrNull()?.Enabled = false;
        ObjectPoolManager.SpeedPool(SceneObject);
    }

    private void FindMissingReferences()
    {
        if (onSoundEnd && soundEffect is null && audioSource is null)
            (soundEffect, audioSource) = (Get<SoundEffect>(), Get<AudioSource>());
        if (onEmitterLifetime)
        {
            sharedEmitter ??= Get<SharedParticleEmitter>();
            emitter ??= sharedEmitter?.ParticleSystemInstance ?? Get<ParticleSystem>();
        }

        if (blinker.Exists())
            rendererExtra ??= Get<RendererExtra>();
        if (fastPool && onAnimationEnd)
            speedAnimator ??= GetInChildren<Animator>();
    }

    private IEnumerable<float> Lengths()
    {
        if (onEmitterLifetime && emitter.Exists())
            yield return emitter.StartLifetime.Max;
        // The sound effect's length takes precedence, and the audio source's clip is used only
        // when that gives null. With neither, no sound length is added.
        if (onSoundEnd && (soundEffect?.GetMaxLength() ?? audioSource?.Clip?.Length) is { } soundLength)
            yield return soundLength;
        if (animationClip is not null)
            yield return animationClip.Length;
        if (blinker.Exists())
            yield return blinker.Length();
        if (onTimeout)
            yield return timeout;
    }
}
