/*
 * Defines the hero's silent hunters' weapons, knives and two bows, built once on first use. All of
 * them have endless ammunition and a sticking warhead with the Pin impact. The knives go straight
 * to GunKit.Build, while each bow states only what sets it apart and leaves the rest to BuildBow.
 */
namespace Zandrofex.Content.Arsenal;

public static partial class Guns
{
    /// <summary>One for each click, and there is always another.</summary>
    public static Weapon Knives => field ??= GunKit.Build(GunModels.Knife, new GunRecoil(0f, .8f), new Weapon
    {
        weaponId = WeaponId.Knife, fire = GunVoices.Knife, baseDamage = 2f, bulletsPerSecond = 3.2f, infiniteAmmo = true, ammoMax = 6,
        projectile = HeroShots.Knife, projectileSpeed = 48f, warhead = Warheads.NewSticking(ShotModels.Knife, length: .5),
        impactType = ImpactType.Pin, impactForce = 380f, triggerType = TriggerType.TriggerPressed,
        heroWeaponAnimationType = HeroWeaponAnimationType.Throw,
    }).LeavingTheHand();

    /// <summary>Slow to draw, and pins whoever it hits to the scenery.</summary>
    public static Weapon Longbow => field ??= BuildBow(GunModels.Longbow, Palette.Red, Palette.Leather, new Weapon
    {
        weaponId = WeaponId.Bow, fire = WeaponSounds.Bow, baseDamage = 4.2f, warmUpDuration = .55f, projectile = HeroShots.Arrow,
        projectileSpeed = 55f, impactForce = 600f,
    });

    /// <summary>Draws in a blink, and shoots flat through a line of them.</summary>
    public static Weapon CompoundBow => field ??= BuildBow(GunModels.CompoundBow, Palette.Orange, Palette.Teal, new Weapon
    {
        weaponId = WeaponId.CompositeBow, fire = GunVoices.CompoundBow, baseDamage = 4f, warmUpDuration = .35f, projectile = HeroShots.CarbonArrow,
        projectileSpeed = 95f, impactForce = 800f,
    });

    /// <summary>
    /// Fills in what the bows have in common, after the caller's initialiser has run: a trigger
    /// type, ammunition or warhead given there would be overwritten. The bow looses on release, and
    /// warmUpDuration stays with the caller.
    /// </summary>
    private static Weapon BuildBow(GunModel model, Colour fletching, Colour quiver, Weapon bow)
    {
        (bow.triggerType, bow.triggerActivationType, bow.heroWeaponAnimationType) = (TriggerType.TriggerReleased, TwoHanded, HeroWeaponAnimationType.Bow);
        (bow.infiniteAmmo, bow.ammoMax, bow.bulletsPerSecond, bow.prefire) = (true, 6, 5f, WeaponSounds.BowDraw);
        (bow.warhead, bow.impactType) = (Warheads.NewSticking(ShotModels.Arrow(fletching), length: .86), ImpactType.Pin);
        // The same fletching colour goes to the string, the quiver and the arrow that sticks, so
        // they match.
        return GunKit.Build(model, new GunRecoil(0f, .5f), bow).Strung(fletching).WornWith(GunModels.Quiver(quiver, fletching));
    }
}
