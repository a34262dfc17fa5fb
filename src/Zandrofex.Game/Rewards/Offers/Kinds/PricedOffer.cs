/*
 * Compares what an offer costs with the regular price that subclasses supply, both turned into
 * real-world cents so that prices in different currencies can be compared. Goods worth 1000 cents
 * and sold for 750 have a value of 1.33 and a discount of 0.25.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>An offer of goods that also have a regular price.</summary>
public abstract class PricedOffer : SpecialOffer, IInAppPurchaseDescripter
{
    /// <summary>How many times its price the offer is worth.</summary>
    public float OfferValue => OfferCents > 0f ? RegularCents / OfferCents : 1f;

    public float OfferDiscount => RegularCents > 0f ? 1f - OfferCents / RegularCents : 0f;

    public virtual bool IsDiscountOffer => OfferValue > 1f;

    protected abstract float RegularCents { get; }

    private float OfferCents => CentsOf(inAppPurchase);

    public abstract string GetDescription();

    /// <summary>
    /// Below 2 the value keeps one decimal, so 1.33 reads 1.3; from 2 up it is rounded, so 2.7
    /// reads 3.
    /// </summary>
    public string GetValueText() =>
        GetLocalisedString("ID_SPECIAL_OFFER_VALUE", OfferValue < 2f ? $"{OfferValue:F1}" : $"{MathF.RoundToInt(OfferValue)}");

    public string GetDiscountPercentText() => GetLocalisedString("ID_SPECIAL_OFFER_PERCENT_OFF", $"{OfferDiscount * 100f:##0}");

    public TimeSpan GetOfferTimeLeft() => GetTimeRemainging();

    protected static float CentsOf(InAppPurchase product) => product.currencyType == CurrencyType.VirtualCurrency
        ? VirtualCurrencyManager.GetRealWorldValueInCents(product.virtualCurrencyId) * product.virtualCurrencyPrice
        : product.USDCents;
}
