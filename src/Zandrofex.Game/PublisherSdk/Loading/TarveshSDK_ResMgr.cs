namespace Zandrofex.Game.PublisherSdk;

/// <summary>Loads resources from the game's folder or the SDK's. A template can be had as itself or as a new copy.</summary>
public sealed class TarveshSDK_ResMgr : TarveshSDK_BaseManager<TarveshSDK_ResMgr>
{
    private const string MissingPath = "资源路径不存在 加载失败";

    public T? Load<T>(string name, bool isCloneObj = true, bool isSDKForder = false) where T : class =>
        LoadByPath<T>(PathOf(name, isSDKForder), isCloneObj);

    public T? LoadByPath<T>(string path, bool isCloneObj = true) where T : class =>
        ResourceFolders.Load<T>(path) is { } asset ? Hand(asset, isCloneObj) : null;

    public T[] LoadAll<T>(string path) where T : class => [.. ResourceFolders.LoadAll<T>(PathOf(path, isSDKForder: false))];

    /// <summary>A missing resource gives a warning and no call.</summary>
    public void LoadAsync<T>(string name, Action<T> callback, bool isCloneObj = true, bool isSDKForder = false) where T : class =>
        TarveshSDK_MonoMgr.GetInstance().StartRoutine(LoadLater(PathOf(name, isSDKForder), callback, isCloneObj, name + MissingPath));

    public void LoadAsyncByPath<T>(string path, Action<T> callback, bool isCloneObj = true) where T : class =>
        TarveshSDK_MonoMgr.GetInstance().StartRoutine(LoadLater(path, callback, isCloneObj, MissingPath));

    private static string PathOf(string name, bool isSDKForder) =>
        $"{(isSDKForder ? TarveshSDK_GlobalValue.SdkForderName : TarveshSDK_GlobalValue.GameName)}/{name}";

    private static T Hand<T>(T asset, bool asCopy) where T : class => asCopy && asset is SceneItem item ? (T)(object)item.Instantiate() : asset;

    private static IEnumerator<Wait> LoadLater<T>(string path, Action<T> callback, bool asCopy, string warning) where T : class
    {
        var load = ResourceFolders.LoadLater<T>(path);
        yield return Wait.Until(() => load.IsDone);
        if (load.Result is { } asset)
            callback(Hand(asset, asCopy));
        else
            Log.Warning(warning);
    }
}
