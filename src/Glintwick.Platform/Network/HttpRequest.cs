/*
 * Runs one HTTP call on a background task and keeps its outcome for a routine to poll. Get and
 * PostJson pass a function that builds the message, and Exchange calls it on the task, sends the
 * message and fills Text and Error. Both are settled once IsDone is true, and a failure is
 * reported through Error instead of being thrown.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Glintwick.Platform;

/// <summary>An HTTP exchange that runs beside the frames. A routine waits for it, and then reads its text or its error.</summary>
public sealed class HttpRequest : Pending
{
    /// <summary>
    /// 4 × 1,048,576 = 4,194,304 bytes; a longer body makes the exchange fail.
    /// </summary>
    private const int LargestAnswer = 4 << 20;

    /// <summary>
    /// The client's own timeout is off because each exchange brings its own deadline.
    /// </summary>
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer, Timeout = Timeout.InfiniteTimeSpan });

    private readonly Task exchange;

    private HttpRequest(Func<HttpRequestMessage> compose, float timeout) => exchange = Task.Run(() => Exchange(compose, timeout));

    public override bool IsDone => exchange.IsCompleted;

    /// <summary>The answer's body; empty until there is one.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the exchange failed, or null. It never quotes a header.</summary>
    public string? Error { get; private set; }

    public static HttpRequest Get(string url, float timeout = 60) =>
        new(() => new HttpRequestMessage(HttpMethod.Get, url), timeout);

    public static HttpRequest PostJson(string url, string json, IReadOnlyDictionary<string, string> headers, float timeout = 60)
    {
        return new HttpRequest(Compose, timeout);

        // Runs later, on the task, so the caller must leave the headers dictionary unchanged until
        // the exchange is done.
        HttpRequestMessage Compose()
        {
            var body = new StringContent(json, new MediaTypeHeaderValue("application/json"));
            var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = body };
            foreach (var (name, value) in headers)
                message.Headers.Add(name, value);
            return message;
        }
    }

    private async Task Exchange(Func<HttpRequestMessage> compose, float timeout)
    {
        try
        {
            // One deadline covers both sending and reading the body.
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
            // Composed inside the try, so a malformed address or a refused header also ends up in
            // Error.
            using var message = compose();
            using var answer = await Client.Value.SendAsync(message, deadline.Token);
            // Stored before the status is checked, so a 404 leaves its body in Text and "HTTP 404"
            // in Error.
            Text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(deadline.Token));
            Error = answer.IsSuccessStatusCode ? null : $"HTTP {(int)answer.StatusCode}";
        }
        catch (Exception failure)
        {
            Error = failure switch
            {
                OperationCanceledException => "Timed out",
                HttpRequestException known => known.HttpRequestError.ToString(),
                _ => failure.GetType().Name,
            };
        }
    }
}
