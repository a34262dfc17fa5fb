namespace Zandrofex.Game.Economy;

public partial class InventoryItem
{
    private const int StandardMaxLevel = 10;

    /// <summary>The parts that lead from each level to the next.</summary>
    private static readonly int[] upgradeParts = [1, 2, 4, 6, 8, 10, 15, 20, 25, 30];

    private StatCounter? itemPartsCounter;
    private StatCounter? itemLevelCounter;

    public string ItemPartsId => ItemId.ToUpperInvariant() + "_PARTS";

    public string ItemLevelId => ItemId.ToUpperInvariant() + "_LEVEL";

    /// <summary>Every part ever collected, also those that went into levels.</summary>
    public StatCounter ItemPartsCounter => itemPartsCounter ??= SavedCounter(ItemPartsId, MergeMethod.AddChange);

    /// <summary>The levels that were bought.</summary>
    public StatCounter ItemLevelCounter => itemLevelCounter ??= SavedCounter(ItemLevelId, MergeMethod.Max);

    public int ItemLevel => ItemLevelCounter.IntValue + FreeLevels;

    public bool IsOwned => ItemLevel > 0;

    public int MaxLevel => tier is >= ItemRarity.Heroic and <= ItemRarity.Elite ? StandardMaxLevel - 2 * (int)tier : StandardMaxLevel;

    public bool IsMaxLevel => ItemLevel >= MaxLevel;

    public int TotalItemParts => ItemPartsCounter.IntValue;

    public bool HaveParts => TotalItemParts > 0;

    public int ItemPartsForCurrentLevel => TotalItemParts - GetUpgradePartsConsumed();

    public bool CanUpgrade => !IsMaxLevel && ItemPartsForCurrentLevel >= GetUpgradePartsRequired();

    /// <summary>Not owned yet, but with the parts to assemble it.</summary>
    public bool IsBlueprint => ItemLevel == 0 && CanUpgrade;

    private int FreeLevels => unlockedByDefault ? 1 : 0;

    public int GetUpgradePartsRequired() => GetUpgradePartsRequired(ItemLevel);

    public int GetUpgradePartsRequired(int level) => upgradeParts[Math.Clamp(level, 0, upgradeParts.Length - 1)];

    public int GetUpgradePartsConsumed() => GetUpgradePartsConsumed(ItemLevel);

    public int GetUpgradePartsConsumed(int level) => PartsBetween(FreeLevels, level);

    public int GetTotalUpgradePartsRequired() => GetTotalUpgradePartsRequired(MaxLevel);

    public int GetTotalUpgradePartsRequired(int forLevel) => PartsBetween(0, Math.Min(forLevel, MaxLevel));

    /// <summary>How many more parts the item could still use.</summary>
    public int GetUpgradePartsAvailable() => IsMaxLevel ? 0 : GetTotalUpgradePartsRequired() - TotalItemParts;

    public float GetUpgradePercent() => MathF.Clamp01((float)ItemPartsForCurrentLevel / GetUpgradePartsRequired());

    public void Initialise()
    {
        SanaityCheck();
        LoadSaveManager.onPostLoad += OnPostLoad;
    }

    public void OnPostLoad()
    {
        SanaityCheck();
        OnChanged();
    }

    /// <summary>Brings the stored level and parts back within their limits.</summary>
    public void SanaityCheck()
    {
        // The free level counts towards the maximum, or an item that starts owned could end a level beyond it.
        ItemLevelCounter.ChangeValue(Math.Min(ItemLevelCounter.IntValue, MaxLevel - FreeLevels));
        ItemPartsCounter.ChangeValue(Math.Clamp(TotalItemParts, GetUpgradePartsConsumed(), GetTotalUpgradePartsRequired()));
    }

    /// <summary>Grants a level, and with it any parts that were missing for it.</summary>
    public void Upgrade()
    {
        ItemLevelCounter.Increment();
        if (ItemPartsForCurrentLevel < 0)
            AddParts(-ItemPartsForCurrentLevel);
        LoadSaveManager.MarkDirty();
        AnalyticsManager.LogInventoryItemUpgraded(this);
        OnChanged();
    }

    public void Own()
    {
        if (!IsOwned)
            Upgrade();
    }

    public void AddParts(int addition)
    {
        ItemPartsCounter.Add(addition);
        OnChanged();
    }

    private StatCounter SavedCounter(string statName, MergeMethod mergeMethod)
    {
        // The blank item of a failed look-up must leave no trace in the save.
        if (ItemId.Length == 0)
            return new StatCounter();

        SaveStatsManager.RegisterSaveStat(statName, mergeMethod);
        return StatCounter.GetStatCounter(statName);
    }

    private int PartsBetween(int fromLevel, int toLevel)
    {
        var sum = 0;
        for (var level = fromLevel; level < toLevel; level++)
            sum += GetUpgradePartsRequired(level);
        return sum;
    }
}
