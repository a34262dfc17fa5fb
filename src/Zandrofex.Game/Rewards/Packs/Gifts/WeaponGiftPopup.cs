/*
 * Fills a gift popup from the weapon in its pack's row. The base Init hands the gun reward to
 * GunsDeal, which looks the weapon up, mounts its icon and writes its texts; subclasses supply
 * HelpId and may use weapon afterwards.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells a gift pack whose main attraction is a weapon.</summary>
public abstract class WeaponGiftPopup : GiftPackPopup
{
    public WeaponUIMount mount = null!;
    public Label weaponName = null!;
    public Label weaponDescription = null!;
    public Label weaponTier = null!;
    public Renderer tierIcon = null!;
    public Renderer weaponTierBackground = null!;
    public RarityGraphicDefinition[] tierDefinition = [];

    /// <summary>
    /// Null until Init has met a gun reward whose id is found, so subclasses must check it.
    /// </summary>
    protected WeaponItem? weapon { get; private set; }

    /// <summary>The string id of the help line, which the weapon's name goes into.</summary>
    protected abstract string HelpId { get; }

    protected override void GunsDeal(PackReward reward)
    {
        weapon = PackReward.FindWeapon(reward.BindId);
        if (weapon is null)
            return;

        weapon.MountIcon(mount);
        weaponName.Text = weapon.GetLocalisedName();
        weaponDescription.Text = weapon.GetLocalisedItemDescription();
        giftInfoText.Text = GetLocalisedString(HelpId, weapon.GetLocalisedName());
        // The tier's number is the index, so tierDefinition must be filled in the order of the
        // tier enum and reach the highest tier sold.
        tierDefinition[(int)weapon.tier].Dress(tierIcon, weaponTier, weaponTierBackground.Block);
    }

    protected override void OnDismissing() => mount.ClearWeaponMount();
}
