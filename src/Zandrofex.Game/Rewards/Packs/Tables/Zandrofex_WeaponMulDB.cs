using System.Text.Json.Nodes;

namespace Zandrofex.Game.Rewards;

/// <summary>Names the items that come from packs. Such a weapon is found nowhere else until the player has a part of it.</summary>
public static class Zandrofex_WeaponMulDB
{
    public const string DataPath = "data/WeaponMulDB";

    private static readonly Dictionary<int, string> WeaponMulDataDic = [];
    private static JsonArray data = [];

    public static void Init()
    {
        data = PackTable.ReadArray(DataPath);
        TransFromOrdreryData();
    }

    public static void TransFromOrdreryData()
    {
        WeaponMulDataDic.Clear();
        foreach (var row in data)
        {
            if (row.Member("name").AsText() is { Length: > 0 } name)
                WeaponMulDataDic[row.Member("id").AsInt()] = name;
        }
    }

    public static bool IsContainByWeaponID(string weaponName) => WeaponMulDataDic.ContainsValue(weaponName);
}
