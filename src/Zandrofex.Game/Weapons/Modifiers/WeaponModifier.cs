namespace Zandrofex.Game.Weapons;

/// <summary>Sits on a skin, and changes one aspect of a weapon before the weapon is created.</summary>
public class WeaponModifier : Component
{
    public void Modify(Weapon weapon) => ModifyInternal(weapon);

    /// <summary>A hook for kinds that have an icon of their own in the menus.</summary>
    public virtual void MountIcon(WeaponUIMount mount, InventoryItem inventoryItem)
    {
    }

    protected virtual void ModifyInternal(Weapon weapon)
    {
    }
}
