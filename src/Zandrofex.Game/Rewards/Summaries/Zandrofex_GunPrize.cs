/*
 * Fills the tile of one granted weapon: Init pops it on, mounts the icon and sets the name, and
 * hides the counter, since no number is shown.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>A pack summary's tile for a whole weapon.</summary>
public sealed class Zandrofex_GunPrize : Component
{
    public WeaponUIMount mount = null!;
    public Label? counter;
    public Label itemName = null!;

    public GunInNewPay itemData { get; private set; }

    public void Init(GunInNewPay item)
    {
        itemData = item;
        this.PopOn();
        item.item.MountIcon(mount);
        counter.SetShown(false);
        itemName.Text = item.item.GetLocalisedName();
    }
}
