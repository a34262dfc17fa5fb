namespace Zandrofex.Game.Rewards;

/// <summary>A number of blueprint parts of one item.</summary>
public readonly record struct RewardItem(InventoryItem item, int count);

/// <summary>What one case turned out to hold.</summary>
public struct RewardsCrateRewards()
{
    public bool showAdBonus;
    public int coins;
    public int gems;

    /// <summary>One entry for each item, in the order of their first draws.</summary>
    public List<RewardItem> rewardItems = [];

    /// <summary>The roll leaves it unset.</summary>
    public List<RewardItem>? avaliable;
}
