namespace Zandrofex.Game.PublisherSdk;

// The common headers, built once.
public sealed partial class TarveshSDK_WebRequest
{
    private const string _contenttype = "application/json";

    private Dictionary<string, string> _headers = [];
    private bool checking;

    public void checkHttp()
    {
        if (!checking)
            setHeader();
        checking = true;
    }

    public void setHeader()
    {
        var uuid = TarveshSDK_GlobalValue.isEditorTest ? TarveshSDK_ConfigData.testOpenId : TarveshSDKManager.Instance.openid_uuid;
        _headers = CommonHeaders(uuid, new headerJson { sdkVersion = "1" });
        SetOpenID();
        foreach (var (name, value) in _headers)
            SdkLog.Write($"head:{name}   value:{(IdentifiesPlayer(name) ? SdkLog.Withheld : value)}");
    }

    public void SetOpenID()
    {
        if (TarveshSDKManager.Instance.GetOpenID() is { Length: > 0 } openId)
            _headers["openid"] = openId;
    }

    /// <summary>Applies the headers and the time limit. The player's ids go to the publisher's service and nowhere else.</summary>
    public void Optimset(HttpCall request)
    {
        checkHttp();
        var isService = IsService(request.Address);
        foreach (var (name, value) in _headers.Where(header => isService || !IdentifiesPlayer(header.Key)))
            request.Headers[name] = value;
        request.Headers["Content-Type"] = _contenttype;
        request.FollowsRedirects = !isService;
        request.Timeout = TimeSpan.FromSeconds(_timeout);
    }

    internal static bool IsService(string address) => WebAddress.HaveSameOrigin(address, getUrlNoMini());

    internal static bool IdentifiesPlayer(string header) => header is "uuid" or "openid";

    internal static Dictionary<string, string> CommonHeaders(string uuid, headerJson device) => new()
    {
        ["channel"] = TarveshSDKManager.Instance.platformString,
        ["platform"] = TarveshSDKManager.Instance.platform,
        ["umid"] = TarveshSDK_ConfigData.getOnlineDataId,
        ["uuid"] = uuid,
        ["device"] = Json.Write(device),
    };

    public sealed class headerJson
    {
        public string sdkVersion = "", platformVersion = "", androidVersion = "", model = "", networkType = "";
    }
}
