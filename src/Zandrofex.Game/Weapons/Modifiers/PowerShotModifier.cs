namespace Zandrofex.Game.Weapons;

/// <summary>Lets the shots pass through more victims.</summary>
public sealed class PowerShotModifier : WeaponModifier
{
    public int additionalPower = 5;

    protected override void ModifyInternal(Weapon weapon) => weapon.shotPower += additionalPower;
}
