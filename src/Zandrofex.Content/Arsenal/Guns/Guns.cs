namespace Zandrofex.Content.Arsenal;

/// <summary>The hero's weapons. A henchman has 2 points of health, and a shot to his head does 1 more.</summary>
public static partial class Guns
{
    private const TriggerActivationType TwoHanded = TriggerActivationType.TwoHanded;

    /// <summary>What the hero throws back when he has caught an enemy's.</summary>
    public static Weapon Grenade => field ??= GunKit.Build(GunModels.Grenade, GunRecoil.None, new Weapon
    {
        weaponId = WeaponId.Grenade, fire = WeaponSounds.GrenadeThrow, baseDamage = 10f, bulletsPerSecond = 1f, ammoMax = 1,
        projectile = HeroShots.Grenade, warhead = Warheads.NewBlast(5.5f), warheadImpactEffect = Fx.Explosion.SceneObject,
        impactType = ImpactType.Explosion, impactForce = 1000f, hurtsFriendly = false, reloadWarning = false,
        triggerType = TriggerType.TriggerReleased, projectileLaunchDelay = .12f, heroWeaponAnimationType = HeroWeaponAnimationType.Throw,
    }).LeavingTheHand().WithAimArc(HeroShots.Grenade);
}
