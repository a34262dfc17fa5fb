namespace Zandrofex.Game.Economy;

public sealed partial class LoadoutManager
{
    public static int GetWeaponCount() => weaponItems.Count;

    /// <summary>The levels of all owned weapons.</summary>
    public static int GetWeaponUpgradeCount() => weaponItems.Where(weapon => weapon.IsOwned).Sum(weapon => weapon.ItemLevel);

    /// <summary>The levels of all owned weapons beyond their first.</summary>
    public static int GetWeaponUpgradesCount() => GetWeaponUpgradeCount() - GetUnlockedWeaponCount();

    public static int GetAffordableWeaponUpgradesCount() => weaponItems.Count(weapon => weapon.CanUpgrade && weapon.CanAffordUpgrade());

    public static int GetUnlockedWeaponCount() => weaponItems.Count(weapon => weapon.IsOwned);

    public static int GetCostumeCount() => helmetItems.Count + kevlarItems.Count;

    public static int GetUnlockedCostumeCount() => GetUnlockedHelmetCount() + GetUnlockedKevlarCount();

    public static int GetUnlockedHelmetCount() => helmetItems.Count(helmet => helmet.IsOwned);

    public static int GetUnlockedKevlarCount() => kevlarItems.Count(kevlar => kevlar.IsOwned);

    /// <summary>The parts of a rarity that cases could still give.</summary>
    public static int GetBlueprintsAvailable(ItemRarity rarity) => weaponItems
        .Where(weapon => !IsKeptForPacks(weapon) && weapon.CanBeFound() && (rarity == ItemRarity.All || rarity == weapon.tier))
        .Sum(weapon => weapon.GetUpgradePartsAvailable());

    /// <summary>The story has yet to unlock a blueprint of this rarity that cases would then give.</summary>
    public static bool HasBlueprintsToCome(ItemRarity rarity) => weaponItems.Exists(weapon =>
        CasesMayGiveParts(weapon) && !weapon.IsBlueprintUnlocked() && (rarity == ItemRarity.All || rarity == weapon.tier));

    /// <summary>A weapon of which cases may still give parts, once the story lets them.</summary>
    public static bool CasesMayGiveParts(WeaponItem weapon) =>
        weapon.canAppearInRewardCase && weapon.GetUpgradePartsAvailable() > 0 && !IsKeptForPacks(weapon);

    /// <summary>Without a match, a blank item that is in no list.</summary>
    public static InventoryItem GetCostumesByName(string costumesName) =>
        kevlarItems.Concat<InventoryItem>(helmetItems).FirstOrDefault(item => item.ItemId == costumesName) ?? Template.Of(new InventoryItem());

    /// <summary>By the name of its <see cref="WeaponId"/>. Without a match, a blank item that is in no list.</summary>
    public static WeaponItem GetWeaponItemByName(string weaponName) =>
        weaponItems.Find(weapon => weapon.weaponPrefab.weaponId.ToString() == weaponName) ?? Template.Of(new WeaponItem());

    public static string GetWeaponIDByInventoryName(string inventoryName) =>
        weaponItems.Find(weapon => weapon.SceneObject.Name == inventoryName)?.weaponPrefab.weaponId.ToString() ?? "";

    public static List<WeaponItem> GetWeaponItemsListByTier(string tier) => weaponItems.FindAll(weapon => weapon.tier.ToString() == tier);

    /// <summary>A weapon that comes from packs is found nowhere else until the player has a part of it.</summary>
    public static bool IsKeptForPacks(InventoryItem item) =>
        !item.HaveParts && Zandrofex_WeaponMulDB.IsContainByWeaponID(GetWeaponIDByInventoryName(item.SceneObject.Name));
}
