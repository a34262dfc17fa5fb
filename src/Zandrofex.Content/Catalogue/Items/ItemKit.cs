/*
 * Makes guns, helmets and vests from templates and offers chained methods that set what is special
 * about each. Gun fills in every stat and attribute, with the special ones hidden, and methods
 * such as Pierces or Quickens then switch on or replace some of them. The chained methods change
 * the item they are called on and return it, so they belong in the expression that first builds
 * the item, before it is shared.
 */
namespace Zandrofex.Content.Catalogue;

/// <summary>Makes inventory items with the usual growth, so that the catalogue states only what sets each one apart.</summary>
public static class ItemKit
{
    /// <summary>The id also names its texts. The factors are those at full scaling; a figure that does not grow is not listed in menus.</summary>
    public static WeaponItem Gun(
        string id, Weapon weapon, WeaponCategory category, ItemRarity tier, float damage = 2.5f, float rate = 1.3f, float capacity = 1.7f) =>
        Template.Of(
            new WeaponItem
            {
                ItemId = id, weaponPrefab = weapon, weaponCategory = category, tier = tier, uiPriority = (int)tier,
                tierIcons = [.. RewardParts.RarityLooks.Select(look => look.iconMaterial)],
                damage = Stat("ID_WEAPON_STAT_NAME_DAMAGE_PER_SECOND", damage),
                bulletsPerSecond = Stat("ID_WEAPON_STAT_NAME_BULLETS_PER_SECOND", rate),
                capacity = Stat("ID_WEAPON_STAT_NAME_AMMO_CAPACITY", capacity, WeaponStat.Rounding.Round),
                bulletVelocity = Stat("ID_WEAPON_STAT_NAME_BULLET_VELOCITY", 1f),
                chargeTime = Stat("ID_WEAPON_STAT_NAME_CHARGE_TIME", 1f),
                burst = Absent("ID_WEAPON_STAT_NAME_BURST"), scope = Absent("ID_WEAPON_STAT_NAME_SCOPE"),
                headshot1 = Absent("ID_WEAPON_STAT_NAME_HEADSHOT_BOUNS"), headshot2 = Absent("ID_WEAPON_STAT_NAME_HEADSHOT_BOUNS2"),
                powerWeapon = Absent("ID_WEAPON_STAT_NAME_POWER_WEAPON"), isSeeker = Absent("ID_WEAPON_STAT_NAME_HOMING"),
                grenadeLauncher = Absent("ID_WEAPON_STAT_NAME_GRENADE_LAUNCHER"),
            },
            id);

    /// <summary>
    /// Costume pieces are kept out of the reward cases, unlike guns, for which this is left at its
    /// default.
    /// </summary>
    public static HelmetItem Helmet(string id, Costume costume, ItemRarity tier = ItemRarity.Standard) =>
        Template.Of(new HelmetItem { ItemId = id, tier = tier, canAppearInRewardCase = false, helmet = costume.Helmet }, id);

    public static KevlarItem Vest(string id, Costume costume, ItemRarity tier = ItemRarity.Standard) =>
        Template.Of(
            new KevlarItem
            {
                ItemId = id, tier = tier, canAppearInRewardCase = false,
                robo = costume.Robo, kevlar = costume.Kevlar, pants = costume.Pants, naked = costume.Naked,
                fullWig = costume.FullWig, hatWig = costume.HatWig, helmetWig = costume.HelmetWig, hatWigAlt = costume.HatWigAlt,
            },
            id);

    /// <summary>
    /// Generic in T so that a chain keeps the item's own type and its result still fits a property
    /// of type HelmetItem or KevlarItem.
    /// </summary>
    extension<T>(T item) where T : InventoryItem
    {
        // Replaces the priority that Gun takes from the tier.
        public T OwnedFromTheStart()
        {
            (item.unlockedByDefault, item.uiPriority) = (true, -1);
            return item;
        }

        /// <summary>Its blueprint turns up once a level is unlocked.</summary>
        public T FoundFrom(Scene level)
        {
            // The path ends in the text of the level, so the definition must bear the same name as
            // the Scene value.
            item.missionRequired = ResourceFolders.Load<LevelDefinition>($"{Constants.ResourceFolders.LevelDefinitions}/{level}");
            return item;
        }

        // A bare price is in gems: SoldFor(15) asks 15 gems, while a price in coins has to name
        // StatID.CurrencyCoins.
        public T SoldFor(int price, StatID currency = StatID.CurrencyGems)
        {
            (item.canBePurchased, item.price, item.purchaseCurrency) = (true, price, currency);
            return item;
        }
    }

    extension(WeaponItem item)
    {
        /// <summary>From the first level a headshot does one point more, from the second two.</summary>
        public WeaponItem Headshots(int level, int? secondLevel = null) => Gains(Gains(item, item.headshot1, level), item.headshot2, secondLevel);

        public WeaponItem Pierces(int level) => Gains(item, item.powerWeapon, level);

        public WeaponItem Seeks(int level) => Gains(item, item.isSeeker, level);

        public WeaponItem FiresBursts(int level) => Gains(item, item.burst, level);

        public WeaponItem LaunchesGrenades() => Gains(item, item.grenadeLauncher, 1);

        /// <summary>Its draw or its spin-up shortens as it grows.</summary>
        public WeaponItem Quickens(string headingId = "ID_WEAPON_STAT_NAME_CHARGE_TIME")
        {
            // Gun sets a factor of 1, which hides this stat. A new one with .6 makes it visible
            // and lets another heading take its place.
            item.chargeTime = Stat(headingId, .6f);
            return item;
        }

        /// <summary>The finish that it comes in, and what that changes.</summary>
        public WeaponItem InSkin(string skinId, params WeaponModifier[] modifiers)
        {
            // The skin is a child of the item that carries its modifiers as components, so each
            // call adds another skin.
            var skin = item.SceneObject.AddChild(skinId);
            skin.Add(new WeaponSkinItem { skinId = skinId, unlockLevel = 0 });
            foreach (var modifier in modifiers)
                skin.Add(modifier);
            return item;
        }

        public WeaponItem Zooms(int level) => Gains(item, item.scope, level);
    }

    /// <summary>
    /// A level both shows the attribute and sets where it unlocks. Null hides it and puts the
    /// unlock level at 0, so showStat, not the level, tells whether the gun has it.
    /// </summary>
    private static WeaponItem Gains(WeaponItem item, WeaponAttribute attribute, int? level)
    {
        (attribute.showStat, attribute.unlockLevel) = (level is not null, level ?? 0);
        return item;
    }

    /// <summary>
    /// A factor of exactly 1 means no growth and hides the stat. Gun relies on this for bullet
    /// velocity and charge time, and a gun given a rate of 1 loses that line in the same way.
    /// </summary>
    private static WeaponStat Stat(string headingId, float maxScalar, WeaponStat.Rounding rounding = WeaponStat.Rounding.None) =>
        new() { headingId = headingId, maxScalar = maxScalar, rounding = rounding, showStat = maxScalar != 1f };

    private static WeaponAttribute Absent(string headingId) => new() { headingId = headingId, showStat = false };
}
