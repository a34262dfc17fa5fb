/*
 * Joins the month card's two halves: the table with its price and purchase rewards, and the
 * progress kept in DailyCard.Month. Table reads go through PackTable, which loads itself on the
 * first indexed read. The state calls end at the same DailyCard.Month entries, whether they go
 * there directly or by way of Zandrofex_UserLocalData.
 */
using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The month card: its price, what its purchase grants, and how far it has run.</summary>
public static class Zandrofex_MonthCardPayDB
{
    public const string DataPath = "data/MonthCardPayDB";

    public static PackTable Table { get; } = new(DataPath);

    public static JsonArray? MonthCardPayData => Table.Data;

    public static IReadOnlyDictionary<int, PackRow> MonthCardPayDataDic => Table.Rows;

    public static void Init() => Table.Load();

    public static void TransFromOrdreryData() => Table.ReadRows();

    public static int GetMonthCardPayMoneyByID(int id) => Table[id].money;

    public static int GetMonthCardPayItemCountByIndex(int id) => Table[id].ItemCount;

    public static int GetMonthCardPayItemIDByIndex(int id, int rewardIndex) => Table[id].Read(rewardIndex, ZandrofexDBItemPro.id);

    public static int GetSimpleMonthCardPayItemInfromatinoByName(int id, int rewardIndex, ZandrofexDBItemPro key) =>
        Table[id].Read(rewardIndex, key);

    public static bool getMonthCardPayState() => Zandrofex_UserLocalData.IsMonthCardPay;

    /// <summary>
    /// Writes the Running entry alone and leaves the day and the open claim as they are. A purchase
    /// goes through BuyMonthCard instead.
    /// </summary>
    public static void setMonthCardPayState(bool bought) => Zandrofex_UserLocalData.IsMonthCardPay = bought;

    public static int getRealyMonthCardDay() => DailyCard.Month.Day.Value;

    public static void setRealyMonthCardDay(int day) => DailyCard.Month.Day.Value = day;

    public static bool getCanGetMonthCardDay() => DailyCard.Month.ClaimOpen.Value;

    public static void setCanGetMonthCardDay(bool open) => DailyCard.Month.ClaimOpen.Value = open;

    /// <summary>
    /// Starts the card but pays nothing from the table; Zandrofex_NewPayManager does that in a
    /// separate step right after this call.
    /// </summary>
    public static void BuyMonthCard() => DailyCard.Month.Begin();

    public static void DealNewDay() => DailyCard.Month.TurnDay();

    public static void clearMonthCardPayDB() => DailyCard.Month.Clear();
}
