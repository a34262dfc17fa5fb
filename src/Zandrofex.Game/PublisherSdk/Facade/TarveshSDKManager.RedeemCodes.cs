/*
 * Checks a redeem code, asks the service for its action id and has the game grant it through
 * payOutAwarding. An accepted code waits in two fields until CdkKeySuccPayOut takes it, at once or
 * when the caller says so. When the game acknowledges the grant, the code goes into a stored list
 * and the service is told; only its confirmation takes the code off again.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>
/// codeErr is a malformed code, found before any lookup; reqErr is a reply that cannot be used;
/// hasUsed comes from the service or from the stored list.
/// </summary>
public enum TarveshSDKCdkeyErr
{
    codeErr,
    reqErr,
    hasUsed,
}

// Redeem codes. One that was granted here stays listed as used until the service has confirmed that it knows.
public sealed partial class TarveshSDKManager
{
    private const string UnconfirmedCodesKey = "redeemCodeArr";
    private const int ShortestCode = 10, LongestCode = 32;

    /// <summary>
    /// The accepted code that still waits for its grant. An empty cdkeyCode means that none is
    /// waiting.
    /// </summary>
    private int cdkeyActionID;
    private string cdkeyCode = "";

    private static List<string> UnconfirmedCodes
    {
        get => Storage.GetObject<List<string>>(UnconfirmedCodesKey, []);
        set => Storage.SetObject(UnconfirmedCodesKey, value);
    }

    /// <param name="CantUseAct">Without it, a toast tells of the failure.</param>
    /// <param name="isAtOnce">Otherwise the grant waits for <see cref="CdkKeySuccPayOut"/>.</param>
    public void ReqCdkey(string code, Action? CanUseAct, Action<TarveshSDKCdkeyErr>? CantUseAct, bool isAtOnce = true)
    {
        var refuse = CantUseAct ?? ToastRefusal;
        msgSecCheck(code, cb: null);
        if (!TarveshSDK_OtherTool.JudgeLetterAndNum(code))
        {
            refuse(TarveshSDKCdkeyErr.codeErr);
            return;
        }

        // While the lock is held the request is dropped without any callback.
        if (!canClickADAndPay)
            return;
        // Nothing here frees the lock when the answer comes, so its timer sets the pace: one
        // attempt in 2 seconds.
        DOAdAndCallPayStart();
        if (UnconfirmedCodes.Contains(code))
            refuse(TarveshSDKCdkeyErr.hasUsed);
        else if (code.Length is < ShortestCode or > LongestCode)
            refuse(TarveshSDKCdkeyErr.codeErr);
        else
            LookUpCode(code, refuse, Accept);

        void Accept(int actionId)
        {
            CanUseAct?.Invoke();
            (cdkeyActionID, cdkeyCode) = (actionId, code);
            if (isAtOnce)
                CdkKeySuccPayOut();
        }
    }

    /// <summary>Grants the accepted code, once.</summary>
    public void CdkKeySuccPayOut()
    {
        // This returns before the fields are cleared, so a code accepted while no handler is
        // registered keeps waiting.
        if (cdkeyCode.Length == 0 || payOutAwarding is null)
            return;
        // The fields are emptied before the handler runs, so a second call, even from inside the
        // handler, finds nothing to grant.
        var (actionId, code) = (cdkeyActionID, cdkeyCode);
        (cdkeyActionID, cdkeyCode) = (0, "");
        payOutAwarding(actionId, () =>
        {
            // Listed before the service is told. If that message is lost, the code is still
            // refused on this device.
            UnconfirmedCodes = [.. UnconfirmedCodes.Union([code])];
            CdkeySucc(code);
        });
    }

    public void CdkeySucc(string code) =>
        Web.Get(Api("tarvesh/redeem/updateStatus").WithQuery(("code", code), ("uuid", openid_uuid), ("openId", sdk.baseOpenId)), (_, text) =>
        {
            if (Json.TryRead<TarveshSDKRedeemUpdateStatus>(text, out var reply) && reply.IsOk)
                UnconfirmedCodes = [.. UnconfirmedCodes.Except([code])];
        }, abs: true);

    private static void ToastRefusal(TarveshSDKCdkeyErr reason) => TarveshSDK_CommonSimpleTool.ShowToast(reason switch
    {
        TarveshSDKCdkeyErr.codeErr => "兑换码有误",
        TarveshSDKCdkeyErr.hasUsed => "兑换码已使用",
        _ => "兑换出错",
    });

    private void LookUpCode(string code, Action<TarveshSDKCdkeyErr> refuse, Action<int> accept)
    {
        ShowLoading(OverlaySeconds);
        Web.Get(Api("tarvesh/redeem/codeInfo").WithQuery(("code", code)), (_, text) =>
        {
            HideLoading();
            ShowSDKLog("请求兑换码状态返回：" + SdkLog.Withheld);
            // An empty reply ends the lookup with neither callback.
            if (text.Length == 0)
                return;
            // The stored list is asked again below, because the same code may have been granted
            // while this reply was under way.
            if (!Json.TryRead<TarveshSDKRedeemCodeData>(text, out var reply) || !reply.IsOk || !int.TryParse(reply.data?.actionId, out var actionId))
                refuse(TarveshSDKCdkeyErr.reqErr);
            else if (reply.data.redeemStatus != 0 || UnconfirmedCodes.Contains(code))
                refuse(TarveshSDKCdkeyErr.hasUsed);
            else
                accept(actionId);
        }, abs: true);
    }
}
