namespace Zandrofex.Offline;

/// <summary>Stands in for the publisher's app. Purchases and videos are simulated, and say so; adverts and events are only noted in the log.</summary>
public sealed class LocalHostApp : IHostApp
{
    private const string MainService = "com.util.JsUtil", AnalyticsService = "com.util.VrelAPI";
    private const string Receiver = "androidReceiverObj";
    private const int PayCode = 100, VideoCode = 2200;
    private const int Failed = 0, Succeeded = 1, Reissued = 2;

    private readonly HostSwitches switches = new();
    private readonly OrderBook orders = new();
    private OrderBook.Order? justReported;
    private bool hasReissued;

    public bool Offers(string service) => service is MainService or AnalyticsService;

    public void Call(string service, string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("callPay", [VideoCode]):
                PlaceholderVideo.Open(watched => Reply(VideoCode, watched ? Succeeded : Failed));
                break;
            case ("callPay", [int product]):
                PurchaseDialog.Open(product, confirmed => Settle(product, confirmed));
                break;
            case ("callPayBack", _):
                orders.Remove(justReported);
                break;
            default:
                // The analytics service is handed a secret.
                Log.Info($"Host app: {method}({(service == MainService ? string.Join(", ", arguments) : "…")})");
                break;
        }
    }

    public T Ask<T>(string service, string method, params object[] arguments)
    {
        ReissueOnce();
        return switches.Read<T>(method, arguments.FirstOrDefault() as string ?? "");
    }

    private static string Message(int code, int flag, int product) =>
        Json.Write(new Dictionary<string, int> { ["code"] = code, ["flag"] = flag, ["action_id"] = product });

    /// <summary>The game first asks for the switches as its SDK starts, by when it is ready for the orders left from earlier runs.</summary>
    private void ReissueOnce()
    {
        if (hasReissued || SceneObject.Find(Receiver) is null)
            return;
        hasReissued = true;
        foreach (var order in orders.Unacknowledged)
            Reply(PayCode, Reissued, order.product, order);
    }

    private void Settle(int product, bool confirmed)
    {
        var order = confirmed ? orders.TryAdd(product) : null;
        Reply(PayCode, order is null ? Failed : Succeeded, product, order);
    }

    // An acknowledgement names no order: it is for the one that is being reported.
    private void Reply(int code, int flag, int product = -1, OrderBook.Order? order = null) => MainThread.Post(() =>
    {
        justReported = order;
        SceneObject.Find(Receiver)?.Send("ReceiverResult", Message(code, flag, product));
        justReported = null;
    });
}
