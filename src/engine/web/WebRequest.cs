using System.Collections.Concurrent;

namespace Curlquest.Engine;

/// <summary>
/// One HTTP request. Its answer always comes, on the main thread and in a later frame, and never as an exception.
/// </summary>
public sealed class WebRequest(string method, string url)
{
    /// <summary>
    /// The most of an answer that is read, far above any that the services give: a remote configuration of megabytes
    /// travels with its JSON values escaped twice, at more than twice its size. Reading stops past it, and the request
    /// fails as broken off, so that a host cannot fill the memory.
    /// </summary>
    public const int LongestAnswer = 32 << 20;

    // Each address whose answer was refused for its length is named once in the log.
    private static readonly ConcurrentDictionary<string, byte> TooLong = new(StringComparer.Ordinal);

    private static HttpClient? _client;

    private Task<WebAnswer>? _exchange;

    /// <summary>How many requests have been sent and not yet answered to their callers.</summary>
    public static int InFlight { get; private set; }

    public string Method { get; } = method;
    public string Url { get; } = url;

    /// <summary>Sent as they stand, whatever a standard says of their form.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    /// <summary>In real time. 0 waits for ever.</summary>
    public float TimeoutSeconds { get; set; } = 60;

    /// <summary>The answer, if it has come. For a game that is closing and has no later frame to be told in.</summary>
    public WebAnswer? Arrived => _exchange is { IsCompleted: true } ? _exchange.Result : null;

    /// <summary>Chooses where every request goes: to the network, or to a service in this process.</summary>
    public static void UseHandler(HttpMessageHandler handler) =>
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };

    public void Send(Action<WebAnswer> answered, CancellationToken cancellation = default) =>
        Send(answer => answer, (answer, _) => answered(answer), cancellation);

    /// <summary>
    /// Reads the answer with <paramref name="read"/> where it is received, which for an answer over a socket is beside
    /// the game's thread, so that no frame waits on reading a long one. No reading comes with a request that fails
    /// unanswered.
    /// </summary>
    public void Send<T>(Func<WebAnswer, T> read, Action<WebAnswer, T?> answered, CancellationToken cancellation = default) =>
        Routine.Start(Await(read, answered, cancellation));

    public Task<WebAnswer> SendAsync(CancellationToken cancellation = default)
    {
        var answer = new TaskCompletionSource<WebAnswer>();
        Send(answer.SetResult, cancellation);
        return answer.Task;
    }

    private IEnumerator<Wait> Await<T>(
        Func<WebAnswer, T> read, Action<WebAnswer, T?> answered, CancellationToken cancellation)
    {
        var abandon = new CancellationTokenSource();
        double deadline = TimeoutSeconds > 0 ? GameTime.RealExact + TimeoutSeconds : double.MaxValue;
        var exchange = _exchange = Exchange(abandon.Token);
        var reading = ReadWhereReceived(exchange, read);

        // Counted until the caller hears, even when the answer came at once: it still arrives in a later frame.
        InFlight++;
        yield return Wait.Until(() => reading.IsCompleted || cancellation.IsCancellationRequested
            || GameTime.RealExact >= deadline);
        InFlight--;

        if (reading.IsCompleted && !cancellation.IsCancellationRequested)
        {
            answered(exchange.Result, reading.Result);
            yield break;
        }

        abandon.Cancel();
        answered(new WebAnswer(WebResult.ConnectionError,
            cancellation.IsCancellationRequested ? "Request aborted" : "Request timeout"), default);
    }

    // An exchange with the embedded service is over at once, and so is read on the game's thread, in the same frame.
    private static async Task<T> ReadWhereReceived<T>(Task<WebAnswer> exchange, Func<WebAnswer, T> read) =>
        read(await exchange.ConfigureAwait(false));

    private async Task<WebAnswer> Exchange(CancellationToken abandon)
    {
        if (_client == null)
            return new WebAnswer(WebResult.ConnectionError, "No network");

        int status = 0;
        try
        {
            using var request = ToMessage();
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abandon)
                .ConfigureAwait(false);
            status = (int)response.StatusCode;
            var headers = HeadersOf(response);
            if (await ReadAtMost(response.Content, abandon).ConfigureAwait(false) is not { } body)
            {
                SayOnceTooLong();
                return new WebAnswer(WebResult.DataError, $"The answer is longer than {LongestAnswer >> 20} MB.")
                {
                    Status = status,
                    Headers = headers,
                };
            }

            bool refused = status >= 400;
            string? error = refused ? $"HTTP {status} {response.ReasonPhrase}" : null;
            return new WebAnswer(refused ? WebResult.HttpError : WebResult.Success, error)
            {
                Status = status,
                Headers = headers,
                Body = body,
            };
        }
        catch (Exception error)
        {
            return new WebAnswer(status == 0 ? WebResult.ConnectionError : WebResult.DataError, error.Message)
            {
                Status = status,
            };
        }
    }

    private void SayOnceTooLong()
    {
        string address = Uri.TryCreate(Url, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Path) : Url;
        string request = $"{Method} {address}";
        if (TooLong.TryAdd(request, 0))
        {
            MainThread.Post(() => EngineLog.Warning(
                $"The answer to {request} was longer than {LongestAnswer >> 20} MB, and was not read."));
        }
    }

    // Null for an answer longer than the longest: what it says of its length is believed only when it is short enough.
    private static async Task<byte[]?> ReadAtMost(HttpContent content, CancellationToken abandon)
    {
        if (content.Headers.ContentLength > LongestAnswer)
            return null;

        await using var stream = await content.ReadAsStreamAsync(abandon).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, abandon).ConfigureAwait(false)) > 0;)
        {
            if (body.Length + read > LongestAnswer)
                return null;
            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    private HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), Url)
        {
            Content = Body == null ? null : new ByteArrayContent(Body),
        };
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        return headers;
    }
}
