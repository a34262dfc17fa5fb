namespace Zandrofex.Game.PublisherSdk;

/// <summary>Whether one order was paid for.</summary>
public sealed class CheckOrderStatusReturnInfo : ServiceReply
{
    public Payment? data;

    public sealed class Payment
    {
        public string? payCode;
    }
}

public sealed class CheckOrderListStatusReturnInfo : ServiceReply
{
    public List<Entry> data = [];

    public sealed class Entry
    {
        public string orderSn = "";
        public int orderStatus;
    }
}

public sealed class midasPayReturnInfo : ServiceReply;

public sealed class CreateOrderReturnInfo
{
    public Outcome? data;

    public sealed class Outcome : ServiceReply
    {
        public Order? data;
    }

    public sealed class Order
    {
        public string orderId = "";
    }
}
