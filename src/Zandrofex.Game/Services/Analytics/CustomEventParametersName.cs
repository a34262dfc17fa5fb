/*
 * Holds the keys under which AnalyticsManager sends its event parameters, reached there through
 * the alias Keys. The same key is reused by several events, so a change to one text affects all
 * the events that carry it. The spelling is not uniform, and each text must be kept exactly as it
 * stands for old and new data to line up.
 */
namespace Zandrofex.Game.Services;

/// <summary>The keys of analytics parameters.</summary>
public static class CustomEventParametersName
{
    public const string ProductId = "product_id";
    public const string ISOCurrencyCode = "iso_currency_code";
    /// <summary>
    /// Sent next to product_id when a purchase fails or is cancelled, so that both ids can be
    /// compared.
    /// </summary>
    public const string StoreProductId = "store_specific_product_id";
    public const string PurchaseVerified = "purchase_verified";
    public const string PurchaseVerificationError = "purchase_verification_error";
    /// <summary>
    /// Also carries the error of a failed local verification.
    /// </summary>
    public const string PurchaseFailedError = "purchase_failed_error";
    public const string StoreType = "store_type";
    public const string AdViewOption = "ad_view_option";
    public const string TransactionID = "fb_transaction_identifier";
    public const string USDValue = "base_usd_value";
    /// <summary>
    /// Holds a store, offer or signup placement, depending on the event.
    /// </summary>
    public const string Placement = "placement";
    public const string AdNetwork = "advertisingNetwork";
    public const string AdRewarded = "rewarded";
    public const string AdError = "ad_error";
    /// <summary>
    /// Holds Facebook or Apple when an account is disconnected.
    /// </summary>
    public const string RegistrationMethod = "method";
    public const string GameMode = "game_mode";
    public const string PrimaryWeapon = "primary_weapon";
    public const string PrimaryWeaponSkin = "primary_weapon_skin";
    public const string Helmet = "helmet";
    public const string Kevlar = "kevlar";
    public const string PurchasePrior = "purchase_prior";
    public const string Restarted = "restarted";
    /// <summary>
    /// Can be -1, which stands for no level.
    /// </summary>
    public const string LevelIndex = "level_index";
    public const string LevelScore = "level_score";
    public const string LevelDeaths = "level_deaths";
    public const string LevelCoins = "level_coins";
    public const string LevelTime = "level_time";
    public const string TotalCoins = "total_coins";
    public const string TotalGems = "total_gems";
    public const string TotalEnergy = "total_energy";
    public const string VirtualCurrencyType = "virtual_currency_type";
    public const string SourceType = "source_type";
    /// <summary>
    /// Its meaning depends on the event: a currency in transaction parameters, the bought item in
    /// the custom sink event, and the item itself in an upgrade.
    /// </summary>
    public const string ItemId = "item_id";
    /// <summary>
    /// Carries the amount spent in the custom sink event.
    /// </summary>
    public const string SinkSourceValue = "value";
    public const string ItemCategory = "item_category";
    public const string ItemRarity = "item_rarity";
    public const string ItemLevel = "item_level";
    public const string RewardContainerId = "reward_container_id";
    public const string ContainerRewardId = "container_reward_id";
    public const string ContainerRewardValue = "container_reward_value";
    /// <summary>
    /// A running total, not the change since the last event.
    /// </summary>
    public const string WeaponUnlockCount = "weapon_unlocked_total";
    public const string WeaponUpgradeCount = "weapon_upgrade_total";
    public const string WeaponSkinUnlockCount = "weapon_skin_unlocked_total";
    public const string HelmetUnlockCount = "helmet_unlocked_total";
    public const string KevlarUnlockCount = "kevlar_unlocked_total";
    public const string UnlockMethod = "unlock_method";
    public const string TutorialStep = "tutorial_step";
    public const string Error = "error";
    public const string UserGroup = "user_group";
    public const string AppBuildDate = "app_build_date";
    public const string PlayFabUser = "PlayFabUser";
}
