namespace Zandrofex.Content.Arsenal;

public static partial class Guns
{
    /// <summary>Strikes at once, and hardly needs aiming.</summary>
    public static Weapon Zapper => field ??= GunKit.Build(GunModels.Zapper, new GunRecoil(0f, .6f), new Weapon
    {
        weaponId = WeaponId.Zat, fire = GunVoices.Zap, baseDamage = 2.2f, bulletsPerSecond = 4f, ammoMax = 14, reload = GunVoices.Recharge,
        projectile = HeroShots.Spark, warhead = Warheads.Shock, warheadImpactEffect = ShotEffects.Zap.SceneObject, autoAimScalar = 2.2f,
        impactType = ImpactType.Lightning, impactForce = 220f, reloadSpeed = 1.4f,
    });

    /// <summary>Never runs out.</summary>
    public static Weapon Blaster => field ??= GunKit.Build(GunModels.Blaster, new GunRecoil(.45f, .5f), new Weapon
    {
        weaponId = WeaponId.Blaster, fire = WeaponSounds.Laser, baseDamage = 1.35f, bulletsPerSecond = 7f, automatic = true,
        projectile = HeroShots.StarBolt, projectileSpeed = 80f, impactType = ImpactType.Plasma, impactForce = 300f,
        warheadImpactEffect = Fx.Sparkle.SceneObject,
    }).Refitted(new InfiniteAmmo());

    /// <summary>A beam that lands exactly where it points, at once.</summary>
    public static Weapon PlasmaRifle => field ??= GunKit.Build(GunModels.PlasmaRifle, new GunRecoil(0f, .25f), new Weapon
    {
        weaponId = WeaponId.PlasmaRifle, fire = GunVoices.Sunbeam, baseDamage = 1.05f, bulletsPerSecond = 10f, ammoMax = 45, automatic = true,
        projectile = HeroShots.Sunbeam, warheadImpactEffect = ShotEffects.Scorch.SceneObject, impactType = ImpactType.Plasma, impactForce = 300f,
        reload = GunVoices.Recharge, triggerActivationType = TwoHanded,
    });

    /// <summary>Each kill leaps to the neighbours.</summary>
    public static Weapon LightningRifle => field ??= GunKit.Build(GunModels.LightningRifle, new GunRecoil(.2f, 1.2f), new Weapon
    {
        weaponId = WeaponId.LightningGun, fire = WeaponSounds.Lightning, baseDamage = 3f, bulletsPerSecond = 3.5f, ammoMax = 14,
        projectile = HeroShots.Thunderbolt, warhead = Warheads.Storm, warheadImpactEffect = ShotEffects.Zap.SceneObject,
        impactType = ImpactType.Lightning, impactForce = 450f, reload = GunVoices.Recharge, triggerActivationType = TwoHanded,
    }).Refitted(new FriendlyFire { hurtsFriendly = false });

    /// <summary>Whoever dares stay out of cover for a whole charge calls down the sun on everything in view.</summary>
    public static Weapon Staff => field ??= GunKit.Build(GunModels.Staff, new GunRecoil(.2f, 1f), new Weapon
    {
        weaponId = WeaponId.StaffWeapon, fire = GunVoices.Staff, baseDamage = 2.6f, bulletsPerSecond = 3f, ammoMax = 12, hurtsFriendly = false,
        projectile = HeroShots.Wisp, projectileSpeed = 40f, warhead = Warheads.NewSplash(1.4f), warheadImpactEffect = ShotEffects.Magic.SceneObject,
        impactType = ImpactType.Plasma, impactForce = 500f, reload = GunVoices.Recharge, triggerActivationType = TwoHanded,
    }).WithSecond(new Weapon
    {
        weaponId = WeaponId.StaffWeapon, fire = GunVoices.Gong, baseDamage = 6f, bulletsPerSecond = 1f, ammoMax = 1, hurtsFriendly = false,
        projectile = HeroShots.Sun, warhead = Warheads.Sunburst, warheadImpactEffect = Fx.BigExplosion.SceneObject,
        impactType = ImpactType.Explosion, impactForce = 900f, requiresWarmUp = true, warmUpDuration = 2.8f, completeCooldownOnReload = true,
    });
}
