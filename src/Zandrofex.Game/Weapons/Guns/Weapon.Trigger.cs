/*
 * Decides when trigger input becomes a shot. Presses, holds and releases first warm the weapon,
 * then call AttemptFire if triggerType and the firing interval allow it, while idle frames only
 * cool it. AttemptFire checks warmth, then ammo, and ends in nothing, DryFire or Fire. The pace
 * rests on lastFiredTime and sustainedFireCount, the second of which EndReload clears. Trigger
 * events are raised last, so subscribers see the state after any shot.
 */
namespace Zandrofex.Game.Weapons;

public sealed partial class Weapon
{
    public TriggerType triggerType;
    public TriggerActivationType triggerActivationType;
    public bool ignoreFireIntervalOnTriggerPressed;
    public float bulletsPerSecond = 10f;

    /// <summary>Follows from <see cref="bulletsPerSecond"/> at creation.</summary>
    public float fireInterval = 0.2f;
    public Transform? showWhenAiming;
    public Transform? hideWhenAiming;
    public ClipOrDefinition prefire;
    public ClipOrDefinition dryFire;

    /// <summary>
    /// Measured in FireTime, so it can be compared only with FireTime and not with real or game
    /// time.
    /// </summary>
    private float lastFiredTime;

    public event Action<Ray, TargetingInfo>? onTriggerPressed;
    public event Action<Ray, TargetingInfo>? onTriggerHeld;
    public event Action<Ray, TargetingInfo>? onTriggerReleased;
    public event Action? onTriggerCanceled;
    public event Action? onDryFire;

    public TriggerAction TriggerAction { get; set; } = TriggerAction.Released;

    public bool PrimaryTriggerActive { get; set; } = true;

    /// <summary>Off while the hero's other arm hangs on or steers.</summary>
    public bool SecondaryTriggerActive { get; set; } = true;

    /// <summary>The pulls fired since the last completed reload.</summary>
    public int sustainedFireCount { get; private set; }

    public int dryFireCount { get; private set; }

    public bool IgnoreFireIntervalOnTriggerPressed => ignoreFireIntervalOnTriggerPressed && !Bursting;

    /// <summary>Half real time and half game time, so that slow motion slows the hero's fire less than the world.</summary>
    public float FireTime => (Time.RealTime + Time.GameTime) / 2f;

    /// <summary>
    /// DualWield doubles the rate for two guns; with one arm off, the doubled interval brings back
    /// the pace of one. From 10 shots a second, the pair fires every 0.05 s and one arm every 0.1
    /// s.
    /// </summary>
    private bool IsOneArmedPair => triggerActivationType == TriggerActivationType.DualWield && !(PrimaryTriggerActive && SecondaryTriggerActive);

    /// <summary>
    /// The first pull after creation or a completed reload has a count of 0 and needn't wait,
    /// whatever lastFiredTime holds.
    /// </summary>
    private bool IntervalElapsed => sustainedFireCount == 0 || FireTime - lastFiredTime >= fireInterval * (IsOneArmedPair ? 2f : 1f);

    public void OnTriggerPressed(Ray ray, TargetingInfo targetingInfo)
    {
        if (!HasAmmo())
            WarnToReload();

        // A press that comes before the interval is over, on a weapon that may ignore it, carries
        // on the running spray instead of starting another. This is worked out before AttemptFire,
        // which changes both values that IntervalElapsed reads.
        var continuesSpray = triggerType == TriggerType.TriggerPressedAndHeld && IgnoreFireIntervalOnTriggerPressed && !IntervalElapsed;
        if (!continuesSpray)
            StartSpray();

        TriggerAction = TriggerAction.Pressed;
        // Must come before the shot: AttemptFire refuses a cold weapon, and this frame's warmth
        // may be what completes it.
        WarmUp();
        if (triggerType != TriggerType.TriggerReleased && (IntervalElapsed || IgnoreFireIntervalOnTriggerPressed))
            AttemptFire(ray, targetingInfo);

        PlaySound(prefire);
        ShowAiming(true);
        onTriggerPressed?.Invoke(ray, targetingInfo);
    }

    public void OnTriggerHeld(Ray ray, TargetingInfo targetingInfo)
    {
        TriggerAction = TriggerAction.Held;
        WarmUp();
        if (triggerType == TriggerType.TriggerPressedAndHeld && IntervalElapsed)
            AttemptFire(ray, targetingInfo);
        onTriggerHeld?.Invoke(ray, targetingInfo);
    }

    public void OnTriggerReleased(Ray ray, TargetingInfo targetingInfo)
    {
        // Warmth is added before the shot and taken away by Cooldown after it. Cooling first could
        // drop a fully warmed weapon below 1, and the release would not fire.
        WarmUp();
        TriggerAction = TriggerAction.Released;
        if (triggerType == TriggerType.TriggerReleased && (IntervalElapsed || IgnoreFireIntervalOnTriggerPressed))
            AttemptFire(ray, targetingInfo);

        ShowAiming(false);
        if (triggerType == TriggerType.TriggerPressed)
            SetActive(hideWhenEmpty, true);
        Cooldown();
        onTriggerReleased?.Invoke(ray, targetingInfo);
    }

    /// <summary>The aim was taken away without a release.</summary>
    public void OnCancelTrigger()
    {
        // Nothing is fired here, even by a weapon that shoots on release. The Released state also
        // lets recoil recover.
        TriggerAction = TriggerAction.Released;
        ShowAiming(false);
        onTriggerCanceled?.Invoke();
    }

    public void OnTriggerIdle() => Cooldown();

    /// <summary>
    /// Foretells a shot from warmth, trigger type and, for the held type, the interval. Ammo isn't
    /// considered, so true may still end in a dry fire.
    /// </summary>
    public bool WillFire(TriggerAction action) => HasWarmedUp() && triggerType switch
    {
        TriggerType.TriggerPressed => action == TriggerAction.Pressed,
        TriggerType.TriggerReleased => action == TriggerAction.Released,
        _ => IntervalElapsed || (action == TriggerAction.Pressed && IgnoreFireIntervalOnTriggerPressed),
    };

    /// <summary>
    /// Only a weapon that fires on release can be kept from aiming, while it has ammo and its
    /// interval is still running.
    /// </summary>
    public bool CanAim() => triggerType != TriggerType.TriggerReleased || IntervalElapsed || !HasAmmo();

    public void AttemptFire(Ray ray, TargetingInfo targetingInfo)
    {
        if (!HasWarmedUp())
            return;
        if (!HasAmmo())
        {
            DryFire();
            return;
        }

        dryFireCount = 0;
        lastFiredTime = FireTime;
        // Counts pulls and not bullets: a burst of 3 adds 1.
        sustainedFireCount++;
        Fire(ray, targetingInfo, burstIndex: 0, burst);
    }

    public void DryFire()
    {
        dryFireCount++;
        WarnToReload();
        // An empty pull restarts the interval as a shot does, which keeps a held trigger from
        // clicking on every frame.
        lastFiredTime = FireTime;
        PlaySound(dryFire);
        onDryFire?.Invoke();
    }

    private void WarnToReload()
    {
        if (reloadWarning)
            ActionCallout.DisplayText(ActionCalloutText.Reload, false, 0f);
    }

    private void ShowAiming(bool aiming)
    {
        SetActive(showWhenAiming, aiming);
        SetActive(hideWhenAiming, !aiming);
    }
}
