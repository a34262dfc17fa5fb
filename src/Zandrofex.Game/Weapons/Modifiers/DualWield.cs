namespace Zandrofex.Game.Weapons;

/// <summary>Puts a gun in each hand: twice the fire, with less control.</summary>
public sealed class DualWield : WeaponModifier
{
    protected override void ModifyInternal(Weapon weapon)
    {
        weapon.heroWeaponAnimationType = HeroWeaponAnimationType.Dual;
        weapon.triggerActivationType = TriggerActivationType.DualWield;
        weapon.bulletsPerSecond *= 2f;
        weapon.ammoMax *= 2;
        weapon.recoilScalar *= 1.3f;
        weapon.autoAimScalar *= 0.5f;
    }
}
