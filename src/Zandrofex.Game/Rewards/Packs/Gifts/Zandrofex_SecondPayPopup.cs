/*
 * Adds blueprint labels to the weapon popup for the second pack. Init fills them through
 * BluePrintsDeal, and the weapon that GunsDeal stored on the way is used again in OnBought to
 * scroll an open armoury to it.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells the second gift pack.</summary>
public sealed class Zandrofex_SecondPayPopup : WeaponGiftPopup
{
    public Label bluePrintText = null!;
    public Label bluePrintNumText = null!;

    protected override NewPayName Pack => NewPayName.SecondPay;

    protected override string HelpId => "ID_SECONDPAY_HELP_OFFERS";

    protected override bool IsBought { get => Zandrofex_SecondPayDB.getSecondPayState(); set => Zandrofex_SecondPayDB.setSecondPayState(value); }

    public void SecondPayClicked() => Buy();

    protected override void BluePrintsDeal(PackReward reward)
    {
        bluePrintNumText.Text = ShopTexts.Times(reward.Amount);
        // A negative id stands for random parts, which have no single weapon to name, so only the
        // count is written.
        if (reward.BindId >= 0)
            bluePrintText.Text = PackReward.FindWeapon(reward.BindId)?.GetLocalisedName() + ShopTexts.Either(" ", "")
                + GetLocalisedString("ID_BLUEPRINTS");
    }

    protected override void OnBought()
    {
        Log.Info("getSecondPay");
        // This runs before the pack is granted, and does nothing when the armoury is not showing.
        if (weapon is not null)
            ArmouryMenu.Showing?.ScrollToSpecialGun(weapon);
    }
}
