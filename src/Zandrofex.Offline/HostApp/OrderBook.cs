/*
 * Keeps a list of orders in memory and rewrites it whole to one JSON file after each change. The
 * list is loaded when the book is created. TryAdd hands out an order only once the file has been
 * written, and Remove takes that same object out again.
 */
using System.Text.Json;

namespace Zandrofex.Offline;

/// <summary>The orders that were confirmed but which the game has not acknowledged. They outlast a quit.</summary>
public sealed class OrderBook
{
    public const string FileName = "host-orders.json";

    private readonly List<Order> orders = Load();

    public IReadOnlyList<Order> Unacknowledged => orders;

    /// <summary>Null if it could not be stored, in which case there is no sale.</summary>
    public Order? TryAdd(int product)
    {
        var order = new Order { product = product };
        orders.Add(order);
        if (Save())
            return order;
        // Takes the order out again, so that Unacknowledged does not list a sale the caller is
        // told did not happen.
        orders.Remove(order);
        return null;
    }

    public void Remove(Order? order)
    {
        if (order is not null && orders.Remove(order))
            Save();
    }

    private static List<Order> Load()
    {
        try
        {
            return DataFiles.Read(FileName) is { } text ? Json.Read<List<Order>>(text) ?? throw new JsonException("It holds no list of orders.") : [];
        }
        catch (Exception failure) when (failure is JsonException || DataFiles.IsFileError(failure))
        {
            // The next Save writes to the same file name, so the unreadable text is set aside
            // before the book starts again from an empty list.
            DataFiles.SetAside(FileName, failure.Message);
            return [];
        }
    }

    private bool Save()
    {
        try
        {
            DataFiles.Write(FileName, Json.Write(orders));
            return true;
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            Log.Error($"{FileName} could not be written: {failure.Message}");
            return false;
        }
    }

    public sealed class Order
    {
        public int product;
    }
}
