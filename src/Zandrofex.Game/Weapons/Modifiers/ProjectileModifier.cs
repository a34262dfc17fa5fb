/*
 * Swaps in newProjectile, or keeps the weapon's own projectile when none is set.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Replaces what is launched.</summary>
public sealed class ProjectileModifier : WeaponModifier
{
    public Projectile? newProjectile;

    protected override void ModifyInternal(Weapon weapon) => weapon.projectile = newProjectile.OrNull() ?? weapon.projectile;
}
