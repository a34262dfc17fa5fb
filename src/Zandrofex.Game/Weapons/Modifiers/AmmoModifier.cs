/*
 * Multiplies ammoMax and drops the fraction: 1.5 times 25 gives 37.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Scales the clip.</summary>
public sealed class AmmoModifier : WeaponModifier
{
    public float ammoScalar = 2f;

    protected override void ModifyInternal(Weapon weapon) => weapon.ammoMax = (int)(ammoScalar * weapon.ammoMax);
}
