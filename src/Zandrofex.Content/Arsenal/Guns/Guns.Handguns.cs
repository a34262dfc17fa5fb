namespace Zandrofex.Content.Arsenal;

public static partial class Guns
{
    /// <summary>Fires as fast as it is clicked.</summary>
    public static Weapon Pistol => field ??= GunKit.Build(GunModels.Pistol, GunRecoil.Crisp, new Weapon
    {
        weaponId = WeaponId.Pistol, fire = WeaponSounds.Pistol, baseDamage = 1f, bulletsPerSecond = 4f, ammoMax = 12, reloadSpeed = 1.25f,
        projectileSpeed = 95f, impactForce = 260f, ignoreFireIntervalOnTriggerPressed = true,
    });

    /// <summary>Never strays, and pulls furthest towards a target.</summary>
    public static Weapon Aristocrat => field ??= GunKit.Build(GunModels.Aristocrat, new GunRecoil(0f, .7f), new Weapon
    {
        weaponId = WeaponId.Pistol, fire = GunVoices.Aristocrat, baseDamage = 1.2f, bulletsPerSecond = 4f, ammoMax = 9, reloadSpeed = 1.7f,
        projectile = HeroShots.TracerOf("#FFE27A", .16f, 22f), projectileSpeed = 140f, impactForce = 200f, autoAimScalar = 1.6f,
        ignoreFireIntervalOnTriggerPressed = true,
    });

    /// <summary>Each ball bowls over a small crowd.</summary>
    public static Weapon Flintlock => field ??= GunKit.Build(GunModels.Flintlock with { Casings = false }, new GunRecoil(.2f, 2.2f), new Weapon
    {
        weaponId = WeaponId.PiratePistol, fire = GunVoices.Flintlock, baseDamage = 4.5f, bulletsPerSecond = 1.7f, ammoMax = 3, reloadSpeed = 1.3f,
        projectile = HeroShots.CannonBall, projectileSpeed = 70f, warhead = Warheads.NewSplash(1.3f), impactForce = 800f,
        warheadImpactEffect = Fx.Poof.SceneObject, fireEffect = Fx.Smoke.SceneObject,
    });

    /// <summary>One shot, one henchman, and through his hat.</summary>
    public static Weapon Revolver => field ??= GunKit.Build(GunModels.Revolver with { Casings = false }, new GunRecoil(.5f, 1.9f), new Weapon
    {
        weaponId = WeaponId.Magnum, fire = GunVoices.Revolver, baseDamage = 2.4f, bulletsPerSecond = 2.6f, ammoMax = 6, reloadSpeed = 1.2f,
        projectile = HeroShots.TracerOf("#FF5A1E", .4f, 18f), projectileSpeed = 120f, impactForce = 650f, armourPiercing = true,
    });

    /// <summary>A pair, as fast as they are clicked.</summary>
    public static Weapon DoubleDread => field ??= GunKit.Build(GunModels.Dread, new GunRecoil(.6f, .9f), new Weapon
    {
        weaponId = WeaponId.Dread, fire = GunVoices.Dread, baseDamage = 1.2f, bulletsPerSecond = 6.5f, ammoMax = 20, impactForce = 320f,
        projectile = HeroShots.TracerOf("#B05CFF", .3f, 13f), projectileSpeed = 100f, ignoreFireIntervalOnTriggerPressed = true,
        triggerActivationType = TriggerActivationType.DualWield, heroWeaponAnimationType = HeroWeaponAnimationType.Dual,
    });

    /// <summary>Fells even the armoured at one shot.</summary>
    public static Weapon HandCannon => field ??= GunKit.Build(GunModels.HandCannon, new GunRecoil(.8f, 2.4f), new Weapon
    {
        weaponId = WeaponId.Deagle, fire = GunVoices.HandCannon, baseDamage = 4f, bulletsPerSecond = 2.4f, ammoMax = 7, reloadSpeed = 1.2f,
        projectile = HeroShots.TracerOf("#FFC400", .55f, 18f), projectileSpeed = 120f, impactForce = 1000f, armourPiercing = true,
    });
}
