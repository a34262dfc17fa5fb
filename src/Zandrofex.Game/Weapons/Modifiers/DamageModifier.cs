namespace Zandrofex.Game.Weapons;

/// <summary>Adds to the damage, then scales it.</summary>
public sealed class DamageModifier : WeaponModifier
{
    public int additionalDamage = 1;
    public float damageScalar = 1f;

    protected override void ModifyInternal(Weapon weapon) => weapon.baseDamage = damageScalar * (weapon.baseDamage + additionalDamage);
}
