using System.Text;

namespace Zandrofex.Platform.Net;

/// <summary>One HTTP request. It runs in the background; its result changes only at the start of a frame, on the main thread.</summary>
public sealed class HttpCall(HttpMethod method, string address) : IDisposable
{
    private readonly CancellationTokenSource abort = new();

    public string Address => address;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply is an error.</summary>
    public int MaxReplyBytes { get; init; } = 64 * 1024 * 1024;

    /// <summary>Turn it off when the headers are meant for this host alone.</summary>
    public bool FollowsRedirects { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed: no connection, a time-out, an abort or an error status. Empty if it did not.</summary>
    public string Error { get; private set; } = "";

    public bool IsError => Error.Length > 0;

    /// <summary>The reply's body, also with an error status.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    private static HttpClient Following { get; } = NewClient(followsRedirects: true);

    private static HttpClient Staying { get; } = NewClient(followsRedirects: false);

    /// <summary>Starts the request, and gives what a routine yields to wait for its end.</summary>
    public Wait Send()
    {
        _ = Task.Run(async () =>
        {
            var (error, bytes) = await Exchange();
            MainThread.Post(() => (IsDone, Error, Bytes) = (true, abort.IsCancellationRequested ? "Request aborted" : error, bytes));
        });
        return Wait.Until(() => IsDone);
    }

    /// <summary>Ends it with an error. Does nothing once it is done.</summary>
    public void Abort() => abort.Cancel();

    public void Dispose() => Abort();

    private static HttpClient NewClient(bool followsRedirects) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = followsRedirects, UseCookies = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };

    private async Task<(string Error, byte[] Bytes)> Exchange()
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return ("Not a web address", []);

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        limit.CancelAfter(Timeout);
        try
        {
            using var request = Compose(uri);
            using var reply = await (FollowsRedirects ? Following : Staying).SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            await reply.Content.LoadIntoBufferAsync(MaxReplyBytes, limit.Token);
            var error = reply.IsSuccessStatusCode ? "" : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";
            return (error, await reply.Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (OperationCanceledException)
        {
            return ("Request timed out", []);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the waiting routine must hear of it.
            return ($"Request failed: {failure.Message}", []);
        }
    }

    private HttpRequestMessage Compose(Uri uri)
    {
        var request = new HttpRequestMessage(method, uri) { Content = method == HttpMethod.Get ? null : new ByteArrayContent(Body ?? []) };
        foreach (var (name, value) in Headers)
        {
            if (!name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Headers.Add(name, value);
            else
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }
}
