namespace Zandrofex.Game.Rewards;

/// <summary>What a case may hold.</summary>
public sealed class RewardContainer : Component
{
    public MinMaxValue coins = new();

    /// <summary>Gems.</summary>
    public MinMaxValue eagles = new();

    /// <summary>Roughly how many items the parts are spread over.</summary>
    public int maxUniqueItems;

    /// <summary>The number of blueprint parts.</summary>
    public int numRewardItems;

    /// <summary>The summary may offer a bonus for a video.</summary>
    public bool adBonusItem = true;

    /// <summary>The rarity that is guaranteed.</summary>
    public ItemRarity atLeastOneOfTeir;

    public int totalOfTeir = 1;

    /// <summary>The only items that can be drawn, for as long as any of them lacks parts.</summary>
    public InventoryItem[] specificItems = [];

    /// <summary>The guaranteed parts, as far as any are left to find.</summary>
    public int TotalOfTeir => Math.Min(totalOfTeir, LoadoutManager.GetBlueprintsAvailable(atLeastOneOfTeir));

    /// <summary>Decides the contents. It grants nothing.</summary>
    public RewardsCrateRewards RollRewards() => new()
    {
        showAdBonus = adBonusItem,
        coins = coins.RandomRangeInt(),
        gems = eagles.RandomRangeInt(),
        rewardItems = RollParts(),
    };

    private static ItemRarity RollRarity()
    {
        var roll = InventoryItem.GetSumRarityWeight() * Rng.Value();
        var (rarity, weight) = (ItemRarity.Standard, InventoryItem.GetRarityWeight(ItemRarity.Standard));
        while (weight < roll && rarity < ItemRarity.Elite)
            weight += InventoryItem.GetRarityWeight(++rarity);
        return rarity;
    }

    private List<RewardItem> RollParts()
    {
        var wanted = specificItems.Where(item => item.GetUpgradePartsAvailable() > 0).ToList();
        var draw = new BlueprintDraw(RollQuotas(), wanted.Count > 0 ? wanted : BlueprintDraw.FindableItems(), grantAtOnce: false);

        var largestDraw = (maxUniqueItems > 0 ? numRewardItems / maxUniqueItems : 0) + 1;
        int SomeOf(int most) => Rng.Range(1, Math.Min(largestDraw, most) + 1);
        draw.SpendRareTiers(SomeOf);

        var itemsLeft = maxUniqueItems - draw.Entries.Count;
        draw.SpendStandardTier(most => itemsLeft-- > 1 ? SomeOf(most) : most);
        draw.TopUpEntries();
        return draw.Entries;
    }

    /// <summary>The number of parts of each rarity. A guaranteed part can only become rarer.</summary>
    private int[] RollQuotas()
    {
        var quotas = new int[(int)ItemRarity.Count];
        var guaranteed = atLeastOneOfTeir == ItemRarity.Standard ? 0 : TotalOfTeir;
        for (var part = 0; part < Math.Max(numRewardItems, guaranteed); part++)
        {
            var rarity = part < numRewardItems ? RollRarity() : atLeastOneOfTeir;
            quotas[(int)(part < guaranteed && rarity < atLeastOneOfTeir ? atLeastOneOfTeir : rarity)]++;
        }

        return quotas;
    }
}
