/*
 * Defines the hero's automatic weapons, each built by GunKit.Build when its property is first read
 * and kept from then on. The Weapon initialiser holds the plain figures, and calls chained to the
 * result add what a figure can't express: modifiers through Refitted, a second weapon through
 * WithSecond, a belt or spinning barrels. Those calls stand inside the cached expression, so they
 * run once for each weapon and not at every read. Rifle and EliteRifle start from the same figures
 * in NewRifle, and the elite one differs only by its model, id, modifiers and launcher.
 */
namespace Zandrofex.Content.Arsenal;

public static partial class Guns
{
    /// <summary>
    /// Held down, it empties its 28 rounds in 2.8 seconds, and at .7 a hit three of them fell a
    /// henchman. It names no projectile, unlike the other weapons here, so its shots look as the
    /// defaults have them.
    /// </summary>
    public static Weapon SubMachineGun => field ??= GunKit.Build(GunModels.SubMachineGun, GunRecoil.Rattling, new Weapon
    {
        weaponId = WeaponId.MP5, fire = WeaponSounds.SubmachineGun, baseDamage = .7f, bulletsPerSecond = 10f, ammoMax = 28,
        projectileSpeed = 95f, impactForce = 170f, automatic = true, triggerActivationType = TwoHanded,
    });

    /// <summary>One in each hand: a wall of fire, loosely aimed.</summary>
    public static Weapon TwinSubMachineGuns => field ??= GunKit.Build(GunModels.EliteSubMachineGun, new GunRecoil(.8f, .5f), new Weapon
    {
        weaponId = WeaponId.DualMP5, fire = GunVoices.Suppressed, baseDamage = .7f, bulletsPerSecond = 6.5f, ammoMax = 22, automatic = true,
        projectile = HeroShots.TracerOf("#FF6A5A", .22f, 11f), projectileSpeed = 105f, impactForce = 180f, autoAimScalar = 2f,
        triggerActivationType = TriggerActivationType.DualWield,
    }).Refitted(new DualWield());

    /// <summary>Its stings swerve after their target, and it holds fifty.</summary>
    public static Weapon Hornet => field ??= GunKit.Build(GunModels.Hornet, new GunRecoil(1f, .4f), new Weapon
    {
        weaponId = WeaponId.C90, fire = GunVoices.Hornet, baseDamage = .55f, bulletsPerSecond = 15f, ammoMax = 50, automatic = true,
        projectile = HeroShots.TracerOf("#FFE600", .2f, 6f), projectileSpeed = 90f, impactForce = 150f, triggerActivationType = TwoHanded,
    });

    /// <summary>Steady, and two hits are enough.</summary>
    public static Weapon Rifle => field ??= GunKit.Build(GunModels.Rifle, new GunRecoil(.55f, .8f), NewRifle(WeaponId.M4));

    /// <summary>The rifle, tuned, with a grenade to open each magazine.</summary>
    public static Weapon EliteRifle => field ??= GunKit.Build(GunModels.EliteRifle, new GunRecoil(.55f, .8f), NewRifle(WeaponId.M4Elite))
        .Refitted(
            new DamageModifier { additionalDamage = 0, damageScalar = 1.15f }, new RecoilModifier { recoilScalar = .6f },
            new AudioModifier { fire = GunVoices.EliteRifle }, new ProjectileModifier { newProjectile = HeroShots.TracerOf("#FF7A00", .34f, 20f) },
            new PowerShotModifier())
        .WithSecond(new Weapon
        {
            weaponId = WeaponId.M4EliteGrenadeLauncher, fire = WeaponSounds.GrenadeLaunch, baseDamage = 3f, bulletsPerSecond = 1f, ammoMax = 1,
            projectile = HeroShots.RifleGrenade, projectileSpeed = 38f, warhead = Warheads.NewBlast(2.8f), hurtsFriendly = false,
            warheadImpactEffect = Fx.SmallExplosion.SceneObject, impactType = ImpactType.Explosion, impactForce = 700f,
        });

    /// <summary>A belt that outlasts any wave, and is slow to change.</summary>
    public static Weapon MachineGun => field ??= GunKit.Build(GunModels.MachineGun, new GunRecoil(.95f, .9f), new Weapon
    {
        weaponId = WeaponId.LightMachineGun, fire = WeaponSounds.HeavyGun, baseDamage = 1.1f, bulletsPerSecond = 8.5f, ammoMax = 70,
        projectile = HeroShots.TracerOf("#5CC8FF", .36f, 16f), projectileSpeed = 105f, impactForce = 340f, reloadSpeed = .7f, automatic = true,
        triggerActivationType = TwoHanded,
    }).WithBelt(new Vector3(.088f, -.06f, .235f));

    /// <summary>Nothing fires faster, once it has spun up.</summary>
    public static Weapon Minigun => field ??= GunKit.Build(GunModels.Minigun, new GunRecoil(1.3f, .45f), new Weapon
    {
        weaponId = WeaponId.MiniGun, fire = GunVoices.Minigun, baseDamage = .7f, bulletsPerSecond = 20f, ammoMax = 120, reloadSpeed = .65f,
        projectile = HeroShots.TracerOf("#FF7A3C", .26f, 20f), projectileSpeed = 110f, impactForce = 260f, automatic = true,
        requiresWarmUp = true, warmUpDuration = .35f, coolDownDuration = 1.5f, warmUpSound = WeaponSounds.BarrelSpin,
        warmUpPitch = Curve.Linear((0f, .4f), (1f, 1.3f)), triggerActivationType = TwoHanded,
        heroWeaponAnimationType = HeroWeaponAnimationType.ChainGun,
    }).WithSpinning(GunModels.MinigunBarrels, axle: (0, .06, 0));

    /// <summary>
    /// Returns a new Weapon at each call, because Rifle and EliteRifle are built and refitted
    /// separately and must not share one. At 1.1 a hit, two hits make 2.2, just over a henchman's 2
    /// points, so a small cut in damage would cost a third shot. The elite scalar of 1.15 lifts a
    /// hit to about 1.27, which still takes two. EliteRifle swaps the tracer set here for its own
    /// with a ProjectileModifier.
    /// </summary>
    private static Weapon NewRifle(WeaponId id) => new()
    {
        weaponId = id, fire = WeaponSounds.AssaultRifle, baseDamage = 1.1f, bulletsPerSecond = 7.5f, ammoMax = 30, automatic = true,
        projectile = HeroShots.TracerOf("#B8F04A", .3f, 18f, nameof(Rifle)), projectileSpeed = 115f, impactForce = 280f,
        triggerActivationType = TwoHanded,
    };
}
