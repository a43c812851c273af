/*
 * Accepts connections on a background task, reads one request from each, records it and then sends
 * the fixed answer or holds the connection open. Tests get an instance from Serving or
 * Misbehaving, hand its Url to the game and use Await to step frames until Requests shows what
 * they wait for. Dispose cancels the shared token, which ends both the accept loop and any stalled
 * connection.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glintwick.Tests;

/// <summary>A real HTTP listener on loopback, which answers every request with the same bytes, or stalls.</summary>
public sealed class Loopback : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start, so Url has to be
    /// built after that call.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public Loopback(string? rawAnswer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            // Serve is not awaited, so a stalled connection does not keep the next one from being
            // accepted.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token), rawAnswer);
        });
    }

    public string Url { get; }

    public ConcurrentQueue<(List<string> Head, string Body)> Requests { get; } = [];

    public static Loopback Serving(string page, int status = 200) =>
        new($"HTTP/1.1 {status} X\r\nContent-Length: {page.Length}\r\nConnection: close\r\n\r\n{page}");

    public static Loopback Misbehaving(string how)
    {
        var server = new Loopback(how == "stalls" ? null : "\0\u00ffno protocol at all\r\n\r\n");
        // Url was already set by the constructor, so it now points to a port where nobody listens.
        if (how == "refuses")
            server.listener.Stop();
        return server;
    }

    /// <summary>Steps frames until the network, which runs in real time, has caught up.</summary>
    public static void Await(GameDriver game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(20)));

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, string? rawAnswer)
    {
        const string Length = "Content-Length: ";
        // Latin-1 maps each byte to one character, so Content-Length, a count of bytes, can size
        // the character buffer below.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        // A request without the header counts as having no body.
        char[] body = new char[int.Parse(head.Find(line => line.StartsWith(Length))?[Length.Length..] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Recorded before answering, so a test can see the request even when the answer never
        // comes.
        Requests.Enqueue((head, new string(body)));
        if (rawAnswer is null)
            await Task.Delay(Timeout.Infinite, closing.Token);
        else
            await reader.BaseStream.WriteAsync(Encoding.Latin1.GetBytes(rawAnswer));
    }
}
