namespace Zandrofex.Game.Weapons;

/// <summary>Adds shots to each trigger pull.</summary>
public sealed class BurstCountModifier : WeaponModifier
{
    public int additionalBurst;

    protected override void ModifyInternal(Weapon weapon) => weapon.burst += additionalBurst;
}
