/*
 * Draws the case, its name and its guaranteed rarity on a store tile, when the base class's
 * Initialise calls ShowGoods.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>The store's tile of a live case offer.</summary>
public sealed class RewardCaseOfferStoreItem : OfferStoreItem<RewardCaseOffer>
{
    public Label caseName = null!;
    public RaritySettings tierDefinition = null!;

    protected override void ShowGoods(RewardCaseOffer offer)
    {
        mount.MountInstanceOfPrefab(offer.rewardCase.SceneObject, greyScale: false);
        caseName.Text = offer.rewardCase.GetLocalisedName();
        // Without settings for this rarity, the name and the tier icon keep the look they already
        // have.
        if (tierDefinition.GetRaritySettings(offer.rewardCase.rewards.atLeastOneOfTeir) is not { } rarity)
            return;
        caseName.Gradient = rarity.textGradient;
        tierIcon.SharedMaterial = rarity.iconMaterial;
    }
}
