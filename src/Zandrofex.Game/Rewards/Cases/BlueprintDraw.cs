namespace Zandrofex.Game.Rewards;

/// <summary>Turns a quota of parts for each rarity into parts of actual items. No item gets more than it can use.</summary>
public sealed class BlueprintDraw
{
    private const int Standard = (int)ItemRarity.Standard;
    private const int Elite = (int)ItemRarity.Elite;

    private readonly int[] quotas;
    private readonly List<InventoryItem>[] tiers;
    private readonly bool grantAtOnce;

    /// <summary>
    /// What a rarity cannot hold is passed up to the next. With <paramref name="grantAtOnce"/> each draw is added to its item.
    /// </summary>
    public BlueprintDraw(int[] quotas, List<InventoryItem> candidates, bool grantAtOnce)
    {
        this.quotas = quotas;
        this.grantAtOnce = grantAtOnce;
        candidates.Shuffle();
        tiers = [.. quotas.Select((_, tier) => candidates.FindAll(item => (int)item.tier == tier && RoomIn(item) > 0))];

        for (var tier = Standard; tier < Elite; tier++)
        {
            var excess = Math.Max(0, quotas[tier] - tiers[tier].Sum(RoomIn));
            quotas[tier] -= excess;
            quotas[tier + 1] += excess;
        }
    }

    public List<RewardItem> Entries { get; } = [];

    public static List<InventoryItem> FindableItems() =>
        LoadoutManager.items.FindAll(item => item.CanBeFound() && !LoadoutManager.IsKeptForPacks(item));

    /// <summary>Picks by find chance.</summary>
    public static InventoryItem? GetRandomItem(List<InventoryItem> items)
    {
        if (items.Count == 0)
        {
            Log.Error("List empty!");
            return null;
        }

        var roll = items.Sum(item => item.GetFindChance()) * Rng.Value();
        var reached = 0f;
        return items.Find(item => (reached += item.GetFindChance()) >= roll) ?? items[0];
    }

    /// <summary>
    /// Rarest first, each passing down what it cannot hold. <paramref name="drawSize"/> is given the most that a draw may take.
    /// </summary>
    public void SpendRareTiers(Func<int, int> drawSize)
    {
        for (var tier = Elite; tier > Standard; tier--)
        {
            Spend(tier, drawSize);
            quotas[tier - 1] += quotas[tier];
            quotas[tier] = 0;
        }
    }

    public void SpendStandardTier(Func<int, int> drawSize) => Spend(Standard, drawSize);

    /// <summary>Gives what is left over to the items already drawn, the latest first.</summary>
    public void TopUpEntries()
    {
        for (var i = Entries.Count - 1; i >= 0; i--)
            Take(Standard, Entries[i].item, Math.Min(quotas[Standard], RoomIn(Entries[i].item)));
    }

    private void Spend(int tier, Func<int, int> drawSize)
    {
        while (quotas[tier] > 0 && tiers[tier].Count > 0)
        {
            var item = GetRandomItem(tiers[tier])!;
            Take(tier, item, drawSize(Math.Min(RoomIn(item), quotas[tier])));
            if (RoomIn(item) <= 0)
                tiers[tier].Remove(item);
        }
    }

    private void Take(int tier, InventoryItem item, int count)
    {
        quotas[tier] -= count;
        if (Entries.FindIndex(entry => entry.item == item) is >= 0 and var index)
            Entries[index] = new RewardItem(item, Entries[index].count + count);
        else
            Entries.Add(new RewardItem(item, count));

        if (grantAtOnce)
            item.AddParts(count);
    }

    private int RoomIn(InventoryItem item) =>
        item.GetUpgradePartsAvailable() - (grantAtOnce ? 0 : Entries.Find(entry => entry.item == item).count);
}
