/*
 * Fills the weapon page from the current item: title, rarity, level, price, buttons, stats and
 * abilities. UpdatePopup runs every step and is called again after each change to the item. The
 * stat and ability rows are found by OnCreate in the other half of the class, and are reused here
 * by hiding them all and filling as many as are needed. ShowButtons is also called alone while an
 * upgrade is being celebrated.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

public sealed partial class WeaponItemPopup
{
    private const string StatFormat = "0.#";

    public Label weaponTitle = null!;
    public Label weaponTier = null!;
    public Renderer teirIcon = null!;

    /// <summary>Takes the rarity's gradient, so it must be this popup's alone.</summary>
    public Material weaponTierBackground = null!;

    /// <summary>
    /// Indexed by the number of the item's tier, so it needs an entry for each tier, in the order
    /// of that enum.
    /// </summary>
    public RarityGraphicDefinition[] tierDefinition = [];
    public Label weaponLevel = null!;
    public Label weaponLevelCount = null!;
    public Label weaponLevelTotal = null!;
    public Label weaponXpText = null!;
    public Label xpMultiplier = null!;
    public Label? xpMultiplier2;
    public Label? xpMultiplierUpgrade;
    public SceneObject equip = null!;
    public SceneObject equipDisabled = null!;

    /// <summary>Shown in the place of the equip button while the weapon is the one equipped.</summary>
    public SceneObject? equippedMark;
    public SceneObject buyUpgrade = null!;
    public SceneObject lockedUpgrade = null!;
    public Label upgradePrice = null!;
    public Label lockedPrice = null!;
    public Label upgradeButtonText = null!;
    public Label? upgradeButtonText2;
    public InventoryItemBar partsBar = null!;
    public Material damageStatIcon = null!;
    public Material bulletsPerSecondIcon = null!;
    public Material capacityIcon = null!;
    public Material bulletSpeedIcon = null!;
    public Material chargeTimeIcon = null!;

    private List<WeaponStatDisplay> displayStats = [];
    private List<WeaponAttributeDisplay> displayAttributes = [];

    public void UpdatePopup()
    {
        var item = currentItem;
        // Writes the rarity into the properties of the shared material, not into a copy made here.
        tierDefinition[(int)item.tier].Dress(teirIcon, weaponTier, weaponTierBackground.Properties);
        weaponTitle.Text = item.GetLocalisedName();
        ShowLevel(item);
        ShowNextLevel(item);
        ShowButtons(item.IsOwned, item.CanUpgrade, hasNextLevel: !item.IsMaxLevel, item.IsEquipped());
        ShowStats(item);
        ShowAttributes(item);
    }

    private void ShowLevel(WeaponItem item)
    {
        weaponLevel.Text = GetLocalisedString("ID_WEAPON_LEVEL");
        // A weapon at level 0, not yet assembled, is shown as level 1.
        weaponLevelCount.Text = $"{Math.Max(item.ItemLevel, 1)}";
        weaponLevelTotal.Text = $"/{item.MaxLevel}";
        weaponXpText.Text = ShopTexts.Either("XP MULTIPLIER", "经验乘数");
        xpMultiplier.Text = $"{item.ItemLevel}";
        xpMultiplier2?.Text = xpMultiplier.Text;
        xpMultiplierUpgrade?.Enabled = item.CanUpgrade;
    }

    private void ShowNextLevel(WeaponItem item)
    {
        // An item that is neither owned nor a blueprint has no parts to show.
        if (item.IsOwned || item.IsBlueprint)
            partsBar.ShowPartsOrMax(item);
        else
            partsBar.Hide();

        upgradeButtonText.Text = GetLocalisedString(item.IsOwned ? "ID_UPGRADE" : "ID_ASSEMBLE");
        upgradeButtonText2?.Text = upgradeButtonText.Text;
        // Both buttons carry the same price, as only one of them is visible at a time.
        upgradePrice.Text = lockedPrice.Text = ShopTexts.Price(item.GetUpgradeCurrency(), item.GetUpgradeCost());
    }

    // The weapon that is equipped is marked so, where a green Equip on it would only close the page.
    private void ShowButtons(bool canEquip, bool canUpgrade, bool hasNextLevel, bool equipped = false)
    {
        // One of the three states applies: equipped, can be equipped, or cannot. An equipped
        // weapon hides both equip buttons, whatever canEquip says.
        equippedMark?.SetActive(equipped);
        equip.SetActive(canEquip && !equipped);
        equipDisabled.SetActive(!canEquip && !equipped);
        buyUpgrade.SetActive(canUpgrade);
        // At the top level, with no upgrade possible, both upgrade buttons disappear.
        lockedUpgrade.SetActive(!canUpgrade && hasNextLevel);
    }

    private void ShowStats(WeaponItem item)
    {
        // The prefab supplies the base values, which Scaled turns into the current figure and the
        // upgrade figure for the item. Infinite ammunition replaces the capacity with a word, and
        // it and the charge time carry no upgrade text.
        var gun = item.weaponPrefab;
        (WeaponStat Stat, Material Icon, (string Value, string Upgrade) Texts)[] stats =
        [
            (item.damage, damageStatIcon, (item.GetDPSDisplayValueString(), item.GetDPSDisplayUpgradeValueString())),
            (item.bulletsPerSecond, bulletsPerSecondIcon, Scaled(item.bulletsPerSecond, gun.bulletsPerSecond)),
            (item.capacity, capacityIcon, gun.infiniteAmmo ? (GetLocalisedString("ID_INFINITE"), "") : Scaled(item.capacity, gun.ammoMax)),
            (item.bulletVelocity, bulletSpeedIcon, Scaled(item.bulletVelocity, gun.projectileSpeed)),
            (item.chargeTime, chargeTimeIcon, (GetPluralString(gun.warmUpDuration, "PLURAL_TIMER_SECOND", true, StatFormat, " "), "")),
        ];

        // Zip stops at the shorter side. With five rows and three visible stats, the last two rows
        // stay hidden by this step; stats beyond the number of rows are not shown.
        displayStats.ForEach(row => row.Hide());
        foreach (var (row, (stat, icon, texts)) in displayStats.Zip(stats.Where(entry => entry.Stat.showStat)))
            row.DisplayStat(texts.Value, texts.Upgrade, stat.headingId, icon);

        (string, string) Scaled(WeaponStat stat, float baseValue) =>
            (item.GetStatDisplayValueString(stat, baseValue, StatFormat), item.GetStatDisplayUpgradeValueString(stat, baseValue, StatFormat));
    }

    private void ShowAttributes(WeaponItem item)
    {
        // The order here matters only between abilities with the same unlock level, because
        // OrderBy is stable.
        WeaponAttribute[] attributes =
            [item.burst, item.headshot1, item.headshot2, item.powerWeapon, item.isSeeker, item.grenadeLauncher, item.scope];
        displayAttributes.ForEach(row => row.Hide());
        foreach (var (row, attribute) in displayAttributes.Zip(attributes.Where(each => each.showStat).OrderBy(each => each.unlockLevel)))
        {
            // At level 4 this asks about level 5, and only if the upgrade can be made now. Such an
            // ability shows its name but keeps its lock.
            var comesNext = item.CanUpgrade && attribute.IsGainedAt(item.ItemLevel + 1);
            row.DisplayAttribute(attribute.headingId, attribute.icon, attribute.IsGainedAt(item.ItemLevel), comesNext, attribute.unlockLevel);
        }
    }
}
