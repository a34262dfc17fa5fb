using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells the first gift pack.</summary>
public sealed class Zandrofex_FirstPayPopup : WeaponGiftPopup
{
    /// <summary>Its parent is hidden: a pack that is sold for gems does not advertise any.</summary>
    public Label? gemText;

    protected override NewPayName Pack => NewPayName.FirstPay;

    protected override string HelpId => "ID_NEWPAY_HELP_OFFERS";

    protected override bool IsBought { get => Zandrofex_FirstPayDB.getFirstPayState(); set => Zandrofex_FirstPayDB.setFirstPayState(value); }

    public override void Setup()
    {
        Zandrofex_UserLocalData.IsShowNewPay = true;
        base.Setup();
        gemText?.Transform.Parent.SetShown(false);
    }

    public void FirstPayClicked() => Buy();

    protected override void GemsDeal(PackReward reward) => gemText?.Text = $"{reward.Amount}";
}
