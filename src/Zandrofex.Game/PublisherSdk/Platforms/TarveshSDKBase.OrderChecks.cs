namespace Zandrofex.Game.PublisherSdk;

// Checking the device's orders with the service, and granting those that were paid for but never delivered.
public partial class TarveshSDKBase
{
    private const int OwedStatus = 6;
    private const int MaxStatusAttempts = 5;
    private const float StatusRetrySeconds = 2f;
    private const string PaidEventCode = "70001";

    /// <param name="statue">With "1" or "2" the player is told before an order is granted.</param>
    public virtual void checkPayOrder(string statue) => checkPayOrderCycle(statue, 0);

    public virtual void checkPayOrderCycle(string statue, int ind)
    {
        SdkLog.Write("开始检查补单啊  statue" + statue);
        if (checkPayOrderBaseLocal().ElementAtOrDefault(ind) is { } order)
            CheckOrderStatus(statue, order.orderId, order.action_id, callback: null);
        else
            CheckOrderListStatus();
    }

    /// <summary>With a callback it only reports. An order is dropped only when the service plainly says that it was not paid.</summary>
    public void CheckOrderStatus(string statue, string orderId, int action_id, Action<bool>? callback)
    {
        var path = "/order/queryOrderStatus".WithQuery(("orderSn", Unquoted(orderId)), ("channel", getPlatformString()), ("sourceType", statue));
        Web.Get(path, (isErr, text) =>
        {
            SdkLog.Write($"支付测试  订单查询返回{text}  orderId:{orderId}");
            if (isErr)
                return;
            var payCode = Json.TryRead<CheckOrderStatusReturnInfo>(text, out var reply) && reply.IsOk ? reply.data?.payCode : null;
            if (payCode == "SUCCESS" && statue is ("1" or "2"))
                AfterNotice(Grant);
            else if (payCode == "SUCCESS")
                Grant();
            else if (callback is not null)
                callback(false);
            else if (payCode is not null)
                setOrderBOBaseLocal(orderId, saveLocalOrderInfo.Cancelled);
        });

        void Grant()
        {
            if (callback is not null)
            {
                callback(true);
            }
            else if (getOrderLocalStatus(orderId) is not (saveLocalOrderInfo.Granted or saveLocalOrderInfo.Recorded))
            {
                ReportPayment(orderId, action_id);
                Deliver(orderId, action_id);
            }
        }
    }

    public void CheckOrderListStatus()
    {
        var recorded = GetHasSuccessOrder();
        SdkLog.Write($"   开始进行列表查询啊:{recorded.Count}");
        if (recorded.Count > 0)
            Web.Post("/app/payment/batchQueryOrderStatus", Json.Write(recorded), TakeListReply);
        CheckHasGiveButNoGiveLog();
    }

    public void CheckHasGiveButNoGiveLog()
    {
        if (Orders.Find(order => order.state == saveLocalOrderInfo.Granted) is { } untold)
            setOrderStatus(untold.orderId, Tarvesh_OrderStatus.give, succ: null);
    }

    /// <summary>Tries a few times, ever more slowly. After that the next order check takes it up again.</summary>
    public virtual void setOrderStatus(string orderId, Tarvesh_OrderStatus status, Action? succ) =>
        SendStatus(Unquoted(orderId), (int)status, succ, attempt: 1);

    private static void AfterNotice(Action grant)
    {
        SdkLog.Write(" 展示补单窗口");
        Facade.ShowReplacementOrderPanel(grant);
    }

    private void TakeListReply(bool isErr, string text)
    {
        if (isErr)
            SdkLog.Write("订单列表查询失败" + text);
        if (isErr || !Json.TryRead<CheckOrderListStatusReturnInfo>(text, out var reply) || !reply.IsOk)
            return;
        if (reply.data.Find(entry => entry.orderStatus == OwedStatus) is not { } owed)
            return;
        AfterNotice(() =>
        {
            if (getActionIDByOrderID(owed.orderSn) is > 0 and var actionId)
                Deliver(owed.orderSn, actionId);
            else
                SdkLog.Write("  本地actionid没有获取到");
        });
    }

    private void ReportPayment(string orderId, int actionId)
    {
        if (!JudgeCurOrderIDDoGY(orderId))
            return;
        var price = 0;
        Facade.queryGameGoods(goods => price = (int)(goods.data.Find(good => good.actionId == actionId)?.price ?? 0f));
        Facade.gameCommonEvents(PaidEventCode, price, "", "");
    }

    private void Deliver(string orderId, int actionId) => Facade.payOutAwarding?.Invoke(actionId, () =>
    {
        setOrderBOBaseLocal(orderId, saveLocalOrderInfo.Granted);
        setOrderStatus(orderId, Tarvesh_OrderStatus.give, succ: null);
    });

    private void SendStatus(string orderId, int status, Action? succ, int attempt)
    {
        SdkLog.Write("设置 订单状态-----" + orderId);
        var sign = TarveshSDK_MD5.MD5Php(TarveshSDK_MD5.MD5Php(orderId + status));
        var path = "/order/updateOrderStatus".WithQuery(("orderSn", orderId), ("status", status), ("sign", sign), ("channel", getPlatformString()));
        Web.UploadByPut(path, null, (isSucc, text) =>
        {
            var code = isSucc && Json.TryRead<midasPayReturnInfo>(text, out var reply) ? reply.code : 0;
            SdkLog.Write($" 设置状态返回:{text}   json格式化之后的code:{code}");
            if (code == ServiceReply.Ok)
            {
                setOrderBOBaseLocal(orderId, saveLocalOrderInfo.Recorded);
                SdkLog.Write($"将订单{orderId}改为了 giveLog");
                succ?.Invoke();
            }
            else if (attempt < MaxStatusAttempts && (!isSucc || getOrderLocalStatus(orderId) == saveLocalOrderInfo.Granted))
            {
                TarveshSDKTimer.Once(StatusRetrySeconds * attempt, () => SendStatus(orderId, status, succ: null, attempt + 1), SceneObject);
            }
        });
    }
}
