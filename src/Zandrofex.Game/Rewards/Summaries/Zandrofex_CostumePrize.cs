namespace Zandrofex.Game.Rewards;

/// <summary>A pack summary's tile for a costume. Its look is fixed by the layout.</summary>
public sealed class Zandrofex_CostumePrize : Component
{
    public Label? itemName;

    public CostumeInNewPay itemData { get; private set; }

    public void Init(CostumeInNewPay data)
    {
        itemData = data;
        this.PopOn();
    }
}
