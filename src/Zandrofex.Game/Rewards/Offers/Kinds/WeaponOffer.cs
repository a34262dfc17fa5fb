/*
 * Sells one weapon, with its discount measured against the weapon's own price. weaponItem must be
 * set, as Sell does, before Weapon is read, which throws otherwise. The offer is valid only while
 * the weapon is neither owned nor a blueprint, and both ShowOffer and EndOffer call the weapon's
 * OnChanged.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Sells a weapon outright.</summary>
public sealed class WeaponOffer : PricedOffer
{
    /// <summary>Unset on a template; see <see cref="Sell"/>.</summary>
    public WeaponItem? weaponItem;

    public WeaponOfferStoreItem? storeItemPrefab;

    /// <summary>Names the popup to open, if it is not the usual one.</summary>
    public WeaponOfferPopup? offerPopup;

    public bool allowLockedItem;

    public WeaponItem Weapon => weaponItem ?? throw new InvalidOperationException($"The offer {OfferId} has no weapon.");

    public override bool IsDiscountOffer => base.IsDiscountOffer && Weapon.canBePurchased;

    protected override float RegularCents => VirtualCurrencyManager.GetRealWorldValueInCents(Weapon.purchaseCurrency) * Weapon.price;

    public static bool HasActiveOfferForWeapon(WeaponItem? weapon) => GetActiveOfferForWeapon(weapon) is not null;

    /// <summary>
    /// Weapons are matched by ItemId, not by object. Each live weapon offer that is tested must
    /// have its weapon set, or reading it throws.
    /// </summary>
    public static SpecialOffer? GetActiveOfferForWeapon(WeaponItem? weapon) =>
        SpecialOfferManager.GetCurrentOffers().Find(offer => offer is WeaponOffer live && live.Weapon.ItemId == weapon?.ItemId);

    /// <summary>Puts a weapon on offer, at a price in that weapon's own currency.</summary>
    public void Sell(WeaponItem weapon, int price)
    {
        weaponItem = weapon;
        inAppPurchase.currencyType = CurrencyType.VirtualCurrency;
        inAppPurchase.virtualCurrencyId = weapon.purchaseCurrency;
        inAppPurchase.virtualCurrencyPrice = price;
    }

    public override string GetDescription() => Weapon.GetLocalisedName();

    /// <summary>
    /// Gives the regular price, not the offer's. A weapon that cannot be bought has none to show,
    /// so the text is empty.
    /// </summary>
    public override string GetLocalizedDefaultPriceString() =>
        Weapon.canBePurchased ? ShopTexts.Price(Weapon.purchaseCurrency, Weapon.price) : "";

    /// <summary>
    /// allowLockedItem waives only the blueprint lock; the other two conditions still apply.
    /// </summary>
    public override bool IsOfferValidInternal() => (allowLockedItem || Weapon.IsBlueprintUnlocked()) && !Weapon.IsOwned && !Weapon.IsBlueprint;

    /// <summary>
    /// A weapon among the daily blueprints counts as already on offer, so DynamicOfferManager
    /// passes over it.
    /// </summary>
    public override bool IsSimilarOfferActive() => HasActiveOfferForWeapon(Weapon) || DailyBlueprintItemsManager.IsDailyBlueprint(Weapon);

    public override void EndOffer() => Weapon.OnChanged();

    public override void ShowOffer(Action? dismissed, string placement, bool noBuyButton = false)
    {
        base.ShowOffer(null, placement);
        WeaponOfferPopup.Show(CopyOf(this), dismissed, placement, noBuyButton);
        Weapon.OnChanged();
    }

    public override ScrollingMenuElement? GetStorePlacement() => storeItemPrefab?.Instantiate().Initialise(CopyOf(this));
}
