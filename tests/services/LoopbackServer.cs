/*
 * Serves HTTP on a loopback port and hands each request to a delegate that makes the answer. The
 * accept loop runs on the thread pool and reads the whole body, then posts the delegate and the
 * reply to the main thread. A client therefore gets nothing back until the posted work is run
 * there.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Curlquest.Services;

namespace Curlquest.Tests;

/// <summary>Puts a service behind a real socket. It is asked on the game's thread, as frames are stepped.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<ServiceRequest, ServiceAnswer> _answer;

    public LoopbackServer(Func<ServiceRequest, ServiceAnswer> answer)
    {
        _answer = answer;
        _listener.Prefixes.Add(Address.AbsoluteUri);
        _listener.Start();
        Task.Run(Listen);
    }

    /// <summary>
    /// This initializer runs before the constructor's body, which needs the address for its prefix.
    /// </summary>
    public Uri Address { get; } = UnusedAddress();

    public static Uri UnusedAddress()
    {
        // Port 0 lets the system choose, and the number is known only after Start. Disposing the
        // probe frees the port for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

    public void Dispose() => _listener.Close();

    private static void Reply(HttpListenerResponse response, ServiceAnswer answer)
    {
        // The response is left open, so the client goes on waiting.
        if (answer == ServiceAnswer.Never)
            return;

        response.StatusCode = answer.Status;
        foreach (var (name, value) in answer.Headers)
            response.Headers[name] = value;
        response.Close(answer.Bytes ?? Encoding.UTF8.GetBytes(answer.Body), willBlock: true);
    }

    private async Task Listen()
    {
        while (_listener.IsListening)
        {
            // Closing the listener makes a pending wait throw, which ends the loop.
            var exchange = await _listener.GetContextAsync();
            var sent = exchange.Request;
            using var body = new MemoryStream();
            await sent.InputStream.CopyToAsync(body);
            var request = new ServiceRequest(sent.HttpMethod, sent.Url!, body.ToArray(), sent.Headers["GameID"], sent.Headers["Authorization"]);
            MainThread.Post(() => Reply(exchange.Response, _answer(request)));
        }
    }
}
