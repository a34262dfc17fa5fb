/*
 * Builds one entry for each listed shop item and hands the entries to a scrolling menu in place of
 * its former ones. Other code can choose the categories through DisplayItems; otherwise OnStart
 * lists the preset ones. Dismiss pops the menu and clears a flag that can be polled, and enabling
 * the menu raises it again.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Lists the shop items of some categories.</summary>
public sealed class ShopMenu : Component
{
    public ShopItem.ShopItemCategory[] displayCategories = [];
    public ScrollingMenu menu = null!;
    public ShopMenuItem storeItemPrefab = null!;

    /// <summary>
    /// Set by DisplayItems, so that a selection made before OnStart is not replaced there by
    /// displayCategories.
    /// </summary>
    private bool displayed;
    private bool waitingForDismiss = true;

    public void DisplayItems(ShopItem.ShopItemCategory[] categories)
    {
        displayed = true;
        // ConvertAll builds a new list at once, so the manager may overwrite its shared one
        // afterwards.
        var entries = ShopItemManager.GetShopItemsByCategory(categories).ConvertAll(MakeEntry);
        menu.DeleteElements();
        menu.Initialise(entries);
        menu.dragScroll.ResetPosition();
    }

    public void DisplayItemFromCategory(ShopItem.ShopItemCategory category) => DisplayItems([category]);

    public void Dismiss()
    {
        Require<UIMenu>().PopTransitionMenu();
        waitingForDismiss = false;
    }

    /// <summary>True until the shop has been closed.</summary>
    public bool WaitForDismiss() => waitingForDismiss;

    protected override void OnEnable() => waitingForDismiss = true;

    protected override void OnStart()
    {
        if (!displayed)
            DisplayItems(displayCategories);
    }

    // Not from a pool, since the list destroys its entries.
    private ScrollingMenuElement MakeEntry(ShopItem item)
    {
        var entry = (item.overridePrefab ?? storeItemPrefab).Instantiate();
        entry.Initialise(item);
        return entry.Require<ScrollingMenuElement>();
    }
}
