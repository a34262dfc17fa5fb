/*
 * Checks the stored date against the device's local date, both periodically and when
 * DailyCard.Begin asks. On a difference it stores the new date, clears the free claims and passes
 * the new day to both cards.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Notices a change of the device's date, in either direction, and reopens the daily claims.</summary>
public sealed class Zandrofex_CalculateTime : PeriodicCheck
{
    public static void CDFreeButton()
    {
        // Three days away count as one change, not three.
        if (Zandrofex_UserLocalData.NowTime.Date == Clock.LocalNow.Date)
            return;

        Zandrofex_UserLocalData.NowTime = Clock.LocalNow;
        Zandrofex_UserLocalData.ClearCoinFreeNum();
        Zandrofex_UserLocalData.ClearEnergyFreeNum();
        Zandrofex_UserLocalData.ClearGemFreeNum();
        Zandrofex_UserLocalData.ClearOverStoreFreeGem();
        Zandrofex_WeekCardPayDB.DealNewDay();
        Zandrofex_MonthCardPayDB.DealNewDay();
        Zandrofex_UserLocalData.CanGetFreeCardDay = true;
    }

    protected override void Check() => CDFreeButton();
}
