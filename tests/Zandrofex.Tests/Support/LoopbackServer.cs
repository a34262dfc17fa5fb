using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zandrofex.Tests.Support;

/// <summary>A real HTTP server on this machine. A null answer leaves the client waiting.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, (int Status, string Body)?> answer;

    /// <param name="answer">Gets the path with its query, on another thread.</param>
    public LoopbackServer(Func<string, (int Status, string Body)?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Origin => $"http://{listener.LocalEndpoint}";

    /// <summary>Each request's line and headers.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Runs frames while real time passes.</summary>
    public static void RunUntil(Func<bool> condition) => Frames.RunUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    }, timeoutSeconds: 120f);

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head += line + "\n";
        Requests.Enqueue(head);
        if (answer(head.Split(' ')[1]) is var (status, body))
        {
            var reply = $"HTTP/1.1 {status} Test\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
        }

        await reader.ReadToEndAsync();
    }
}
