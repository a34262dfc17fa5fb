/*
 * Answers platform questions and carries out payments, adverts and event reports by passing them
 * to the Android host app through TarveshSDK_AndroidUtil. Init reads the host's settings into the
 * fields inherited from the base class and then asks for unfinished orders to be checked. After
 * that, most overrides forward a single call and keep no state. Operations that aren't overridden
 * keep the base behaviour, which for adverts is a log line.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The platform layer that leaves everything to the host app, through the bridge.</summary>
public sealed class TarveshSDKForAndroid : TarveshSDKBase
{
    /// <summary>
    /// Position passed to the host for both the pause and the result advert.
    /// </summary>
    private const float NativeAdvertTop = 300f;
    private const int TrackingOn = 100;

    public List<string> payPlatform = ["oppo"];
    public bool hasAddCheckTimes;

    /// <summary>Names of further services of the host app; <see cref="Call"/> goes to the second.</summary>
    public string? jc, jo;

    /// <summary>
    /// Doesn't call the base Init, so the region check there isn't started and the isbn comes from
    /// the host.
    /// </summary>
    public override void Init()
    {
        baseOpenId = TarveshSDK_AndroidUtil.GetOpenID();
        Log.Info(" 获取安卓的openid：" + SdkLog.Withheld);
        // An empty id means the host has none yet, so nothing is registered with the web layer.
        if (baseOpenId.Length > 0)
            TarveshSDK_WebRequest.GetInstance().SetOpenID();
        isProtocol = isOpen("isProtocol");
        TarveshSDK_ConfigData.tarvesh_AgeAppropriate = isOpen("AgeAppropriate");
        // Both switches come from one number: 100 turns them on and anything else, such as 99 or
        // 0, turns them off. They gate setLevelTrack and setGameEventTrack; the DotGame and
        // CustomEventDot overrides below go to the host without consulting them.
        Leveltrack = haveTrack = isOpen("trackNum") == TrackingOn;
        isVerified = getBoolValue("isVerified", false);
        isbn = GetIsbnTest();

        // The host's integer switches read 0 as on.
        TarveshSDK_GlobalValue.isAudit = isOpen("isAudit") == 0;
        TarveshSDKManager.Instance.checkTimes++;
        TarveshSDKManager.Instance.checkPayOrder("1");
    }

    /// <summary>
    /// Does nothing while jo is null or there is no host app. An exception becomes a warning, so
    /// the caller can't tell whether the call went through.
    /// </summary>
    public void Call(string funcName, params object[] args)
    {
        try
        {
            if (jo is not null)
                OutsideServices.HostApp?.Call(jo, funcName, args);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }
    }

    /// <summary>
    /// An empty channel name gives false without asking for the audit setting.
    /// </summary>
    public override bool isShenhe() => getPlatformString().Length > 0 && getBoolValue("isAudit", true);

    public override string platform() => "2";

    public override string getPlatformString() => GetStringValue("channel");

    /// <summary>
    /// Follows the host's convention that 0 is on, so any other number closes payment.
    /// </summary>
    public override bool isOpenPay() => TarveshSDK_AndroidUtil.getIntValue("isOpenPay", 0) == 0;

    public override void CallPay(int payActionID, Action<Action?>? success, Action<Action?>? fail)
    {
        Log.Warning("支付平台：" + getPlatformString());
        TarveshSDK_AndroidUtil.CallPay(payActionID, success, fail);
    }

    /// <summary>
    /// The status argument is ignored; the host is asked to check without it.
    /// </summary>
    public override void checkPayOrder(string statue) => TarveshSDK_AndroidUtil.checkPayOrder();

    public override void showRewardVideo(Action? success, Action? fail)
    {
        // Joining the delegates runs the caller's success first and the event report second. A
        // null success is allowed, since the combination is then just the report.
        var watch = new TarveshSDK_WatchingVedio(success + (() => TarveshSDK_AndroidUtil.VrelEventDot("激励视频展示完成")), fail);
        TarveshSDK_AndroidUtil.callRewardedVideo(TarveshSDK_AndroidUtil.ACTION_AD_WATCH, watch, showLoading: true);
    }

    public override void DotGameStart(string mode, int value) => TarveshSDK_AndroidUtil.DotGameStart(mode, value);

    public override void DotGameFinish(string mode, int value) => TarveshSDK_AndroidUtil.DotGameFinish(mode, value);

    public override void DotGameFail(string mode, int value) => TarveshSDK_AndroidUtil.DotGameFail(mode, value);

    public override void CustomEventDot(string key) => TarveshSDK_AndroidUtil.CustomEventDot(key);

    public override int isOpen(string key) => TarveshSDK_AndroidUtil.isOpenInt(key);

    public override bool getBoolValue(string key, bool flag) => TarveshSDK_AndroidUtil.getBoolValue(key, flag);

    public override string GetStringValue(string key) => TarveshSDK_AndroidUtil.GetStringValue(key);

    public override string getHeader() => TarveshSDK_AndroidUtil.getHeader();

    public override string GetIsbnTest() => GetStringValue("isbn");

    public override void RemoveAD() => TarveshSDK_AndroidUtil.RemoveAD();

    public override void showBanner() => TarveshSDK_AndroidUtil.callAndroid(TarveshSDK_AndroidUtil.ACTION_BANNER_SHOW);

    public override void hideBanner() => TarveshSDK_AndroidUtil.callAndroid(TarveshSDK_AndroidUtil.ACTION_BANNER_HIDE);

    /// <summary>
    /// The base call only adds the log line; the advert itself comes from the host.
    /// </summary>
    public override void showSpotByPause()
    {
        base.showSpotByPause();
        TarveshSDK_AndroidUtil.showPauseAd(true, NativeAdvertTop);
    }

    public override void showSpotOther()
    {
        base.showSpotOther();
        TarveshSDK_AndroidUtil.showSpotOther();
    }

    public override void showSpotByFinish() => TarveshSDK_AndroidUtil.showResultAd(true, NativeAdvertTop);
}
