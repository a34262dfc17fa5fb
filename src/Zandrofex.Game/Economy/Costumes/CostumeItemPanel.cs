/*
 * Browses one list, helmets or kevlars by itemCategory, through a single index. Steps, purchases
 * and loads end in DisplayItem, which rewrites the labels, puts the shown item on the hero as a
 * preview and raises onPreviewItem. Equipping is a separate step: EquipItem commits the shown
 * item, redraws, and only then raises onEquipped, so that a listener can put other previews back
 * on. The index is set to the equipped item at creation and again after a load while the panel is
 * enabled.
 */
namespace Zandrofex.Game.Economy;

/// <summary>The half of a costume that a browser steps through.</summary>
public enum CostumeItemType
{
    Helmet,
    Kevlar,
}

/// <summary>Steps through the helmets or the body armours, tries each on the hero, and sells or equips it.</summary>
public sealed class CostumeItemPanel : Component
{
    public CostumeItemType itemCategory;
    public Label price = null!;

    /// <summary>Shown for an item that only a pack gives.</summary>
    public SceneObject locked = null!;

    /// <summary>Shown for an owned item.</summary>
    public SceneObject equip = null!;

    /// <summary>Always hidden.</summary>
    public Label? lockedTitle;

    public Label unlockedTitle = null!;
    public Label counter = null!;

    private int currentItemIndex;

    public event Action<CostumeItemPanel>? onPreviewItem;

    /// <summary>Raised once the shown item is equipped, which has dressed the hero from the loadout again.</summary>
    public event Action<CostumeItemPanel>? onEquipped;

    /// <summary>
    /// Null when the list is empty or shorter than the index, so the methods here test it before
    /// use.
    /// </summary>
    public InventoryItem? CurrentItem => items.ElementAtOrDefault(currentItemIndex);

    private bool IsHelmet => itemCategory == CostumeItemType.Helmet;

    private IReadOnlyList<InventoryItem> items => IsHelmet ? LoadoutManager.helmetItems : LoadoutManager.kevlarItems;

    public void DisplayEquippedItem()
    {
        SelectEquippedItem();
        DisplayItem();
    }

    public void DisplayItem()
    {
        if (CurrentItem is not { } item || Hero.GetHero().OrNull() is not { } hero)
            return;

        lockedTitle.SetShown(false);
        unlockedTitle.SetShown(true);
        unlockedTitle.Text = item.GetLocalisedName();
        price.Text = item.GetLocalisedPurchasePriceString();
        price.SetShown(IsForSale(item));
        // An item that is neither owned nor for sale has no price to show, so this marker takes
        // the place of the price.
        locked.SetActive(!item.IsOwned && !IsForSale(item));
        equip.SetActive(item.IsOwned);
        counter.Text = $"<mspace=2>{currentItemIndex + 1}/{items.Count}</mspace>";

        if (item.IsOwned && !item.IsEquipped())
            Objective.TriggerObjectiveEvent(IsHelmet ? "CostumeChangeHelmet" : "CostumeChangeKevlar", 1);
        TryOn(hero, item);
        onPreviewItem?.Invoke(this);
    }

    /// <summary>Puts the shown item on the hero again, after something has dressed him from the loadout.</summary>
    public void TryOnShownItem()
    {
        if (CurrentItem is { } item && Hero.GetHero().OrNull() is { } hero)
            TryOn(hero, item);
    }

    public void PreviousItem() => Step(-1);

    public void NextItem() => Step(1);

    public void EquipItem()
    {
        // An item that is not owned or is already equipped ends here, without an event or a
        // reaction from the hero.
        if (CurrentItem is not { IsOwned: true } item || item.IsEquipped())
            return;
        item.Equip(true, true);
        DisplayItem();
        onEquipped?.Invoke(this);
        HeroReactions.ToNewItem();
    }

    public void BuyPressed()
    {
        if (CurrentItem is { } item && IsForSale(item))
            item.TryPurcahseItem(ItemPurchased);
    }

    public void ItemPurchased(bool success, string error)
    {
        if (!success)
            return;
        if (Hero.GetHero().OrNull() is { } hero)
        {
            var place = hero.GetAttachPoint(IsHelmet ? HeroAttachPointId.Helmet : HeroAttachPointId.Chest);
            EffectManager.SpawnEffect(hero.newWeaponEffect, place.Position, Quaternion.Identity);
        }

        // Ownership has changed, so the price must give way to the equip object.
        DisplayItem();
    }

    protected override void OnCreate() => SelectEquippedItem();

    protected override void OnEnable() => LoadSaveManager.onPostLoad += DisplayEquippedItem;

    protected override void OnDisable() => LoadSaveManager.onPostLoad -= DisplayEquippedItem;

    private static bool IsForSale(InventoryItem item) => !item.IsOwned && !Zandrofex_WeaponMulDB.IsContainByWeaponID(item.ItemId);

    private static void TryOn(Hero hero, InventoryItem item)
    {
        // Whatever is not a HelmetItem must be a KevlarItem, or the cast throws.
        if (item is HelmetItem helmet)
            hero.ArmourController.costume.PreviewHelmetItem(helmet);
        else
            hero.ArmourController.costume.PreviewKevlarItem((KevlarItem)item);
    }

    /// <summary>
    /// With nothing equipped, or an empty list, FirstOrDefault gives a default entry whose index is
    /// 0, so browsing starts at the first item.
    /// </summary>
    private void SelectEquippedItem() => currentItemIndex = items.Index().FirstOrDefault(entry => entry.Item.IsEquipped()).Index;

    private void Step(int direction)
    {
        if (items.Count == 0)
            return;
        // C# keeps the sign of the dividend in a remainder, so the count is added first. With 5
        // items, stepping back from 0 gives (0 - 1 + 5) % 5 = 4, and stepping on from 4 gives 10 %
        // 5 = 0.
        currentItemIndex = (currentItemIndex + direction + items.Count) % items.Count;
        DisplayItem();
    }
}
