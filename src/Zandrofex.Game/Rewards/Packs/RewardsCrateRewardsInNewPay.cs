namespace Zandrofex.Game.Rewards;

/// <summary>Parts of one weapon that a pack gave.</summary>
public readonly record struct BluePrintInNewPay(InventoryItem item, int count);

/// <summary>A costume item that a pack gave.</summary>
public readonly record struct CostumeInNewPay(InventoryItem item, int count);

/// <summary>A whole weapon that a pack gave.</summary>
public readonly record struct GunInNewPay(InventoryItem item, int count);

/// <summary>What one pack or daily claim gave. Each amount is that of the last reward of its kind.</summary>
public sealed class RewardsCrateRewardsInNewPay
{
    public int coins;
    public int gems;
    public int energys;
    public int xps;
    public List<BluePrintInNewPay> BluePrintsInNewPay = [];
    public List<CostumeInNewPay> CostumesInNewPay = [];
    public List<GunInNewPay> GunsInNewPay = [];
}
