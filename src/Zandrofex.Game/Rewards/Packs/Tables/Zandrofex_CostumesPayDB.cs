/*
 * Serves the costume pack's prices and rewards from a PackTable, and its bought flag from
 * Zandrofex_UserLocalData. An indexed read loads the table if Init has not run yet. The flag is
 * kept apart from the table, so reloading one leaves the other alone.
 */
using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The costume pack: its price and contents, and whether it was bought.</summary>
public static class Zandrofex_CostumesPayDB
{
    public const string DataPath = "data/CostumesPayDB";

    public static PackTable Table { get; } = new(DataPath);

    public static JsonArray? CostumesPayData => Table.Data;

    /// <summary>
    /// Stays empty until Init or an indexed read has loaded the table, as this property does not
    /// load it.
    /// </summary>
    public static IReadOnlyDictionary<int, PackRow> CostumesPayDataDic => Table.Rows;

    public static void Init() => Table.Load();

    public static void TransFromOrdreryData() => Table.ReadRows();

    public static int GetCostumesPayMoneyByID(int id) => Table[id].money;

    public static int GetCostumesPayOldMoneyByID(int id) => Table[id].oldmoney;

    public static int GetCurPayGemsByID(int id) => Table[id].gems;

    public static int GetOldPayGemsByID(int id) => Table[id].oldgems;

    public static int GetCostumesPayItemCountByIndex(int id) => Table[id].ItemCount;

    public static int GetCostumesPayItemIDByIndex(int id, int rewardIndex) => Table[id].Read(rewardIndex, ZandrofexDBItemPro.id);

    /// <summary>
    /// A missing key reads 0 and a reward that is not an object reads -100, but an index outside
    /// the reward list throws.
    /// </summary>
    public static int GetSimpleCostumesPayItemInfromatinoByName(int id, int rewardIndex, ZandrofexDBItemPro key) =>
        Table[id].Read(rewardIndex, key);

    public static bool getCostumesPayState() => Zandrofex_UserLocalData.IsCostumesPay;

    public static void setCostumesPayState(bool bought) => Zandrofex_UserLocalData.IsCostumesPay = bought;

    public static void clearCostumesPayDB() => Zandrofex_UserLocalData.ClearCostumesPay();
}
