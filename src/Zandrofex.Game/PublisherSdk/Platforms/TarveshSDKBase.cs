/*
 * Supplies default answers for the operations of a platform, as virtual methods that a platform
 * class overrides where it can do better. Init sets the age rating switch and starts the check for
 * a Chinese user, which may finish after Init has returned. The public fields hold platform state
 * that overrides such as an Init may fill in. Storage, web requests and the facade are fetched
 * through their shared instances at each use.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>All that the facade asks of a platform, as a device without a host app answers it: adverts only log, payments succeed.</summary>
public partial class TarveshSDKBase : Component
{
    public int platformId;
    public string uid = "";
    public string isbn = "";

    /// <summary>1 or -1: no privacy dialog. 0: it also asks again after a refusal.</summary>
    public int isProtocol = 1;

    public bool isVerified = true;
    public bool isOpenPayParam;
    public bool isOpenPayIOSParam;
    public int isAndroid;
    public string baseOpenId = "";
    public string clue_token = "";
    public string gdt_vid = "";
    public Dictionary<string, string> query = [];
    public string ADID = "";
    public bool ipFromChina;
    /// <summary>
    /// Raised at the end of GetOpenIDCallBack, for success and failure alike.
    /// </summary>
    public Action? getOpenEvent;

    private static TarveshSDK_StorageMgr Storage => TarveshSDK_StorageMgr.GetInstance();

    private static TarveshSDK_WebRequest Web => TarveshSDK_WebRequest.GetInstance();

    private static TarveshSDKManager Facade => TarveshSDKManager.Instance;

    public virtual void Init()
    {
        isbn = "版号测试版号测试\n版号测试版号测试\n版号测试版号测试";
        TarveshSDK_ConfigData.tarvesh_AgeAppropriate = 1;
        checkIsChina();
    }

    public virtual bool isShenhe() => false;

    public virtual string platform() => "1";

    public virtual string getPlatformString() => "base";

    public virtual int getVersion() => 1;

    public virtual bool isOpenPay() => true;

    /// <summary>
    /// Success receives a further action, which the caller can run to report the order; here that
    /// action only logs. The fail callback is not used.
    /// </summary>
    public virtual void CallPay(int payActionID, Action<Action?>? success, Action<Action?>? fail)
    {
        SdkLog.Write($"调用支付,Editor下 无效{payActionID}");
        success?.Invoke(() => SdkLog.Write($"调用支付,Editor下 不请求上报{payActionID}"));
    }

    /// <summary>
    /// Calls success at once, within the call, so a caller must be ready for the reward before this
    /// method returns. The fail callback is not used.
    /// </summary>
    public virtual void showRewardVideo(Action? success, Action? fail)
    {
        SdkLog.Write("------sdk base:激励视频");
        success?.Invoke();
    }

    /// <summary>
    /// Gives -1 for each key, which a caller that reads 0 as on takes as off.
    /// </summary>
    public virtual int isOpen(string key) => -1;

    /// <summary>
    /// Ignores the flag argument and answers false even when the caller passes true.
    /// </summary>
    public virtual bool getBoolValue(string key, bool flag) => false;

    public virtual string GetStringValue(string key) => "";

    public virtual string getHeader() => "";

    public virtual string GetIsbnTest() => isbn;

    public virtual void showBanner() => SdkLog.Write("------sdk base:显示banner");

    public virtual void showBanner(Action? succ) => SdkLog.Write("------sdk base:显示banner");

    public virtual void hideBanner() => SdkLog.Write("------sdk base:隐藏banner");

    public virtual void showSpotByPause() => SdkLog.Write("------sdk base:暂停插屏");

    public virtual void showSpotByPause(Action? succ) => SdkLog.Write("------sdk base:暂停插屏");

    public virtual void showSpotOther() => SdkLog.Write("------sdk base:其他插屏");

    public virtual void showSpotOther(Action? succ) => SdkLog.Write("------sdk base:其他插屏");

    public virtual void showSpotByFinish() => SdkLog.Write("------sdk base:结算插屏");

    public virtual void showSpotByFinish(Action? succ) => SdkLog.Write("------sdk base:结算插屏");

    public virtual void showMoreGameOrGrid(float ratio, int posType, Action? callback) => SdkLog.Write("------sdk base:展示多格子广告");

    public virtual void hideMoreGameOrGrid() => SdkLog.Write("------sdk base:隐藏多格子广告");

    public virtual void showMatrixGrid(int hang, int lie) => SdkLog.Write("------sdk base:展示矩阵格子广告");

    public virtual void hideMatrixGrid() => SdkLog.Write("------sdk base:隐藏矩阵格子广告");

    /// <summary>
    /// Returns null because no grid is made; hideSingleGrid accepts that null back.
    /// </summary>
    public virtual object? showSingleGrid(Transform posObj)
    {
        SdkLog.Write("------sdk base:展示单格子广告");
        return null;
    }

    public virtual void hideSingleGrid(object? obj) { }

    public virtual void RemoveAD() { }

    public virtual void callNative(int action) { }

    public virtual void OpenCustomPage() { }

    public virtual void TriggerGC() { }

    public virtual void OnMemoryWarning(Action? result) { }

    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void QuitGame() => App.Quit();

    /// <summary>
    /// Decides in two steps: a device set to Chinese settles it without a request, otherwise the
    /// service is asked for the country of the address.
    /// </summary>
    public virtual void checkIsChina()
    {
        if (AgeRating.DeviceSpeaksChinese)
        {
            ipFromChina = true;
            Log.Info("-----语言为中文");
            return;
        }

        // The answer arrives later, so ipFromChina keeps its old value until then. The address
        // passed is already complete, hence abs.
        Web.Get(TarveshSDK_WebRequest.getUrlNoMini() + "api/other/getAddr", (isErr, text) =>
        {
            // The error test comes first so that a failed reply isn't parsed as JSON. A failure or
            // another country leaves the flag as it was.
            if (isErr || Json.ReadTree(text).Member("data").Member("country").AsText() != "中国")
                return;
            ipFromChina = true;
            Log.Info("-----ip来自中国");
        }, abs: true);
    }

    /// <summary>For a platform that learns the open id late.</summary>
    public void GetOpenIDCallBack(bool isSucc)
    {
        // Loading online data, checking paid orders and raising the event happen even when no open
        // id was obtained; only registering the id with the web layer needs success.
        TarveshSDK_OnFileMgr.Instance.JudgeGetGameDataOnLine();
        Facade.checkPayOrder("1");
        if (isSucc)
            Web.SetOpenID();
        getOpenEvent?.Invoke();
    }
}
