namespace Zandrofex.Game.PublisherSdk;

/// <summary>A client of the publisher's service that blocks until the reply is there. Not for code that runs in a frame.</summary>
public sealed class TarveshSDK_HttpTool : TarveshSDK_SingletonAutoMono<TarveshSDK_HttpTool>
{
    private readonly TarveshSDK_HttpHelper http = new();
    private bool checking;

    public void checkHttp()
    {
        if (checking)
            return;
        checking = true;
        foreach (var (name, value) in TarveshSDK_WebRequest.CommonHeaders(TarveshSDKManager.Instance.openid_uuid, new()))
            http.AddHeader(name, value);
    }

    public string getUrl() => TarveshSDK_WebRequest.getUrl();

    public string httpGet(string route, bool abs = false)
    {
        checkHttp();
        return http.HttpGet(abs ? route : getUrl() + route);
    }

    public string httpPost(string route, string data, bool abs = false)
    {
        checkHttp();
        return http.HttpPost(abs ? route : getUrl() + route, data);
    }
}
