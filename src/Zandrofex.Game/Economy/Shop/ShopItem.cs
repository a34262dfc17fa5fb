namespace Zandrofex.Game.Economy;

/// <summary>Says where the product on its object is listed, and how its entry looks.</summary>
public sealed class ShopItem : Component
{
    /// <summary>The most fitting first.</summary>
    public List<ShopItemCategory> categories = [];

    /// <summary>Lower ones are listed first.</summary>
    public int priority;

    public int PriorityShift = 1000;
    public ShopMenuItem? overridePrefab;
    public SceneObject? iconPrefab;
    public Material? contentText;
    public Material? priceText;
    public Material? backgroundMaterial;

    private int defaultPriority;

    public enum ShopItemCategory
    {
        Unlocks,
        Revives,
        Coins,
        Eagles,
        None,
    }

    public enum Priority
    {
        Low,
        Medium,
        High,
    }

    public void SetPriority(Priority setting) => priority = defaultPriority + PriorityShift * (Priority.Medium - setting);

    protected override void OnCreate()
    {
        defaultPriority = priority;
        ShopItemManager.AddShopItem(this);
    }
}
