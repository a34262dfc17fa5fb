namespace Zandrofex.Game.PublisherSdk;

/// <summary>The game's hooks into the online save.</summary>
public class TarveshSDK_OnFileBase
{
    /// <summary>The server has no archive.</summary>
    public virtual void InitGameData() => TarveshSDK_OnFileMgr.Instance.SaveToOnLineActualTime(0f);

    /// <summary>The server's archive is the newer.</summary>
    public virtual void UpOnlineToLocal(string text)
    {
        var mirror = TarveshSDK_OnFileMgr.Instance;
        mirror.Replace(text);
        SdkLog.Write("11在线存档数据返回:" + SdkLog.Withheld);
        string[] keys = [TarveshSDKManager.AdsRemovedKey, TarveshSDK_GlobalValue.GameName + TarveshSDKManager.AdsRemovedKey];
        TarveshSDKManager.Instance.isRemovedAD |= keys.Select(mirror.GetDataByKey).Any(TarveshSDK_StorageMgr.IsTrue);
    }
}
