/*
 * Defines the hero's shotguns and sniper rifles as weapon templates that are built on first read
 * and then kept, so later reads return the same object and a change to it shows wherever it is
 * used. Each property hands a model, a recoil and a Weapon with its own numbers to GunKit.Build,
 * which fills in much of what was left unset. WithScope has to come after Build, because the
 * defaults put ScopeZoom back to 0.
 */
namespace Zandrofex.Content.Arsenal;

public static partial class Guns
{
    /// <summary>
    /// Scatter lays one pellet on the centre and six around it, 60 degrees apart and .8 out. The
    /// burst count and the pattern's length are both 7 and belong together. No reload sound is
    /// given, so the SingleShell type makes the defaults pick LoadShell.
    /// </summary>
    public static Weapon Shotgun => field ??= GunKit.Build(GunModels.Shotgun, GunRecoil.Heavy, new Weapon
    {
        weaponId = WeaponId.Shotgun, fire = WeaponSounds.Shotgun, baseDamage = .7f, bulletsPerSecond = 1.5f, ammoMax = 6,
        projectile = HeroShots.Pellet, projectileSpeed = 85f, impactForce = 120f, burst = 7, burstPattern = GunKit.Scatter(7, degrees: .8f),
        burstRecoilX = Curve.Constant(.45f), burstRecoilY = Curve.Constant(.45f), reloadType = ReloadType.SingleShell, reloadSpeed = 2.4f,
        triggerActivationType = TwoHanded,
    });

    /// <summary>A wide, flat sweep for as long as the trigger is held.</summary>
    public static Weapon AutomaticShotgun => field ??= GunKit.Build(GunModels.AutomaticShotgun, new GunRecoil(.9f, 1.3f), new Weapon
    {
        weaponId = WeaponId.ShotgunAutomatic, fire = GunVoices.AutomaticShotgun, baseDamage = .7f, bulletsPerSecond = 3f, ammoMax = 12,
        projectile = HeroShots.TracerOf("#6CF07A", .18f, 7f), projectileSpeed = 85f, impactForce = 160f, burst = 6, automatic = true,
        burstPattern = [Vector3.Zero, new(.35f, .2f, 0f), new(-.35f, -.2f, 0f), new(1f, 0f, 0f), new(-1f, 0f, 0f), new(0f, .45f, 0f)],
        burstRecoilX = Curve.Constant(.5f), burstRecoilY = Curve.Constant(.2f), triggerActivationType = TwoHanded,
    });

    /// <summary>Time slows while it is aimed, and it fires on release.</summary>
    public static Weapon SniperRifle => field ??= GunKit.Build(GunModels.SniperRifle, new GunRecoil(0f, 1.8f), new Weapon
    {
        weaponId = WeaponId.SniperBoltAction, fire = WeaponSounds.SniperRifle, baseDamage = 4f, bulletsPerSecond = 1.6f, ammoMax = 5,
        projectile = HeroShots.VapourTrail, impactForce = 800f, armourPiercing = true, reloadSpeed = 1.2f, heroTime = true,
        triggerType = TriggerType.TriggerReleased, triggerActivationType = TwoHanded,
    }).WithScope(1.5f);

    /// <summary>Goes through a whole line of them, three times a second.</summary>
    public static Weapon AutomaticSniper => field ??= GunKit.Build(GunModels.AutomaticSniper, new GunRecoil(.15f, 1.4f), new Weapon
    {
        weaponId = WeaponId.SniperAutomatic, fire = GunVoices.AutomaticSniper, baseDamage = 3f, bulletsPerSecond = 3.2f, ammoMax = 10,
        projectile = HeroShots.TracerOf("#3C8CFF", .3f, 34f), projectileSpeed = 200f, impactForce = 600f, armourPiercing = true,
        triggerActivationType = TwoHanded,
    }).WithScope(1.25f);
}
