namespace Zandrofex.Game.Rewards;

/// <summary>A gift of a case, which opens at once.</summary>
public sealed class FreeCaseOffer : FreeOffer
{
    public RewardCase rewardCase = null!;

    public override void OnOfferSuccess(WeaponUIMount uiMount) => CrateRewardPopup.Show(uiMount.GetIcon(), rewardCase.rewards);
}
