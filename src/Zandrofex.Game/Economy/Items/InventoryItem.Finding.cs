/*
 * Decides whether an item's parts may be found or offered as a daily blueprint, with the checks
 * building on one another, and weighs the item for a case roll by its rarity and by how complete
 * it is.
 */
namespace Zandrofex.Game.Economy;

public partial class InventoryItem
{
    private static readonly float[] RarityWeights = [0.833f, 0.15f, 0.015f, 0.002f];

    public float RarityWeight => GetRarityWeight(tier);

    private bool IsOnOffer => SpecialOfferManager.IsItemOnOffer(this);

    public static float GetRarityWeight(ItemRarity rarity) => rarity is >= 0 and < ItemRarity.Count ? RarityWeights[(int)rarity] : 1f;

    public static float GetSumRarityWeight() => RarityWeights.Sum();

    public bool IsBlueprintUnlocked() => IsOwned || HaveParts || !missionRequired.Exists() || missionRequired.IsUnlocked;

    public bool CanBeFound() => canAppearInRewardCase && GetUpgradePartsAvailable() > 0 && IsBlueprintUnlocked();

    public bool CanBeDailyBlueprint() => CanBeFound() && !IsOnOffer && (HaveParts || IsOwned);

    public bool CanBeUnLocked() => IsBlueprintUnlocked() || IsOnOffer;

    /// <summary>The item's weight in a case roll: highest when it is owned and has few parts, falling to that of an unowned one.</summary>
    public float GetFindChance()
    {
        if (GetUpgradePartsAvailable() <= 0)
            return 0f;

        // An owned Heroic item with 33 of its 66 parts gets 0.5, halfway between the repeat and
        // the new chance; an unowned one gets 1, the new chance.
        var collected = IsOwned ? (float)TotalItemParts / GetTotalUpgradePartsRequired() : 1f;
        return RarityWeight * MathF.LerpClamped(RewardCaseManager.blueprintRepeatMaxChance, RewardCaseManager.blueprintNewChance, collected);
    }
}
