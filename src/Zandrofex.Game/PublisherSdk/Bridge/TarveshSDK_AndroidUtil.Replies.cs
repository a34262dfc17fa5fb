namespace Zandrofex.Game.PublisherSdk;

// Payments and videos: one request of each kind is in flight, and each is answered once.
public sealed partial class TarveshSDK_AndroidUtil
{
    private const int Failed = 0, Succeeded = 1, Reissued = 2;

    /// <summary>Products whose request was replaced by another before its answer came.</summary>
    private static readonly List<int> SupersededPays = [];

    /// <summary>Products delivered in this run: a success for one that nobody awaits is a repeat.</summary>
    private static readonly HashSet<int> DeliveredPays = [];

    private static PayRequest? pendingPay;
    private static TarveshSDK_WatchingVedio? _mWatchi;

    public static void CallPay(int actionCode, Action<Action?>? success, Action<Action?>? fail)
    {
        if (pendingPay is not null)
            SupersededPays.Add(pendingPay.ActionId);
        pendingPay = new PayRequest(actionCode, success, fail);
        CreateReceiver();
        if (Announce($"===callAndroid actionCode CallPay:{actionCode}", $"callAndroid CallPay{actionCode} error", "callPay", actionCode))
            TarveshSDKManager.Instance.ShowLoading(TarveshSDKManager.OverlaySeconds);
        else
            FailPay(actionCode);
    }

    /// <summary>The host takes a video through its pay entry, and knows it by the code. Without a host it succeeds at once.</summary>
    public static void callRewardedVideo(int actionCode, TarveshSDK_WatchingVedio watch, bool showLoading)
    {
        _mWatchi = watch;
        var receiver = GetInstance();
        if (Announce($"===callAndroid actionCode:{actionCode}", "没有相应的安卓方法12", "callPay", actionCode))
        {
            if (showLoading)
                TarveshSDKManager.Instance.ShowLoading(TarveshSDKManager.OverlaySeconds);
        }
        else if (Host is null)
        {
            receiver.ReceiverResult(Json.Write(new videoCall { flag = Succeeded }));
        }
        else
        {
            TarveshSDK_GlobalValue.isOpenVedio = false;
            EndVideo(watched: false);
        }
    }

    /// <summary>Tells the host that the order which it has just reported is delivered.</summary>
    public static void callPayBack()
    {
        if (Tell("callpayBack------error", "callPayBack", 1))
            SdkLog.Write("callpayBack------完成");
    }

    public static void checkPayOrder()
    {
        // The host re-issues undelivered orders unasked.
    }

    /// <summary>The host's one way into the game. It grants on any text, so nothing outside the process may ever reach it.</summary>
    public void ReceiverResult(string? json)
    {
        SdkLog.Write("===android call data:" + json);
        if (string.IsNullOrEmpty(json))
            return;
        if (!Json.TryRead<videoCall>(json, out var reply))
            SdkLog.Write("The host's reply is not a JSON object.");
        else if (reply.code == ACTION_AD_WATCH && _mWatchi is not null)
            EndVideo(watched: reply.flag == Succeeded);
        else if (reply.code == ACTION_PAY)
            TakePayReply(reply);
    }

    private static void EndVideo(bool watched)
    {
        var watch = _mWatchi;
        _mWatchi = null;
        TarveshSDK_CommonSimpleTool.HideLoading();
        (watched ? watch?._mPlaySuccess : watch?._mPlayFailure)?.Invoke();
    }

    private static void TakePayReply(videoCall reply)
    {
        SdkLog.Write("准备HideLoading");
        TarveshSDK_CommonSimpleTool.HideLoading();
        if (reply.flag == Failed)
            FailPay(reply.action_id);
        else if (reply.flag == Succeeded)
            CompletePay(reply.action_id);
        else if (reply.flag == Reissued)
            replenishment(reply.action_id);
    }

    private static void FailPay(int actionId)
    {
        if (TakePending(actionId) is { } request)
            request.payFailCall?.Invoke(() => { });
        else
            SupersededPays.Remove(actionId);
    }

    private static void CompletePay(int actionId)
    {
        if (TakePending(actionId) is { } request)
        {
            DeliveredPays.Add(request.ActionId);
            request.paySuccessCall?.Invoke(() => { });
        }
        else if (actionId > 0 && (SupersededPays.Remove(actionId) | DeliveredPays.Add(actionId)))
        {
            replenishment(actionId);
            return;
        }

        callPayBack();
    }

    /// <summary>The request in flight, if a reply with this id is for it. A reply need not name its product.</summary>
    private static PayRequest? TakePending(int actionId)
    {
        if (pendingPay is not { } request || (actionId > 0 && actionId != request.ActionId))
            return null;
        pendingPay = null;
        return request;
    }

    private static void replenishment(int payAction)
    {
        if (Host is null || payAction <= 0 || TarveshSDKManager.Instance.payOutAwarding is not { } grant)
            return;
        grant(payAction, () => { });
        callPayBack();
    }

    /// <summary>The host's reply. A missing field keeps the value given here.</summary>
    public sealed class videoCall
    {
        public int code = ACTION_AD_WATCH;
        public int flag = -1;
        public int action_id = -1;
    }

    private sealed record PayRequest(int ActionId, Action<Action?>? paySuccessCall, Action<Action?>? payFailCall);
}
