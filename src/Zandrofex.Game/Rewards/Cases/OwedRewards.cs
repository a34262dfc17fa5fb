using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Game.Rewards;

/// <summary>
/// The rest of a case whose show has begun to give. It is saved with each reward that the player sees, so that a crash
/// in the middle neither takes back what was shown nor loses what was still to come; the next load pays it.
/// </summary>
public sealed class OwedRewards
{
    public const string Key = "CASE_OWED_REWARDS";

    public List<string> itemIds = [];
    public List<int> counts = [];
    public int coins;
    public int gems;

    public static OwedRewards Of(RewardsCrateRewards rewards, int entriesGranted, bool coinsGranted, bool gemsGranted)
    {
        var rest = rewards.rewardItems.Skip(entriesGranted).ToList();
        return new OwedRewards
        {
            itemIds = rest.ConvertAll(entry => entry.item.ItemId),
            counts = rest.ConvertAll(entry => entry.count),
            coins = coinsGranted ? 0 : rewards.coins,
            gems = gemsGranted ? 0 : rewards.gems,
        };
    }

    /// <summary>Records the rest in the stores, or clears the record when nothing is owed.</summary>
    public void Keep()
    {
        if (itemIds.Count == 0 && coins <= 0 && gems <= 0)
            GlobalDataManager.DataMap.Remove(Key);
        else
            GlobalDataManager.Set(Key, this);
    }

    /// <summary>Gives what a case that was cut short still owed. The grant is saved with the next save.</summary>
    public static void PayAfterLoad()
    {
        if (GlobalDataManager.Get<OwedRewards?>(Key, null) is not { } owed)
            return;

        GlobalDataManager.DataMap.Remove(Key);
        Log.Info($"A case that was being opened still owed {owed.itemIds.Count} items, {owed.coins} coins and {owed.gems} gems.");
        foreach (var (id, count) in owed.itemIds.Zip(owed.counts))
            LoadoutManager.inventoryItemMap.GetValueOrDefault(id)?.AddParts(count);
        if (owed.coins > 0)
            SourceCurrency(StatID.CurrencyCoins, owed.coins, VirutalCurrencySourceType.Reward);
        if (owed.gems > 0)
            SourceCurrency(StatID.CurrencyGems, owed.gems, VirutalCurrencySourceType.Reward);
        LoadSaveManager.MarkDirty();
    }
}
