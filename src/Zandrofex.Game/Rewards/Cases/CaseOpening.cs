using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Game.Rewards;

/// <summary>The books of one case that is being opened: each of its rewards is granted exactly once, whenever the show ends.</summary>
public sealed class CaseOpening(RewardContainer contents)
{
    private RewardsCrateRewards? rolled;
    private int entriesGranted;
    private bool coinsGranted;
    private bool gemsGranted;

    /// <summary>Rolled when first asked for.</summary>
    public RewardsCrateRewards Rewards => rolled ??= contents.RollRewards();

    public bool IsFinished { get; private set; }

    public void GrantNextParts()
    {
        if (entriesGranted >= Rewards.rewardItems.Count)
            return;
        var (item, count) = Rewards.rewardItems[entriesGranted++];
        item.AddParts(count);
    }

    public void GrantCoins() => GrantOnce(StatID.CurrencyCoins, Rewards.coins, ref coinsGranted);

    public void GrantGems() => GrantOnce(StatID.CurrencyGems, Rewards.gems, ref gemsGranted);

    /// <summary>Grants whatever has not been revealed, counts the case as opened, and saves.</summary>
    public void Finish()
    {
        if (IsFinished)
            return;
        IsFinished = true;

        while (entriesGranted < Rewards.rewardItems.Count)
            GrantNextParts();
        GrantCoins();
        GrantGems();

        Objective.TriggerObjectiveEvent("OpenRewardCase", 1);
        Objective.TriggerObjectiveEvent(EventFor(contents.atLeastOneOfTeir), 1);
        LoadSaveManager.Save();
    }

    private static string EventFor(ItemRarity guaranteed) => guaranteed switch
    {
        ItemRarity.Heroic => "OpenRewardCaseHeroic",
        ItemRarity.Epic => "OpenRewardCaseEpic",
        ItemRarity.Elite => "OpenRewardCaseElite",
        _ => "OpenRewardCaseStandard",
    };

    private static void GrantOnce(StatID currency, int amount, ref bool granted)
    {
        if (granted || amount <= 0)
            return;
        granted = true;
        VirtualCurrencyManager.SourceCurrency(currency, amount, VirutalCurrencySourceType.Reward);
    }
}
