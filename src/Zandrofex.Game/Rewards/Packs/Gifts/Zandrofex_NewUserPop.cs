/*
 * Shows the new-user pack inside the gift menu and sells it through the billing manager. On start,
 * SetUp writes the prices and the badge, then Init sends the row's gems, gold and energy to their
 * labels. A purchase is granted by Zandrofex_NewPayManager, after which the menu is told to lay
 * itself out again and is closed.
 */
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The gift menu's panel for the new-user pack, which is sold for real money.</summary>
public sealed class Zandrofex_NewUserPop : GiftPackView
{
    public Label newNewUserPayPriceText = null!;
    public Label oldNewUserPayPriceText = null!;
    public Label goldNumNewUserPayText = null!;
    public Label gemNumNewUserPayText = null!;
    public Label energyNumNewUserPayText = null!;
    public Label newUserPayPriceIconText = null!;

    private static Zandrofex_NewUserPop? instance;

    public static event Action? successUIReflash;

    protected override NewPayName Pack => NewPayName.NewUserPay;

    public static Zandrofex_NewUserPop? GetInstance() => instance.OrNull();

    public void SetUp()
    {
        newNewUserPayPriceText.Text = ShopTexts.Yuan(Row.money);
        oldNewUserPayPriceText.Text = ShopTexts.Yuan(Row.oldmoney);
        // The division is between integers: 98 against 30 gives 3, shown as 300.
        newUserPayPriceIconText.Text = ValueBadge(Row.oldmoney, Row.money);
        Init();
    }

    public void setButton() => SceneObject.SetActive(!Zandrofex_NewUserPayDB.getNewUserPayState());

    public void NewUserPayClicked() => BillingManager.InitiateInAppPurchaseForNewPay(Enums.GetNewUserPayName(), onSuccessPurchaseForNewUserPay);

    public void onSuccessPurchaseForNewUserPay(bool success, string message)
    {
        // The grant comes before the event because the menu answers the event by calling
        // setButton, which asks whether the pack is bought.
        Zandrofex_NewPayManager.onSuccessPurchaseForNewUserPay();
        successUIReflash?.Invoke();
        Dismiss();
    }

    /// <summary>
    /// The panel is part of the gift menu, so closing it means closing the whole menu; without a
    /// menu nothing happens.
    /// </summary>
    public override void Dismiss() => Zandrofex_NewPayMenu.GetInstance()?.Dismiss();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => SetUp();

    protected override void GemsDeal(PackReward reward) => gemNumNewUserPayText.Text = $"{reward.Amount}";

    protected override void GoldsDeal(PackReward reward) => goldNumNewUserPayText.Text = $"{reward.Amount}";

    protected override void EnergysDeal(PackReward reward) => energyNumNewUserPayText.Text = $"{reward.Amount}";
}
