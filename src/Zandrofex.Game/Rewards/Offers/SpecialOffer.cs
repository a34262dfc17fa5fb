using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Whether showing an offer makes it live for a while.</summary>
public enum SpecialOfferType
{
    LimitedTime,
    Instant,
}

/// <summary>A product that is shown in a popup at a chosen moment. Its id is the name of its object, which also holds the product.</summary>
public class SpecialOffer : Component
{
    public SpecialOfferType offerType;

    /// <summary>When clear, the offer is never picked again once it has been shown.</summary>
    public bool canRepeat;

    /// <summary>When clear, the offer is only for a player who cannot pay for it.</summary>
    public bool offerIfAffordable = true;

    public int offerDurationHours = 24;
    public bool logAnalyticsAsSpecialOffer = true;
    public bool logAnalyticsAsFreeOffer;
    public InAppPurchase inAppPurchase = null!;

    public string OfferId
    {
        get => SceneObject.Name;
        set
        {
            SceneObject.Name = value;
            inAppPurchase?.id = value;
        }
    }

    public TimeSpan Duration => TimeSpan.FromHours(offerDurationHours);

    public string ShownId => "OFFER_SHOWN_" + OfferId;

    private bool IsPricedInMoney => inAppPurchase.currencyType == CurrencyType.RealMoney;

    /// <summary>The price without the discount.</summary>
    public virtual string GetLocalizedDefaultPriceString() => GetLocalizedPriceString();

    public virtual bool IsOfferValidInternal() => true;

    public virtual bool IsSimilarOfferActive() => false;

    public virtual void EndOffer()
    {
    }

    /// <summary>Opens the offer's popup, without making the offer live. The callback runs when that closes.</summary>
    public virtual void ShowOffer(Action? dismissed, string placement, bool noBuyButton = false)
    {
        if (logAnalyticsAsSpecialOffer)
            AnalyticsManager.LogSpecialOfferShown(this, placement);
        if (logAnalyticsAsFreeOffer)
            AnalyticsManager.LogFreeOfferShown(this, placement);
        MarkAsShown();
        dismissed?.Invoke();
    }

    /// <summary>A new tile for the store's offer panel, if the offer has one.</summary>
    public virtual ScrollingMenuElement? GetStorePlacement() => null;

    /// <summary><paramref name="uiMount"/> holds the icon that the popup showed.</summary>
    public virtual void OnOfferSuccess(WeaponUIMount uiMount)
    {
    }

    public bool IsOfferValid()
    {
        var tooRich = !offerIfAffordable && inAppPurchase.currencyType == CurrencyType.VirtualCurrency
            && VirtualCurrencyManager.CanAffordPurchase(inAppPurchase.virtualCurrencyId, inAppPurchase.virtualCurrencyPrice);
        return !tooRich && IsOfferValidInternal();
    }

    public void MarkAsShown()
    {
        if (!canRepeat)
            UnlockablesManager.Unlock(ShownId);
    }

    public bool HasBeenShown() => UnlockablesManager.IsUnlocked(ShownId);

    public void OfferSuccessful(string placement, WeaponUIMount uiMount)
    {
        SpecialOfferManager.EndOffer(this);
        if (logAnalyticsAsSpecialOffer)
            AnalyticsManager.LogSpecialOfferSuccess(this, placement);
        if (logAnalyticsAsFreeOffer)
            AnalyticsManager.LogFreeOfferSuccess(this, placement);
        OnOfferSuccess(uiMount);
    }

    public void OnDismiss()
    {
        if (SpecialOfferManager.HasOfferExpired(this))
            SpecialOfferManager.EndOffer(this);
    }

    public TimeSpan GetTimeRemainging() => SpecialOfferManager.GetOfferTimeLeft(this);

    /// <summary>What stands in place of the countdown once the time is up.</summary>
    public string GetExpiringText() => GetLocalisedString(canRepeat ? "ID_EXPIRING_OFFER_SUB_TEXT" : "ID_LAST_CHANCE_OFFER_SUB_TEXT");

    public string GetLocalizedPriceString() => inAppPurchase.LocalizedPriceString;

    public Material GetPriceMaterial(Material byDefault) =>
        IsPricedInMoney ? byDefault : VirtualCurrencyManager.GetCurrencyTextMaterial(inAppPurchase.virtualCurrencyId) ?? byDefault;

    public Material GetPriceOnTopMaterial(Material byDefault) =>
        IsPricedInMoney ? byDefault : VirtualCurrencyManager.GetCurrencyTextOnTopMaterial(inAppPurchase.virtualCurrencyId) ?? byDefault;

    /// <summary>
    /// A live copy with the same id, for a popup or a tile to own. Its product is its own, so its purchase reaches only them.
    /// </summary>
    protected static T CopyOf<T>(T offer) where T : SpecialOffer
    {
        var copy = offer.Instantiate();
        copy.SceneObject.Name = offer.OfferId;
        copy.SetShown(true);
        if (offer is IInAppPurchaseDescripter descripter)
            copy.inAppPurchase.AddDescripter(descripter);
        return copy;
    }
}
