/*
 * Turns a purchase of the product on the same object into currency. OnCreate makes the pack a part
 * of the product's description and a listener to its purchase and refund, so a paid pack is
 * credited when the product raises onPurchased. An ad pack takes another path: InitiatePurchase
 * keeps the callback and shortfall and shows the video, and AdComplete then calls OnPurchase
 * directly, without BillingManager.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>Makes the product on its object a pack of coins, gems or energy. An ad pack is earned by watching a video.</summary>
public sealed class VirtualCurrencyPurchase : Component, IInAppPurchaseDescripter
{
    public StatID currencyId;
    public int quantity;

    /// <summary>Offers the pack to a player who is short of its currency.</summary>
    public bool includeInOfferPopup = true;

    public bool onlyDisplayInOfferPopupIfFirstItem;
    public string quantityFormat = ShopTexts.Grouped;

    /// <summary>The string id of a text that the quantity goes into.</summary>
    public string additionalText = "";

    /// <summary>The string id of a banner on the pack.</summary>
    public string calloutText = "";

    public bool isAdReward;
    public bool dynamicallyScaleToShortfall;
    public int priority;
    public SoundEffectDefinition? purchaseSound;
    public int desctiptionOrder;

    /// <summary>
    /// Starts as quantity. Change it through ChangeQuantity, or the product's text will go on
    /// showing the old amount.
    /// </summary>
    private int dynamicQuantity;
    private InAppPurchase inAppPurchase = null!;
    private int shortfall;
    private Action<bool, string>? adCallback;

    /// <summary>The quantity that is shown and given.</summary>
    public int DynamicQuantity => dynamicQuantity;

    public InAppPurchase InAppPurchase => inAppPurchase;

    public string GetDescription() =>
        InAdditionalText(VirtualCurrencyManager.GetCurrencyIconShortPlural(currencyId, dynamicQuantity, true, quantityFormat));

    public string GetDescriptionConnector() => " ";

    public int GetDescriptionOrder() => desctiptionOrder;

    public string GetShortDescription() => InAdditionalText(GetCurrencyIconString(dynamicQuantity));

    public string GetCurrencyHeadingString() => VirtualCurrencyManager.GetCurrencyIconValueHeading(currencyId, dynamicQuantity);

    public string GetCurrencyIconString(int value) => VirtualCurrencyManager.GetCurrencyIconValue(currencyId, value, quantityFormat);

    public string GetCurrencyIconStringLong(int value) => VirtualCurrencyManager.GetCurrencyIconPlural(currencyId, value, true);

    public string GetCurrencyString(int value, bool includeValue) =>
        VirtualCurrencyManager.GetCurrencyPlural(currencyId, value, includeValue, quantityFormat);

    public string GetCurrencyNameId() => VirtualCurrencyManager.GetCurrencyIconPluralId(currencyId);

    public bool HasCalloutText() => calloutText.Length > 0;

    public string GetLocalisedCalloutText() => HasCalloutText() ? GetLocalisedString(calloutText) : "";

    public void ResetQuantity() => ChangeQuantity(quantity);

    public void ChangeQuantity(int newQuantity)
    {
        dynamicQuantity = newQuantity;
        // The product stores its description as finished text, so it has to be built again.
        inAppPurchase.UpdateDescription();
    }

    /// <summary>An ad pack pays out only if it is given a callback; with a shortfall it gives exactly that.</summary>
    public void InitiatePurchase(Action<bool, string>? callback, int shortfall = 0, string overridePlacement = "")
    {
        if (!isAdReward)
        {
            // Shortfall and placement play no part here, and the callback hears only of success.
            BillingManager.InitiateInAppPurchase(inAppPurchase, callback);
            return;
        }

        // Kept in fields because the video answers later, through methods that take no arguments.
        adCallback = callback;
        this.shortfall = shortfall;
        var placement = string.IsNullOrEmpty(overridePlacement) ? inAppPurchase.id : overridePlacement;
        AdManager.ShowRewardedVideo(placement, AdComplete, AdCanceled, AdError);
    }

    public void OnPurchase()
    {
        SoundEffectManager.Play(purchaseSound);
        // For an ad pack of 50, a shortfall of 30 or -30 credits 30, and a shortfall of 0 credits
        // the full 50. The remaining cases credit the same amount and differ only in the source
        // type they report.
        if (isAdReward && shortfall != 0)
            VirtualCurrencyManager.SourceCurrency(currencyId, Math.Abs(shortfall), VirutalCurrencySourceType.RewardedVideo);
        else if (inAppPurchase.currencyType == CurrencyType.RealMoney)
            VirtualCurrencyManager.SourceCurrency(currencyId, dynamicQuantity, VirutalCurrencySourceType.Purchase);
        else
            VirtualCurrencyManager.SourceCurrency(currencyId, dynamicQuantity, VirutalCurrencySourceType.Conversion);
    }

    public void OnRefunded() => VirtualCurrencyManager.SinkCurrency(currencyId, dynamicQuantity, "Refunded currency purchase.");

    /// <summary>Credits the pack a second time, and uses up its doubling.</summary>
    public void GrantFirstPurchaseDouble()
    {
        // This comes on top of the credit from OnPurchase: a pack of 100 gives 200 in all.
        VirtualCurrencyManager.SourceCurrency(currencyId, dynamicQuantity, VirutalCurrencySourceType.Purchase);
        Zandrofex_DoubleGemPayDB.MarkDoubled(inAppPurchase);
    }

    public void AdComplete()
    {
        if (adCallback is null)
            return;
        // Credits first, so the callback already finds the new balance.
        OnPurchase();
        adCallback(true, "");
    }

    /// <summary>
    /// Unlike a paid purchase, an ad pack does tell its callback of failure.
    /// </summary>
    public void AdCanceled() => adCallback?.Invoke(false, "Ad view canceled");

    public void AdError() => adCallback?.Invoke(false, "There was an error viewing the ad.");

    protected override void OnCreate()
    {
        // The quantity and the product must be set before AddDescripter, which builds the
        // description at once from GetDescription; otherwise the text would show an amount of 0.
        dynamicQuantity = quantity;
        inAppPurchase = Require<InAppPurchase>();
        inAppPurchase.AddDescripter(this);
        inAppPurchase.onPurchased += OnPurchase;
        inAppPurchase.onRefunded += OnRefunded;
        if (includeInOfferPopup)
            VirtualCurrencyManager.AddVirtualCurrencyPurchase(this);
    }

    private string InAdditionalText(string amount) => additionalText.Length > 0 ? GetLocalisedString(additionalText, amount) : amount;
}
