namespace HalvorixSDK;

/// <summary>
/// The SDK's signed JSON transport. Its operations only make routines: run them on <see cref="HalvorixCore.Instance"/>,
/// which outlives scene loads.
/// </summary>
public sealed class GenericNetworkManager<T>
{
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
        WebAnswer? answer = null;
        var abandon = new CancellationTokenSource();
        var sentAt = GameTime.Now;
        CreateRequest(url, bodyJsonString, isPut).Send(arrived => answer = arrived, abandon.Token);
        yield return Wait.Until(() => answer != null || GameTime.Now - sentAt > timeout);

        if (answer == null)
        {
            abandon.Cancel();
            onError?.Invoke("Request timed out.");
            yield break;
        }

        LogRequest(url, bodyJsonString, answer);
        ProcessResponse(answer, onResponse, onError);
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
        WebAnswer? answer = null;
        var request = CreateRequest(url, bodyJsonString, isPut);
        request.TimeoutSeconds = timeout;
        request.Send(arrived => answer = arrived);
        yield return Wait.Until(() => answer != null);

        LogRequest(url, bodyJsonString, answer!);
        ProcessResponseSocial(answer!, onResponse, onError, onFailedResponse);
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

    private static void ProcessResponse(WebAnswer answer, Action<GenericResponse<T>>? onResponse, Action<string>? onError) =>
        Guarded(onError, () =>
        {
            if (answer.Succeeded)
                onResponse?.Invoke(new GenericResponse<T>(answer));
            else
                onError?.Invoke("Request Error");
        });

    private static void ProcessResponseSocial(
        WebAnswer answer,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        Action<WebAnswer>? onFailedResponse) =>
        Guarded(onError, () =>
        {
            if (answer.Succeeded)
                onResponse?.Invoke(new GenericResponse<T>(answer));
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

    private static void LogRequest(string url, string? body, WebAnswer answer)
    {
        foreach (var line in new[] { $"URL: {url}", $"BODY:{body}", $"RES CODE:{answer.Status}", $"RES BODY:{answer.Text}" })
            HalvorixLog.Log("WEB_REQUEST", line);
    }
}
