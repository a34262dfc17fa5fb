/*
 * Looks up the first gift's variants by row id in a PackTable and keeps one bought flag for all of
 * them in Zandrofex_UserLocalData. The caller picks the row, usually from FirstPayType. Nothing
 * here ties the flag to the variant that was granted.
 */
using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The first gift pack: its three variants, and whether it was bought.</summary>
public static class Zandrofex_FirstPayDB
{
    public const string DataPath = "data/FirstPayDB";

    public static PackTable Table { get; } = new(DataPath);

    public static JsonArray? FirstPayData => Table.Data;

    public static IReadOnlyDictionary<int, PackRow> FirstPayDataDic => Table.Rows;

    public static void Init() => Table.Load();

    public static void TransFromOrdreryData() => Table.ReadRows();

    /// <summary>
    /// The id is matched against the row's own "id" value, not its position: 2 finds the row whose
    /// id is 2, wherever it stands in the array. An unknown id logs an error and costs 0.
    /// </summary>
    public static int GetFirsyPayMoneyByID(int id) => Table[id].money;

    public static int GetFirsyPayOldMoneyByID(int id) => Table[id].oldmoney;

    public static int GetFirstPayGemsID(int id) => Table[id].gems;

    public static int GetFirstPayOldGemsID(int id) => Table[id].oldgems;

    public static int GetFirstPayItemCountByIndex(int id) => Table[id].ItemCount;

    public static int GetFirstPayItemIDByIndex(int id, int rewardIndex) => Table[id].Read(rewardIndex, ZandrofexDBItemPro.id);

    public static int GetSimpleFirsyPayItemInfromatinoByName(int id, int rewardIndex, ZandrofexDBItemPro key) =>
        Table[id].Read(rewardIndex, key);

    public static bool getFirstPayState() => Zandrofex_UserLocalData.IsFirstPay;

    public static void setFirstPayState(bool bought) => Zandrofex_UserLocalData.IsFirstPay = bought;

    public static void clearFirstPayDB() => Zandrofex_UserLocalData.ClearFirstPay();
}
