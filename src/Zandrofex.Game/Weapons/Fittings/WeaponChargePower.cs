/*
 * Scales the weapon's shot values each time its warm-up changes. OnCreate notes the weapon's
 * values and OnCharge multiplies those rather than the present ones, so repeated calls do not
 * compound. Shots are built from a template, so OnCharge follows its changes with
 * RefreshShotTemplate; without it the shots would keep the old damage, force and power.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Makes the shot stronger, and the camera tremble, as the weapon warms up. Every curve is read at the warm-up fraction.</summary>
public sealed class WeaponChargePower : Component
{
    private static readonly Curve Unchanged = Curve.Constant(1f);
    private static readonly Curve Still = Curve.Constant(0f);

    public Weapon weapon = null!;
    public Curve damageScalar = Unchanged;
    public Curve impactForceScalar = Unchanged;
    public Curve projectileSpeedScalar = Unchanged;
    public Curve shotPowerScalar = Unchanged;
    public Curve cameraShakeFrequency = Still;
    public Curve cameraShakeAmplitdue = Still;
    public float becomesArmourPeircing = 1f;

    private float baseDamage;
    private float baseImpactForce;
    private float baseProjectileSpeed;
    private float baseShotPower;
    private bool baseArmourPiercing;
    private CameraShake.OneshotShake? cameraShake;

    public void OnCharge(float fraction)
    {
        weapon.baseDamage = baseDamage * damageScalar.Evaluate(fraction);
        weapon.impactForce = baseImpactForce * impactForceScalar.Evaluate(fraction);
        weapon.projectileSpeed = baseProjectileSpeed * projectileSpeedScalar.Evaluate(fraction);
        // Cut to a whole number after scaling: a base of 3 at 1.5 gives 4.5 and so 4.
        weapon.shotPower = (int)(baseShotPower * shotPowerScalar.Evaluate(fraction));
        // At the default threshold of 1 this needs a full warm-up; a weapon that pierces from the
        // start keeps doing so.
        weapon.armourPiercing = baseArmourPiercing || fraction >= becomesArmourPeircing;
        weapon.RefreshShotTemplate();

        cameraShake ??= HeroCamera.ShakeContinuous(0f, cameraShakeFrequency.Evaluate(0f));
        cameraShake?.amplitude = cameraShakeAmplitdue.Evaluate(fraction);
        cameraShake?.frequency = cameraShakeFrequency.Evaluate(fraction);
    }

    protected override void OnCreate()
    {
        (baseDamage, baseImpactForce, baseProjectileSpeed) = (weapon.baseDamage, weapon.impactForce, weapon.projectileSpeed);
        (baseShotPower, baseArmourPiercing) = (weapon.shotPower, weapon.armourPiercing);
        weapon.onWarmUpChanged += OnCharge;
    }

    /// <summary>
    /// The shake is only silenced, not stopped, so that the next OnCharge can bring it back.
    /// </summary>
    protected override void OnDisable() => cameraShake?.amplitude = 0f;

    protected override void OnDestroy()
    {
        cameraShake?.amplitude = 0f;
        HeroCamera.StopContinuousShake(cameraShake, 0f);
        weapon.onWarmUpChanged -= OnCharge;
    }
}
