namespace Zandrofex.Content.Catalogue;

/// <summary>Everything that the player can own. Each public item property, here or in another part of the class, is in the game.</summary>
public static partial class Items
{
    public static LoadoutManager Manager => field ??= Template.Of(new LoadoutManager
    {
        defaultWeapon = Pistol, defaultHelmet = AgentHelmet, defaultKevlar = AgentVest,
    });

    public static void Register()
    {
        foreach (var item in typeof(Items).GetProperties().Where(property => property.PropertyType.IsAssignableTo(typeof(InventoryItem))))
            ResourceFolders.Register($"{Constants.ResourceFolders.ArmouryItems}/{item.Name}", () => item.GetValue(null)!);
    }
}
