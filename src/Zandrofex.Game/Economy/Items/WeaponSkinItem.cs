namespace Zandrofex.Game.Economy;

/// <summary>A look for a weapon, made by the modifiers on this object.</summary>
public sealed class WeaponSkinItem : Component
{
    public string skinId = "";
    public Texture? icon;
    public int unlockLevel = 1;

    /// <summary>Only levels that were bought count.</summary>
    public bool IsOwned(WeaponItem weapon) => weapon.ItemLevelCounter.IntValue >= unlockLevel;
}
