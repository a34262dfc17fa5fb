/*
 * Resets stored pack and daily-claim state one value at a time, leaving the other entries as they
 * are. Most methods call Clear on the entry behind the matching property, while the card methods
 * go through DailyCard.Month or DailyCard.Week, which hold those values. The loaded pack tables
 * are not touched.
 */
namespace Zandrofex.Game.Rewards;

public static partial class Zandrofex_UserLocalData
{
    public static void ClearTotalPay() => _totalPay.Clear();

    public static void ClearFirstPay() => _isFirstPay.Clear();

    public static void ClearSecondPay() => _isSecondPay.Clear();

    public static void ClearCostumesPay() => _isCostumesPay.Clear();

    public static void ClearReLifeVipPay() => _isReLifeVipPay.Clear();

    public static void ClearCoinFreeNum() => _coinFreeNum.Clear();

    public static void ClearEnergyFreeNum() => _energyFreeNum.Clear();

    public static void ClearGemFreeNum() => _gemFreeNum.Clear();

    public static void ClearShowNewPay() => _isShowNewPay.Clear();

    public static void ClearShowCostumePay() => _isShowCostumePay.Clear();

    public static void ClearIsShowCostumePop() => _isShowCostumePop.Clear();

    /// <summary>
    /// The entry is declared with a default of true, so do not take a cleared flag for false.
    /// </summary>
    public static void ClearCanGetFreeCardDay() => _canGetFreeCardDay.Clear();

    public static void ClearOverStoreFreeGem() => _isOverStoreFreeGem.Clear();

    public static void ClearMonthCardPay() => DailyCard.Month.Running.Clear();

    public static void ClearRealyMonthCardDay() => DailyCard.Month.Day.Clear();

    public static void ClearCanGetMonthCardDay() => DailyCard.Month.ClaimOpen.Clear();

    public static void ClearWeekCardPay() => DailyCard.Week.Running.Clear();

    public static void ClearRealyWeekCardDay() => DailyCard.Week.Day.Clear();

    public static void ClearCanGetWeekCardDay() => DailyCard.Week.ClaimOpen.Clear();

    /// <summary>
    /// Has no effect on what IsNewUserPay returns, because that getter is a constant true.
    /// </summary>
    public static void ClearNewUserPay() => _isNewUserPay.Clear();

    public static void ClearFirstPayType() => _firstPayType.Clear();

    /// <summary>
    /// Stores the current local time instead of clearing the entry, so the daily values count as
    /// reset just now.
    /// </summary>
    public static void ClearNowTime() => NowTime = Clock.LocalNow;
}
