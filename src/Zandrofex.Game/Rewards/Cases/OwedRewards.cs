using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Game.Rewards;

/// <summary>
/// The rest of a case whose show has begun to give. It is saved with each reward that the player sees, so that a crash
/// in the middle neither takes back what was shown nor loses what was still to come; the next load pays it.
/// </summary>
public sealed class OwedRewards
{
    public const string Key = "CASE_OWED_REWARDS";

    /// <summary>The case whose show has begun and given nothing yet, by its id.</summary>
    public const string WholeKey = "CASE_OWED_UNOPENED";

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

    /// <summary>
    /// Records in the stores that the whole of a case is owed, as its show begins. What the case was paid with or given for (a slot
    /// emptied, gems spent, a prize or a rank marked as paid) reaches the disk with the next save, which may come before the show has
    /// revealed and saved anything, so a game killed meanwhile would lose the case; the show's first save replaces this record.
    /// </summary>
    public static void OweWhole(RewardContainer contents)
    {
        if (contents.Get<RewardCase>() is { } owed)
            GlobalDataManager.SetString(WholeKey, owed.caseId);
    }

    /// <summary>Gives what a case that was cut short, or never began to give, still owed. The grant is saved with the next save.</summary>
    public static void PayAfterLoad()
    {
        if (GlobalDataManager.Get<OwedRewards?>(Key, null) is { } owed)
        {
            GlobalDataManager.DataMap.Remove(Key);
            Log.Info($"A case that was being opened still owed {owed.itemIds.Count} items, {owed.coins} coins and {owed.gems} gems.");
            owed.Pay();
        }

        if (GlobalDataManager.ContainsKey(WholeKey))
        {
            var id = GlobalDataManager.GetString(WholeKey, "");
            GlobalDataManager.DataMap.Remove(WholeKey);
            if (RewardCaseManager.GetCaseById(id) is { } unopened)
                PayWhole(unopened.rewards);
        }
    }

    /// <summary>Gives the whole of a case that was owed before its show began. The grant is saved with the next save.</summary>
    public static void PayWhole(RewardContainer contents)
    {
        Log.Info($"A case that was owed and never opened is given: {contents.SceneObject.Name}.");
        Of(contents.RollRewards(), entriesGranted: 0, coinsGranted: false, gemsGranted: false).Pay();
    }

    private void Pay()
    {
        foreach (var (id, count) in itemIds.Zip(counts))
            LoadoutManager.inventoryItemMap.GetValueOrDefault(id)?.AddParts(count);
        if (coins > 0)
            SourceCurrency(StatID.CurrencyCoins, coins, VirutalCurrencySourceType.Reward);
        if (gems > 0)
            SourceCurrency(StatID.CurrencyGems, gems, VirutalCurrencySourceType.Reward);
        LoadSaveManager.MarkDirty();
    }
}
