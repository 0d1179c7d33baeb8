/*
 * Turns a URL and a body object into a request, and its outcome into callbacks or a task. Post and
 * PostWrapped only return a routine, which does its work once Start has handed it to the SDK's
 * core. An outcome arrives as an answer, as a refusal whose body holds a code and a message, or as
 * an error text. HandleResponse sorts answers by response code, HandleErrorResponse reads
 * refusals, and PostAsync joins them all into one task.
 */
namespace HalvorixSocial;

using static System.FormattableString;

/// <summary>What every request class shares: where requests go, and how answers become data or error texts.</summary>
public class GenericResponseOps
{
    protected const string NoResponse = "Response is null";

    /// <summary>
    /// Read this when a request is made, not while a request class is being constructed.
    /// Social.Instance builds such classes during its own construction, when Instance is still
    /// null.
    /// </summary>
    public static HalvorixEnvironment HalvorixEnvironment => Social.Instance.SocialConfig.halvorixEnvironment;

    /// <summary>Chosen anew for every request.</summary>
    public static SocialEndpoints Endpoints =>
        IsProductionEnvironment() ? SocialConst.Endpoints : SocialConstDev.Endpoints;

    public static bool IsProductionEnvironment() => HalvorixEnvironment == HalvorixEnvironment.Production;

    public static string PrepareBodyJson<T>(T data) => JsonHelper.Write(data);

    /// <summary>A 201 is passed on without its body.</summary>
    public static void HandleResponse<T>(GenericResponse<T>? response, Action<T?>? onResponse, Action<string>? onError)
    {
        // A null answer and an unexpected code both end in onError. A missing error message
        // becomes an empty text, so the caller is still told.
        if (response == null)
            onError?.Invoke(NoResponse);
        else if (response.responseCode is 200 or 201)
            onResponse?.Invoke(response.responseCode == 200 ? response.data : default);
        else
            onError?.Invoke(response.errorMessage ?? "");
    }

    public static void HandleErrorResponse(WebAnswer request, Action<long, string>? error)
    {
        var body = SocialUtils.GetTournamentErrorResponse(request);
        error?.Invoke(body.ErrorCode, body.Message ?? "");
    }

    /// <summary>Requests run on the SDK's core, so that they outlive scene loads.</summary>
    internal static void Start(IEnumerator<Wait> request)
    {
        var core = HalvorixCore.Instance ?? throw new InvalidOperationException("The SDK has not been started.");
        core.StartRoutine(request);
    }

    /// <summary>In whole seconds; 0 is none.</summary>
    internal static int Timeout(string remoteKey, int usual) => RemoteConfig.GetInstance().GetInt(remoteKey, usual);

    protected static IEnumerator<Wait> Post<T>(
        string url, object body, Action<GenericResponse<T>>? onResponse, Action<string>? onError,
        Action<WebAnswer>? onFailedResponse, int timeout = 0) =>
        new GenericNetworkManager<T>().PostWithResponseSocial(
            url, PrepareBodyJson(body), onResponse, onError, timeout, isPut: false, onFailedResponse);

    /// <summary>Every failure becomes one text, and a 201 keeps its body.</summary>
    protected static IEnumerator<Wait> PostWrapped<T>(
        string url, object body, Action<GenericResponse<T>>? onResponse, Action<string>? onError, int timeout)
    {
        return Post<T>(url, body, Answered, onError, Refused, timeout);

        // HandleResponse only judges the code here. Its data argument is ignored and the whole
        // response goes on, which is how the data of a 201 survives.
        void Answered(GenericResponse<T> response) =>
            HandleResponse(response, _ => onResponse?.Invoke(response), onError);

        // Code 7 with message "full" becomes "Error 7: full". Invariant keeps the number's form
        // independent of the device's culture.
        void Refused(WebAnswer refusal) =>
            HandleErrorResponse(refusal, (code, message) => onError?.Invoke(Invariant($"Error {code}: {message}")));
    }

    protected static Task<T?> PostAsync<T>(string url, object body, int timeout)
    {
        // Bridges the callbacks to a task: data completes it, and an error text becomes the
        // message of a plain Exception. The TrySet calls let the first outcome win and ignore a
        // later one. Since this method is not async, a failure in Start is thrown straight at the
        // caller instead of through the task.
        var outcome = new TaskCompletionSource<T?>();
        Start(PostWrapped<T>(url, body,
            response => outcome.TrySetResult(response.data),
            error => outcome.TrySetException(new Exception(error)),
            timeout));
        return outcome.Task;
    }

    /// <summary>Reports a refusal by its message alone.</summary>
    protected static Action<WebAnswer> MessageTo(Action<string>? onFailed) =>
        refusal => HandleErrorResponse(refusal, (_, message) => onFailed?.Invoke(message));

    /// <summary>An unsigned GET of the host's root.</summary>
    protected static async Task<bool> CheckServerHealth(string tag, string timeoutKey)
    {
        var request = new WebRequest("GET", Endpoints.HealthCheckEp) { TimeoutSeconds = Timeout(timeoutKey, 5) };
        var answer = await request.SendAsync();
        if (answer.Succeeded)
            HalvorixLog.Log(tag, "Server is healthy: " + answer.Text);
        else
            HalvorixLog.LogError(tag, "Server health check failed: " + answer.Error);
        return answer.Succeeded;
    }
}
