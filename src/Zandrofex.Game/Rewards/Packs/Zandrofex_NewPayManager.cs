/*
 * Turns a paid purchase into its rewards. NewPayDistributePayOutReward picks a handler by pay id,
 * and each handler can also be called directly. The revive packs add gems and then save, while the
 * other packs record their state first and then pass a table row to the reward popup. Both routes
 * add the price to TotalPay on every call, so call a handler once per purchase.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Grants a pack that has been paid for in real money, now or in an earlier run.</summary>
public static class Zandrofex_NewPayManager
{
    public static void NewPayDistributePayOutReward(InAppPurchase purchase)
    {
        Log.Info($"Granting pay id {purchase.payid}");
        // The three first-gift ids share one handler, so the id does not decide which variant is
        // granted; FirstPayType does. An id that is not listed gives null, and then nothing is
        // granted beyond the log line above.
        Action? handler = purchase.payid switch
        {
            PayIds.Revive => onSuccessPurchaseForReLifePay,
            PayIds.FirstGift or PayIds.FirstGiftSecondVariant or PayIds.FirstGiftThirdVariant => onSuccessPurchaseForFirstPay,
            PayIds.NewUserPack => onSuccessPurchaseForNewUserPay,
            PayIds.SecondGift => onSuccessPurchaseForSecondPay,
            PayIds.CostumePack => onSuccessPurchaseForCostumesPay,
            PayIds.PermanentRevive => onSuccessPurchaseForReLifeVipPay,
            PayIds.MonthCard => onSuccessPurchaseForMonthCardPay,
            PayIds.WeekCard => onSuccessPurchaseForWeekCardPay,
            _ => null,
        };
        handler?.Invoke();
    }

    /// <summary>Gives the gems and saves them. It revives nobody: that is up to the caller.</summary>
    public static void onSuccessPurchaseForReLifePay()
    {
        Log.Info("relifepay");
        GrantRevivePack();
        // Saves only after the gems are added, so that the save includes them.
        LoadSaveManager.Save();
    }

    public static void onSuccessPurchaseForReLifeVipPay()
    {
        Log.Info("relifeVippay");
        GrantPermanentRevivePack();
        LoadSaveManager.Save();
    }

    /// <summary>Pays the revive pack without saving, for a popup that revives the hero and then saves once.</summary>
    public static void GrantRevivePack() => GrantGems(Enums.reLifePayPriceNum, Enums.reLifePayGemNum);

    /// <inheritdoc cref="GrantRevivePack"/>
    public static void GrantPermanentRevivePack()
    {
        // This flag goes to the device's preferences, not to the save, but the gems added next
        // still need the caller to save.
        Zandrofex_UserLocalData.IsReLifeVipPay = true;
        GrantGems(Enums.reLifeVipPayPriceNum, Enums.reLifeVipPayGemNum);
    }

    public static void onSuccessPurchaseForFirstPay()
    {
        Log.Info("FirstpayUser");
        Zandrofex_FirstPayDB.setFirstPayState(true);
        // A positive value from the host wins over the stored one: host 2 with stored 3 grants row
        // 2, and host 0 with stored 3 grants row 3.
        GrantRow(NewPayName.FirstPay, Zandrofex_UserLocalData.FirstPayType);
    }

    public static void onSuccessPurchaseForNewUserPay()
    {
        Log.Info("getNewUser");
        Zandrofex_NewUserPayDB.setNewUserPayState(true);
        GrantRow(NewPayName.NewUserPay);
    }

    public static void onSuccessPurchaseForSecondPay()
    {
        Log.Info("getSecondPay");
        Zandrofex_SecondPayDB.setSecondPayState(true);
        GrantRow(NewPayName.SecondPay);
    }

    public static void onSuccessPurchaseForCostumesPay()
    {
        Log.Info("getCostumesPay");
        Zandrofex_CostumesPayDB.setCostumesPayState(true);
        GrantRow(NewPayName.CostumesPay);
    }

    public static void onSuccessPurchaseForMonthCardPay()
    {
        Log.Info("getMonthCardPay");
        // The card is started before its row is granted, so it is already begun when the popup
        // opens.
        Zandrofex_MonthCardPayDB.BuyMonthCard();
        GrantRow(NewPayName.MonthCardPay);
    }

    public static void onSuccessPurchaseForWeekCardPay()
    {
        Log.Info("getWeekCardPay");
        Zandrofex_WeekCardPayDB.BuyWeekCard();
        GrantRow(NewPayName.WeekCardPay);
    }

    /// <summary>
    /// Takes the price in yuan and the gems separately, as the revive packs have no table. The
    /// revive pack adds 6 to TotalPay and 80 gems, the permanent one 30 and 800.
    /// </summary>
    private static void GrantGems(int price, int gems)
    {
        Zandrofex_UserLocalData.TotalPay += price;
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, gems, VirutalCurrencySourceType.Purchase);
        Log.Info("当前钻石" + VirtualCurrencyManager.GetTotal(StatID.CurrencyGems));
    }

    private static void GrantRow(NewPayName pack, int row = PackTable.FirstRow)
    {
        // PackTable.Of returns null for None and TotalPay, so pass only packs that have a table. A
        // missing row logs an error and adds 0, and the popup is still shown. Unlike the revive
        // handlers, this method does not call Save itself.
        Zandrofex_UserLocalData.TotalPay += PackTable.Of(pack)![row].money;
        Zandrofex_CrateRewardSummaryPopup.Show(pack, row);
    }
}
