namespace Zandrofex.Game.Weapons;

/// <summary>Decides whether the shots hurt hostages.</summary>
public sealed class FriendlyFire : WeaponModifier
{
    public bool hurtsFriendly;

    protected override void ModifyInternal(Weapon weapon) => weapon.hurtsFriendly = hurtsFriendly;
}
