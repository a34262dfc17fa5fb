/*
 * Gives the shared CardPanel what is particular to the month card: its pack name, its DailyCard
 * state, and the amounts for the purchase and for each day. BuyMonthCard starts the in-app
 * purchase with OnSuccessPurchase as its callback, and GrantPurchase leaves the granting to
 * Zandrofex_NewPayManager.
 */
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The panel of the month card.</summary>
public sealed class Zandrofex_MonthCardPop : CardPanel
{
    public Label DailyCoinText = null!;

    protected override NewPayName Pack => NewPayName.MonthCardPay;

    protected override DailyCard Card => DailyCard.Month;

    protected override (int Coins, int Gems) PurchaseBonus => (Enums.send_monthCardRewardCoinNum, Enums.send_monthCardRewardGemNum);

    protected override (int Coins, int Gems) DailyReward => (Enums.monthCardRewardCoinNum, Enums.monthCardRewardGemNum);

    public override void Setup()
    {
        // Reads the same DailyReward that the panel declares, so the label follows the amount in
        // Enums.
        DailyCoinText.Text = ShopTexts.Times(DailyReward.Coins);
        base.Setup();
    }

    public void BuyMonthCard() => BillingManager.InitiateInAppPurchaseForNewPay(Enums.GetMonthCardPayName(), OnSuccessPurchase);

    protected override void Buy() => BuyMonthCard();

    protected override void GrantPurchase() => Zandrofex_NewPayManager.onSuccessPurchaseForMonthCardPay();
}
