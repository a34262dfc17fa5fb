/*
 * Multiplies reloadSpeed, so several modifiers compound: 1.5 and 2 together give 3.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Scales the speed of reloading.</summary>
public sealed class ReloadSpeedModifier : WeaponModifier
{
    public float reloadSpeedModifier = 1f;

    protected override void ModifyInternal(Weapon weapon) => weapon.reloadSpeed *= reloadSpeedModifier;
}
