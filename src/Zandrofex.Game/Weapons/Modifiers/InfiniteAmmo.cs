/*
 * Sets the flag that keeps HasAmmo true even at zero ammo.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Does away with reloading.</summary>
public sealed class InfiniteAmmo : WeaponModifier
{
    protected override void ModifyInternal(Weapon weapon) => weapon.infiniteAmmo = true;
}
