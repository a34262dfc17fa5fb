/*
 * Fills static lists with the armoury's items and tracks one equipped weapon, helmet and body
 * armour. On creation it equips the defaults, registers the loaded items, sorts the lists and then
 * restores the saved choices by id. Equipping goes through the item: its Equip calls the matching
 * setter here, which stores the reference, saves the id if asked and raises the slot's event. A
 * new game equips and saves the defaults, while a later load runs the restore again.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Loads every inventory item, and keeps the weapon, helmet and body armour that the hero takes into a mission.</summary>
public sealed partial class LoadoutManager : Component
{
    private const string WeaponKey = "LoadoutWeapon";
    private const string KevlarKey = "LoadoutKevlar";
    private const string HelmetKey = "LoadoutHelmet";

    /// <summary>
    /// Keyed by ItemId. Register uses it to refuse a second item with the same id.
    /// </summary>
    public static readonly Dictionary<string, InventoryItem> inventoryItemMap = [];

    /// <summary>In the order of loading. The three lists by kind are in the order of the menus.</summary>
    public static readonly List<InventoryItem> items = [];
    public static readonly List<WeaponItem> weaponItems = [];
    public static readonly List<KevlarItem> kevlarItems = [];
    public static readonly List<HelmetItem> helmetItems = [];

    public WeaponItem defaultWeapon = null!;
    public HelmetItem defaultHelmet = null!;
    public KevlarItem defaultKevlar = null!;

    // Each says whether to celebrate the new item.
    public static event Action<bool>? onWeaponChanged;
    public static event Action<bool>? onHelmetChanged;
    public static event Action<bool>? onKevlarChanged;

    public static WeaponItem equippedWeapon { get; private set; } = null!;

    public static HelmetItem equippedHelmet { get; private set; } = null!;

    public static KevlarItem equippedKevlar { get; private set; } = null!;

    public static WeaponItem EquippedWeapon => equippedWeapon;

    public static HelmetItem EquippedHelmet => equippedHelmet;

    public static KevlarItem EquippedKevlar => equippedKevlar;

    public static void SetEquippedWeapon(WeaponItem weapon, bool saveToProfile, bool newWeaponEffect)
    {
        // Compared before the slot is overwritten, so equipping the weapon already held does not
        // count as a change.
        if (weapon != equippedWeapon)
            Objective.TriggerObjectiveEvent("WeaponChanged", 1f);
        equippedWeapon = weapon;
        if (saveToProfile)
            GlobalDataManager.SetString(WeaponKey, weapon.ItemId);
        // Raised last, so that listeners find the new weapon already in the slot.
        onWeaponChanged?.Invoke(newWeaponEffect);
    }

    public static void SetEquippedHelmet(HelmetItem helmet, bool saveToProfile, bool newItemEffect)
    {
        equippedHelmet = helmet;
        if (saveToProfile)
            GlobalDataManager.SetString(HelmetKey, helmet.ItemId);
        onHelmetChanged?.Invoke(newItemEffect);
    }

    public static void SetEquippedKevlar(KevlarItem kevlar, bool saveToProfile, bool newItemEffect)
    {
        equippedKevlar = kevlar;
        if (saveToProfile)
            GlobalDataManager.SetString(KevlarKey, kevlar.ItemId);
        onKevlarChanged?.Invoke(newItemEffect);
    }

    public static int SortItems(InventoryItem a, InventoryItem b) => a.uiPriority.CompareTo(b.uiPriority);

    /// <summary>
    /// Category comes first, in the order of the enum, and uiPriority decides within one: a Pistol
    /// of priority 9 stands before a Shotgun of priority 1.
    /// </summary>
    public static int SortWeapons(WeaponItem a, WeaponItem b) =>
        a.WeaponCategory == b.WeaponCategory ? SortItems(a, b) : a.WeaponCategory.CompareTo(b.WeaponCategory);

    public void SetDefaultItems() => EquipDefaults(saveToProfile: true);

    /// <summary>A slot whose saved id is missing, or names no item, stays as it is.</summary>
    public void PostLoad()
    {
        Restore(WeaponKey, weaponItems);
        Restore(KevlarKey, kevlarItems);
        Restore(HelmetKey, helmetItems);
    }

    protected override void OnCreate()
    {
        LoadSaveManager.onNewGame += SetDefaultItems;
        LoadSaveManager.onPostLoad += PostLoad;
        // The defaults fill the three slots first, because a slot without a usable saved id keeps
        // what it has. They are not saved here, or they would overwrite the ids that PostLoad is
        // about to read.
        EquipDefaults(saveToProfile: false);
        foreach (var item in ResourceFolders.LoadAll<InventoryItem>(Constants.ResourceFolders.ArmouryItems).Where(item => !item.Exclude))
            Register(item);
        weaponItems.Sort(SortWeapons);
        kevlarItems.Sort(SortItems);
        helmetItems.Sort(SortItems);
        // Must follow the loading, because it looks up the saved ids in the lists filled above.
        PostLoad();
    }

    protected override void OnDestroy()
    {
        LoadSaveManager.onNewGame -= SetDefaultItems;
        LoadSaveManager.onPostLoad -= PostLoad;
    }

    private static void Register(InventoryItem item)
    {
        // The first item with an id wins. A later one is logged but neither initialised nor
        // listed, since both would share the saved counters named after that id.
        if (!inventoryItemMap.TryAdd(item.ItemId, item))
        {
            Log.Error($"Two inventory items have the id \"{item.ItemId}\".");
            return;
        }

        item.Initialise();
        items.Add(item);
        if (item is WeaponItem weapon)
            weaponItems.Add(weapon);
        else if (item is KevlarItem kevlar)
            kevlarItems.Add(kevlar);
        else if (item is HelmetItem helmet)
            helmetItems.Add(helmet);
    }

    private static void Restore(string key, IEnumerable<InventoryItem> candidates)
    {
        var savedId = GlobalDataManager.GetString(key, "");
        // Equip is virtual, so the item itself picks the slot that it goes into.
        candidates.FirstOrDefault(item => item.ItemId == savedId)?.Equip(saveToProfile: true, newItemEffect: false);
    }

    private void EquipDefaults(bool saveToProfile)
    {
        defaultWeapon.Equip(saveToProfile, newItemEffect: false);
        defaultKevlar.Equip(saveToProfile, newItemEffect: false);
        defaultHelmet.Equip(saveToProfile, newItemEffect: false);
    }
}
