/*
 * Supplies the case-specific half of the priced popup: ShowGoods puts the case, its rarity and its
 * contents on display, and GrantGoods opens the reward popup once the purchase is through. Show
 * returns null if no popup could be opened, in which case Open has already destroyed the offer and
 * run the callback.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Sells a case, and opens it.</summary>
public sealed class RewardCaseOfferPopup : PricedOfferPopup<RewardCaseOffer>
{
    public Label caseName = null!;
    public Renderer[] tierIcons = [];
    public Label tierText = null!;
    public Label coinsCount = null!;
    public Label gemsCount = null!;
    public Label blueprintsCount = null!;

    public static RewardCaseOfferPopup? Show(RewardCaseOffer offer, Action? callback, string placement) =>
        Open(offer.offerPopup, Constants.Popups.RewardCaseOfferPopup, offer, callback, placement);

    protected override void ShowGoods(RewardCaseOffer offer)
    {
        var contents = offer.rewardCase.rewards;
        // Indexed by the number of the rarity, so the array needs an entry for each rarity on
        // sale, in the order of the enum.
        var rarity = tierDefinition[(int)contents.atLeastOneOfTeir];
        mount.MountInstanceOfPrefab(offer.rewardCase.SceneObject, greyScale: false);
        caseName.Text = offer.rewardCase.GetLocalisedName();
        caseName.Colour = rarity.textColor;
        coinsCount.Text = CaseTexts.CoinRange(contents);
        gemsCount.Text = CaseTexts.GemRange(contents);
        blueprintsCount.Text = CaseTexts.BlueprintCount(contents);
        CaseTexts.ShowGuarantee(contents, rarity, tierText, tierIcons);
    }

    protected override void GrantGoods(RewardCaseOffer offer) => CrateRewardPopup.Show(mount.GetIcon(), offer.rewardCase.rewards);
}
