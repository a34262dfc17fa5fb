/*
 * Pairs the week card's table of price and purchase rewards with its progress in DailyCard.Week.
 * The price and reward methods only read the table, and the state methods only touch the
 * DailyCard.Week entries. The two meet in Zandrofex_NewPayManager, which starts the card and then
 * grants the table's row.
 */
using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The week card: its price, what its purchase grants, and how far it has run.</summary>
public static class Zandrofex_WeekCardPayDB
{
    public const string DataPath = "data/WeekCardPayDB";

    public static PackTable Table { get; } = new(DataPath);

    public static JsonArray? WeekCardPayData => Table.Data;

    public static IReadOnlyDictionary<int, PackRow> WeekCardPayDataDic => Table.Rows;

    public static void Init() => Table.Load();

    public static void TransFromOrdreryData() => Table.ReadRows();

    public static int GetWeekCardPayMoneyByID(int id) => Table[id].money;

    public static int GetWeekCardPayItemCountByIndex(int id) => Table[id].ItemCount;

    public static int GetWeekCardPayItemIDByIndex(int id, int rewardIndex) => Table[id].Read(rewardIndex, ZandrofexDBItemPro.id);

    public static int GetSimpleWeekCardPayItemInfromatinoByName(int id, int rewardIndex, ZandrofexDBItemPro key) =>
        Table[id].Read(rewardIndex, key);

    public static bool getWeekCardPayState() => Zandrofex_UserLocalData.IsWeekCardPay;

    /// <summary>
    /// Changes the Running entry only, so the day count and the open claim keep their values.
    /// BuyWeekCard is the call for a purchase.
    /// </summary>
    public static void setWeekCardPayState(bool bought) => Zandrofex_UserLocalData.IsWeekCardPay = bought;

    public static int getRealyWeekCardDay() => DailyCard.Week.Day.Value;

    public static void setRealyWeekCardDay(int day) => DailyCard.Week.Day.Value = day;

    public static bool getCanGetWeekCardDay() => DailyCard.Week.ClaimOpen.Value;

    /// <summary>
    /// Writes the same entry as Zandrofex_UserLocalData.CanGetWeekCardDay, so a change made through
    /// either is seen through both.
    /// </summary>
    public static void setCanGetWeekCardDay(bool open) => DailyCard.Week.ClaimOpen.Value = open;

    public static void BuyWeekCard() => DailyCard.Week.Begin();

    public static void DealNewDay() => DailyCard.Week.TurnDay();

    public static void clearWeekCardPayDB() => DailyCard.Week.Clear();
}
