namespace Zandrofex.Game.Economy;

/// <summary>Ties a power-up to the inventory item that levels it.</summary>
public sealed class PowerUpItem : Component
{
    public PowerUp powerUpPrefab = null!;
    public InventoryItem inventoryItem = null!;
    [RunTime] public PowerUp? instance;

    public void OnEquppied()
    {
        // A power-up is made when it is picked up, so equipping its item changes nothing.
    }
}
