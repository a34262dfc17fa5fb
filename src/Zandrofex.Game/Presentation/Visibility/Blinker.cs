/*
 * Blinks a target by sending it paired hide and show requests as a curve crosses a threshold.
 * `Blink` takes the target and applies the first state at once, `OnUpdate` follows the curve, and
 * `EndBlink` restores the target and returns this object to the pool. `wasVisible` is false
 * exactly while a hide request of this blinker is open, which `Release` must close before the
 * target is dropped.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zandrofex.Game.Presentation;

/// <summary>A pooled effect that makes a <see cref="RendererExtra"/> blink along a curve, and always leaves it shown.</summary>
public sealed class Blinker : Component
{
    /// <summary>Over seconds; above 0.5 is shown.</summary>
    public ProxyCurve blink = null!;

    public bool loop;

    /// <summary>Blinks its own object whenever it is enabled.</summary>
    public bool startSelf;

    public bool realTime;
    public RendererExtra? rendererExtra;

    private const float ShownAbove = 0.5f;

    /// <summary>
    /// The target counts requests, so this must change together with each call to its `SetVisible`.
    /// </summary>
    private bool wasVisible = true;
    private RendererExtra? blinkable;
    private float blinkStartTime;
    private float cachedLength = -1f;
    private bool ended;

    public bool visible { get; private set; } = true;

    /// <summary>Starts a pooled instance of a template on the target.</summary>
    [return: NotNullIfNotNull(nameof(blinker))]
    public static Blinker? Blink(Blinker? blinker, RendererExtra? blinkable)
    {
        var instance = ObjectPoolManager.InstantiatePooled(blinker, Vector3.Zero, Quaternion.Identity);
        instance?.Blink(blinkable);
        return instance;
    }

    public void Blink(RendererExtra? target)
    {
        // Closes a hide request left on an earlier target, which would otherwise stay hidden.
        Release();
        blinkable = target;
        blinkStartTime = GetTime();
        ended = false;
        OnUpdate();
    }

    /// <summary>
    /// A negative cache means not yet measured, so a length of 0 is cached too. Later changes to
    /// the curve are not noticed.
    /// </summary>
    public float Length() => cachedLength >= 0f ? cachedLength : cachedLength = blink.curve.Duration();

    public float GetTime() => realTime ? Time.RealTime : Time.GameTime;

    public void EndBlink()
    {
        if (ended)
            return;

        // Set before the object goes back to the pool, so a nested or repeated call returns at
        // once.
        ended = true;
        Release();
        ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnEndOfLevelAutoPool() => EndBlink();

    protected override void OnEnable()
    {
        if (!startSelf)
            return;

        Log.Warning("Blinker.OnEnable GetComponent RendererExtra");
        rendererExtra = rendererExtra.OrNull() ?? Get<RendererExtra>();
        Blink(rendererExtra);
    }

    protected override void OnUpdate()
    {
        if (!blinkable.Exists() || !blinkable.SceneObject.ActiveInHierarchy)
        {
            EndBlink();
            return;
        }

        var elapsed = GetTime() - blinkStartTime;
        var isFrozen = !realTime && Time.Delta <= 0f;
        // In a pause a game-time blinker shows its target, while a real-time one blinks on. A loop
        // of length 2 reads the curve at 1 when 5 seconds have elapsed.
        visible = isFrozen || DebugZandrofex.CinematicMode || blink.curve.Evaluate(loop ? MathF.Repeat(elapsed, Length()) : elapsed) > ShownAbove;
        if (visible != wasVisible)
        {
            wasVisible = visible;
            blinkable.SetVisible(visible);
        }

        if (!loop && elapsed > Length())
            EndBlink();
    }

    // An instance that the pool makes in advance is switched off without ever having blinked.
    protected override void OnDisable()
    {
        if (blinkable is not null)
            EndBlink();
    }

    private void Release()
    {
        if (!wasVisible)
            blinkable.OrNull()?.SetVisible(true);
        (blinkable, wasVisible) = (null, true);
    }
}
