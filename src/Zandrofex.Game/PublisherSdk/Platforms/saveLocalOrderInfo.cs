namespace Zandrofex.Game.PublisherSdk;

/// <summary>An order's status as the service numbers it.</summary>
public enum Tarvesh_OrderStatus
{
    ready,
    buy,
    cancel,
    fail,
    give,
}

/// <summary>An order kept on the device.</summary>
public sealed class saveLocalOrderInfo(string orderId, string name, int action_id, string state)
{
    public const string Paid = "buy", Granted = "give", Recorded = "giveLog", Cancelled = "cancel";

    public string orderId = orderId;
    public string name = name;
    public int action_id = action_id;
    public string state = state;

    public saveLocalOrderInfo() : this("", "", 0, "")
    {
    }
}
