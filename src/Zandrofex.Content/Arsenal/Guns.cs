/*
 * Makes each weapon from a model, a recoil and a filled-in Weapon by way of GunKit.Build, when its
 * property is first read, and returns that same instance from then on. The grenade also passes
 * through WithAimArc, which relies on what Build has attached.
 */
namespace Zandrofex.Content.Arsenal;

/// <summary>The hero's weapons. A henchman has 2 points of health, and a shot to his head does 1 more.</summary>
public static class Guns
{
    /// <summary>Fires as fast as it is clicked.</summary>
    public static Weapon Pistol => field ??= GunKit.Build(GunModels.Pistol, GunRecoil.Crisp, new Weapon
    {
        weaponId = WeaponId.Pistol, fire = WeaponSounds.Pistol, baseDamage = 1f, bulletsPerSecond = 4f, ammoMax = 12, reloadSpeed = 1.25f,
        projectileSpeed = 95f, impactForce = 260f, ignoreFireIntervalOnTriggerPressed = true, ScopeZoom = 0f,
    });

    /// <summary>
    /// Three hits to the body make 2.1 and fell a henchman; with one of them to the head two will
    /// do, as .7 + 1.7 is 2.4.
    /// </summary>
    public static Weapon SubMachineGun => field ??= GunKit.Build(GunModels.SubMachineGun, GunRecoil.Rattling, new Weapon
    {
        weaponId = WeaponId.MP5, fire = WeaponSounds.SubmachineGun, baseDamage = .7f, bulletsPerSecond = 10f, ammoMax = 28,
        projectileSpeed = 95f, impactForce = 170f, automatic = true, ScopeZoom = 0f, triggerActivationType = TriggerActivationType.TwoHanded,
    });

    /// <summary>
    /// The burst of 7 and the 7 given to Scatter belong together, one offset for each pellet. Three
    /// pellets at .7 are enough for a henchman.
    /// </summary>
    public static Weapon Shotgun => field ??= GunKit.Build(GunModels.Shotgun, GunRecoil.Heavy, new Weapon
    {
        weaponId = WeaponId.Shotgun, fire = WeaponSounds.Shotgun, baseDamage = .7f, bulletsPerSecond = 1.5f, ammoMax = 6,
        projectile = HeroShots.Pellet, projectileSpeed = 85f, impactForce = 120f, burst = 7, burstPattern = GunKit.Scatter(7, degrees: .8f),
        burstRecoilX = Curve.Constant(.45f), burstRecoilY = Curve.Constant(.45f), reloadType = ReloadType.SingleShell, reloadSpeed = 2.4f,
        ScopeZoom = 0f, triggerActivationType = TriggerActivationType.TwoHanded,
    });

    /// <summary>What the hero throws back when he has caught an enemy's.</summary>
    public static Weapon Grenade => field ??= WithAimArc(GunKit.Build(GunModels.Grenade, GunRecoil.None, new Weapon
    {
        weaponId = WeaponId.Grenade, fire = WeaponSounds.GrenadeThrow, baseDamage = 10f, bulletsPerSecond = 1f, ammoMax = 1,
        projectile = HeroShots.Grenade, warhead = Warheads.NewBlast(5.5f), warheadImpactEffect = Fx.Explosion.SceneObject,
        impactType = ImpactType.Explosion, impactForce = 1000f, hurtsFriendly = false, reloadWarning = false, ScopeZoom = 0f,
        triggerType = TriggerType.TriggerReleased, projectileLaunchDelay = .12f, heroWeaponAnimationType = HeroWeaponAnimationType.Throw,
    }));

    private static Weapon WithAimArc(Weapon thrown)
    {
        // The attachment and its first child must exist by now, so this has to follow
        // GunKit.Build.
        thrown.hideWhenEmpty = thrown.primaryAttachment!.GetChild(0);
        // The line is given the same projectile that the weapon throws, so that the arc shown
        // matches the throw; change both together.
        thrown.SceneObject.Add(new GrenadeTrajectoryLine
        {
            grenade = thrown, grenadeProjectile = HeroShots.Grenade, lineRendererPrefab = HeroShots.AimArc,
        });
        return thrown;
    }
}
