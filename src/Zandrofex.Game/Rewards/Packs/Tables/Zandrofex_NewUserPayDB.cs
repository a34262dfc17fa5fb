/*
 * Reads the new-user pack's price and rewards from a PackTable and passes its bought state on to
 * Zandrofex_UserLocalData. The table is an ordinary one, loaded by Init or by the first indexed
 * read. The state is one-way: it can be written and cleared, but the value read back does not
 * depend on it.
 */
using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The new-user pack: its price and contents. It always counts as bought, so only a re-issued order grants it.</summary>
public static class Zandrofex_NewUserPayDB
{
    public const string DataPath = "data/NewUserPayDB";

    public static PackTable Table { get; } = new(DataPath);

    public static JsonArray? NewUserPayData => Table.Data;

    public static IReadOnlyDictionary<int, PackRow> NewUserPayDataDic => Table.Rows;

    public static void Init() => Table.Load();

    public static void TransFromOrdreryData() => Table.ReadRows();

    public static int GetNewUserPayMoneyByID(int id) => Table[id].money;

    public static int GetNewUserPayOldMoneyByID(int id) => Table[id].oldmoney;

    public static int GetNewUserPayItemCountByIndex(int id) => Table[id].ItemCount;

    public static int GetNewUserPayItemIDByIndex(int id, int rewardIndex) => Table[id].Read(rewardIndex, ZandrofexDBItemPro.id);

    public static int GetSimpleNewUserPayItemInfromatinoByName(int id, int rewardIndex, ZandrofexDBItemPro key) =>
        Table[id].Read(rewardIndex, key);

    /// <summary>
    /// Returns true even after setNewUserPayState(false) or clearNewUserPayDB, so do not use it to
    /// check that a write arrived.
    /// </summary>
    public static bool getNewUserPayState() => Zandrofex_UserLocalData.IsNewUserPay;

    public static void setNewUserPayState(bool bought) => Zandrofex_UserLocalData.IsNewUserPay = bought;

    public static void clearNewUserPayDB() => Zandrofex_UserLocalData.ClearNewUserPay();
}
