/*
 * Asks the login address for the online parameters, copies them into the shared configuration and
 * the sdk object, and then starts what depends on them. A request ends in a reply or a time-out; a
 * failure sends the next request at once, while the caller is released after the first outcome.
 * Three fields steer this: hasGetOnLineData ends the chain, hasDoCallBack keeps the callback to
 * one run, and curReqOnlineTimes limits retries. After a good reply the order is adverts,
 * switches, follow-up steps, and the caller's callback last.
 */
namespace Zandrofex.Game.PublisherSdk;

// The switches that the service can send in place of the host app.
public sealed partial class TarveshSDKManager
{
    private const int MaxOnlineRequests = 50;

    public bool isGameData;
    public int onFileIntervalTime = 60;
    public bool isUserTimer = true;
    public float timeOut = 5f;
    public int spot_Interval = 60;

    private bool hasDoCallBack;
    private int initOnlineDataTimerInd = -1;
    /// <summary>
    /// Counts handled replies, errors included. A time-out does not raise it.
    /// </summary>
    private int curReqOnlineTimes;

    public bool hasGetOnLineData { get; private set; }

    public string getLoginUrl() =>
        $"{TarveshSDK_WebRequest.getUrl()}/login/login".WithQuery(("dataVersion", dataVersion), ("gameVersion", sdk.getVersion()));

    /// <summary>The callback runs once, at the first success, failure or time-out. Retries go on behind it.</summary>
    public void initOnlineData(Action? callBack)
    {
        // Once the parameters are here, a further call returns without running its callback.
        if (HasParametersAlready())
            return;
        var (url, timedOut) = (getLoginUrl(), false);
        if (isUserTimer)
        {
            // Only the newest request may have a timer running, so the earlier one is dropped
            // before its index is overwritten.
            TarveshSDKTimer.removeTimer(initOnlineDataTimerInd);
            initOnlineDataTimerInd = TarveshSDKTimer.Once(timeOut, OnTimeOut, SceneObject);
        }

        Web.Get(url, OnReply, abs: true);

        void OnTimeOut()
        {
            // Set before the request is removed, so that OnReply can tell an abort from a real
            // error. A success that still comes in late is accepted.
            timedOut = true;
            Web.RemoveGet(url, abs: true);
            ShowSDKLog($"{timeOut} 秒之后在线参数没有请求成功 再次请求");
            FailAndRetry("在线存档请求失败2", callBack);
        }

        void OnReply(bool isErr, string text)
        {
            // The time-out has retried already; its abort must not start a second chain of retries.
            if (!(timedOut && isErr) && !HasParametersAlready())
                TakeOnlineReply(isErr, text, callBack);
        }
    }

    public void SetADConfig(adConfig? adConfig)
    {
        // The first award id wins and wxVideoId is used only if there is none. One id serves all
        // three platforms. An empty id, or no adConfig at all, leaves the present ids alone, and
        // so does an empty list in the cases below.
        if ((adConfig?.awardid.FirstOrDefault() ?? adConfig?.wxVideoId) is { Length: > 0 } video)
            TarveshSDK_ConfigData.wxVideoId = TarveshSDK_ConfigData.ttVideoId = TarveshSDK_ConfigData.oppoVideoId = video;
        if (adConfig?.bid is [var banner, ..])
            TarveshSDK_ConfigData.wxBannerId = TarveshSDK_ConfigData.ttBannerId = TarveshSDK_ConfigData.oppoBannerId = banner;
        if (adConfig?.spoid is [var spot, ..])
            TarveshSDK_ConfigData.wxSpotId = TarveshSDK_ConfigData.ttSpotId = spot;
        if (adConfig?.boxPort is [var box, ..])
            TarveshSDK_ConfigData.oppoSpotADId = box;
    }

    private bool HasParametersAlready()
    {
        if (hasGetOnLineData)
            ShowSDKLog("线上数据已获取");
        return hasGetOnLineData;
    }

    private void TakeOnlineReply(bool isErr, string text, Action? callBack)
    {
        curReqOnlineTimes++;
        TarveshSDKTimer.removeTimer(initOnlineDataTimerInd);
        ShowSDKLog($"  请求错误:{isErr}请求在线参数返回:{text}   {text.Contains("code")}");
        if (isErr)
        {
            FailAndRetry("在线存档请求失败3", callBack);
            ShowSDKLog("gameconfig err");
        }
        else if (Json.TryRead<loginRepon>(text, out var reply) && reply is { IsOk: true, data: { gameConfig: { } config } data })
        {
            // Raised before the values are applied, so any other reply or call of initOnlineData
            // from here on is turned away.
            hasGetOnLineData = true;
            SetADConfig(data.adConfig);
            Apply(config);
            GoOnWithParameters(data.archivesVersion);
            CompleteOnce(callBack);
        }
        else
        {
            FailAndRetry("在线存档请求失败4", callBack);
        }
    }

    private void FailAndRetry(string message, Action? callBack)
    {
        // Only the first outcome reports FAIL to the save callback. If request 1 times out and
        // request 2 succeeds, the game has heard of one failure and gets no second callback.
        if (CompleteOnce(callBack))
            getOnLineGameDataCallBack?.Invoke(TarveshSDKGetArchivesStatue.FAIL, message);
        // Null is enough here, because CompleteOnce has already used up the caller's callback.
        if (curReqOnlineTimes < MaxOnlineRequests)
            initOnlineData(null);
    }

    private bool CompleteOnce(Action? callBack)
    {
        if (hasDoCallBack)
            return false;
        hasDoCallBack = true;
        callBack?.Invoke();
        return true;
    }

    private void Apply(gameConfig config)
    {
        TarveshSDK_ConfigData.tarvesh_AgeAppropriate = config.AgeAppropriate;
        // Review mode is the fallback: "3" turns it off, while "-1", an empty text or anything
        // that is not a number turns it on.
        TarveshSDK_GlobalValue.isAudit = !int.TryParse(config.serverVersoin, out var version) || version < 0;
        ShowSDKLog($"  是否为审核模式:{TarveshSDK_GlobalValue.isAudit}");
        TarveshSDK_GlobalValue.isOpenVedio = config.isOpenVideo == "1";
        ascribeto = config.ascribeto;
        // A text that is no number gives 0, not the field's starting value of 60.
        spot_Interval = int.TryParse(config.spot_Interval, out var interval) ? interval : 0;
        sdk.Leveltrack = sdk.haveTrack = config.trackNum == "100";
        (sdk.isbn, sdk.ad_track_log) = (config.isbn, config.ad_track_log);
        (sdk.isOpenPayIOSParam, sdk.isOpenPayParam) = (config.isOpenPay_ios == 1, config.isOpenPay == 0);
        (sdk.isProtocol, sdk.isVerified) = (config.isprotocol, config.isVerified);
        (isGameData, onFileIntervalTime) = (config.isGameData != "0", config.onFileIntervalTime);
    }

    /// <summary>
    /// Must run after Apply, since the privacy and real-name steps read the switches that it has
    /// just set.
    /// </summary>
    private void GoOnWithParameters(int archivesVersion)
    {
        Preferences.SetInt(TarveshSDK_OnFileMgr.ServerVersionKey, archivesVersion);
        TarveshSDK_OnFileMgr.Instance.JudgeGetGameDataOnLine();
        checkPayOrder("1");
        showYSConfirm(FirstRunDialog, null, yinsiCloseCB);
        showVerified();
    }
}
