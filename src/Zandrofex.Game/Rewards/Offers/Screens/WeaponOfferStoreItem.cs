/*
 * Draws the weapon and its name on a store tile, and swaps the tier icon's material only if the
 * weapon has one.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>The store's tile of a live weapon offer.</summary>
public sealed class WeaponOfferStoreItem : OfferStoreItem<WeaponOffer>
{
    public Label weaponName = null!;

    protected override void ShowGoods(WeaponOffer offer)
    {
        offer.Weapon.MountIcon(mount);
        weaponName.Text = offer.Weapon.GetLocalisedName();
        if (offer.Weapon.TierIcon is { } icon)
            tierIcon.SharedMaterial = icon;
    }
}
