/*
 * Listens on a free loopback port and passes each connection on, a WebSocket to Chat and anything
 * else to Respond. AnswerTo checks the signature of a request, records its body and looks up the
 * answer by path. Tests script answers on one thread while requests are served on others, which is
 * why the shared state sits in concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Curlquest.Tests;

/// <summary>A social service on a loopback socket that answers as it is told, and refuses what is not signed.</summary>
internal sealed partial class SocialServer
{
    public const string GameId = "test-game";
    public const string Secret = "a secret of the tests";
    public const string UserId = "user \"one\"";
    public const string SocialId = "me&you";

    private const string Api = "/proxy/api/v1";

    private readonly HttpListener _listener = new();
    /// <summary>
    /// Keyed by the path without the API prefix. Scripting a path again replaces its answer.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<JsonNode, Task<(int Status, string Body)>>> _answers = [];
    private readonly ConcurrentQueue<(string Path, JsonNode Body)> _requests = [];
    private int _heard;

    public SocialServer()
    {
        // HttpListener cannot pick a port itself, so a probe bound to port 0 gets a free one from
        // the system and gives it up before the listener takes it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Host = probe.LocalEndpoint.ToString()!;
        }

        _listener.Prefixes.Add($"http://{Host}/");
        _listener.Start();
        Task.Run(Serve);
    }

    public string Host { get; }

    /// <summary>Every request and connection that reached the server, signed or not.</summary>
    public int Heard => _heard;

    /// <summary>While set, every connection is dropped.</summary>
    public bool IsDown { get; set; }

    /// <summary>A text is sent as it stands, and anything else as JSON.</summary>
    public void Answer(string path, object body, int status = 200, Task? after = null) => _answers[path] = async _ =>
    {
        // The request has been recorded by now, so a test can see it in Sent while its answer is
        // still held back.
        await (after ?? Task.CompletedTask);
        return (status, body as string ?? JsonHelper.Write(body));
    };

    /// <summary>
    /// The error shape the client reads: a code and a message, sent with status 409.
    /// </summary>
    public void Refuse(string path, int code, string message) =>
        Answer(path, new { error_code = code, msg = message }, status: 409);

    /// <summary>
    /// A snapshot in order of arrival, which holds just the requests that were signed.
    /// </summary>
    public List<JsonNode> Sent(string path) =>
        [.. _requests.Where(request => request.Path == path).Select(request => request.Body)];

    /// <summary>
    /// Shared by request signatures, in hexadecimal, and chat tokens, in Base64Url.
    /// </summary>
    private static byte[] Sign(string text) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(text));

    private async Task Serve()
    {
        while (true)
        {
            var context = await _listener.GetContextAsync();
            Interlocked.Increment(ref _heard);
            // Not awaited, so a held answer or an open chat does not keep other connections
            // waiting.
            _ = context.Request.IsWebSocketRequest ? Chat(context) : Respond(context);
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        string text = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
        var (status, body) = await AnswerTo(context.Request, text);
        context.Response.StatusCode = status;
        // Looked at again after the answer, so a request that was being held when the server went
        // down breaks off too.
        if (IsDown)
        {
            // Promising more than is sent makes the answer break off.
            context.Response.ContentLength64 = 1000;
            context.Response.Abort();
            return;
        }

        context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }

    private async Task<(int, string)> AnswerTo(HttpListenerRequest request, string text)
    {
        // These are answered before the signature check and are not recorded, so they are missing
        // from Sent but counted in Heard.
        if (request.HttpMethod == "GET" || IsDown)
            return (200, "fine");
        // The signature covers the body's text exactly as sent, so any later rewriting of the JSON
        // would be refused.
        if (request.Headers["GameID"] != GameId || request.Headers["Authorization"] != Convert.ToHexStringLower(Sign(text)))
            return (401, """{"error_code":401,"msg":"Bad signature"}""");

        var (path, body) = (request.RawUrl!.Replace(Api, ""), JsonNode.Parse(text)!);
        _requests.Enqueue((path, body));
        // A path without a script succeeds with an empty object, so tests need to script just what
        // they look at.
        return _answers.TryGetValue(path, out var answer) ? await answer(body) : (200, "{}");
    }
}
