/*
 * Drives an offer popup from display to sale. Fill draws the goods through the subclass, then the
 * deal and the countdown, and lastly listens for the purchase of the offer's product. TryPurchase
 * only starts the payment; when the product reports it done, OnPurchased grants the goods, ends
 * the offer and closes the popup. Meanwhile OnUpdate redraws the countdown of a limited-time
 * offer.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows an offer's price against the regular one, how good a deal that is, and how long it lasts.</summary>
public abstract class PricedOfferPopup<TOffer> : OfferPopup<TOffer> where TOffer : PricedOffer
{
    private const int CallsToAction = 3;
    /// <summary>
    /// From this OfferValue upwards the title changes: 1.5 shows the value badge with the first
    /// title, 2 shows it with the second.
    /// </summary>
    private const float GreatDeal = 2f;

    public SoundEffectDefinition? lightningSound;
    public Label price = null!;

    /// <summary>Without a discount it shows a call to action.</summary>
    public Label? oldPrice;

    public SceneObject? strike;
    public Label? offerTitle;
    public StretchyBubbleBackground? offerTitleBackground;
    public Label? offerSubText;
    public Label? timerText;
    public SceneObject? offerValueObject;
    public Label? offerValueText;
    public RarityGraphicDefinition[] tierDefinition = [];

    private string expiringString = "";
    private string callToAction = "";
    private TimeSpan lastTimeLeft;

    public void TryPurchase()
    {
        if (!Dismissed)
            currentOffer?.inAppPurchase.InitiatePurcahse();
    }

    public void OnPurchased()
    {
        // The goods come first because Succeed dismisses the popup, which clears the mount that a
        // subclass may still read its icon from.
        GrantGoods(currentOffer!);
        Succeed();
    }

    protected abstract void ShowGoods(TOffer offer);

    protected abstract void GrantGoods(TOffer offer);

    protected sealed override void Fill(TOffer offer)
    {
        SoundEffectManager.Play(lightningSound, SceneObject);
        ShowGoods(offer);

        var calls = offer.canRepeat ? "ID_SPECIAL_OFFER_CALL_TO_ACTION_" : "ID_ONE_TIME_OFFER_SUB_TEXT_CALL_TO_ACTION_";
        // ShowDeal and ShowCountdown both read this text, so it is chosen before them, once per
        // showing. The number is padded to two digits: 2 gives a key ending in _02.
        callToAction = GetLocalisedString($"{calls}{Rng.Range(1, CallsToAction + 1):00}");
        expiringString = offer.GetExpiringText();
        ShowDeal(offer);
        ShowCountdown(offer);
        offer.inAppPurchase.onPurchased += OnPurchased;
    }

    protected override void OnUpdate()
    {
        if (Dismissed || currentOffer is not { offerType: SpecialOfferType.LimitedTime } offer)
            return;
        var left = offer.GetOfferTimeLeft();
        // After the time is up this redraws only once, as ShowCountdown stores the new value. With
        // 0.4 s stored and -0.1 s left it redraws and stores -0.1 s, so the next frame skips it.
        if (left > TimeSpan.Zero ? ShopTexts.HasMoved(lastTimeLeft, left) : lastTimeLeft > TimeSpan.Zero)
            ShowCountdown(offer);
    }

    private void ShowDeal(TOffer offer)
    {
        price.Text = offer.GetLocalizedPriceString();
        price.SharedMaterial = offer.GetPriceMaterial(price.SharedMaterial);
        strike.SetShown(offer.IsDiscountOffer);
        oldPrice?.Text = offer.IsDiscountOffer ? offer.GetLocalizedDefaultPriceString() : callToAction;

        offerValueObject.SetShown(offer.OfferValue > 1f);
        if (offer.IsDiscountOffer)
            offerValueText?.Text = offer.GetDiscountPercentText();
        offerTitle?.Text = GetLocalisedString(offer.OfferValue >= GreatDeal ? "ID_SPECIAL_OFFER_02" : "ID_SPECIAL_OFFER_01");
        offerTitleBackground?.MakeBubbleFitContent();
    }

    private void ShowCountdown(TOffer offer)
    {
        var limited = offer.offerType == SpecialOfferType.LimitedTime;
        lastTimeLeft = offer.GetOfferTimeLeft();
        if (limited && lastTimeLeft > TimeSpan.Zero)
        {
            timerText?.Text = ShopTexts.Countdown(lastTimeLeft);
            offerSubText?.Text = GetLocalisedString("ID_LIMITED_TIME_OFFER_SUB_TEXT");
            return;
        }

        // The call to action appears in one place only. With a discount the old price fills its
        // label, so the text goes here; without one ShowDeal has already put it there, and this
        // stays blank.
        timerText?.Text = offer.IsDiscountOffer ? callToAction : "";
        offerSubText?.Text = limited ? expiringString : GetLocalisedString("ID_ONE_INSTANT_OFFER_SUB_TEXT");
    }
}
