using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Game.Rewards;

/// <summary>
/// The books of one case that is being opened: each of its rewards is granted exactly once, whenever the show ends.
/// Each reward that the show gives is saved at once, with what the case still owes; that save also drops the record of the case
/// as a whole (<see cref="OwedRewards.OweWhole"/>), which kept it until then.
/// </summary>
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
        if (GrantParts())
            SaveWithTheRest();
    }

    public void GrantCoins()
    {
        if (GrantOnce(StatID.CurrencyCoins, Rewards.coins, ref coinsGranted))
            SaveWithTheRest();
    }

    public void GrantGems()
    {
        if (GrantOnce(StatID.CurrencyGems, Rewards.gems, ref gemsGranted))
            SaveWithTheRest();
    }

    /// <summary>Grants whatever has not been revealed, counts the case as opened, and saves.</summary>
    public void Finish()
    {
        if (IsFinished)
            return;
        IsFinished = true;

        while (GrantParts())
        {
        }

        GrantOnce(StatID.CurrencyCoins, Rewards.coins, ref coinsGranted);
        GrantOnce(StatID.CurrencyGems, Rewards.gems, ref gemsGranted);
        GlobalDataManager.DataMap.Remove(OwedRewards.Key);
        GlobalDataManager.DataMap.Remove(OwedRewards.WholeKey);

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

    private static bool GrantOnce(StatID currency, int amount, ref bool granted)
    {
        if (granted || amount <= 0)
            return false;
        granted = true;
        VirtualCurrencyManager.SourceCurrency(currency, amount, VirutalCurrencySourceType.Reward);
        return true;
    }

    private bool GrantParts()
    {
        if (entriesGranted >= Rewards.rewardItems.Count)
            return false;
        var (item, count) = Rewards.rewardItems[entriesGranted++];
        item.AddParts(count);
        return true;
    }

    private void SaveWithTheRest()
    {
        OwedRewards.Of(Rewards, entriesGranted, coinsGranted, gemsGranted).Keep();
        GlobalDataManager.DataMap.Remove(OwedRewards.WholeKey);
        LoadSaveManager.Save();
    }
}
