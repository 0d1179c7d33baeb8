/*
 * Turns each HTTP request into a ServiceRequest, has the embedded service answer it on the calling
 * thread, and turns the answer into an HTTP response. SendAsync returns a task that Deliver
 * completes, either at once or from the DeliverLate routine.
 */
using System.Net;

namespace Curlquest.Services;

/// <summary>Carries the game's HTTP requests to the embedded service, with no socket and no second thread.</summary>
public sealed class InProcessHandler(EmbeddedService service) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var answer = service.Answer(Read(request));
        var response = new TaskCompletionSource<HttpResponseMessage>();
        // An answer without delay completes the task before it is returned, and a finite delay
        // leaves that to a routine. An infinite one matches neither case, so the task stays
        // pending, like a server that never replies.
        if (answer.DelaySeconds <= 0)
            Deliver(answer, response);
        else if (float.IsFinite(answer.DelaySeconds))
            Routine.Start(DeliverLate(answer, response));
        return response.Task;
    }

    private static ServiceRequest Read(HttpRequestMessage request)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, CancellationToken.None);
        return new ServiceRequest(
            request.Method.Method, request.RequestUri!, body.ToArray(), Header("GameID"), Header("Authorization"));

        // Takes the header's text as it was set, without parsing it; an absent header gives null.
        string? Header(string name) => request.Headers.NonValidated.TryGetValues(name, out var value) ? $"{value}" : null;
    }

    private static IEnumerator<Wait> DeliverLate(ServiceAnswer answer, TaskCompletionSource<HttpResponseMessage> response)
    {
        yield return Wait.RealSeconds(answer.DelaySeconds);

        // Under the game's context the client would go on in the thread pool, and the frame of the answer would vary.
        var context = SynchronizationContext.Current;
        // With no context set, completing the task can run the waiting client inside Deliver, in
        // this same frame. The old context goes back only after that, for whatever else runs on
        // this thread.
        SynchronizationContext.SetSynchronizationContext(null);
        Deliver(answer, response);
        SynchronizationContext.SetSynchronizationContext(context);
    }

    private static void Deliver(ServiceAnswer answer, TaskCompletionSource<HttpResponseMessage> response)
    {
        if (answer.Status == 0)
        {
            // Status 0 stands for no HTTP reply at all, so the client gets an exception instead of
            // a response.
            response.SetException(new HttpRequestException("Connection refused"));
            return;
        }

        var content = answer.Bytes is { } bytes ? new ByteArrayContent(bytes) : new StringContent(answer.Body);
        var message = new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = content };
        foreach (var (name, value) in answer.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        response.SetResult(message);
    }
}
