/*
 * Supplies the weapon-specific half of the priced popup: ShowGoods displays the weapon and its
 * tier, and GrantGoods makes it the player's and equips it after the purchase. Show can also open
 * the popup purely for viewing, without a buy button.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Sells a weapon, and equips it.</summary>
public sealed class WeaponOfferPopup : PricedOfferPopup<WeaponOffer>
{
    private static readonly Vector3 DescriptionWithoutButton = new(-0.95f, 0.53f, 0f);

    public SceneObject buyButton = null!;
    public Label weaponName = null!;
    public Label weaponDescription = null!;
    public Label weaponTier = null!;
    public Renderer tierIcon = null!;
    public Renderer weaponTierBackground = null!;

    public static WeaponOfferPopup? Show(WeaponOffer offer, Action? callback, string placement, bool noBuyButton)
    {
        // Null if no popup opened, so the steps below are skipped. Otherwise the popup is already
        // filled, and they only adjust its layout.
        var popup = Open(offer.offerPopup, Constants.Popups.WeaponOfferPopup, offer, callback, placement);
        popup?.buyButton.SetActive(!noBuyButton);
        if (noBuyButton)
            popup?.weaponDescription.Transform.LocalPosition = DescriptionWithoutButton;
        return popup;
    }

    protected override void ShowGoods(WeaponOffer offer)
    {
        offer.Weapon.MountIcon(mount);
        weaponName.Text = offer.Weapon.GetLocalisedName();
        weaponDescription.Text = offer.Weapon.GetLocalisedItemDescription();
        // The tier's number is the index, so the array must follow the order of the tiers.
        tierDefinition[(int)offer.Weapon.tier].Dress(tierIcon, weaponTier, weaponTierBackground.Block);
    }

    protected override void GrantGoods(WeaponOffer offer)
    {
        offer.Weapon.Own();
        offer.Weapon.Equip(true, true);
    }
}
