namespace Zandrofex.Game.PlayerData;

// Orders that were paid for and wait to be granted. They are on disk before the host app is told that they have arrived.
public static partial class GlobalDataManager
{
    private const string WaitingOrdersKey = "payOutAwardID";

    private static List<int> WaitingOrders
    {
        get => Json.TryRead<List<int>>(Preferences.GetString(WaitingOrdersKey), out var ids) ? ids : [];
        set => Preferences.SetString(WaitingOrdersKey, Json.Write(value));
    }

    /// <summary>The oldest waiting order's product, or -1.</summary>
    public static int PayOutAwardID() => WaitingOrders.FirstOrDefault(-1);

    /// <summary>A product's id joins the queue; -1 says that the oldest order has been granted.</summary>
    /// <exception cref="IOException">The new order could not be saved, so it must not be acknowledged.</exception>
    public static void PayOutAwardID(int id)
    {
        if (id == 0)
            return;
        var before = WaitingOrders;
        WaitingOrders = id > 0 ? [.. before, id] : [.. before.Skip(1)];
        if (Preferences.Flush() || id < 0)
            return;
        WaitingOrders = before;
        throw new IOException($"The order for product {id} could not be saved.");
    }

    /// <summary>Deletes every preference but the orders that wait: a new game must not cost the player what he has paid for.</summary>
    public static void DeleteAllPreferencesButPaidOrders()
    {
        var orders = WaitingOrders;
        Preferences.DeleteAll();
        if (orders.Count > 0)
            WaitingOrders = orders;
    }

    /// <summary>Takes one waiting order for the product out of the queue, to grant it now. False if none waits.</summary>
    public static bool TakePaidOrder(int id)
    {
        var orders = WaitingOrders;
        if (!orders.Remove(id))
            return false;
        WaitingOrders = orders;
        return true;
    }
}
