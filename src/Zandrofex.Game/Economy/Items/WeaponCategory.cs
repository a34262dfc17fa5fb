namespace Zandrofex.Game.Economy;

/// <summary>The kinds of weapon, in the order of the armoury.</summary>
public enum WeaponCategory
{
    None,
    All,
    Pistol,
    SubMachineGun,
    Shotgun,
    Assault,
    Sniper,
    Heavy,
    Hunting,
}
