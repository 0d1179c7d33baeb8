/*
 * Sends plain GET and signed POST requests, and hands the caller a ResponseResult together with
 * the body read as the type asked for. Each request runs as a routine in Exchange, which waits for
 * Initialize, sends, and waits for the answer. Typed requests then go through Deliver, where Judge
 * turns the status into a result and the callback receives it. The connection check skips Deliver
 * and looks only at whether the answer succeeded. The name check is a POST whose result is reduced
 * to two yes-or-no callbacks.
 */
using StudioKestra.Data;

namespace StudioKestra.WebConnection;

/// <summary>The game's own web client. It never throws: every outcome reaches the callback, in a later frame.</summary>
public sealed class KestraWebConnection : Component
{
    private const float TimeoutSeconds = 10;

    private string _gameID = "";
    private string _gameSecret = "";
    private bool _isInitialized;

    /// <summary>Absent until the game scene has started.</summary>
    public static KestraWebConnection Instance { get; private set; } = null!;

    // Our own service, so that the check tells nobody else that the game is running.
    private static string CHECK_CONNECTION_API => Endpoints.At("/ping");

    public void Initialize()
    {
        Instance = this;
        SetHalvorixIDs();
        // Releases the routines that wait in Exchange, so the identifiers they sign with have to
        // be set before it.
        _isInitialized = true;
    }

    public void SetHalvorixIDs() =>
        (_gameID, _gameSecret) = (HalvorixThirdPartyIds.GameId, HalvorixThirdPartyIds.GameSecret);

    public void GetRequest<T>(string api, Action<ResponseResult, T?> OnResponseAction) =>
        StartRoutine(Exchange<T>(
            () => new WebRequest("GET", api),
            (answer, read) => Deliver(answer, read, OnResponseAction, "line-147", "Web Connection Line 95: ")));

    /// <summary>
    /// The body is written at once, so later changes to the object are not sent. Signing sits in
    /// the lambda and waits until Initialize has set the identifiers.
    /// </summary>
    public void PostRequest<T>(string api, object requestObject, Action<ResponseResult, T?> OnResponseAction)
    {
        var body = JsonHelper.Write(requestObject);
        KestraLogger.SpecialLog(body, LogEnvironment.Development);
        StartRoutine(Exchange<T>(
            () => SignedRequest.Create("POST", api, body, _gameID, _gameSecret),
            (answer, read) => Deliver(answer, read, OnResponseAction, "line-221", "Web Connection Line 161: ")));
    }

    /// <summary>
    /// An error status from the service also reports false, just as a lost connection does.
    /// </summary>
    public void CheckInternetConnection(Action<bool> OnConnectionAvailable) =>
        StartRoutine(Exchange(() => new WebRequest("GET", CHECK_CONNECTION_API), answer =>
        {
            if (!answer.Succeeded)
                KestraLogger.Log("CheckInternetConnection Network Error : line-45", LogEnvironment.Development);
            OnConnectionAvailable(answer.Succeeded);
        }));

    /// <summary>
    /// One answer feeds both callbacks, the name first. A 200 that refuses the name gives false,
    /// then true; a timeout or a 404 gives false twice; a 500 gives false, then true, since the
    /// service was reached.
    /// </summary>
    public void CheckNameRequest(string username, Action<bool>? OnResponseAction, Action<bool>? OnConnectionAvailable) =>
        SendCheckNameRequest(username, (result, response) =>
        {
            OnResponseAction?.Invoke(result == ResponseResult.Success && response is { allowed: true });
            OnConnectionAvailable?.Invoke(result is not (ResponseResult.Fail or ResponseResult.NotFound));
        });

    public void SendCheckNameRequest(string username, Action<ResponseResult, CheckNameResponse?> OnResponseAction)
    {
        var data = JsonHelper.Write(new CheckNameRequest(username, Utils.GetISOCODE()));
        KestraLogger.SpecialLog(data, LogEnvironment.Development);
        // This is JSON within JSON: the request is already a text, and that text becomes the
        // single field "data" of the body.
        PostRequest(Endpoints.NameCheck, new { data }, OnResponseAction);
    }

    // The callback is inside the guard on purpose: one that throws is called again, with a failure. The publisher
    // sorts crash reports by the two labels, which is why they keep their odd wording.
    private static void Deliver<T>(
        WebAnswer answer, AnswerReading<T>? read, Action<ResponseResult, T?> callback, string place, string crashLabel)
    {
        try
        {
            var (result, complaint) = Judge(answer);
            var hasBody = result is ResponseResult.Success or ResponseResult.BadRequest;
            // Data rethrows a failed reading, so it is touched only when the body counts. A 404
            // with an unreadable page stays NotFound, while a 200 with broken JSON goes to the
            // catch and ends as Fail.
            callback(result, hasBody ? read!.Data : default);
            if (complaint != null)
                KestraLogger.Log(
                    complaint, LogEnvironment.Development, result == ResponseResult.Fail ? LogType.Error : LogType.Warning);
        }
        catch (Exception failure)
        {
            EngineLog.Guard(() => callback(ResponseResult.Fail, default));
            KestraLogger.ErrorLog($"Web Connection Error: {failure.Message} : {place}", LogEnvironment.Development);
            CrashAnalyticsManager.Instance.SendCrashLog(crashLabel, failure);
        }
    }

    /// <summary>
    /// The arms are tried from the top, so a broken connection is Fail whatever its status says.
    /// Only 200 is a success: a 204 or a 503 falls through to the last arm and is Fail.
    /// </summary>
    private static (ResponseResult Result, string? Complaint) Judge(WebAnswer answer) => answer switch
    {
        { Result: WebResult.ConnectionError or WebResult.DataError } =>
            (ResponseResult.Fail, "WebConnection: Network Error"),
        { Status: 200 } => (ResponseResult.Success, null),
        { Status: 400 } => (ResponseResult.BadRequest, "WebConnection: BadRequest"),
        { Status: 404 } => (ResponseResult.NotFound, "WebConnection: NotFound"),
        { Status: 500 } => (ResponseResult.InternalServerError, "WebConnection: Internal Server Error"),
        _ => (ResponseResult.Fail, "Web Connection Else State"),
    };

    private IEnumerator<Wait> Exchange(Func<WebRequest> make, Action<WebAnswer> answered)
    {
        while (!_isInitialized)
            yield return Wait.Frame;

        WebAnswer? answer = null;
        // Made only after the wait, so that a signed request picks up the identifiers that
        // Initialize stored.
        var request = make();
        request.TimeoutSeconds = TimeoutSeconds;
        request.Send(arrived => answer = arrived);
        // Send's callback only stores the answer; the caller's code runs from this routine.
        yield return Wait.Until(() => answer != null);
        answered(answer!);
    }

    /// <summary>
    /// Takes the same path as the untyped form, but the text is read into a T where the answer is
    /// received. A failed reading is kept there and surfaces only when Data is asked for.
    /// </summary>
    private IEnumerator<Wait> Exchange<T>(Func<WebRequest> make, Action<WebAnswer, AnswerReading<T>?> answered)
    {
        while (!_isInitialized)
            yield return Wait.Frame;

        (WebAnswer Answer, AnswerReading<T>? Read)? arrived = null;
        var request = make();
        request.TimeoutSeconds = TimeoutSeconds;
        request.Send(AnswerReading<T>.Of, (answer, read) => arrived = (answer, read));
        yield return Wait.Until(() => arrived != null);
        answered(arrived!.Value.Answer, arrived.Value.Read);
    }
}
