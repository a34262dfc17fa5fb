/*
 * Gives the shared CardPanel the week card's pack name, DailyCard state and reward amounts. Buy
 * goes through BuyWeekCard to the billing manager, with OnSuccessPurchase as the callback, and
 * GrantPurchase passes the granting to Zandrofex_NewPayManager.
 */
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The panel of the week card.</summary>
public sealed class Zandrofex_WeekCardPop : CardPanel
{
    protected override NewPayName Pack => NewPayName.WeekCardPay;

    protected override DailyCard Card => DailyCard.Week;

    protected override (int Coins, int Gems) PurchaseBonus => (Enums.send_weekCardRewardCoinNum, Enums.send_weekCardRewardGemNum);

    /// <summary>
    /// The days of this card give gems only, hence the zero coins.
    /// </summary>
    protected override (int Coins, int Gems) DailyReward => (0, Enums.weekCardRewardGemNum);

    public void BuyWeekCard() => BillingManager.InitiateInAppPurchaseForNewPay(Enums.GetWeekCardPayName(), OnSuccessPurchase);

    protected override void Buy() => BuyWeekCard();

    protected override void GrantPurchase() => Zandrofex_NewPayManager.onSuccessPurchaseForWeekCardPay();
}
