/*
 * Turns one tap into a burst from above: activation starts a routine that waits for the tap,
 * claims it, aims through the camera and holds the weapon's trigger until the clip is empty.
 * Subclasses shape the burst through the sweep, viewpoint, release point and sound. A reset stops
 * the routine at whatever step it has reached.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Waits for a tap, then empties a weapon's clip on that place from the sky.</summary>
public abstract class Strike : PowerUpKind
{
    public float strikeHeight = 20f;

    /// <summary>It must fire while held, from a finite clip.</summary>
    public Weapon weapon = null!;
    public ClipOrDefinition fireClip;

    /// <summary>The velocity with which the muzzle sweeps over the target.</summary>
    protected virtual Vector3 Sweep => Vector3.Zero;

    protected virtual Camera Viewpoint(HeroCamera rig) => rig.cameraNode;

    protected virtual Vector3 ReleasePoint(Vector3 target) => target + Vector3.Up * strikeHeight;

    protected virtual void Play(ClipOrDefinition sound) => SoundEffectManager.PlayUISound(sound);

    protected override void OnActivate() => StartRoutine(AwaitTapThenFire());

    protected override void OnReset() => StopAllRoutines();

    protected override void OnLateUpdate() => weapon.WeaponLateUpdate();

    private IEnumerator<Wait> AwaitTapThenFire()
    {
        Play(activatedClip);
        // Only the first input counts, and an empty list does not match, so there is an entry to
        // read once the wait ends.
        yield return Wait.Until(() => InputManager.inputData is [{ processed: true } or { phase: TouchPhase.Began }, ..]);

        Play(fireClip);
        var tap = InputManager.inputData[0];
        tap.Claim();
        if (HeroCamera.Instance.OrNull() is { } rig && Hero.GetHero().OrNull() is { } hero)
            yield return Wait.For(EmptyClip(hero.GetTargetingInfo(Viewpoint(rig).ScreenRay(tap.position), weapon, true, null, null)));
    }

    private IEnumerator<Wait> EmptyClip(TargetingInfo aim)
    {
        var target = aim.GetTargetingPosition(0f);
        var release = ReleasePoint(target);
        var line = Sweep * (weapon.ammoMax / weapon.bulletsPerSecond);

        weapon.OnTriggerPressed(MoveMuzzle(0f), aim);
        while (weapon.HasAmmo())
        {
            // Progress follows the ammo spent, not the clock: 10 rounds left of 40 gives 0.75.
            weapon.OnTriggerHeld(MoveMuzzle(MathF.InverseLerp(weapon.ammoMax, 0f, weapon.ammo)), aim);
            yield return Wait.Frame;
        }

        weapon.OnTriggerReleased(MoveMuzzle(1f), aim);
        weapon.EndReload();

        // Share 0.5 lies over the release point, so the line is centred on it. The direction stays
        // the same, so the rays run parallel.
        Ray MoveMuzzle(float share) => new(weapon.Muzzel.Position = release + line * (share - 0.5f), target - release);
    }
}
