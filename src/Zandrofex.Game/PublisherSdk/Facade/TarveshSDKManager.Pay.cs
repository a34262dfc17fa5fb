/*
 * Starts payments and rewarded videos through the sdk object and guards both with one click lock,
 * so that a payment and a video cannot be started by the same burst of taps. Each call checks its
 * conditions, takes the lock, and wraps the caller's callbacks so that the lock is freed before
 * they run. Videos also put up a loading overlay, which closes with the answer or by its own
 * timer. The host may register its own loading and no-network displays, in place of the built-in
 * ones or beside them.
 */
namespace Zandrofex.Game.PublisherSdk;

// Payments and rewarded videos, with the click lock that they share and the overlay shown while they wait.
public sealed partial class TarveshSDKManager
{
    internal const float OverlaySeconds = 5f;

    private const float ClickLockSeconds = 2f;
    private const string PayTable = "TarveshSDK_PayData";

    private static Action? showLoadingAct, hideLoadingAct, showNoNetAct;
    /// <summary>
    /// Each flag decides on the built-in display alone. A registered action runs either way, so
    /// true with an action gives both.
    /// </summary>
    private static bool showLoadingUseSDK = true, hideLoadingUseSDK = true, showNoNetActUseSDK = true;

    private int timerInd;
    private int loadingTimerInd = -1;
    private List<PayConfigItem>? payConfigCache;

    public bool canClickADAndPay { get; private set; } = true;

    public static void RegisterShowLoadingEvent(Action? showLoadingEvent, bool showLoadingUseSDKTMP) =>
        (showLoadingAct, showLoadingUseSDK) = (showLoadingEvent, showLoadingUseSDKTMP);

    public static void RegisterHideLoadingEvent(Action? hideLoadingEvent, bool hideLoadingUseSDKTMP) =>
        (hideLoadingAct, hideLoadingUseSDK) = (hideLoadingEvent, hideLoadingUseSDKTMP);

    public static void RegisterShowNoNetEvent(Action? showNoNetEvent, bool showNoNetActUseSDKMP) =>
        (showNoNetAct, showNoNetActUseSDK) = (showNoNetEvent, showNoNetActUseSDKMP);

    public bool isOpenPay() => TarveshSDK_GlobalValue.isTestVideo || sdk.isOpenPay();

    /// <summary>Buys a product. The goods must be granted and saved by the time <paramref name="success"/> returns.</summary>
    /// <returns>False if the request was refused, in which case neither callback runs.</returns>
    public bool CallPay(int actionId, Action<Action?>? success, Action<Action?>? fail)
    {
        // The payment checks come first, so a refused payment does not take the lock and a video
        // can still be started.
        if (!MayPay() || !TakeClickLock())
            return false;
        Log.Warning($"发起支付，action_id为：{actionId}");
        // Test mode grants without a payment and passes null as the acknowledgement, so the
        // success callback must accept null. The lock then opens by its timer.
        if (TarveshSDK_GlobalValue.isTestVideo)
            success?.Invoke(null);
        else
            sdk.CallPay(actionId, Unlocking(success), Unlocking(fail));
        return true;

        Action<Action?> Unlocking(Action<Action?>? then) => acknowledge =>
        {
            // Freed before the callback, so that the callback itself may start another payment or
            // video.
            DOAdAndCallPayCallBack();
            then?.Invoke(acknowledge);
        };
    }

    /// <returns>False if the request was refused, in which case neither callback runs.</returns>
    public bool showRewardVideo(Action? success, Action? fail)
    {
        if (!TakeClickLock())
            return false;
        // The overlay goes up before the sdk is called, so an answer that comes at once finds it
        // there to close.
        ShowLoading(OverlaySeconds);
        if (TarveshSDK_GlobalValue.isTestVideo)
        {
            HideLoading();
            success?.Invoke();
        }
        else
        {
            sdk.showRewardVideo(Ending(success), Ending(fail));
        }

        return true;

        Action Ending(Action? then) => () =>
        {
            HideLoading();
            DOAdAndCallPayCallBack();
            then?.Invoke();
        };
    }

    /// <summary>Takes the click lock, which frees itself if no answer comes.</summary>
    public void DOAdAndCallPayStart()
    {
        ShowSDKLog("  开始进行支付或者看视频");
        // Without this an older timer would open the newer lock early: taken at 0 s and again at
        // 1.5 s, it would open at 2 s and not at 3.5 s.
        TarveshSDKTimer.removeTimer(timerInd);
        canClickADAndPay = false;
        timerInd = TarveshSDKTimer.Once(ClickLockSeconds, () => canClickADAndPay = true, SceneObject);
    }

    public void DOAdAndCallPayCallBack()
    {
        TarveshSDKTimer.removeTimer(timerInd);
        canClickADAndPay = true;
    }

    /// <summary>Null if the table is missing.</summary>
    /// <exception cref="System.Text.Json.JsonException">The table is malformed.</exception>
    public List<PayConfigItem>? getPayDataList()
    {
        if (payConfigCache is not null)
            return payConfigCache;
        // A missing table is not remembered, so the next call tries to load it again. A table that
        // was read is kept, and callers share that one list.
        if (TarveshSDK_ResMgr.GetInstance().Load<TextAsset>(PayTable, isSDKForder: true) is not { } table)
        {
            Log.Warning("TarveshSDK_PayData 文件不存在");
            return null;
        }

        if (Json.TryRead(table.Text, out payConfigCache))
            return payConfigCache;
        Log.Warning("TarveshSDK_PayData 格式异常");
        throw new System.Text.Json.JsonException($"{PayTable} is not a JSON list of products.");
    }

    public void ShowLoading(float showTime)
    {
        // The newest call sets the closing time. Shown for 5 s at 0 s and again at 3 s, the
        // overlay closes at 8 s, as the first timer is gone.
        TarveshSDKTimer.removeTimer(loadingTimerInd);
        loadingTimerInd = TarveshSDKTimer.Once(showTime, HideLoading);
        showLoadingAct?.Invoke();
        if (showLoadingUseSDK)
            TarveshSDK_CommonSimpleTool.ShowLoading();
    }

    public void HideLoading()
    {
        TarveshSDKTimer.removeTimer(loadingTimerInd);
        hideLoadingAct?.Invoke();
        if (hideLoadingUseSDK)
            TarveshSDK_CommonSimpleTool.HideLoading();
    }

    public void ShowNoNetPanel()
    {
        showNoNetAct?.Invoke();
        if (showNoNetActUseSDK)
            TarveshSDK_UIManager.GetInstance().ShowSDKPanel<TarveshSDK_HaveNoNetPanel>("HaveNoNetPanel");
    }

    private bool MayPay()
    {
        // Without a handler for paid but undelivered orders, a purchase that was cut short could
        // not be granted later, so none is started.
        if (payOutAwarding is null)
        {
            Log.Warning("没有注册补单奖励派发方法,无法发起支付");
            return false;
        }

        var isOpen = isOpenPay();
        Log.Warning($"支付开关：{isOpen}");
        if (!isOpen)
            Log.Warning("支付开关关闭");
        return isOpen;
    }

    private bool TakeClickLock()
    {
        if (!canClickADAndPay)
        {
            ShowSDKLog("连续点击次数过多 请求支付失败");
            return false;
        }

        DOAdAndCallPayStart();
        return true;
    }
}
