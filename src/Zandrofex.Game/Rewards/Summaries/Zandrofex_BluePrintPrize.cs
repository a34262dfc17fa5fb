namespace Zandrofex.Game.Rewards;

/// <summary>A pack summary's tile for the parts of one weapon.</summary>
public sealed class Zandrofex_BluePrintPrize : BlueprintPrize
{
    public BluePrintInNewPay itemData { get; private set; }

    public void Init(BluePrintInNewPay item)
    {
        itemData = item;
        Show(item.item, item.count);
    }
}
