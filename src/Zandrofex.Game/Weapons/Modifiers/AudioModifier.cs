namespace Zandrofex.Game.Weapons;

/// <summary>Replaces the sound of the shot, or silences it.</summary>
public sealed class AudioModifier : WeaponModifier
{
    public ClipOrDefinition fire;

    protected override void ModifyInternal(Weapon weapon) => weapon.fire = fire;
}
