namespace Zandrofex.Game.Weapons;

/// <summary>An upgrade of a power-up. It sits on an inventory item, and supplies that item's description.</summary>
public class PowerUpModifier : Component
{
    public InventoryItem? inventoryItem;

    public void Modify(PowerUp powerUp) => ModifyInternal(powerUp);

    public string GetLocalisedModifierDescription() => GetLocalisedModifierDescriptionInternal();

    public string GetCompoundDescription() => GetLocalisedModifierDescriptionInternal();

    protected override void OnCreate()
    {
        inventoryItem = Get<InventoryItem>();
        inventoryItem?.getLocalisedItemDescription = GetLocalisedModifierDescription;
    }

    protected virtual void ModifyInternal(PowerUp powerUp)
    {
    }

    protected virtual string GetLocalisedModifierDescriptionInternal() => "";
}
