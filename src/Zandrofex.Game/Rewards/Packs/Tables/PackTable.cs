using System.Text.Json.Nodes;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The prices and contents of one pack: a text resource that holds a JSON array of rows.</summary>
public sealed class PackTable(string path)
{
    /// <summary>The only row of most tables.</summary>
    public const int FirstRow = 1;

    private readonly Dictionary<int, PackRow> rows = [];

    public JsonArray? Data { get; private set; }

    public IReadOnlyDictionary<int, PackRow> Rows => rows;

    /// <summary>A row that the table lacks is logged as an error, and costs and holds nothing.</summary>
    public PackRow this[int id]
    {
        get
        {
            if (Data is null)
                Load();
            if (rows.TryGetValue(id, out var row))
                return row;
            Log.Error($"The table {path} has no row {id}.");
            return new PackRow(null);
        }
    }

    /// <summary>Null for a name that no pack has a table for.</summary>
    public static PackTable? Of(NewPayName pack) => pack switch
    {
        NewPayName.FirstPay => Zandrofex_FirstPayDB.Table,
        NewPayName.NewUserPay => Zandrofex_NewUserPayDB.Table,
        NewPayName.CostumesPay => Zandrofex_CostumesPayDB.Table,
        NewPayName.SecondPay => Zandrofex_SecondPayDB.Table,
        NewPayName.MonthCardPay => Zandrofex_MonthCardPayDB.Table,
        NewPayName.WeekCardPay => Zandrofex_WeekCardPayDB.Table,
        _ => null,
    };

    public static JsonArray ReadArray(string path)
    {
        if (Json.ReadTree(ResourceFolders.Load<TextAsset>(path)?.Text) is JsonArray array)
            return array;
        Log.Error($"The table {path} is missing or is not a JSON array.");
        return [];
    }

    public void Load()
    {
        Data = ReadArray(path);
        ReadRows();
    }

    public void ReadRows()
    {
        rows.Clear();
        foreach (var row in Data ?? [])
        {
            var id = row.Member("id").AsInt();
            if (!rows.TryAdd(id, new PackRow(row)))
                Log.Error($"The table {path} has two rows {id}.");
        }
    }
}
