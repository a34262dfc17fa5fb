/*
 * Defines the heavy weapons: launchers, rockets, the chicken cannon and the flame thrower, each
 * built on first use and then kept. Those with a true blast pass their figures through Explosive
 * before GunKit.Build sees them; the chicken cannon and the flame thrower name their own warheads
 * and spare friends by their own setting. The two grenade launchers come from one method, and
 * WithDrum turns the second into another weapon by modifiers alone. QuadBazooka's burstPattern has
 * four offsets to go with its additional burst of 3, so change the two together.
 */
namespace Zandrofex.Content.Arsenal;

public static partial class Guns
{
    /// <summary>Shows its arc while it is aimed, and drops its shell behind cover.</summary>
    public static Weapon GrenadeLauncher => field ??= BuildGrenadeLauncher(WeaponId.GrenadeLauncher, TriggerType.TriggerReleased)
        .WithAimArc(HeroShots.Shell);

    /// <summary>The same launcher, rebuilt for smaller shells and many more of them.</summary>
    public static Weapon DrumLauncher => field ??= WithDrum(BuildGrenadeLauncher(WeaponId.GrenadeLauncherAutomatic, TriggerType.TriggerPressedAndHeld));

    /// <summary>The widest blast of all.</summary>
    public static Weapon Bazooka => field ??= GunKit.Build(GunModels.Bazooka, new GunRecoil(0f, 2.4f), Explosive(4.5f, Fx.Explosion, new Weapon
    {
        weaponId = WeaponId.Bazooka, fire = WeaponSounds.RocketLauncher, baseDamage = 7f, bulletsPerSecond = 1.2f, ammoMax = 3, reloadSpeed = 1.1f,
        projectile = HeroShots.Rocket, projectileSpeed = 28f, heroWeaponAnimationType = HeroWeaponAnimationType.Large,
    }));

    /// <summary>A salvo of four, which fan out and home in.</summary>
    public static Weapon QuadBazooka => field ??= GunKit.Build(GunModels.QuadBazooka, new GunRecoil(.3f, 1.3f), Explosive(2.8f, Fx.SmallExplosion, new Weapon
    {
        weaponId = WeaponId.BazookaQuad, fire = GunVoices.SwarmRocket, baseDamage = 2.4f, bulletsPerSecond = 1.2f, ammoMax = 4,
        projectile = HeroShots.SwarmRocket, projectileSpeed = 24f, burstShotInterval = .09f, spawnEffectsForEachPalletInBurst = true,
        burstPattern = [Vector3.Zero, new(2.5f, .6f, 0f), new(-2.5f, -.6f, 0f), new(-2.5f, .8f, 0f)],
        heroWeaponAnimationType = HeroWeaponAnimationType.Large,
    })).Refitted(new BurstCountModifier { additionalBurst = 3 }, new HomingModifier());

    /// <summary>Throws henchmen further than anything else does.</summary>
    public static Weapon ChickenCannon => field ??= GunKit.Build(GunModels.ChickenCannon, new GunRecoil(.3f, 1.7f), new Weapon
    {
        weaponId = WeaponId.ChickenCannon, fire = GunVoices.ChickenCannon, baseDamage = 4f, bulletsPerSecond = 2f, ammoMax = 5,
        projectile = HeroShots.Chicken, projectileSpeed = 36f, warhead = Warheads.NewSplash(2.2f), impactForce = 1600f, hurtsFriendly = false,
        warheadImpactEffect = ShotEffects.Feathers.SceneObject, reload = GunVoices.Squawk, triggerActivationType = TwoHanded,
        heroWeaponAnimationType = HeroWeaponAnimationType.Large,
    }).LoadedWithChickens();

    /// <summary>Needs little aim, and licks round shields and cover.</summary>
    public static Weapon FlameThrower => field ??= GunKit.Build(GunModels.FlameThrower, new GunRecoil(.7f, .15f), new Weapon
    {
        weaponId = WeaponId.FlameThrower, fire = WeaponSounds.Flame, baseDamage = .7f, bulletsPerSecond = 12f, ammoMax = 60, automatic = true,
        projectile = HeroShots.Flame, warhead = Warheads.Fire, warheadImpactEffect = ShotEffects.Scorch.SceneObject, hurtsFriendly = false,
        impactType = ImpactType.Flame, impactForce = 120f, triggerActivationType = TwoHanded,
        heroWeaponAnimationType = HeroWeaponAnimationType.ChainGun,
    }).WornWith(GunModels.FuelTanks);

    /// <summary>
    /// Each call builds a separate launcher, so refitting the drum version leaves GrenadeLauncher
    /// as it is. The trigger also decides automatic fire: TriggerPressedAndHeld turns it on, while
    /// TriggerReleased leaves it off and gives the player the time of the press to aim along the
    /// arc.
    /// </summary>
    private static Weapon BuildGrenadeLauncher(WeaponId id, TriggerType trigger) =>
        GunKit.Build(GunModels.GrenadeLauncher, new GunRecoil(.3f, 1.6f), Explosive(3.6f, Fx.Explosion, new Weapon
        {
            weaponId = id, fire = WeaponSounds.GrenadeLaunch, baseDamage = 4.5f, bulletsPerSecond = 1.6f, ammoMax = 4, reloadSpeed = 1.2f,
            projectile = HeroShots.Shell, projectileSpeed = 40f, triggerType = trigger, automatic = trigger == TriggerType.TriggerPressedAndHeld,
        }));

    /// <summary>
    /// Takes a launcher that is already built, since Remodelling needs it as well as the new model.
    /// The scalars work on the figures of BuildGrenadeLauncher: 4 shells become 12, 1.6 shots a
    /// second about 3.5, and damage of 4.5 about 2.9, still more than a henchman's 2 points. Change
    /// those figures and the drum changes too.
    /// </summary>
    private static Weapon WithDrum(Weapon launcher) => launcher.Refitted(
        GunKit.Remodelling(launcher, GunModels.DrumLauncher, new GunRecoil(.3f, 1.1f)), new AudioModifier { fire = GunVoices.Drum },
        new AmmoModifier { ammoScalar = 3f }, new FireIntervalModifier { bulletPerSecondScalar = 2.2f },
        new DamageModifier { additionalDamage = 0, damageScalar = .65f }, new ProjectileModifier { newProjectile = HeroShots.DrumShell },
        new WarheadModifier { newWarhead = Warheads.NewBlast(2.6f), newWarheadImpactEffect = Fx.SmallExplosion.SceneObject });

    /// <summary>Blasts spare hostages, or these weapons could not be taken on a rescue.</summary>
    private static Weapon Explosive(float radius, EffectDefinition effect, Weapon weapon)
    {
        (weapon.warhead, weapon.warheadImpactEffect) = (Warheads.NewBlast(radius), effect.SceneObject);
        (weapon.impactType, weapon.impactForce, weapon.hurtsFriendly) = (ImpactType.Explosion, radius * 240f, false);
        // Like the lines above, this runs after the caller's initialiser and replaces what was set
        // there, so an impactForce written in a weapon has no effect. The force follows the radius
        // instead: 4.5 gives the bazooka 1080, and 2.8 gives each rocket of the four 672.
        weapon.triggerActivationType = TwoHanded;
        // The same instance comes back, so the call can stand as an argument of GunKit.Build.
        return weapon;
    }
}
