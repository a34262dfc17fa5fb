/*
 * Fills a store tile from a priced offer and keeps its countdown current. Initialise takes over
 * the offer, lets the subclass draw the goods through ShowGoods, then writes the price, discount
 * and timer and hands back the element for the store's list. From then on OnUpdate rewrites only
 * the timer, and ShowOffer opens the offer's popup. Until Initialise has run there is no offer,
 * and both do nothing.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>The store's tile of a live offer. It owns a copy of the offer.</summary>
public abstract class OfferStoreItem<TOffer> : Component where TOffer : PricedOffer
{
    public WeaponUIMount mount = null!;
    public Label price = null!;
    public Label oldPrice = null!;
    public Renderer tierIcon = null!;
    public SceneObject? oneTimeOfferObject;
    public SceneObject timerObject = null!;
    public Label timerText = null!;
    public SceneObject percentOffObject = null!;
    public Label percentOffText = null!;
    public ScrollingMenuElement scrollingMenuElement = null!;

    private TOffer? currentOffer;
    private string expiredString = "";
    /// <summary>
    /// The time that OnUpdate last wrote, against which it judges whether the text must change.
    /// Initialise writes its own first text without setting this.
    /// </summary>
    private TimeSpan lastTimeLeft;

    public ScrollingMenuElement Initialise(TOffer offer)
    {
        currentOffer = offer;
        offer.Transform.SetParent(Transform);
        expiredString = offer.GetExpiringText();
        ShowGoods(offer);

        price.Text = offer.GetLocalizedPriceString();
        // The label's own material goes in as the fallback, so a price in real money keeps its
        // look.
        price.SharedMaterial = offer.GetPriceMaterial(price.SharedMaterial);
        oldPrice.Text = offer.GetLocalizedDefaultPriceString();
        percentOffObject.SetActive(offer.OfferDiscount > 0f);
        percentOffText.Text = offer.GetDiscountPercentText();

        timerObject.SetActive(offer.offerType == SpecialOfferType.LimitedTime);
        oneTimeOfferObject.SetShown(offer.offerType != SpecialOfferType.LimitedTime);
        timerText.Text = GetTimerString(offer.GetOfferTimeLeft(), 2, 2, includeIcon: true);
        return scrollingMenuElement;
    }

    public void ShowOffer() => currentOffer?.ShowOffer(null, "StoreItem");

    protected abstract void ShowGoods(TOffer offer);

    protected override void OnUpdate()
    {
        if (currentOffer is not { offerType: SpecialOfferType.LimitedTime })
            return;

        var left = currentOffer.GetOfferTimeLeft();
        // An offer that is no longer live reports zero, so it gets the expired text just as one
        // that has run out does.
        if (left <= TimeSpan.Zero)
            timerText.Text = expiredString;
        else if (ShopTexts.HasMoved(lastTimeLeft, left))
            timerText.Text = ShopTexts.Countdown(lastTimeLeft = left);
    }
}
