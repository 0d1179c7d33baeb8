namespace HalvorixSDK;

/// <summary>
/// The SDK's signed JSON transport. Its operations only make routines: run them on <see cref="HalvorixCore.Instance"/>,
/// which outlives scene loads.
/// </summary>
public sealed class GenericNetworkManager<T>
{
    private const int LongestLoggedAnswer = 1024;

    private readonly string _gameID = HalvorixCore.Instance?.gameID ?? "";
    private readonly string _gameSecret = HalvorixCore.Instance?.gameSecret ?? "";

    /// <summary>The timeout counts game time; without one it waits for ever.</summary>
    public IEnumerator<Wait> PostWithResponse(
        string url,
        string? bodyJsonString,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        float? timeout = null,
        bool isPut = false)
    {
        (WebAnswer Answer, AnswerReading<T>? Read)? arrived = null;
        var abandon = new CancellationTokenSource();
        var sentAt = GameTime.Now;
        CreateRequest(url, bodyJsonString, isPut)
            .Send(AnswerReading<T>.Of, (answer, read) => arrived = (answer, read), abandon.Token);
        yield return Wait.Until(() => arrived != null || GameTime.Now - sentAt > timeout);

        if (arrived is not var (answer, read))
        {
            abandon.Cancel();
            onError?.Invoke("Request timed out.");
            yield break;
        }

        LogRequest(url, bodyJsonString, answer, read?.Text ?? "");
        ProcessResponse(answer, read, onResponse, onError);
    }

    /// <summary>
    /// An error status goes to <paramref name="onFailedResponse"/>, with its body. A timeout of 0 is none.
    /// </summary>
    public IEnumerator<Wait> PostWithResponseSocial(
        string url,
        string? bodyJsonString,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        int timeout = 0,
        bool isPut = false,
        Action<WebAnswer>? onFailedResponse = null)
    {
        (WebAnswer Answer, AnswerReading<T>? Read)? arrived = null;
        var request = CreateRequest(url, bodyJsonString, isPut);
        request.TimeoutSeconds = timeout;
        request.Send(AnswerReading<T>.Of, (answer, read) => arrived = (answer, read));
        yield return Wait.Until(() => arrived != null);

        var (answer, read) = arrived!.Value;
        LogRequest(url, bodyJsonString, answer, read?.Text ?? "");
        ProcessResponseSocial(answer, read, onResponse, onError, onFailedResponse);
    }

    public WebRequest CreateRequest(string url, string? bodyJsonString, bool isPut)
    {
        var method = isPut ? "PUT" : bodyJsonString == null ? "GET" : "POST";
        var request = SignedRequest.Create(method, url, bodyJsonString, _gameID, _gameSecret);
        request.TimeoutSeconds = 0;

        // The body is plain text all the same. The services expect it so.
        request.Headers["Content-Encoding"] = "gzip";
        return request;
    }

    private static void ProcessResponse(
        WebAnswer answer, AnswerReading<T>? read, Action<GenericResponse<T>>? onResponse, Action<string>? onError) =>
        Guarded(onError, () =>
        {
            if (answer.Succeeded)
                onResponse?.Invoke(new GenericResponse<T>(answer, read!.Data));
            else
                onError?.Invoke("Request Error");
        });

    private static void ProcessResponseSocial(
        WebAnswer answer,
        AnswerReading<T>? read,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        Action<WebAnswer>? onFailedResponse) =>
        Guarded(onError, () =>
        {
            if (answer.Succeeded)
                onResponse?.Invoke(new GenericResponse<T>(answer, read!.Data));
            else if (answer.Result == WebResult.HttpError)
                onFailedResponse?.Invoke(answer);
            else
                onError?.Invoke(answer.Error ?? "");
        });

    private static void Guarded(Action<string>? onError, Action deliver)
    {
        try
        {
            deliver();
        }
        catch (Exception failure)
        {
            onError?.Invoke(failure.Message);
        }
    }

    // Of a long answer only its start is logged, with its length: the crash report keeps the latest lines, and each of
    // them could otherwise hold an answer of megabytes.
    private static void LogRequest(string url, string? body, WebAnswer answer, string text)
    {
        if (text.Length > LongestLoggedAnswer)
            text = $"{text[..LongestLoggedAnswer]}... ({text.Length} letters in all)";
        foreach (var line in new[] { $"URL: {url}", $"BODY:{body}", $"RES CODE:{answer.Status}", $"RES BODY:{text}" })
            HalvorixLog.Log("WEB_REQUEST", line);
    }
}
