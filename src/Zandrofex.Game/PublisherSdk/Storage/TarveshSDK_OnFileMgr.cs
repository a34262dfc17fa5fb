/*
 * Holds a dictionary of full storage keys and their texts, and carries it to and from the
 * publisher's server. TarveshSDK_StorageMgr copies its typed writes into it, UploadAndRest sends
 * it whole as JSON through BackupData, and TakeIn replaces it with a downloaded archive. Two
 * version numbers in the preferences decide which side wins. While the server's number is higher,
 * GetDataByKey answers from the dictionary and uploads are refused; otherwise readers fall back to
 * the preferences.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>A mirror of the SDK's storage, kept on the publisher's server as one versioned archive.</summary>
public sealed class TarveshSDK_OnFileMgr
{
    public const string LocalVersionKey = "Tarvesh_DataVersion";
    public const string ServerVersionKey = "tarvesh_OnlineDataVersion";

    public static bool canSaveToOnline = true;

    private const int gameDataConditionShould = 2;

    public Dictionary<string, string> gameDataDic = [];

    /// <summary>
    /// TimerQueue numbers its timers from 1, so -1 matches none and the first removeTimer does
    /// nothing.
    /// </summary>
    private int getOnlineGameDataTimerInd = -1;
    private int curGameDataCondition;

    public static TarveshSDK_OnFileMgr Instance { get; } = new();

    private static TarveshSDKManager Facade => TarveshSDKManager.Instance;

    private static SceneObject TimerOwner => TarveshSDK_CanvasDontDestory.GetInstance().SceneObject;

    /// <summary>
    /// Uses OnlyGetPrefs because GetInt asks GetDataByKey, which compares the versions and would
    /// come back here without end. OnlySetPrefs keeps the number out of the archive.
    /// </summary>
    private static int LocalVersion
    {
        get => TarveshSDK_StorageMgr.GetInstance().OnlyGetPrefs(LocalVersionKey, 0);
        set => TarveshSDK_StorageMgr.GetInstance().OnlySetPrefs(LocalVersionKey, value);
    }

    private bool ServerIsNewer => getOnlineDataVersion() > LocalVersion;

    /// <summary>Null unless the server's archive is the newer and holds the key.</summary>
    public string? GetDataByKey(string key) => ServerIsNewer ? gameDataDic.GetValueOrDefault(key) : null;

    public void ChangeGameDataDic(string key, string text) => gameDataDic[key] = text;

    public void RemoveSthKey(string key) => gameDataDic.Remove(key);

    public void SetGameDataDicVal(string text)
    {
        Replace(text);
        SdkLog.Write("在线存档数据返回:" + SdkLog.Withheld);
        Facade.isRemovedAD |= TarveshSDKManager.ReadAdsRemoved();
    }

    public int getOnlineDataVersion() => TarveshSDK_StorageMgr.GetInstance().OnlyGetPrefs(ServerVersionKey, 0);

    /// <summary>
    /// Makes the two numbers equal, so GetDataByKey gives null from then on and the next upload,
    /// numbered one higher, is let through.
    /// </summary>
    public void UpLocalSucc() => LocalVersion = getOnlineDataVersion();

    /// <summary>The download starts at the second call: it needs both the open id and the online parameters.</summary>
    public void JudgeGetGameDataOnLine()
    {
        // The third and later calls return just as the first does. The count does not tell who
        // called, so one caller calling twice also starts the download.
        if (++curGameDataCondition != gameDataConditionShould)
            return;
        if (TarveshSDK_ConfigData.isOpenOnFile)
            getOnlineGameData((status, message) => Facade.getOnLineGameDataCallBack?.Invoke(status, message));
        else
            Facade.getOnLineGameDataCallBack?.Invoke(TarveshSDKGetArchivesStatue.FAIL, "配置Config中isOpenOnFile为false");
    }

    public void getOnlineGameData(Action<TarveshSDKGetArchivesStatue, string>? callback)
    {
        if (!Facade.isGameData || !TarveshSDK_ConfigData.isOpenOnFile)
        {
            callback?.Invoke(TarveshSDKGetArchivesStatue.ISLOCK, "在线存档开关未开");
            return;
        }

        var (web, answered) = (TarveshSDK_WebRequest.GetInstance(), false);
        var path = "/archives/getArchives".WithQuery(("gameVersion", Facade.GetGameVersion()));
        if (Facade.isUserTimer)
        {
            TarveshSDKTimer.removeTimer(getOnlineGameDataTimerInd);
            getOnlineGameDataTimerInd = TarveshSDKTimer.Once(Facade.timeOut, () =>
            {
                web.RemoveGet(path);
                Answer(TarveshSDKGetArchivesStatue.FAIL, "SDK 请求在线游戏存档超时");
            }, Facade.SceneObject);
        }

        Log.Info("  开始请求在线存档数据");
        web.Get(path, (isErr, text) =>
        {
            TarveshSDKTimer.removeTimer(getOnlineGameDataTimerInd);
            if (!isErr && TakeIn(text))
                Answer(TarveshSDKGetArchivesStatue.SUCCESS, "读取成功");
            else
                Answer(TarveshSDKGetArchivesStatue.FAIL, "在线存档读取失败");
        });

        void Answer(TarveshSDKGetArchivesStatue status, string message)
        {
            // Timeout and reply can both get here, since removeTimer cannot stop a timer that has
            // not had its first pass. The first one answers, so the callback runs at most once per
            // request.
            if (answered)
                return;
            answered = true;
            callback?.Invoke(status, message);
        }
    }

    public void BackupData(string text)
    {
        // With local 4 and server 4, version 5 is sent and the reply sets the local number to 6,
        // so the next upload is 7. With local 3 and server 4, version 4 is not above the server's
        // and nothing is sent.
        var (version, onServer) = (LocalVersion + 1, getOnlineDataVersion());
        Log.Info($"++++++++++++BackupData.LocalVersion:{version} onlineVersion:{onServer}");
        if (!Facade.isGameData || version <= onServer)
        {
            SdkLog.Write(Facade.isGameData ? "本地存档小于线上存档" : "  没有开启服务器存档");
            return;
        }

        SdkLog.Write($"开始请求存档 版本号：{version}");
        Dictionary<string, string> archive = new()
        {
            ["archivesVersion"] = $"{version}",
            ["gameVersion"] = $"{Facade.GetGameVersion()}",
            ["archivesContent"] = TarveshSDK_Base64.Encrypt(text),
        };
        TarveshSDK_WebRequest.GetInstance().Post("/archives/updateArchives", archive, (isErr, reply) =>
        {
            // A reply that is lost or refused may still have been stored, so the version moves on whatever it says.
            LocalVersion = version + 1;
            var stored = !isErr && ServiceReply.SaysOk(reply);
            SdkLog.Write($" 存档是否成功 {stored}  存档请求返回的参数:{SdkLog.Withheld}   存档数据:{SdkLog.Withheld}");
        });
    }

    /// <summary>A call too soon after the last upload is dropped.</summary>
    public void SaveToOnLine()
    {
        if (canSaveToOnline && TarveshSDK_ConfigData.isOpenOnFile)
            UploadAndRest();
    }

    public void SaveToOnLineActualTime(float delay)
    {
        // Does not look at canSaveToOnline, so it uploads even during the rest. A delay of 0 still
        // waits for the next timer pass.
        if (TarveshSDK_ConfigData.isOpenOnFile)
            TarveshSDKTimer.Once(delay, UploadAndRest, TimerOwner);
    }

    internal void Replace(string archive) => gameDataDic = Json.TryRead<Dictionary<string, string>>(archive, out var entries) ? entries : gameDataDic;

    private void UploadAndRest()
    {
        canSaveToOnline = false;
        BackupData(Json.Write(gameDataDic));
        // The owner must stay active: a timer whose object is inactive or gone is dropped, and the
        // flag would then stay false and block SaveToOnLine. The rest begins even if BackupData
        // sent nothing.
        TarveshSDKTimer.Once(Facade.onFileIntervalTime, () => canSaveToOnline = true, TimerOwner);
    }

    /// <summary>False, with nothing changed, if the reply or the archive in it is unsound.</summary>
    private bool TakeIn(string text)
    {
        if (!Json.TryRead<getOnlineGameDataReturnData>(text, out var reply) || reply is not { IsOk: true, data: { } record })
            return false;
        // Null content means that the server has no archive. The hook, unless overridden, uploads
        // the dictionary as it stands, and the download still counts as a success.
        if (record.archivesContent is null)
        {
            Facade.onFileBase.InitGameData();
            return true;
        }

        // The archive is tried here first because Replace keeps the old entries on unreadable text
        // without telling its caller.
        if (TarveshSDK_Base64.TryDecrypt(record.archivesContent) is not { } archive || !Json.TryRead<Dictionary<string, string>>(archive, out _))
            return false;
        if (ServerIsNewer)
            Facade.onFileBase.UpOnlineToLocal(archive);
        else
            SetGameDataDicVal(archive);
        return true;
    }
}
