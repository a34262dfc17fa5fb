/*
 * Serves the second gift's prices and rewards from its own PackTable, and its bought flag from
 * Zandrofex_UserLocalData. Init loads the table ahead of time, and otherwise the first indexed
 * read does. Setting or clearing the flag neither reads the table nor pays anything out.
 */
using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The second gift pack: its price and contents, and whether it was bought.</summary>
public static class Zandrofex_SecondPayDB
{
    public const string DataPath = "data/SecondPayDB";

    public static PackTable Table { get; } = new(DataPath);

    public static JsonArray? SecondPayData => Table.Data;

    public static IReadOnlyDictionary<int, PackRow> SecondPayDataDic => Table.Rows;

    public static void Init() => Table.Load();

    /// <summary>
    /// Rebuilds the rows from the JSON already in memory without reading the resource again. If two
    /// rows share an id, the first is kept and an error is logged.
    /// </summary>
    public static void TransFromOrdreryData() => Table.ReadRows();

    public static int GetSecondPayMoneyByID(int id) => Table[id].money;

    public static int GetSecondPayOldMoneyByID(int id) => Table[id].oldmoney;

    public static int GetSecondPayGemsByID(int id) => Table[id].gems;

    public static int GetSecondPayOldGemsByID(int id) => Table[id].oldgems;

    public static int GetSecondPayItemCountByIndex(int id) => Table[id].ItemCount;

    public static int GetSecondPayItemIDByIndex(int id, int rewardIndex) => Table[id].Read(rewardIndex, ZandrofexDBItemPro.id);

    /// <summary>
    /// Reads the second gift's table, whatever its name suggests. Check ItemCount first, since a
    /// row that is missing has no rewards and any index into it throws.
    /// </summary>
    public static int GetSimpleFirsyPayItemInfromatinoByName(int id, int rewardIndex, ZandrofexDBItemPro key) =>
        Table[id].Read(rewardIndex, key);

    public static bool getSecondPayState() => Zandrofex_UserLocalData.IsSecondPay;

    public static void setSecondPayState(bool bought) => Zandrofex_UserLocalData.IsSecondPay = bought;

    public static void clearSecondPayDB() => Zandrofex_UserLocalData.ClearSecondPay();
}
