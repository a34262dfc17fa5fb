namespace Zandrofex.Game.PublisherSdk;

/// <summary>Opens the asset bundles that ship with the game, from files or, in a browser, by request, and keeps them by name.</summary>
public sealed class TarveshSDK_ABLoadMgr : TarveshSDK_BaseManager<TarveshSDK_ABLoadMgr>
{
    private const string OpenFailed = "Failed to load AssetBundle!";

    private readonly Dictionary<string, AssetBundle> abCache = [];

    public bool IsLocalLoad() => !Device.IsBrowser;

    /// <summary>Empty for a name that would lead out of the packaged data folder.</summary>
    public string ABReqUrl(string assetBundleName) =>
        assetBundleName.Split('/', '\\').All(DataFiles.IsBareName) ? Path.Combine(Device.PackagedDataFolder, assetBundleName) : "";

    public bool IsWebReqErr(HttpCall request) => request.IsError;

    public void releaseAB(string abName, bool isClear)
    {
        if (abCache.Remove(abName, out var bundle))
            bundle.Unload(isClear);
    }

    public void LoadAB(string assetBundleName, Action? resovel)
    {
        SdkLog.Write("LoadAB  assetBundleName:" + assetBundleName);
        if (IsLocalLoad())
            LocalLoadAB(assetBundleName, resovel);
        else
            LoadABByReques(assetBundleName, resovel);
    }

    public void LoadABAsyn(string assetBundleName, Action? resovel)
    {
        SdkLog.Write("LoadABAsyn  assetBundleName:" + assetBundleName);
        if (IsLocalLoad())
            LocalLoadABAsyn(assetBundleName, resovel);
        else
            LoadABByRequesAsyn(assetBundleName, resovel);
    }

    public void LocalLoadAB(string assetBundleName, Action? resovel)
    {
        if (OpenFile(assetBundleName) is not null)
            resovel?.Invoke();
    }

    public void LocalLoadABAsyn(string assetBundleName, Action? resovel) => Start(LoadAsynABIE(assetBundleName, resovel));

    public void LoadABByReques(string assetBundleName, Action? resovel) => Start(LocalABFileLoad(assetBundleName, resovel));

    public void LoadABByRequesAsyn(string assetBundleName, Action? resovel) => LoadABByReques(assetBundleName, resovel);

    public void Load<T>(string resName, string assetBundleName, Action<T?> resovel, bool shouldRelease = false) where T : class
    {
        SdkLog.Write($"LoadStart  resName:{resName}   assetBundleName:{assetBundleName}");
        if (IsLocalLoad())
            resovel(LocalLoad<T>(resName, assetBundleName, shouldRelease));
        else
            LoadByReques(resName, assetBundleName, resovel, shouldRelease);
    }

    public void LoadAsyn<T>(string resName, string assetBundleName, Action<T?>? resovel, bool shouldRelease = false) where T : class
    {
        SdkLog.Write($"LoadAsyn  resName:{resName}   assetBundleName:{assetBundleName}");
        if (IsLocalLoad())
            LocalLoadAsyn(resName, assetBundleName, resovel, shouldRelease);
        else
            LoadByRequesAsyn(resName, assetBundleName, resovel, shouldRelease);
    }

    public T? LocalLoad<T>(string resName, string assetBundleName, bool shouldRelease = false) where T : class =>
        OpenFile(assetBundleName) is { } bundle ? Take<T>(bundle, resName, assetBundleName, shouldRelease) : null;

    public void LocalLoadAsyn<T>(string resName, string assetBundleName, Action<T?>? resovel, bool shouldRelease) where T : class =>
        Start(LoadAsynIE(resName, assetBundleName, resovel, shouldRelease));

    public void LoadByReques<T>(string resName, string assetBundleName, Action<T?>? resovel, bool shouldRelease) where T : class =>
        Start(LocalFileLoad(resName, assetBundleName, resovel, shouldRelease));

    public void LoadByRequesAsyn<T>(string resName, string assetBundleName, Action<T?>? resovel, bool shouldRelease) where T : class =>
        Start(LocalFileLoadAsyn(resName, assetBundleName, resovel, shouldRelease));

    private static void Start(IEnumerator<Wait> steps) => TarveshSDK_MonoMgr.GetInstance().StartRoutine(steps);

    private IEnumerator<Wait> LoadAsynABIE(string name, Action? resovel)
    {
        if (!abCache.ContainsKey(name))
            yield return Wait.Frame;
        LocalLoadAB(name, resovel);
    }

    private IEnumerator<Wait> LocalABFileLoad(string name, Action? resovel)
    {
        yield return Wait.For(Download(name, $"AB包:{name} 加载失败:"));
        if (abCache.ContainsKey(name))
            resovel?.Invoke();
    }

    private IEnumerator<Wait> LoadAsynIE<T>(string resName, string name, Action<T?>? resovel, bool shouldRelease) where T : class
    {
        yield return Wait.Frame;
        if (OpenFile(name) is not { } bundle)
            yield break;
        var asset = Take<T>(bundle, resName, name, shouldRelease);
        resovel?.Invoke(asset);
    }

    private IEnumerator<Wait> LocalFileLoad<T>(string resName, string name, Action<T?>? resovel, bool shouldRelease) where T : class
    {
        yield return Wait.For(Download(name, "   AB加载失败的错误信息:"));
        if (!abCache.TryGetValue(name, out var bundle))
            yield break;
        SdkLog.Write($"LoadOver  resName:{resName}   assetBundleName:{name}");
        var asset = Take<T>(bundle, resName, name, shouldRelease);
        resovel?.Invoke(asset);
    }

    private IEnumerator<Wait> LocalFileLoadAsyn<T>(string resName, string name, Action<T?>? resovel, bool shouldRelease) where T : class
    {
        yield return Wait.For(Download(name, failurePrefix: ""));
        if (!abCache.TryGetValue(name, out var bundle))
            yield break;
        var asset = Take<T>(bundle, resName, name, shouldRelease);
        yield return Wait.Frame;
        resovel?.Invoke(asset);
    }

    private IEnumerator<Wait> Download(string name, string failurePrefix)
    {
        if (abCache.ContainsKey(name))
            yield break;
        using var request = new HttpCall(HttpMethod.Get, ABReqUrl(name));
        yield return request.Send();
        if (IsWebReqErr(request))
        {
            SdkLog.Write(failurePrefix + request.Error);
            yield break;
        }

        yield return Wait.Frame;
        if (!abCache.ContainsKey(name))
            Keep(name, AssetBundle.FromBytes(request.Bytes));
    }

    private AssetBundle? OpenFile(string name) =>
        abCache.GetValueOrDefault(name) ?? Keep(name, ABReqUrl(name) is { Length: > 0 } path ? AssetBundle.FromFile(path) : null);

    private AssetBundle? Keep(string name, AssetBundle? bundle)
    {
        if (bundle is null)
            SdkLog.Write(OpenFailed);
        else
            abCache[name] = bundle;
        return bundle;
    }

    private T? Take<T>(AssetBundle bundle, string resName, string name, bool shouldRelease) where T : class
    {
        var asset = bundle.Load<T>(resName);
        if (shouldRelease)
            releaseAB(name, isClear: false);
        return asset;
    }
}
