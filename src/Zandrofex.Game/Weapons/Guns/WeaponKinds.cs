namespace Zandrofex.Game.Weapons;

/// <summary>When a weapon's shots leave.</summary>
public enum TriggerType
{
    TriggerPressedAndHeld,
    TriggerPressed,
    TriggerReleased,
}

public enum TriggerAction
{
    Pressed,
    Released,
    Held,
}

/// <summary>Whether a reload refills the clip or adds one round.</summary>
public enum ReloadType
{
    Clip,
    SingleShell,
}

public enum TriggerActivationType
{
    OneHanded,
    TwoHanded,
    DualWield,
}

/// <summary>The family of poses in which the hero holds a weapon.</summary>
public enum HeroWeaponAnimationType
{
    Gun,
    Bow,
    Throw,
    Dual,
    Large,
    ChainGun,
}
