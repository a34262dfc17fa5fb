/*
 * Keeps a list of payment orders in device storage and answers questions about their state, so
 * that a paid order can still be granted later. An order is added once, its state is then changed
 * by id, and cancelling removes it. The list isn't cached: lookups read it from storage, and a
 * change counts only once the whole list is written back. Order ids are compared without double
 * quotes. Separately, it remembers which ids were already reported and builds the encoded progress
 * text for a new order.
 */
namespace Zandrofex.Game.PublisherSdk;

// The orders kept on the device.
public partial class TarveshSDKBase
{
    private const string ReportedOrdersKey = "GYOrdersStatuesInfo";

    public bool isMidasPay;
    public string creatorOderAddHeadStr = "";
    public int curCheckInd;

    /// <summary>
    /// Each read fetches the list anew, so changing an order or the list has no lasting effect
    /// until the list is assigned back.
    /// </summary>
    private List<saveLocalOrderInfo> Orders
    {
        get => Storage.GetObject<List<saveLocalOrderInfo>>(tarvesh_OrderBO(), [], addPrefix: false);
        set => Storage.SetObject(tarvesh_OrderBO(), value, addPrefix: false);
    }

    /// <summary>
    /// The flag selects one of two separate lists, so orders saved under one setting aren't found
    /// under the other.
    /// </summary>
    public string tarvesh_OrderBO() => isMidasPay ? "WX_tarvesh_OrderBO" : "tarvesh_OrderBO";

    public void addOrderBOBaseLocal(saveLocalOrderInfo order)
    {
        // Strips quotes on the caller's own object. Lookups strip only the id they are given, so
        // the stored one must already be bare. An id that is already stored is ignored and keeps
        // its earlier state.
        order.orderId = Unquoted(order.orderId);
        SdkLog.Write($"支付测试  addOrderBOBaseLocal添加订单信息到本地:{order.orderId} 状态:{order.state}");
        if (FindOrder(order.orderId) is not null)
            return;
        SdkLog.Write("支付测试  addOrderBOBaseLocal加进去了");
        Orders = [.. Orders, order];
    }

    public void setOrderBOBaseLocal(string orderId, string statue)
    {
        // Reads the list once, because the order found below must belong to the same list that is
        // written back.
        var (id, orders) = (Unquoted(orderId), Orders);
        SdkLog.Write($"支付测试 修改订单状态======== status：{statue}");
        if (orders.Find(order => order.orderId == id) is { } found)
        {
            found.state = statue;
            // Remove runs only for a cancelled order; with another state the order stays in the
            // list under its new state.
            var removed = statue == saveLocalOrderInfo.Cancelled && orders.Remove(found);
            SdkLog.Write((removed ? "支付测试   应该 移除本地订单存储orderId:" : "支付测试   更改本地订单存储orderId:") + id);
        }

        Orders = orders;
    }

    /// <summary>The orders that are paid but not yet granted.</summary>
    public List<saveLocalOrderInfo> checkPayOrderBaseLocal()
    {
        var orders = Orders;
        orders.ForEach(order => SdkLog.Write($"检查本地订单列表状态 orderId:{order.orderId} {order.state}"));
        var paid = orders.FindAll(order => order.state == saveLocalOrderInfo.Paid);
        paid.ForEach(order => SdkLog.Write("加入补单列表orderId:" + order.orderId));
        return paid;
    }

    public List<string> GetHasSuccessOrder() => [.. Orders.Where(order => order.state == saveLocalOrderInfo.Recorded).Select(order => order.orderId)];

    public string getOrderLocalStatus(string orderId) => FindOrder(orderId)?.state ?? "";

    /// <summary>
    /// An unknown order gives -1.
    /// </summary>
    public int getActionIDByOrderID(string orderId) => FindOrder(orderId)?.action_id ?? -1;

    /// <summary>True the first time that it sees an order.</summary>
    public bool JudgeCurOrderIDDoGY(string orderId)
    {
        var seen = Storage.GetObject<List<string>>(ReportedOrdersKey, []);
        if (seen.Contains(Unquoted(orderId)))
            return false;
        // The id is stored before the caller acts on the answer, so a repeat call returns false
        // even if that action failed.
        Storage.SetObject<List<string>>(ReportedOrdersKey, [.. seen, Unquoted(orderId)]);
        return true;
    }

    /// <summary>What the publisher wants to know of a buyer's progress, in Base64.</summary>
    public string addHeadWhenCreatorOrder()
    {
        Dictionary<string, string> level = new()
        {
            ["model"] = Storage.GetString("logCurLvModel", TarveshSDK_ConfigData.logCurLvModel),
            ["lv"] = $"{Storage.GetInt("logCurLv", 1)}",
            ["dec"] = Storage.GetString("logCurLvStatue", "开始"),
        };
        // The level is written to JSON first and then embedded as a string, so a reader must parse
        // currLvInfo a second time to get its one-element array.
        creatorOderAddHeadStr = Json.Write(new Dictionary<string, string>
        {
            ["login"] = $"{Storage.GetInt(TarveshSDKManager.LaunchCountKey)}",
            ["firsttime"] = TarveshSDKManager.FirstLaunchStamp(),
            ["currLvInfo"] = Json.Write(new[] { level }),
            ["showcount_spot"] = $"{Storage.GetInt("showcount_spot")}",
            ["showcount_video"] = $"{Storage.GetInt("showcount_video")}",
            ["showcount_banner"] = $"{Storage.GetInt("showcount_banner")}",
            ["versionName"] = $"{TarveshSDK_ConfigData.tarvesh_ttGameVersion}",
        });
        var encoded = TarveshSDK_Base64.Base64Encrypt(creatorOderAddHeadStr);
        SdkLog.Write($"  加密前：{creatorOderAddHeadStr}   加密后:{encoded}");
        return encoded;
    }

    private static string Unquoted(string orderId) => orderId.Replace("\"", "");

    private saveLocalOrderInfo? FindOrder(string orderId) => Orders.Find(order => order.orderId == Unquoted(orderId));
}
