namespace Zandrofex.Game.Economy;

/// <summary>Knows every shop item, and lists them by category.</summary>
public static class ShopItemManager
{
    private static readonly List<ShopItem> shopItems = [];
    private static readonly List<ShopItem> scratchList = [];

    public static void AddShopItem(ShopItem item) => shopItems.Add(item);

    public static void RemoveShopItem(ShopItem item) => shopItems.Remove(item);

    /// <summary>An item is listed once for each of the categories that it is in. The next call overwrites the list.</summary>
    public static List<ShopItem> GetShopItemsByCategory(ShopItem.ShopItemCategory[] categories)
    {
        scratchList.Clear();
        scratchList.AddRange(categories.SelectMany(category => shopItems.Where(item => item.categories.Contains(category))).OrderBy(Order));
        return scratchList;

        (int, int, int) Order(ShopItem item)
        {
            var first = Array.FindIndex(categories, item.categories.Contains);
            return (first, item.categories.IndexOf(categories[first]), item.priority);
        }
    }
}
