namespace Zandrofex.Game.Weapons;

/// <summary>Makes a second weapon, with a clip and rate of its own, follow the first one's trigger.</summary>
public sealed class SecondaryWeapon : Component
{
    public Weapon primaryWeapon = null!;
    public Weapon secondaryWeapon = null!;

    protected override void OnCreate()
    {
        primaryWeapon.onTriggerPressed += secondaryWeapon.OnTriggerPressed;
        primaryWeapon.onTriggerHeld += secondaryWeapon.OnTriggerHeld;
        primaryWeapon.onTriggerReleased += secondaryWeapon.OnTriggerReleased;
        primaryWeapon.onTriggerCanceled += secondaryWeapon.OnCancelTrigger;
        primaryWeapon.onReloadComplete += secondaryWeapon.EndReload;
        primaryWeapon.onLateUpdate += secondaryWeapon.WeaponLateUpdate;
    }
}
