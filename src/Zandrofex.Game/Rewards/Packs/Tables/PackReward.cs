using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>
/// One reward of a pack. Blueprints with a negative <paramref name="BindId"/> are random ones of the <paramref name="Tier"/>.
/// </summary>
public readonly record struct PackReward(StoreID Kind, int Amount, int BindId, int Tier)
{
    /// <summary>Null, with an error logged, if the game has no such weapon.</summary>
    public static WeaponItem? FindWeapon(int bindID) => Known(LoadoutManager.GetWeaponItemByName($"{(WeaponID)bindID}"), (WeaponID)bindID);

    public static InventoryItem? FindCostume(int bindID) => Known(LoadoutManager.GetCostumesByName($"{(Costums)bindID}"), (Costums)bindID);

    private static T? Known<T>(T item, Enum name) where T : InventoryItem
    {
        if (!string.IsNullOrEmpty(item.ItemId))
            return item;
        Log.Error($"A pack holds {name}, which is not an item.");
        return null;
    }
}
