namespace Zandrofex.Game.Weapons;

/// <summary>Decides whether the shots turn after their target.</summary>
public sealed class HomingModifier : WeaponModifier
{
    public bool homing = true;

    protected override void ModifyInternal(Weapon weapon) => weapon.homing = homing;
}
