namespace Zandrofex.Game.Rewards;

/// <summary>A case won in the survival mode.</summary>
public sealed class LeaderboardPrizeOffer : SpecialOffer
{
    /// <summary>Names the popup to open, if it is not the usual one.</summary>
    public LeaderboardPrizePopup? offerPopup;

    public RaritySettings raritySettings = null!;

    /// <summary>Set by <see cref="Initialise"/>.</summary>
    public RewardCase? rewardCase;

    /// <summary>The place on the leaderboard, from 0.</summary>
    [field: Authored]
    public int position { get; private set; }

    [field: Authored]
    public int round { get; private set; }

    /// <summary>The record that keeps the prize while it is owed, which its case takes over as it opens.</summary>
    [field: Authored]
    public string? owedUnder { get; private set; }

    public SceneObject icon => Prize.SceneObject;

    public string prizeName => Prize.GetLocalisedName();

    public TextGradient? prizeColour => raritySettings.GetRaritySettings(Prize.rewards.atLeastOneOfTeir)?.textGradient;

    private RewardCase Prize => rewardCase ?? throw new InvalidOperationException($"The offer {OfferId} has no prize yet.");

    public void Initialise(int position, int round, RewardCase prize, string? owedUnder = null)
    {
        this.position = position;
        this.round = round;
        this.owedUnder = owedUnder;
        rewardCase = prize;
    }

    public override void ShowOffer(Action? dismissed, string placement, bool noBuyButton = false)
    {
        base.ShowOffer(null, placement);
        LeaderboardPrizePopup.Show(CopyOf(this), dismissed, placement);
    }

    public override void OnOfferSuccess(WeaponUIMount uiMount) => CrateRewardPopup.Show(uiMount.GetIcon(), Prize.rewards, owedUnder);
}
