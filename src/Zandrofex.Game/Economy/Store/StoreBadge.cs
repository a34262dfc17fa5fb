/*
 * Counts what the store has to show and writes it to two badges, of which at most one is lit.
 * UpdateBagde does the work on enabling, on currency and offer events, and when OnUpdate sees that
 * the viewed flag has changed.
 */
namespace Zandrofex.Game.Economy;

/// <summary>The two badges on the store button: what is new or free today, and else the live offers.</summary>
public sealed class StoreBadge : Component
{
    public Label counter = null!;
    public SceneObject activation = null!;
    public Label specialCounter = null!;
    public SceneObject specialActivation = null!;

    private bool lastViewed;

    public void UpdateBagde()
    {
        lastViewed = DailyBlueprintItemsManager.HasViewed;
        var freeGems = Zandrofex_UserLocalData.IsCanCatchFreeGem;
        // Three unseen items and a free gem give 4; once the daily items are viewed, only the gem
        // counts, giving 1.
        var news = (lastViewed ? 0 : DailyBlueprintItemsManager.GetPurcahsableItemCount()) + (freeGems ? 1 : 0);
        counter.Text = news.ToStringLookup();
        activation.SetActive(news > 0);

        var offers = SpecialOfferManager.GetCurrentOffers().Count;
        specialCounter.Text = offers.ToStringLookup();
        // Offers light up only when the first badge has nothing left to announce.
        specialActivation.SetActive(offers > 0 && lastViewed && !freeGems);
    }

    protected override void OnEnable()
    {
        UpdateBagde();
        VirtualCurrencyManager.onVirtualCurrencyChanged += UpdateBagde;
        SpecialOfferManager.onLiveOffersChanged += UpdateBagde;
    }

    protected override void OnDisable()
    {
        VirtualCurrencyManager.onVirtualCurrencyChanged -= UpdateBagde;
        SpecialOfferManager.onLiveOffersChanged -= UpdateBagde;
    }

    protected override void OnUpdate()
    {
        if (DailyBlueprintItemsManager.HasViewed != lastViewed)
            UpdateBagde();
    }
}
