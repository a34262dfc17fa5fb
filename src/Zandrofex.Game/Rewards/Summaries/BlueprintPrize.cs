namespace Zandrofex.Game.Rewards;

/// <summary>A summary's tile for the parts of one item.</summary>
public class BlueprintPrize : Component
{
    public const string blueprintCountString = "<size=80%>x</size>{0}";

    public WeaponUIMount mount = null!;
    public Label counter = null!;
    public Label itemName = null!;

    /// <summary>Takes the look of the item's rarity.</summary>
    public Renderer? card;

    public void Show(InventoryItem item, int count)
    {
        this.PopOn();
        item.MountBlueprint(mount);
        card?.SharedMaterial = item.TierIcon ?? card.SharedMaterial;
        counter.Text = string.Format(blueprintCountString, count);
        itemName.Text = item.GetLocalisedName();
    }
}
