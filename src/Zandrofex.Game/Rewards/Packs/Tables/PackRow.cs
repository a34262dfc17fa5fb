using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>One row of a pack's table. What is missing, or is no whole number, reads 0.</summary>
public sealed class PackRow(JsonNode? row)
{
    /// <summary>What every key of a reward reads if that reward is not an object.</summary>
    public const int Unreadable = -100;

    private readonly JsonArray reward = row.Member("reward") as JsonArray ?? [];

    /// <summary>The price in yuan.</summary>
    public int money { get; } = row.Member("money").AsInt();

    public int oldmoney { get; } = row.Member("oldmoney").AsInt();

    /// <summary>The price of a pack that is sold for gems.</summary>
    public int gems { get; } = row.Member("gems").AsInt();

    public int oldgems { get; } = row.Member("oldgems").AsInt();

    public int ItemCount => reward.Count;

    public IEnumerable<PackReward> Rewards => Enumerable.Range(0, ItemCount).Select(RewardAt);

    public int Read(int rewardIndex, ZandrofexDBItemPro key) =>
        reward[rewardIndex] is JsonObject item ? item.Member(key.ToString()).AsInt() : Unreadable;

    public PackReward RewardAt(int index) => new(
        (StoreID)Read(index, ZandrofexDBItemPro.id), Read(index, ZandrofexDBItemPro.num),
        Read(index, ZandrofexDBItemPro.bindID), Read(index, ZandrofexDBItemPro.tier));
}
