/*
 * Sells a reward case and measures its discount against standardOffer. To tell whether a case is
 * already on sale, it searches the current offers of SpecialOfferManager for one with the same
 * case. The popup and the store item are each given what CopyOf makes of the offer.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Sells a case, which opens at once.</summary>
public sealed class RewardCaseOffer : PricedOffer
{
    public RewardCase rewardCase = null!;

    /// <summary>The same case at its regular price. Unset if this is that offer.</summary>
    public RewardCaseOffer? standardOffer;

    public RewardCaseOfferStoreItem? storeItemPrefab;

    /// <summary>Names the popup to open, if it is not the usual one.</summary>
    public RewardCaseOfferPopup? offerPopup;

    protected override float RegularCents => CentsOf(RegularProduct);

    /// <summary>
    /// Without a standardOffer the offer is compared with itself, so its value is 1 and it does not
    /// count as a discount.
    /// </summary>
    private InAppPurchase RegularProduct => (standardOffer ?? this).inAppPurchase;

    public static bool HasActiveOfferForRewardCase(RewardCase rewardCase) => GetActiveOfferForRewardCase(rewardCase) is not null;

    public static SpecialOffer? GetActiveOfferForRewardCase(RewardCase rewardCase) =>
        SpecialOfferManager.GetCurrentOffers().Find(offer => offer is RewardCaseOffer live && live.rewardCase == rewardCase);

    public override string GetDescription() => rewardCase.GetLocalisedName();

    public override string GetLocalizedDefaultPriceString() => RegularProduct.LocalizedPriceString;

    /// <summary>
    /// The comparison is strict: if totalOfTeir is 3, at least 4 blueprints of that tier must be
    /// available.
    /// </summary>
    public override bool IsOfferValidInternal() =>
        LoadoutManager.GetBlueprintsAvailable(rewardCase.rewards.atLeastOneOfTeir) > rewardCase.rewards.totalOfTeir;

    public override bool IsSimilarOfferActive() => HasActiveOfferForRewardCase(rewardCase);

    public override void ShowOffer(Action? dismissed, string placement, bool noBuyButton = false)
    {
        // The base gets null because the callback goes to the popup below.
        base.ShowOffer(null, placement);
        RewardCaseOfferPopup.Show(CopyOf(this), dismissed, placement);
    }

    public override ScrollingMenuElement? GetStorePlacement() => storeItemPrefab?.Instantiate().Initialise(CopyOf(this));
}
