using System.Text;

namespace Zandrofex.Game.PublisherSdk;

/// <summary>The client of the publisher's service. An address that is not <c>abs</c> follows <see cref="getUrl"/>.</summary>
public sealed partial class TarveshSDK_WebRequest : TarveshSDK_SingletonAutoMono<TarveshSDK_WebRequest>
{
    private static readonly Encoding _encoding = Encoding.UTF8;

    /// <summary>In seconds.</summary>
    public int _timeout = 5;

    private readonly Dictionary<string, HttpCall> gettingUrlDic = [];

    internal static string TimeAddress => getUrlNoMini() + "/tool/time";

    public static string getUrlNoMini() => TarveshSDK_ConfigData.OriginOf(TarveshSDK_ConfigData.apiHost) + "/";

    public static string getUrl() => getUrlNoMini() + "mini";

    /// <param name="actionResult">Gets whether it failed, and the error's text or the body.</param>
    public void Get(string url, Action<bool, string>? actionResult, bool abs = false, Dictionary<string, string>? addHead = null) =>
        StartRoutine(Getting(Address(url, abs), actionResult, addHead));

    public void RemoveGet(string url, bool abs = false) => gettingUrlDic.GetValueOrDefault(Address(url, abs))?.Abort();

    public void Post(string serverURL, string lstformData, Action<bool, string>? actionResult, bool abs = false, Dictionary<string, string>? addHead = null)
    {
        var request = new HttpCall(HttpMethod.Post, Address(serverURL, abs)) { Body = _encoding.GetBytes(lstformData) };
        Optimset(request);
        foreach (var (name, value) in addHead ?? [])
            request.Headers[name] = value;
        StartRoutine(Sending(request, () => actionResult?.Invoke(request.IsError, TextOf(request))));
    }

    public void Post(
        string serverURL, Dictionary<string, string> lstformData, Action<bool, string>? actionResult, bool abs = false, Dictionary<string, string>? addHead = null) =>
        Post(serverURL, Json.Write(lstformData), actionResult, abs, addHead);

    public void Post(string serverURL, Dictionary<string, string> lstformData, Action<bool, string>? actionResult, Dictionary<string, string> addHeader, bool abs) =>
        Post(serverURL, lstformData, actionResult, abs, addHeader);

    /// <summary>The service expects neither a body nor the common headers here.</summary>
    /// <param name="actionResult">Unlike the others, gets whether it succeeded, and always the body.</param>
    public void UploadByPut(string url, byte[]? contentBytes, Action<bool, string>? actionResult, bool abs = false)
    {
        var request = new HttpCall(HttpMethod.Put, Address(url, abs)) { Timeout = TimeSpan.FromSeconds(_timeout) };
        request.Headers["Content-Type"] = "text/json;charset=utf-8";
        StartRoutine(Sending(request, () =>
        {
            SdkLog.Write("_UploadByPut---result:" + request.Text);
            actionResult?.Invoke(!request.IsError, request.Text);
        }));
    }

    public void GetBytes(string url, Action<bool, string, byte[]?> actionResult, bool abs = false) => Download(url, abs, bytes => bytes, actionResult);

    public void GetTexture(string url, Action<bool, string, Texture?> actionResult, bool abs = false) => Download(url, abs, file => Texture.Decode(file), actionResult);

    public void GetAssetBundle(string url, Action<bool, string, AssetBundle?> actionResult, bool abs = false) =>
        Download(url, abs, AssetBundle.FromBytes, actionResult);

    public void GetAudioClip(string url, Action<bool, string, AudioClip?> actionResult, AudioFileType audioType, bool abs = false) =>
        Download(url, abs, bytes => audioType == AudioFileType.Wave ? WaveDecoder.Decode(Path.GetFileNameWithoutExtension(url), bytes) : null, actionResult);

    private static string Address(string url, bool abs) => abs ? url : getUrl() + url;

    private static string TextOf(HttpCall request) => request.IsError ? request.Error : request.Text;

    private static IEnumerator<Wait> Sending(HttpCall request, Action done)
    {
        using (request)
        {
            yield return request.Send();
            done();
        }
    }

    private static void Report(HttpCall request, Action<bool, string>? actionResult)
    {
        try
        {
            actionResult?.Invoke(request.IsError, TextOf(request));
        }
        catch (Exception failure)
        {
            Log.Warning($"The reply from {WebAddress.WithoutQuery(request.Address)} could not be handled: {failure}");
            actionResult?.Invoke(true, " get请求出现异常");
        }
    }

    private IEnumerator<Wait> Getting(string address, Action<bool, string>? actionResult, Dictionary<string, string>? addHead)
    {
        using var request = gettingUrlDic[address] = new HttpCall(HttpMethod.Get, address);
        var (isQuiet, shown) = (address == TimeAddress, WebAddress.WithoutQuery(address));
        if (!isQuiet)
            SdkLog.Write("  ------------------------ url" + shown);
        Optimset(request);
        foreach (var (name, value) in isQuiet ? [] : addHead ?? [])
        {
            SdkLog.Write($"  key:{name} value:{SdkLog.Withheld}");
            request.Headers[name] = value;
        }

        yield return request.Send();
        if (!isQuiet)
            SdkLog.Write($"   url{shown}   请求完成");
        Report(request, actionResult);
    }

    private void Download<T>(string url, bool abs, Func<byte[], T?> decode, Action<bool, string, T?> actionResult) where T : class
    {
        var request = new HttpCall(HttpMethod.Get, Address(url, abs));
        Optimset(request);
        StartRoutine(Sending(request, () =>
        {
            if (!request.IsError && decode(request.Bytes) is { } result)
                actionResult(false, "", result);
            else
                actionResult(true, request.IsError ? request.Error : $"The reply is no {typeof(T).Name}", null);
        }));
    }
}
