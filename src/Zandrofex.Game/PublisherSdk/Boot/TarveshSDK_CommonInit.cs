/*
 * Brings up the SDK's audio, saved data, Android bridge and helper objects. The `Init` overloads
 * fill in defaults and end in the longest one, which stores the global values, starts audio and
 * calls `BaseInit`. `BaseInit` refreshes coin and check data on each call but runs the remaining
 * steps once per process, guarded by `isInitOver`. Callbacks for the SDK's start must be
 * registered before that first pass.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Starts the SDK.</summary>
public static class TarveshSDK_CommonInit
{
    private static bool isInitOver;
    private static Action? getOnLineParmCallBack;

    /// <summary>
    /// Chooses `Spread` coins here; the next overload adds no loading and no playing of sounds at
    /// start.
    /// </summary>
    public static void Init(
        string gameName, TarveshSDK_OnFileBase onFileBase, Dictionary<string, TarveshSDK_musInfo> soundInfo, bool isAddBuriedPointInfoModule) =>
        Init(gameName, onFileBase, soundInfo, TarveshSDK_CoinAniNodeType.Spread, isAddBuriedPointInfoModule);

    public static void Init(
        string gameName, TarveshSDK_OnFileBase onFileBase, Dictionary<string, TarveshSDK_musInfo> soundInfo,
        TarveshSDK_CoinAniNodeType coinType, bool isAddBuriedPointInfoModule) =>
        Init(gameName, onFileBase, soundInfo, isLoadWhenInit: false, isPlayOInit: false, coinType, isAddBuriedPointInfoModule);

    public static void Init(
        string gameName, TarveshSDK_OnFileBase onFileBase, Dictionary<string, TarveshSDK_musInfo> soundInfo,
        bool isLoadWhenInit, bool isPlayOInit, bool isAddBuriedPointInfoModule) =>
        Init(gameName, onFileBase, soundInfo, isLoadWhenInit, isPlayOInit, TarveshSDK_CoinAniNodeType.Spread, isAddBuriedPointInfoModule);

    public static void Init(
        string gameName, TarveshSDK_OnFileBase onFileBase, Dictionary<string, TarveshSDK_musInfo> soundInfo,
        bool isLoadWhenInit, bool isPlayOInit, TarveshSDK_CoinAniNodeType coinType, bool isAddBuriedPointInfoModule)
    {
        (TarveshSDK_GlobalValue.GameName, TarveshSDK_GlobalValue.CoinType) = (gameName, coinType);
        TarveshSDK_AudioMgr.GetInstance().Init(soundInfo, isLoadWhenInit, isPlayOInit, isBgTakeTurns: false);
        BaseInit(onFileBase, isAddBuriedPointInfoModule);
    }

    public static void BaseInit(TarveshSDK_OnFileBase onFileBase, bool isAddBuriedPointInfoModule)
    {
        TarveshSDK_CoinData.OnInit();
        TarveshSDK_CheckData.OnInit();
        if (isInitOver)
            return;
        // Set before the steps below, so a failure in one of them does not make a later call run
        // them again.
        isInitOver = true;

        // Fills the audit and video flags before `SDKInit` starts the manager.
        InitAuditStatue();
        TarveshSDK_AndroidUtil.CreateReceiver();
        var canvas = TarveshSDK_CanvasDontDestory.GetInstance();
        if (isAddBuriedPointInfoModule)
            canvas.GetOtherInstance<TarveshSDK_BuriedPointInfoManager>();
        canvas.GetOtherInstance<TarveshSDKTimer>();
        // The callback is handed over as it stands now; one registered after this call does not
        // reach `SDKInit`.
        TarveshSDKManager.Instance.SDKInit(onFileBase, getOnLineParmCallBack);
    }

    public static void SetInitGold(float gold) => TarveshSDK_CoinData.CoinInitVal = $"{gold}";

    public static void SetInitGold(int gold) => TarveshSDK_CoinData.CoinInitVal = $"{gold}";

    /// <summary>
    /// The wrapper empties the field once it has run. It is built even for a null callback, which
    /// it then skips.
    /// </summary>
    public static void SetSDKInitCallBack(Action? callBack) => getOnLineParmCallBack = () =>
    {
        callBack?.Invoke();
        getOnLineParmCallBack = null;
    };

    /// <summary>
    /// Replaces any handler already waiting, and removes itself after the first answer.
    /// </summary>
    public static void SetGetOnLineGameDataCallBack(Action<TarveshSDKGetArchivesStatue, string>? callBack) =>
        TarveshSDKManager.Instance.getOnLineGameDataCallBack = (outcome, text) =>
        {
            callBack?.Invoke(outcome, text);
            TarveshSDKManager.Instance.getOnLineGameDataCallBack = null;
        };

    public static void InitAuditStatue()
    {
        TarveshSDK_GlobalValue.isAudit = TarveshSDK_AndroidUtil.getBoolValue("isAudit", true, failed: () => Log.Warning("判断审核模式异常！"));
        TarveshSDK_GlobalValue.isOpenVedio = TarveshSDK_AndroidUtil.getBoolValue(TarveshSDK_AndroidUtil.isOpenVideo, true);
    }
}
