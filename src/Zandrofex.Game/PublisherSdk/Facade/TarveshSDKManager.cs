using System.Security.Cryptography;

namespace Zandrofex.Game.PublisherSdk;

/// <summary>The publisher SDK's facade: all that the game calls for money, adverts and tracking.</summary>
public sealed partial class TarveshSDKManager : TarveshSDK_SingletonAutoMono<TarveshSDKManager>
{
    internal const string AdsRemovedKey = "isRemovedAD";
    internal const string LaunchCountKey = "comeInGameTimes";
    internal const string FirstLaunchKey = "firsttime";

    private const string DeviceIdKey = "tarvesh_sdk_openid_uuid";
    private const string DeviceIdSymbols = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const int DeviceIdLength = 32;

    public bool isRemovedAD;
    public string openid_uuid = "";
    public string oppoGetOnlineDataId = "";
    public string device = "";
    public string platform = "";
    public string platformString = "";
    public int dataVersion;
    public long clueTokenPassDueTime = 259200;
    public Action<TarveshSDKGetArchivesStatue, string>? getOnLineGameDataCallBack;
    public TarveshSDK_OnFileBase onFileBase = new();

    /// <summary>Grants an order that was paid but not delivered: gets its action id, and what to call once it is safe.</summary>
    public Action<int, Action?>? payOutAwarding;

    private bool isHasInit;

    /// <summary>Made on first use, so it is there also in a scene that was started without the boot screen.</summary>
    public static TarveshSDKManager Instance => GetInstance();

    /// <summary>The platform layer.</summary>
    public TarveshSDKBase sdk
    {
        get => field.OrNull() ?? (field = SdkObjects.Lasting("TarveshSDKWebCallbacks").Add<TarveshSDKForAndroid>());
        set;
    }

    private static TarveshSDK_StorageMgr Storage => TarveshSDK_StorageMgr.GetInstance();

    private static TarveshSDK_WebRequest Web => TarveshSDK_WebRequest.GetInstance();

    public static void ShowSDKLog(string logInfo) => Log.Info("[TarveshSDK] " + logInfo);

    public void SDKInit(TarveshSDK_OnFileBase onFileBase, Action? callBack, Action? gameDataOnLineCB = null)
    {
        this.onFileBase = onFileBase;
        TarveshSDK_OnFileMgr.Instance.gameDataDic = [];
        CountLaunch();
        if (TarveshSDK_ConfigData.umidIsBaseNormal)
            TarveshSDK_ConfigData.getOnlineDataId = TarveshSDK_ConfigData.getOnlineDataId.Replace("qgame_", "");
        isRemovedAD = ReadAdsRemoved();
        dataVersion = Preferences.GetInt("tarvesh_sdk_online_version");
        (platformString, platform) = (sdk.getPlatformString(), sdk.platform());
        setOpenId_uuid();

        verifiedCloseCB?.Invoke();
        yinsiCloseCB?.Invoke();
        callBack?.Invoke();
        TarveshSDK_OnFileMgr.Instance.UpLocalSucc();
        getOnLineGameDataCallBack?.Invoke(TarveshSDKGetArchivesStatue.FAIL, "原生平台存档暂未开发");
        sdk.Init();
    }

    /// <summary>Reads or makes the device id, which is the player's only credential with the service.</summary>
    public void setOpenId_uuid()
    {
        ShowSDKLog("------l" + SdkLog.Withheld);
        if (Preferences.GetString(DeviceIdKey).Length == 0)
            Preferences.SetString(DeviceIdKey, RandomNumberGenerator.GetString(DeviceIdSymbols, DeviceIdLength));
        TarveshSDK_ConfigData.openid_uuid = openid_uuid = Preferences.GetString(DeviceIdKey);
    }

    public void QuitGame() => sdk.QuitGame();

    public void TriggerGC() => sdk.TriggerGC();

    public void OnMemoryWarning(Action? result) => sdk.OnMemoryWarning(result);

    /// <summary>Whether the build is under the publisher's review.</summary>
    public bool isShenhe() => sdk.isShenhe();

    public int GetGameVersion() => sdk.getVersion();

    public string GetOpenID() => sdk.baseOpenId;

    public bool ipFromChina() => sdk.ipFromChina;

    internal static bool ReadAdsRemoved() => Storage.GetBool(AdsRemovedKey, addPrefix: false) || Storage.GetBool(AdsRemovedKey);

    internal static string FirstLaunchStamp()
    {
        if (!Storage.JudgeHasKey(FirstLaunchKey))
            Storage.SetString(FirstLaunchKey, $"{TarveshSDK_TimeTool.GetTimeStamp(false)}");
        return Storage.GetString(FirstLaunchKey);
    }

    private void CountLaunch()
    {
        if (!isHasInit)
            Storage.Increment(LaunchCountKey);
        isHasInit = true;
        FirstLaunchStamp();
    }
}
