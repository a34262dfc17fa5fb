namespace Zandrofex.Game.Economy;

/// <summary>Something that the player can own, and level up with blueprint parts and coins. It lives on a template.</summary>
public partial class InventoryItem : Component
{
    /// <summary>Unique among items. Stat names and text ids are built from it.</summary>
    public string ItemId = "";

    /// <summary>Left empty, the name's text id is built from <see cref="ItemId"/>.</summary>
    public string nameId = "";

    /// <summary>Counts one level on top of those that were bought.</summary>
    public bool unlockedByDefault;
    public bool canAppearInRewardCase = true;
    public ItemRarity tier;
    public Material[] tierIcons = [];

    /// <summary>The level whose unlocking lets the item's blueprint be found.</summary>
    public LevelDefinition? missionRequired;

    /// <summary>It can be bought outright, for <see cref="price"/>.</summary>
    public bool canBePurchased;
    public int price;
    public StatID purchaseCurrency = StatID.CurrencyGems;
    public int uiPriority;
    public ExcludeType exclude;

    /// <summary>Replaces the plain description, for one that holds figures.</summary>
    public Func<string>? getLocalisedItemDescription;

    /// <summary>The level, the parts or the skin have changed, or a save has been loaded.</summary>
    public event Action? onChanged;

    public enum ExcludeType
    {
        Include,
        Exclude,
        ExcludeInRelease,
    }

    public bool Exclude => exclude == ExcludeType.Exclude;

    public string NameId => nameId.Length > 0 ? nameId : "ID_ITEM_NAME_" + ItemId.ToUpperInvariant();

    public string DescriptionId => "ID_ITEM_DESCRIPTION_" + ItemId.ToUpperInvariant();

    public Material? TierIcon => tierIcons.ElementAtOrDefault((int)tier);

    public virtual void MountIcon(WeaponUIMount mount)
    {
        // A plain item has no model.
    }

    public virtual void MountBlueprint(WeaponUIMount mount)
    {
        // Only weapons are drawn as blueprints.
    }

    public virtual void Equip(bool saveToProfile, bool newItemEffect)
    {
        // A plain item has no place in the loadout.
    }

    public virtual bool IsEquipped() => false;

    public void OnChanged() => onChanged?.Invoke();

    public string GetLocalisedName() => LocalisationManager.GetLocalisedString(NameId);

    public string GetLocalisedItemDescription() => getLocalisedItemDescription?.Invoke() ?? GetLocalisedItemDescriptionDefault();

    public string GetLocalisedItemDescriptionDefault() => LocalisationManager.GetLocalisedString(DescriptionId);

    public int MenuOrderCompareTo(InventoryItem other) => (tier, uiPriority).CompareTo((other.tier, other.uiPriority));
}
