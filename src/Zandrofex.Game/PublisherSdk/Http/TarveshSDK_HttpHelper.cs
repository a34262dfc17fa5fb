using System.Net;
using System.Text;

namespace Zandrofex.Game.PublisherSdk;

/// <summary>The blocking client's worker. Any failure gives an empty result; a cookie goes back only to the host that set it.</summary>
public sealed class TarveshSDK_HttpHelper
{
    private const int ConnectionLimit = 100;

    private static readonly string[] _useragents =
    [
        "Mozilla/5.0 (Windows NT 6.1; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/42.0.2311.90 Safari/537.36",
        "Mozilla/4.0 (compatible; MSIE 7.0; Windows NT 6.1; WOW64; Trident/7.0; SLCC2; .NET CLR 2.0.50727; .NET CLR 3.5.30729; " +
        ".NET CLR 3.0.30729; Media Center PC 6.0)",
        "Mozilla/5.0 (Windows NT 6.1; rv:36.0) Gecko/20100101 Firefox/36.0",
        "Mozilla/5.0 (Windows NT 6.1; WOW64; rv:31.0) Gecko/20130401 Firefox/31.0",
    ];

    private readonly Dictionary<string, string> _headers = [];
    private Encoding _encoding = Encoding.UTF8;
    private string _useragent = "";
    private string _accept = "text/html, application/xhtml+xml, application/xml, */*";
    private int _timeout = 30000;
    private string _contenttype = "application/json";
    private CookieContainer _cookiecollection = new();

    public TarveshSDK_HttpHelper() => RandUserAgent();

    /// <summary>The raw cookie text of the last <see cref="HttpGetMine"/>.</summary>
    public string _cookies { get; private set; } = "";

    public static CookieCollection ConvertCookieString(string text)
    {
        CookieCollection cookies = [];
        foreach (var piece in text.Split(';', ','))
        {
            if (piece.Split('=', StringSplitOptions.TrimEntries) is [{ Length: > 0 } name, var value] &&
                name.ToLowerInvariant() is not ("domain" or "path" or "expires"))
                cookies.Add(new Cookie(name, value));
        }

        return cookies;
    }

    public void SetEncoding(Encoding encoding) => _encoding = encoding;

    public void SetUserAgent(string userAgent) => _useragent = userAgent;

    public void RandUserAgent() => _useragent = _useragents[Rng.Range(0, _useragents.Length)];

    public void SetCookiesString(string cookies) => _cookies = cookies;

    public void SetTimeOut(int milliseconds) => _timeout = milliseconds;

    public void SetContentType(string contentType) => _contenttype = contentType;

    public void SetAccept(string accept) => _accept = accept;

    public void AddHeader(string key, string value) => _headers[key] = value;

    public void ClearHeader() => _headers.Clear();

    public void InitCookie()
    {
        (_cookies, _cookiecollection) = ("", new CookieContainer());
        ClearHeader();
    }

    public string HttpGet(string url, string? refer = null) =>
        _encoding.GetString(Exchange(url, refer, body: null, failed: message => SdkLog.Write("HttpGet Error: " + message)).Body);

    public string HttpPost(string url, string data, string? refer = null) => _encoding.GetString(Exchange(url, refer, data.Trim()).Body);

    public byte[] HttpGetMine(string url)
    {
        (var body, _cookies) = Exchange(url, refer: null, body: null);
        return body;
    }

    public string UrlEncode(string text) => string.Concat(_encoding.GetBytes(text).Select(part => $"%{part:x2}"));

    private (byte[] Body, string Cookies) Exchange(string url, string? refer, string? body, Action<string>? failed = null)
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler
            {
                CookieContainer = _cookiecollection,
                MaxConnectionsPerServer = ConnectionLimit,
                AllowAutoRedirect = !TarveshSDK_WebRequest.IsService(url),
                UseProxy = false,
            });
            client.Timeout = TimeSpan.FromMilliseconds(_timeout);
            using var request = Compose(url, refer, body);
            using var reply = client.Send(request).EnsureSuccessStatusCode();
            var cookies = reply.Headers.TryGetValues("Set-Cookie", out var lines) ? string.Join(',', lines) : "";
            return (reply.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult(), cookies);
        }
        catch (Exception failure)
        {
            failed?.Invoke(failure.Message);
            return ([], "");
        }
    }

    private HttpRequestMessage Compose(string url, string? refer, string? body)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url)
        {
            Content = new ByteArrayContent(_encoding.GetBytes(body ?? "")),
        };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", _contenttype);
        request.Headers.TryAddWithoutValidation("User-Agent", _useragent);
        request.Headers.TryAddWithoutValidation("Accept", _accept);
        request.Headers.Referrer = new Uri(refer ?? url);
        foreach (var (name, value) in _headers)
        {
            if (TarveshSDK_WebRequest.IsService(url) || !TarveshSDK_WebRequest.IdentifiesPlayer(name))
                request.Headers.Add(name, value);
        }

        return request;
    }
}
